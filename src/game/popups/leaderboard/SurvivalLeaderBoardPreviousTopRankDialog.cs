/*
 * Shows past seasons page by page from one flat list, fetched anew at each opening. OnWillOpen
 * resets the page, signs in and requests the list; Receive sorts it by version and draws season 1.
 * From then on the season buttons and the two group arrows only choose which slice of twelve
 * entries to draw. A season number is thus a position in that list, and HasSeason decides for
 * pages, buttons and arrows alike whether it exists.
 */
using NetDatastructure;
using Orn.UI;

/// <summary>The hall of fame: the best players of each finished season, one season a page.</summary>
public sealed class SurvivalLeaderBoardPreviousTopRankDialog : DialogUI
{
    public const string Path = "Prefab/Popup/Survival/SurvivalLeaderBoardTopRankDlg";

    /// <summary>Every season fills this many entries of the list, its last place first.</summary>
    const int SeasonRankListCount = 12;

    readonly InHierarchyPrefabFactory<SurvivalLeaderBoardTopRankBoxUI> BoxUIs = new();
    /// <summary>
    /// Sorted by version, so that the entries of a season lie together. It is empty until Receive
    /// and again after closing, and HasSeason is then false for every season.
    /// </summary>
    IReadOnlyList<PlayerSurvivalLeaderBoardEntry> LeaderBoard = [];

    public required SurvivalLeaderBoardTopRankBoxUI BoxUIPrefab { get; init; }
    public required ScrollView RankListScrollView { get; init; }
    public required LeaderBoardFiller Filler { get; init; }
    public required GrayScaleButtonControl[] SeasonSelectedButtons { get; init; }
    public required GrayScaleButtonControl NextSeasonGroupButton { get; init; }
    public required GrayScaleButtonControl PrevSeasonGroupButton { get; init; }
    public required Sprite SeasonSelectedSprite { get; init; }
    public required Sprite SeasonNoneSelectedSprite { get; init; }

    /// <summary>Counted from 1; 0 while none is shown.</summary>
    public int CurrentSelectedSeason { get; private set; }

    /// <summary>Which run of seasons the buttons stand for, counted from 0.</summary>
    public int CurrentSeasonGroupNum { get; private set; }

    /// <summary>The season of the first button.</summary>
    public int StartSelectedSeason => FirstSeasonOf(CurrentSeasonGroupNum);

    /// <summary>
    /// Checked when an answer arrives, because the popup may have been closed or destroyed in the
    /// meantime.
    /// </summary>
    bool IsOpen => this.IsAlive() && IsNodeActive && IsVisible;

    public static void OpenPopup() => DialogUISystem.Instance?.OpenDialogWithPrefab<SurvivalLeaderBoardPreviousTopRankDialog>(
        Path, "SurvivalLeaderBoardTopRankDig");

    protected override void OnCreated()
    {
        BoxUIs.TryInit(BoxUIPrefab);
        // Each button keeps its index rather than a season, since the season it stands for moves
        // with the group.
        foreach (var (index, button) in SeasonSelectedButtons.Index())
            button.action = () => OnUpdateLeaderBoardByIndex(index);
        PrevSeasonGroupButton.action = () => OnUpdateSeasonGroupNum(-1);
        NextSeasonGroupButton.action = () => OnUpdateSeasonGroupNum(1);
    }

    protected override void OnWillOpen()
    {
        (CurrentSelectedSeason, CurrentSeasonGroupNum) = (0, 0);
        BoxUIs.DoCleanup();
        Filler.Node.SetActive(false);
        // The list is still empty here, so this disables the season buttons and both arrows until
        // the entries arrive.
        UpdateButtons();
        // The list is requested whatever the sign-in reports, as long as the popup is still open.
        AppContext.NetLogic?.OnExecuteTryRegisterBackendAndGameCenterSign(background: false, showmessage: true, _ =>
        {
            if (IsOpen)
                AppContext.NetLogic?.OnExecuteSurvivalLeaderBoardPreviousTopRank(Receive);
        });
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        LeaderBoard = [];
    }

    void Receive(IReadOnlyList<PlayerSurvivalLeaderBoardEntry>? entries)
    {
        if (!IsOpen)
            return;
        if (entries is null)
        {
            MessageBox.ShowOKMessage("ranking/msg/norankinfo".Translated(), CloseDialog);
            return;
        }

        // OrderBy is stable, so entries of the same version keep the order in which they came.
        LeaderBoard = [.. entries.OrderBy(entry => entry.Version)];
        // OnWillOpen left the selected season at 0, so season 1 is not mistaken for the page
        // already shown. An empty list draws nothing.
        OnUpdateLeaderBoard(1);
    }

    /// <summary>
    /// With five buttons, group 0 starts at season 1 and group 2 at season 11. Group −1 gives −4,
    /// which HasSeason refuses.
    /// </summary>
    int FirstSeasonOf(int group) => group * SeasonSelectedButtons.Length + 1;

    /// <summary>
    /// A season exists if its first entry does: with 30 entries, season 3 starts at index 24 and
    /// counts, while season 4 would start at index 36 and does not.
    /// </summary>
    bool HasSeason(int season) => season >= 1 && SeasonRankListCount * (season - 1) < LeaderBoard.Count;

    /// <summary>
    /// Returns false, and changes nothing, if the season is already shown or does not exist.
    /// </summary>
    bool OnUpdateLeaderBoard(int season)
    {
        if (season == CurrentSelectedSeason || !HasSeason(season))
            return false;

        CurrentSelectedSeason = season;
        BoxUIs.DoCleanup();
        var page = LeaderBoard.Skip(SeasonRankListCount * (season - 1)).Take(SeasonRankListCount);
        foreach (var entry in page.Where(entry => entry.IsValid))
        {
            var row = BoxUIs.Pop();
            row.SetLeaderBoardEntry(entry);
            // Entries come last place first, so the row's place among its siblings is set here
            // rather than left to the pool.
            row.Node.MoveToBack();
            row.OnUpdateView();
        }

        Filler.ShowBelow(BoxUIs.LiveCount);
        RankListScrollView.Content.CalculateLayoutHeightFromLayout();
        RankListScrollView.NormalizedPosition = 1;
        // Comes after the selected season has changed, because the buttons' sprites depend on it.
        UpdateButtons();
        return true;
    }

    void OnUpdateLeaderBoardByIndex(int index) => OnUpdateLeaderBoard(StartSelectedSeason + index);

    void OnUpdateSeasonGroupNum(int step)
    {
        // Testing the first season of the group to come keeps the group number from falling below
        // 0 or passing the last group with entries.
        if (!HasSeason(FirstSeasonOf(CurrentSeasonGroupNum + step)))
            return;
        CurrentSeasonGroupNum += step;
        // Going back also lands on the group's first season: with five buttons, the previous arrow
        // leads from season 7 to season 1. The call redraws the buttons for the new group too.
        OnUpdateLeaderBoardByIndex(0);
    }

    void UpdateButtons()
    {
        foreach (var (index, button) in SeasonSelectedButtons.Index())
        {
            var season = StartSelectedSeason + index;
            button.IsInteractable = HasSeason(season);
            button.Node.Require("Text").Require<Label>().Text = AppContext.Translation.Format("ranking/fmt/season", season);
            if (button.Button.TargetGraphic is Image face)
                face.Sprite = season == CurrentSelectedSeason ? SeasonSelectedSprite : SeasonNoneSelectedSprite;
        }

        PrevSeasonGroupButton.IsInteractable = HasSeason(FirstSeasonOf(CurrentSeasonGroupNum - 1));
        NextSeasonGroupButton.IsInteractable = HasSeason(FirstSeasonOf(CurrentSeasonGroupNum + 1));
    }
}

using NetDatastructure;
using Orn;
using Orn.UI;

/// <summary>The running season's leaderboard: its top or the player's neighbours, and the way to the rewards.</summary>
public sealed partial class SurvivalLeaderBoardPopupDialog : DialogUI, ISurvivalLeaderBoardPopupDialogContext
{
    /// <summary>Which rows the list shows: the top, or those around the player.</summary>
    public enum LeaderBoardViewType { None, Defulat, AroundThisPlayer }

    public const string Path = "Prefab/Popup/Survival/SurvivalRankPopupDialog";
    const string DialogName = "SurvivalRankPopupDialog";

    /// <summary>As many as the top list has, so that opening it makes no row.</summary>
    const int TopRows = 30;

    readonly Color _ThisPlayerBaseFrameColor = Theme.Amber, _DefaultBaseFrameColor = Theme.Violet;
    readonly InHierarchyPrefabFactory<SurvivalLeaderBoardBoxUI> BoxUIs = new();
    IPlayerSurvivalLeaderBoardInfo? LeaderBoard, LeaderBoardAroundPlayer;

    public required SurvivalLeaderBoardBoxUI BoxUIPrefab { get; init; }
    public required ScrollView RankListScrollView { get; init; }
    public required LeaderBoardFiller Filler { get; init; }
    public required Label LeaderBoardVersionText { get; init; }
    public required Label LeaderBoardRemainDateText { get; init; }
    public required Label LeaderBoardViewTypeText { get; init; }
    public required ButtonControl ChangeViewButton { get; init; }
    public required ButtonControl GuideButton { get; init; }
    public required ButtonControl RewardButton { get; init; }
    public required ButtonControl PreviousTopRankButton { get; init; }
    public required SurvivalLeaderBoardGuideView GuideView { get; init; }
    public required SurvivalLeaderBoardRewardView RewardView { get; init; }

    public Color ThisPlayerBaseFrameColor => _ThisPlayerBaseFrameColor;
    public Color DefaultBaseFrameColor => _DefaultBaseFrameColor;
    public LeaderBoardViewType CurrentLeaderBoard { get; private set; }

    /// <summary>
    /// Makes the popup, hidden, with its rows, and has it rehearsed, so that the frame in which the top list comes does no more
    /// than fill it. The place to call this is the building of a scene from which the popup can be opened.
    /// </summary>
    public static void Prepare()
    {
        DialogUISystem.Instance?.Prepare(Path, DialogName);
        (DialogUISystem.Instance?.FindDialog(DialogName) as SurvivalLeaderBoardPopupDialog)?.Rehearse();
    }

    /// <summary>An answer that comes when this is false is dropped.</summary>
    bool IsOpen => this.IsAlive() && IsNodeActive && IsVisible;

    /// <summary>The back key closes the guide or the reward panel before the popup.</summary>
    public override bool OnBackButtonCloseAction()
    {
        LeaderBoardOverlay overlay = RewardView.IsActiveView ? RewardView : GuideView;
        var isCovered = overlay.IsActiveView;
        overlay.CloseView();
        return !isCovered;
    }

    protected override void OnCreated()
    {
        ChangeViewButton.action = OnFireChangeView;
        GuideButton.action = OnFireOpenGuide;
        RewardButton.action = OnFireClaimReward;
        PreviousTopRankButton.action = SurvivalLeaderBoardPreviousTopRankDialog.OpenPopup;
        GuideView.Node.SetActive(false);
        RewardView.Node.SetActive(false);
        BoxUIs.TryInit(BoxUIPrefab);

        // Handed out and taken back, rather than only made, so that they come out again in the order of the list.
        BoxUIs.CreateCount(TopRows);
        BoxUIs.DoCleanup();
    }

    protected override void OnWillOpen()
    {
        ShowTop();
        RewardButton.Node.SetActive(false);
        if (LeaderBoard is not { Version: > 1 })
            return;
        AppContext.NetLogic?.OnExecuteSurvivalLeaderRewardPreviousVersion((entry, isDue) =>
        {
            if (IsOpen && isDue && entry is { IsValid: true })
                RewardButton.Node.SetActive(true);
        });
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        (LeaderBoard, LeaderBoardAroundPlayer, CurrentLeaderBoard) = (null, null, LeaderBoardViewType.None);
    }

    void OnFireChangeView()
    {
        if (CurrentLeaderBoard != LeaderBoardViewType.Defulat)
            ShowTop();
        else if (LeaderBoardAroundPlayer is not null)
            ShowAroundPlayer(LeaderBoardAroundPlayer);
        else
            FetchAroundPlayer();
    }

    void OnFireOpenGuide()
    {
        if (LeaderBoard is not null)
            GuideView.OpenView(LeaderBoard.Version);
    }

    void OnFireClaimReward()
    {
        if (!IsVisible || !RewardButton.IsNodeActive)
            return;
        RewardButton.Node.SetActive(false);
        AppContext.NetLogic?.OnExecuteSurvivalLeaderBoardPreviousRankReward(answer =>
        {
            if (!IsOpen)
                return;
            if (answer is { } entry)
                RewardView.OpenView(entry);
            else
                MessageBox.ShowOKMessage("error/default".Translated());
        });
    }

    void ShowTop()
    {
        if (!IsVisible || LeaderBoard is not { } board || CurrentLeaderBoard == LeaderBoardViewType.Defulat)
            return;
        Show(LeaderBoardViewType.Defulat, board);
        LeaderBoardVersionText.Text = LeaderBoardTexts.Period(board.Version);
        LeaderBoardRemainDateText.Node.SetActive(TimeLeft(board) is not null);
        if (TimeLeft(board) is { } left)
            LeaderBoardRemainDateText.Text = LeaderBoardTexts.SeasonEnd(left);
        PreviousTopRankButton.Node.SetActive(board.Version > 1);
    }

    /// <summary>
    /// Shows a list of one stand-in while the popup is hidden, and empties it again: the first list that a process shows spends
    /// milliseconds compiling, which the frame in which the top list comes cannot spare.
    /// </summary>
    void Rehearse()
    {
        if (IsVisible)
            return;
        Show(LeaderBoardViewType.None, new PlayerSurvivalLeaderBoard
        {
            Version = 1,
            Leaderboard =
            [
                new() { Position = 1, CountryCode = CountryISOCode.KR, ServerNickName = "km.Archer", ReportStatistics = 1001 },
            ],
        });
        BoxUIs.DoCleanup();
    }

    void FetchAroundPlayer()
    {
        SceneLogic.OnFireBeginJob();
        AppContext.NetLogic?.OnExecuteSurvivalLeaderBoardAroundPlayer(board =>
        {
            SceneLogic.OnFireEndJob();
            if (!IsOpen)
                return;
            if (board is null)
                MessageBox.ShowNotice("error/default".Translated());
            else
                ShowAroundPlayer(LeaderBoardAroundPlayer = board);
        });
    }

    void ShowAroundPlayer(IPlayerSurvivalLeaderBoardInfo board)
    {
        if (board.PlayerLeaderboard.FirstOrDefault(entry => entry.IsThisPlayer).IsValid)
            Show(LeaderBoardViewType.AroundThisPlayer, board);
        else
            MessageBox.ShowOKMessage("ranking/msg/norankeduser".Translated());
    }

    void Show(LeaderBoardViewType view, IPlayerSurvivalLeaderBoardInfo board)
    {
        CurrentLeaderBoard = view;
        var isAroundPlayer = view == LeaderBoardViewType.AroundThisPlayer;
        RectNode? ownRow = null;
        BoxUIs.DoCleanup();
        foreach (var entry in board.PlayerLeaderboard.Where(entry => entry.IsValid))
        {
            var row = BoxUIs.Pop();
            row.TryInit(this);
            row.DoCleanupView();
            row.SetLeaderBoardEntry(entry);
            row.OnUpdateView();
            ownRow ??= entry.IsThisPlayer ? row.RectNode : null;
        }

        Filler.ShowBelow(BoxUIs.LiveCount);
        RankListScrollView.Content.CalculateLayoutHeightFromLayout();
        RankListScrollView.NormalizedPosition = 1;
        if (isAroundPlayer && ownRow is not null)
            RankListScrollView.ScrollToCeneter(ownRow);
        LeaderBoardViewTypeText.Text = isAroundPlayer ? "TOP30" : "ranking/msg/myranking".Translated();
    }
}

/*
 * Lists the boss stages round the next one and spends a ticket to start it. TryInit picks the
 * stages and fills a row for each, while OnUpdateView refreshes only the tickets. A press on the
 * open row reaches StartStage, which offers tickets if there are none, or else spends one and
 * loads the level from the callback. The advertisement and the purchase both end in
 * OnTicketsSought. ChapterNum, set by TryInit, ties the start to the chapter on show.
 */
using System.Globalization;
using Datastructure;
using Orn;
using Orn.UI;

/// <summary>The way into the boss mode: the player's tickets, and the stages round the one that is fought next.</summary>
public sealed class FightSurvivalBossMainPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/SurvivalBoss/FightSurvivalBossMainPopupDialog";

    readonly InHierarchyPrefabFactory<BossStageRow> StageUIList = new();

    public required Label TicketCount { get; init; }
    public required Node NoTicketMentView { get; init; }
    public required RectNode TicketAddView { get; init; }
    public required BossStageRow StageUIPrefab { get; init; }
    public required ButtonControl AddViewButton { get; init; }
    public required ButtonControl AddViewCloseButton { get; init; }
    public required ButtonControl TicketAdsButton { get; init; }
    public required ShopBuyCashItemButtonControl TicketPurchaseButton { get; init; }
    public int CountPerPage { get; init; } = 6;
    public int ChapterNum { get; private set; } = 1;

    static int Tickets => AppContext.NetLogic?.GetUserPossessionOf(PossessionType.Ticket) ?? 0;

    public static FightSurvivalBossMainPopupDialog? OpenPopup(int chapter) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightSurvivalBossMainPopupDialog>(
            Path, "FightSurvivalBossMainPopupDialog", dialog => dialog.TryInit(chapter));

    public void TryInit(int chapter)
    {
        // The checks come before the cleanup, so missing data leaves the present rows and
        // ChapterNum untouched.
        if (AppContext.GameData is not { } data
            || data.FightChapterConfigsDirector.FindSurvivalBossChapter(chapter) is not { MaxStageCount: var count }
            || AppContext.NetLogic?.GetUserSurvivalBossFight(chapter) is not { } record)
            return;

        StageUIList.DoCleanup();
        // The cap keeps next on the last stage, both while that is unbeaten and after it is
        // beaten; isComplete tells these cases apart.
        var (next, isComplete) = (Math.Min(record.StageNumber + 1, count), record.BestStageNumber == count);
        // Keeps the next stage third in the page where it can. With 12 stages and 6 rows, next 7
        // gives first 5, next 12 is held at 7 to fill the page, and next 1 is raised from -1 to 1.
        var first = Math.Max(Math.Min(next - CountPerPage / 2 + 1, count - CountPerPage + 1), 1);
        foreach (var stage in Enumerable.Range(first, Math.Min(CountPerPage, count)))
        {
            var row = StageUIList.Pop();
            // Puts each row behind those already filled, so the order on screen follows the stages
            // and not the order in which rows are reused.
            row.Node.MoveToBack();
            row.Show(stage, data.FightConfigDirector.GetSurvivalBossStageReward(chapter, stage),
                isLocked: stage > next,
                isBeaten: stage < next || isComplete,
                start: stage == next && !isComplete ? () => StartStage(stage) : null);
        }

        ChapterNum = chapter;
    }

    protected override void OnCreated()
    {
        StageUIList.TryInit(StageUIPrefab);
        AddViewButton.action = OfferTickets;
        AddViewCloseButton.action = () => TicketAddView.SetActive(false);
        TicketAdsButton.action = WatchForTicket;
        TicketPurchaseButton.SetPurchaseActionCallback((_, bought) => OnTicketsSought(bought));
    }

    protected override void OnWillOpen() => OnUpdateView();

    protected override void OnWillClose()
    {
        base.OnWillClose();
        StageUIList.DoCleanup();
        TicketAddView.SetActive(false);
        ChapterNum = 1;
    }

    void OnUpdateView()
    {
        TicketCount.Text = string.Format(CultureInfo.InvariantCulture, "common/msg/ticket/remaincount".Translated(), Tickets);
        NoTicketMentView.SetActive(Tickets <= 0);
    }

    void OfferTickets()
    {
        TicketAddView.SetActive(true);
        // An advertisement is offered only to a player without tickets, so this is decided anew at
        // each showing.
        TicketAdsButton.IsInteractable = Tickets <= 0;
    }

    void WatchForTicket()
    {
        if (Tickets > 0)
            return;
        // Stays disabled until the answer comes, so that one press makes one request; the callback
        // enables it whether or not a ticket was earned.
        TicketAdsButton.IsInteractable = false;
        AppContext.NetLogic?.OnExecuteSurvivalBossTicketAds(earned =>
        {
            OnTicketsSought(earned);
            TicketAdsButton.IsInteractable = true;
        });
    }

    void OnTicketsSought(bool gotSome)
    {
        // An advertisement or a purchase can answer after the dialog has closed.
        if (!gotSome || !IsVisible)
            return;
        TicketAddView.SetActive(false);
        OnUpdateView();
    }

    /// <summary>
    /// The checks run in order: tickets, then a record that is present and not already past this
    /// stage, then the stage's config file. The ticket is spent last, so none goes on a stage whose
    /// file is absent.
    /// </summary>
    void StartStage(int stage)
    {
        if (Tickets <= 0)
            OfferTickets();
        else if (AppContext.NetLogic?.GetUserSurvivalBossFight(ChapterNum) is not { } record || stage < record.StageNumber)
            MessageBox.ShowOKMessage("common/msg/waitupdate".Translated());
        else if (FightStageConfig.IsExistsStageConfigFile(FightPlayMode.SingleSurvivalBoss, ChapterNum, stage, isLocal: false))
            AppContext.NetLogic.OnExecuteSurvivalBossUseTicket(spent =>
            {
                if (!spent || !IsVisible)
                    return;
                OnUpdateView();
                FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, ChapterNum, stage, localfile: false);
            });
    }
}

using Datastructure;
using Orn;
using static FightSingleLogic;

/// <summary>The scene of a boss stage. Whoever starts it has spent the ticket; a restart spends another.</summary>
public sealed class FightSurvivalBossSceneLogic : FightSurvivalSceneLogicBase<FightSingleSurvivalBossLogic>
{
    public const string SceneUniqName = "FightSurvivalBossScene";

    /// <summary>The page to return to, set by the page that opens the boss selection.</summary>
    public static MainSceneLogic.PageView MainPageView { get => Home.Page; set => Home.Page = value; }

    public static int MainPageChapter { get => Home.Chapter; set => Home.Chapter = value; }

    public override string SceneName => SceneUniqName;

    protected override string[] Popups => [PausePopupDialog.Path, FightSurvivalBossStageResultPopupDialog.Path];

    static WayBack Home => PerRun<WayBack>.Value;

    public static void LoadLevel(SceneLogic? current, int chapter, int stage, bool localfile) =>
        Launch(current, SceneUniqName, RecordOf(FightPlayMode.SingleSurvivalBoss, chapter, stage, localfile));

    public static void LoadLevel(SceneLogic? current) => LoadLevel(current, SceneUniqName);

    /// <summary>Spends a ticket on a stage that has been fought, or tells the player that there is none.</summary>
    public static void RetryForTicket(SceneLogic? current, int chapter, int stage)
    {
        if (AppContext.NetLogic is not { } player || player.GetUserPossessionOf(PossessionType.Ticket) <= 0)
        {
            MessageBox.ShowOKMessage("common/msg/ticket/notenough".Translated());
            return;
        }
        player.OnExecuteSurvivalBossUseTicket(isSpent =>
        {
            if (isSpent)
                LoadLevel(current, chapter, stage, localfile: false);
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FightLogic.OnUpdateSubStageChange += WithdrawOffer;
    }

    protected override void Restart() => RetryForTicket(this, FightLogic.CurrentChapterNumber, FightLogic.CurrentStageNumber);

    protected override void GoHome() => GoToMainScene(MainPageView, MainPageChapter);

    /// <summary>The free arrow is on offer until the second wave, and the first end, won or lost, shows the result.</summary>
    protected override void OnFightStateChanged(LogicState previous, IFightMainLogic logic)
    {
        if (FightLogic.CurrentState == LogicState.Fight && previous != LogicState.GameOverTimer)
            OfferFreeArrow();
        else if (FightLogic.CurrentState is LogicState.GameOver or LogicState.ClearCurrentStage or LogicState.ClearAllStage)
            HandResultOver();
    }

    /// <summary>The player sees the result whether or not player data has accepted it.</summary>
    void HandResultOver()
    {
        if (PauseForResult() is var (builder, player, data))
            player.OnExecuteFightSingleSurvivalBossResult(builder.BuildSurvivalBossMode(player, data).Result, _ =>
                ShowResult(builder.Result, result => FightSurvivalBossStageResultPopupDialog.OpenPopup(result, GoHome)));
    }

    /// <summary>Where leaving a boss fight goes, kept for the run.</summary>
    sealed class WayBack
    {
        public MainSceneLogic.PageView Page = MainSceneLogic.PageView.FightSurvivalView;
        public int Chapter = 1;
    }
}

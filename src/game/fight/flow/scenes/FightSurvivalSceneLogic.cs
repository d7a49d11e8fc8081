/*
 * Runs a survival fight by reacting to its state changes: the first stage offers a free arrow,
 * clearing a stage takes the offer away, and the end hands over the result. The first game over
 * goes through a popup instead, from which the fight either resumes or ends. GameContinueCount
 * decides between these two paths, while the base scene supplies the offer and the display of the
 * result.
 */
using Orn;
using static FightSingleLogic;

/// <summary>The scene of a survival run, which may be continued once.</summary>
public sealed class FightSurvivalSceneLogic : FightSurvivalSceneLogicBase<FightSingleSurvivalLogic>
{
    public const string SceneUniqName = "FightSurvivalScene";

    public int GameContinueCount { get; private set; }

    public override string SceneName => SceneUniqName;

    protected override string[] Popups =>
        [PausePopupDialog.Path, GhostAcquirePopupDialog.Path, FightSurvivalStageContinuePopupDialog.Path];

    public static void LoadLevel(SceneLogic? current, int chapter, int stage, bool localfile) =>
        Launch(current, SceneUniqName, RecordOf(FightPlayMode.SingleSurvival, chapter, stage, localfile));

    public static void LoadLevel(SceneLogic? current) => LoadLevel(current, SceneUniqName);

    /// <summary>
    /// Starts again at stage 1 of the current chapter, whichever stage was reached.
    /// </summary>
    protected override void Restart() => LoadLevel(this, FightLogic.CurrentChapterNumber, stage: 1, localfile: false);

    protected override void GoHome() => GoToMainScene(MainSceneLogic.PageView.FightSurvivalView, FightLogic.CurrentChapterNumber);

    /// <summary>A free arrow is on offer in the first stage, the first game over brings a continue, the end the result.</summary>
    protected override void OnFightStateChanged(LogicState previous, IFightMainLogic logic)
    {
        switch (FightLogic.CurrentState)
        {
            // Coming back from GameOverTimer does not bring the offer again.
            case LogicState.Fight when previous != LogicState.GameOverTimer && FightLogic.CurrentStageNumber == 1:
                OfferFreeArrow();
                break;
            case LogicState.ClearCurrentStage:
                WithdrawOffer();
                break;
            // Must stand before the general GameOver case, which would otherwise take the first
            // game over too.
            case LogicState.GameOver when GameContinueCount == 0:
                OfferContinue();
                break;
            case LogicState.GameOver or LogicState.ClearAllStage:
                HandResultOver();
                break;
        }
    }

    void OfferContinue()
    {
        // Counted when the popup opens, so declining uses up the one continue as well.
        GameContinueCount++;
        CloseBanner();
        FightSurvivalStageContinuePopupDialog.OpenPopup(continues =>
        {
            if (continues)
            {
                ShowBanner();
                FightLogic.OnFireStartContinueGame();
            }
            else
                HandResultOver();
        });
    }

    /// <summary>The player sees the result whether or not player data has accepted it.</summary>
    void HandResultOver()
    {
        // A null from PauseForResult fails the pattern, and then nothing is submitted or shown.
        if (PauseForResult() is var (builder, player, data))
            player.OnExecuteFightSingleSurvivalResult(builder.BuildSurvivalMode(player, data).Result, _ =>
                ShowResult(builder.Result, result => FightSurvivalStageResultPopupDialog.OpenPopup(result, GoHome)));
    }
}

/*
 * Shows how a boss fight ended. OpenPopup passes the result to TryInit, which sets what differs
 * between victory and defeat, while the base class looks after the widgets on the sheet. Restart
 * is reached through Bind and leaves the retry to FightSurvivalBossSceneLogic.
 */
using Orn;
using Orn.UI;

/// <summary>The result of a boss fight. A lost one may be tried again for a ticket.</summary>
public sealed class FightSurvivalBossStageResultPopupDialog(ResultSheet sheet) : FightResultPopupDialog(sheet)
{
    public const string Path = "Prefab/Popup/SurvivalBoss/ResultPopup";

    public required Label TitleText { get; init; }
    public required ButtonControl RestartButton { get; init; }
    public required RectNode ClearView { get; init; }
    public required RectNode GhostView { get; init; }
    public Node? BGView { get; private set; }

    public static FightSurvivalBossStageResultPopupDialog? OpenPopup(FightSingleResultInfo result, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightSurvivalBossStageResultPopupDialog>(
            Path, "FightSurvivalBossStageResultPopup", dialog => dialog.TryInit(result), close);

    public void TryInit(FightSingleResultInfo result)
    {
        Result = result;
        TitleText.Text = (result.IsClearStage ? "result/victory" : "result/fail").Translated();
        // The celebration and the retry button exclude each other: a victory shows the first and
        // hides the second, a defeat does the reverse.
        ClearView.SetActive(result.IsClearStage);
        RestartButton.Node.SetActive(!result.IsClearStage);
        // BGView keeps the node that Replace returns and hands it back on the next call, so a
        // dialog that is filled again can exchange the old portrait.
        BGView = BossPortraits.Replace(BGView, result.CurrentStageNumber, GhostView);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(RestartButton, Restart);
    }

    protected override int StageShown(FightSingleResultInfo result) => result.CurrentStageNumber;

    protected override string Jingle(FightSingleResultInfo result) => result.IsClearStage ? "fx/fanfare" : "fx/fail";

    protected override void SetButtonsUsable(bool usable)
    {
        // The retry button follows the base class's buttons, so it is never usable while they are
        // locked.
        base.SetButtonsUsable(usable);
        RestartButton.IsInteractable = usable;
    }

    static void Restart(FightSingleResultInfo result) =>
        FightSurvivalBossSceneLogic.RetryForTicket(SceneLogic.Current, result.ChapterNumber, result.CurrentStageNumber);
}

/*
 * Shows the result of a survival run, with a retry and a growth package beside the shared figures.
 * The base class runs the sheet; this class adds its own button to the base's binding and locking,
 * and decides on the offer at each opening.
 */
using Orn;
using Orn.UI;

/// <summary>The result of a survival run, which may be tried again from its first stage.</summary>
public sealed class FightSurvivalStageResultPopupDialog(ResultSheet sheet) : FightResultPopupDialog(sheet)
{
    public required ButtonControl RestartButton { get; init; }
    public required GrowthPackageOffer GrowthPackageView { get; init; }

    /// <summary>
    /// Chapter 3 gives "Prefab/Popup/Survival/ResultPopup03". The chapter is part of the path
    /// because the layout builds that chapter's background into the popup.
    /// </summary>
    public static string PathOf(int chapter) => $"Prefab/Popup/Survival/ResultPopup{chapter:D2}";

    public static FightSurvivalStageResultPopupDialog? OpenPopup(FightSingleResultInfo result, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightSurvivalStageResultPopupDialog>(
            PathOf(result.ChapterNumber),
            $"FightSurvivalStageResultPopup{result.ChapterNumber:D2}",
            dialog => dialog.Result = result,
            close);

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(RestartButton, Restart);
    }

    protected override void OnWillOpen()
    {
        base.OnWillOpen();
        GrowthPackageView.Show(GrowthPackagePopupDialog.IsAvailableOpenForSurvival());
    }

    protected override void SetButtonsUsable(bool usable)
    {
        base.SetButtonsUsable(usable);
        RestartButton.IsInteractable = usable;
    }

    /// <summary>
    /// The chapter comes from the finished run, while the stage it reached is ignored.
    /// </summary>
    void Restart(FightSingleResultInfo result) =>
        FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, result.ChapterNumber, stage: 1, localfile: false);
}

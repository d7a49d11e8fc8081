/*
 * Fills both grade views in the callback that OpenPopup hands to the dialog system, and only then
 * lets OK be pressed. OK closes the dialog. OpenPopup gives null when there is no dialog system.
 */
using Orn.UI;

/// <summary>Celebrates a hero's new grade, shown beside the one that it has left behind.</summary>
public sealed class HeroLevelChangePopup : DialogUI
{
    public const string Path = "Prefab/Popup/HeroLevelChangePopup";

    public required HeroGradeView PreviousLeveView { get; init; }
    public required HeroGradeView CurrentLeveView { get; init; }
    public required ButtonControl OKButton { get; init; }

    public static HeroLevelChangePopup? OpenPopup(GradePosition previous, GradePosition current) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<HeroLevelChangePopup>(
            Path, nameof(HeroLevelChangePopup), popup => popup.OnUpdateView(previous, current));

    protected override void OnCreated() => OKButton.action = CloseDialog;

    protected override void OnWillClose()
    {
        base.OnWillClose();
        // Keeps OK from being pressed again during closing; OnUpdateView enables it anew for the
        // next opening.
        OKButton.IsInteractable = false;
    }

    void OnUpdateView(GradePosition previous, GradePosition current)
    {
        PreviousLeveView.Show(previous);
        CurrentLeveView.Show(current);
        OKButton.IsInteractable = true;
    }
}

/*
 * Shows one ghost with an OK button and grants nothing itself; the clip played on opening does the
 * whole reveal.
 */
using Orn.UI;

/// <summary>Announces a ghost that the player has been given already.</summary>
public sealed class GhostAcquirePopupDialog : GhostPopupDialog
{
    public const string Path = "Prefab/Popup/GhostAcquirePopup";
    public const string OpenClip = "GhostGetPopupOpenAcquire";

    public required ButtonControl OkButton { get; init; }

    public static GhostAcquirePopupDialog? OpenPopup(int ghostNumber, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<GhostAcquirePopupDialog>(
            Path, "GhostAcquirePopup", dialog => dialog.GhostNumber = ghostNumber, close);

    /// <summary>
    /// With both times at zero the dialog adds no delay of its own, and the entrance is left to the
    /// clip.
    /// </summary>
    protected override void OnCreated() => (openTime, closeTime, OkButton.action) = (0, 0, CloseDialog);

    protected override void OnWillOpen()
    {
        // The base class puts the ghost into the portrait, which has to happen before the clip
        // uncovers it.
        base.OnWillOpen();
        DialogAnimation.Play(OpenClip);
    }
}

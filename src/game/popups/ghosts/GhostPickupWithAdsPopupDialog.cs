/*
 * Offers one ghost and tells the caller whether the player has it. Pickup earns the ghost, then
 * grants it, and OnGranted plays the reveal or reports failure. Each of the dialog's own answers
 * goes through Answer, which calls the callback and closes.
 */
using Orn.UI;

/// <summary>Offers one ghost for an advertisement, and reports whether the player took it.</summary>
public sealed class GhostPickupWithAdsPopupDialog : GhostPickupPopupDialog
{
    public const string Path = "Prefab/Popup/GhostPickAdsPopup";
    public const string OpenClip = "GhostGetPopupOpen", GetClip = "GhostGetPopupOpenGet";

    Action<bool>? Callback;

    public required Label PickupButtonText { get; init; }
    public required ButtonControl ExitButton { get; init; }
    public required ButtonControl OKButton { get; init; }

    public static GhostPickupWithAdsPopupDialog? OpenPopup(int ghostNumber, Action<bool>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<GhostPickupWithAdsPopupDialog>(
            Path, "GhostPickAdsPopup", dialog => (dialog.GhostNumber, dialog.Callback) = (ghostNumber, callback));

    protected override void OnCreated()
    {
        base.OnCreated();
        ExitButton.action = () => Answer(false);
        OKButton.action = () => Answer(true);
        PickupButton.action = Pickup;
    }

    protected override void OnWillOpen()
    {
        base.OnWillOpen();
        // A number without a ghost config, such as NoGhost, cannot be picked up; the player can
        // still decline.
        PickupButton.IsInteractable = GhostConfig is not null;
        DialogAnimation.Play(OpenClip);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        Callback = null;
    }

    protected override void OnUpdateNoAdsView()
    {
        base.OnUpdateNoAdsView();
        PickupButtonText.Text = (OwnsNoAds ? "common/button/get" : "common/button/getbyad").Translated();
    }

    void Pickup()
    {
        if (!IsVisible)
            return;
        // Disabled while the advertisement is pending, and enabled again only if it was not
        // earned. An earned ghost leaves it disabled, so it cannot be granted twice.
        PickupButton.IsInteractable = false;
        Earn(isEarned =>
        {
            if (isEarned)
                Grant(GhostNumber, OnGranted);
            else
                PickupButton.IsInteractable = true;
        });
    }

    /// <summary>
    /// Success does not answer yet: the clip brings up OKButton, whose press reports true. A failed
    /// grant reports false at once, after the message.
    /// </summary>
    void OnGranted(bool granted)
    {
        if (granted)
        {
            DialogAnimation.Play(GetClip);
            return;
        }

        MessageBox.ShowOKMessage("error/unknown".Translated());
        Answer(false);
    }

    void Answer(bool hasGhost)
    {
        // The callback has to run before CloseDialog, because OnWillClose clears it.
        Callback?.Invoke(hasGhost);
        CloseDialog();
    }
}

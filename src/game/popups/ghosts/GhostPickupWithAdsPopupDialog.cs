using Orn.UI;

/// <summary>Offers one ghost for an advertisement, and reports whether the player took it.</summary>
public sealed class GhostPickupWithAdsPopupDialog : GhostPopupDialog
{
    public const string Path = "Prefab/Popup/GhostPickAdsPopup";
    public const string OpenClip = "GhostGetPopupOpen", GetClip = "GhostGetPopupOpenGet";

    Action<bool>? Callback;

    public required Label PickupButtonText { get; init; }
    public required ButtonControl ExitButton { get; init; }
    public required ButtonControl PickupButton { get; init; }
    public required ButtonControl OKButton { get; init; }
    public required ButtonControl NoAdsProductBuyButton { get; init; }

    public static GhostPickupWithAdsPopupDialog? OpenPopup(int ghostNumber, Action<bool>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<GhostPickupWithAdsPopupDialog>(
            Path, "GhostPickAdsPopup", dialog => (dialog.GhostNumber, dialog.Callback) = (ghostNumber, callback));

    protected override void OnCreated()
    {
        ExitButton.action = () => Answer(false);
        OKButton.action = () => Answer(true);
        PickupButton.action = Pickup;
        NoAdsProductBuyButton.action = OfferNoAds;
    }

    protected override void OnWillOpen()
    {
        base.OnWillOpen();
        PickupButton.IsInteractable = AppContext.GameData?.FindGhostConfig(GhostNumber) is not null;
        OnUpdateNoAdsView();
        DialogAnimation.Play(OpenClip);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        Callback = null;
    }

    void OnUpdateNoAdsView()
    {
        PickupButtonText.Text = (OwnsNoAds ? "common/button/get" : "common/button/getbyad").Translated();
        NoAdsProductBuyButton.Node.SetActive(!OwnsNoAds);
        NoAdsProductBuyButton.IsInteractable = true;
    }

    void Pickup()
    {
        if (!IsVisible)
            return;
        PickupButton.IsInteractable = false;
        Earn(isEarned =>
        {
            if (isEarned)
                Grant(GhostNumber, OnGranted);
            else
                PickupButton.IsInteractable = true;
        });
    }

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
        Callback?.Invoke(hasGhost);
        CloseDialog();
    }

    void OfferNoAds()
    {
        NoAdsProductBuyButton.IsInteractable = false;
        InGameNoAdsProductPurchasePopupDialog.OpenPopup(_ => OnUpdateNoAdsView());
    }
}

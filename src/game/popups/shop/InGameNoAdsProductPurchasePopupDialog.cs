/*
 * Sells one product and reports the outcome through PurchaseCallback. A purchase answers true and
 * then closes the dialog, and a closing without one reaches OnWillClose, which answers false.
 * Answer empties the callback as it uses it, so the first answer counts and a later one finds
 * nothing to call.
 */
using Orn.UI;

/// <summary>Offers the no-ads product, and tells its caller whether the player took it.</summary>
public sealed class InGameNoAdsProductPurchasePopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/InGameBuyAdRemovePopupDialog";

    public required ButtonControl ExitButton { get; init; }
    public required ShopBuyCashItemButtonControl PurchaseButton { get; init; }

    /// <summary>Hears once: true after a purchase, false when the popup closes without one.</summary>
    public Action<bool>? PurchaseCallback { get; set; }

    public static InGameNoAdsProductPurchasePopupDialog? OpenPopup(Action<bool>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<InGameNoAdsProductPurchasePopupDialog>(
            Path, "InGameBuyAdRemovePopupDialog", dialog => dialog.PurchaseCallback = callback);

    public override bool OnBackButtonCloseAction() => false;

    protected override void OnCreated()
    {
        ExitButton.action = CloseDialog;
        PurchaseButton.SetPurchaseActionCallback((_, bought) =>
        {
            if (!this.IsAlive() || !IsVisible || !bought)
                return;
            // Must come before CloseDialog, since OnWillClose would otherwise answer false first.
            Answer(true);
            CloseDialog();
        });
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        Answer(false);
    }

    void Answer(bool bought)
    {
        var callback = PurchaseCallback;
        // Emptied before the call, so that a callback which opens the popup again does not have
        // its new callback wiped out afterwards.
        PurchaseCallback = null;
        callback?.Invoke(bought);
    }
}

/*
 * Limits the special offer: IsAvailableOpen needs a product still unbought and a due DailyOffer,
 * and CloseDialog marks the offer as shown.
 */
using Orn.UI;

/// <summary>Offers the special products once a day, until the player has them all.</summary>
public sealed class SpecialShopPopupDialog : OfferPopupDialog
{
    public const string Path = "Prefab/Popup/SpecialShopPopupDialog";

    const string ShownKey = "SpecialShop";

    /// <summary>
    /// All is true for an empty list, so without products the offer is not available.
    /// </summary>
    public static bool IsAvailableOpen => !Products.All(IsBought) && DailyOffer.IsDue(ShownKey);

    protected override bool IsAllBought => Products.All(IsBought);

    static IEnumerable<int> Products => AppContext.GameData?.AppConfig.SpecialShopProduct ?? [];

    public static SpecialShopPopupDialog? OpenPopup() =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<SpecialShopPopupDialog>(Path, nameof(SpecialShopPopupDialog));

    public override void CloseDialog()
    {
        // A dialog that is not visible must not count as shown.
        if (!IsVisible)
            return;
        base.CloseDialog();
        DailyOffer.MarkShown(ShownKey);
    }
}

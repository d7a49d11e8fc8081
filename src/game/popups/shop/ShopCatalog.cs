/// <summary>The templates of the shop and its offers.</summary>
static class ShopCatalog
{
    /// <summary>
    /// Ties each popup's path to its layout builder. SpecialShopPopupDialog.OpenPopup, for one,
    /// opens its dialog by the same path.
    /// </summary>
    public static Catalog AddShop(this Catalog catalog) => catalog
        .Add(IngameShopPopupDialog.Path, IngameShopLayout.Build)
        .Add(GrowthPackagePopupDialog.Path, OfferPopupLayouts.GrowthPackage)
        .Add(SpecialShopPopupDialog.Path, OfferPopupLayouts.SpecialShop)
        .Add(InGameNoAdsProductPurchasePopupDialog.Path, OfferPopupLayouts.NoAds);
}

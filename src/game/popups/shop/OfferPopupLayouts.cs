/*
 * Builds the trees of the growth package, the special shop and the no-ads popup. Each takes its
 * names, pictures and descriptions from product numbers. GrowthPackage and NoAds make their dialog
 * first, because the window is then filled with the controls it holds, while the special shop's
 * dialog is given none.
 */
using Datastructure;
using static Kit;
using static ShopKit;

/// <summary>The three popups that offer products priced in cash.</summary>
static class OfferPopupLayouts
{
    public static Node GrowthPackage()
    {
        const int product = ShopProducts.GrowthPackage;
        // The arrow's picture is blank here, and the dialog sets its sprite at each opening. The
        // close button likewise gets its action from the dialog, so that a press goes through
        // CloseDialog and its question.
        var dialog = new GrowthPackagePopupDialog
        {
            ArrowIcon = Picture(80).Rotated(-40).Scaled(1.3f),
            BuyButton = CashButton(product),
            CloseButton = CloseButton(),
        };
        // Each content gets a tile: an active item with attributes shows the arrow and its first
        // attribute at level 1, so 2 reads "+2", and anything else shows an icon and its count.
        // All tiles are offered the same arrow, and a node has one parent, so a package may hold
        // only one such item.
        return Dialog(dialog, Window(
            Ribbon(NameOf(product, Theme.Title), Theme.Reward),
            Showcase(product, 270),
            DescriptionOf(product, size: 28),
            Row(Theme.SmallGap, [.. ContentsOf(product).Select(item => ContentTile(item, dialog.ArrowIcon))]),
            dialog.BuyButton,
            dialog.CloseButton));
    }

    public static Node SpecialShop() => Dialog(new SpecialShopPopupDialog(), Window(
        Ribbon("shop/special/title", Theme.Reward),
        Translated("shop/special/desc", Theme.Caption).Wrapped(),
        Row(Theme.SmallGap, SpecialCard(ShopProducts.HawkFeather), SpecialCard(ShopProducts.EmberArrowhead)),
        CloseButton<BackButtonControl>()));

    public static Node NoAds()
    {
        const int product = ShopProducts.NoAds;
        // Both buttons are wired in the dialog's OnCreated, which is how a purchase and a plain
        // exit come to give different answers.
        var dialog = new InGameNoAdsProductPurchasePopupDialog
        {
            PurchaseButton = CashButton(product),
            ExitButton = CloseButton(),
        };
        return Dialog(dialog, Window(
            Ribbon(NameOf(product, Theme.Title), Theme.Secondary),
            Showcase(product, 250),
            Inset(Benefit("shop/noads/breaks"), Benefit("shop/noads/ghosts")),
            dialog.PurchaseButton,
            dialog.ExitButton));
    }

    /// <summary>The package's lasting item is more arrows, so its tile shows the hero's own.</summary>
    static RectNode ContentTile(InGameRewardInfo item, Image arrow) =>
        item.IsActiveItem && AppContext.GameData?.FindInGameActiveItemConfig(item.Identity) is { Attributes: [var arrows, ..] }
            ? Card(arrow, Text($"+{Amount(arrows.CalcAttributeToInt(level: 1))}")).Wide(164)
            : Card(Icon($"{item.AsPossession}", 80), Text(Amount(item.Count))).Wide(164);

    /// <summary>
    /// The card's width less its side padding, 252 - 2 × 12 = 228, is just the width of the button.
    /// The fixed height of the description keeps the two cards' buttons level.
    /// </summary>
    static RectNode SpecialCard(int product) => Card(
            Showcase(product, 200),
            NameOf(product, Theme.Outlined(28)).StretchX(),
            DescriptionOf(product).High(72),
            CashButton(product).Sized(228, 88))
        .Padded(new(12, 14, 12, 20)).Wide(252);

    static RectNode Benefit(string key) =>
        Row(Theme.Gap, Icon("Check", 44), Translated(key, Theme.Outlined(28)).LeftAligned().Wrapped()).StretchX();
}

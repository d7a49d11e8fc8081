/*
 * Builds the pieces of a selling screen from a product number: the cash button, the labels, the
 * list of contents and the pictures. It keeps no state, and product data is read from AppContext
 * at the time of the call. Showcase is built around Showpiece, and both take their colour from
 * LookOf, so a product keeps the same light in either.
 */
using System.Globalization;
using Datastructure;
using static Kit;

/// <summary>The pieces that every screen which sells a product is built from.</summary>
static class ShopKit
{
    /// <summary>The gold button that hands over a product priced in cash. Size it as any other button.</summary>
    public static ShopBuyCashItemButtonControl CashButton(int product)
    {
        // Left empty here; the control writes the price when it is given its product. The label
        // also sits inside MainView, because greying reaches only the children of that box, not
        // the box itself.
        var price = Text("", Theme.Heading);
        var control = new ShopBuyCashItemButtonControl
        {
            ShopProductNumber = product,
            IsContainProductCheck = true,
            CashPrice = price,
            MainView = Box("MainView", price.Stretch()).StretchX().StretchY(),
        };
        return Button(control, Theme.Reward, control.MainView).Named($"Buy{product}");
    }

    public static Label NameOf(int product, TextStyle style) => Translated(ShopProducts.NameKey(product), style).Named("Name");

    public static Label DescriptionOf(int product, float size = 26) =>
        Translated(ShopProducts.DescriptionKey(product), Theme.Caption with { Size = size }).Named("Description").Wrapped();

    /// <summary>
    /// Gives an empty list, not null, when the game data or the product is missing, so callers can
    /// loop without a check.
    /// </summary>
    public static IReadOnlyList<InGameRewardInfo> ContentsOf(int product) =>
        AppContext.GameData?.FindShopProduct(product)?.ContainItems ?? [];

    /// <summary>
    /// Groups thousands the same way in every language: 12500 becomes "12,500".
    /// </summary>
    public static string Amount(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A product's picture, afloat in its own light.</summary>
    public static RectNode Showpiece(int product, float side)
    {
        var (icon, light) = LookOf(product);
        // The remainder spreads the periods from 2.2 to 3.0, so neighbouring products sway out of
        // step. Product 7 gives 2.2 + 2 × 0.2 = 2.6.
        var picture = Icon(icon, side).At(0, 0).Swaying(Axis.Y, -3, side * 0.035f, period: 2.2f + product % 5 * 0.2f);
        // The box is sized to the side alone, and the glow is wider: a side of 100 has a glow of
        // 145.
        return Box("Showpiece", Glow(light.WithAlpha(0.6f), side * 1.45f), picture).Sized(side);
    }

    /// <summary>A dark stage, as wide as its parent, with the product in turning rays.</summary>
    public static RectNode Showcase(int product, float height) => Box(
            "Showcase",
            Plate(Theme.Night).Stretch(),
            Rays(LookOf(product).Light.WithAlpha(0.4f), height * 2.6f),
            Showpiece(product, height * 0.8f).At(0, 0),
            Sparkles(new(height * 1.5f, height * 0.8f), rate: 4).Tinted(Theme.Gold))
        .StretchX().High(height).Masked(radius: 22);

    /// <summary>
    /// A product without a case of its own gets the gift in gold, so a new number still has a
    /// picture.
    /// </summary>
    static (string Icon, Color Light) LookOf(int product) => product switch
    {
        ShopProducts.NoAds => ("NoAds", Theme.Sky),
        ShopProducts.GrowthPackage => ("Growth", Theme.Leaf),
        ShopProducts.HawkFeather => ("HawkFeather", Theme.Cyan),
        ShopProducts.EmberArrowhead => ("EmberArrowhead", Theme.Coral),
        ShopProducts.TicketBundle => ("TicketBundle", Theme.Coral),
        ShopProducts.Ticket => ("Ticket", Theme.Coral),
        ShopProducts.GhostLantern => ("GhostDraw", Theme.Cyan),
        ShopProducts.RareLantern => ("GhostDrawRare", Theme.Orchid),
        ShopProducts.GoldPouch => ("GoldPile1", Theme.Amber),
        ShopProducts.GoldSack => ("GoldPile2", Theme.Amber),
        ShopProducts.GoldChest => ("GoldPile3", Theme.Amber),
        ShopProducts.JewelPouch => ("JewelPile2", Theme.Orchid),
        _ => ("Gift", Theme.Gold),
    };
}

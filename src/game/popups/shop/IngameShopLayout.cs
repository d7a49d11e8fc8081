/*
 * Builds the shop's scrolling list and attaches the IngameShopPopupDialog that refreshes it. Build
 * stacks the greeting, the timed offers, the no-ads banner and the shelves of treasure and
 * tickets. Tile is the narrow card, which Offer and Ware finish with their own foot, and Banner is
 * the card as wide as the list. PriceButton makes the buy button of all products here but the
 * no-ads one, which takes a CashButton.
 */
using Datastructure;
using static Kit;
using static ShopKit;

/// <summary>The shop's list: the keeper's greeting, then a shelf of cards for each kind of product.</summary>
static class IngameShopLayout
{
    /// <summary>
    /// Three cards and the two gaps between them make 3 × 218 + 2 × 12 = 678, which headings and
    /// banners take as their width. A banner's columns of 150, 258 and 194 use 602 of that, so its
    /// two gaps and its padding have to fit into the other 76.
    /// </summary>
    const float CardWidth = 218, CardGap = 12, ListWidth = 3 * CardWidth + 2 * CardGap, PriceHeight = 82;

    public static Node Build()
    {
        // The order counts: the dialog's TryInit pairs these boxes by position with the
        // time-limited offers in the game data, while the name and picture on each card come from
        // the product given here.
        ShopProductTimeLimitBoxUI[] offers =
            [Offer(ShopProducts.GhostLantern), Offer(ShopProducts.RareLantern), Offer(ShopProducts.GoldPouch)];
        // Kept in a local because the dialog needs it too, to hide it once the player owns the
        // product.
        var noAds = Banner(ShopProducts.NoAds, CashButton(ShopProducts.NoAds));
        // The two ticket banners treat a player who cannot pay differently: the single product
        // explains, and the bundle turns grey.
        var list = Scroll(Column(
                Theme.Gap,
                Greeting(),
                Heading("shop/place/2", "Clock"),
                Row(CardGap, [.. offers]),
                noAds,
                Heading("shop/shelf/treasure", "Gold"),
                Row(CardGap, Ware(ShopProducts.GoldSack), Ware(ShopProducts.GoldChest), Ware(ShopProducts.JewelPouch)),
                Heading("shop/shelf/tickets", "Boss"),
                Banner(ShopProducts.Ticket, PriceButton(ShopProducts.Ticket, explains: true)),
                Banner(ShopProducts.TicketBundle, PriceButton(ShopProducts.TicketBundle, explains: false)))
            .Padded(new(Top: 78, Bottom: 80)));

        // The page does the fading. A dialog still fading out could not be opened again by a quick return to the page.
        return Box("Shop", list.Stretch()).Stretch().With(new IngameShopPopupDialog
        {
            NoAdsItemView = noAds,
            TimeLimitItemBox = offers,
            ScrollRectView = list,
            openTime = 0,
            closeTime = 0,
        });
    }

    static RectNode Greeting() => Row(
            Theme.SmallGap,
            Box("Keeper", Glow(Theme.Amber.WithAlpha(0.45f), 240), Figure("Fight/Monster/Hexie").At(0, 0)).Sized(170, 150),
            Inset(Translated("shop/greeting", Theme.Outlined(28)).Wrapped()).Wide(440))
        .Named("Greeting");

    /// <summary>
    /// The rules on both sides stretch alike, so the icon and title stay in the middle of the list
    /// whatever the length of the translation.
    /// </summary>
    static RectNode Heading(string key, string icon) =>
        Row(Theme.SmallGap, Rule(), Icon(icon, 48), Translated(key, Theme.Heading).Tinted(Theme.Gold), Rule())
            .Named("Heading").Wide(ListWidth);

    static Image Rule() => Plate(Theme.Gold.WithAlpha(0.45f), radius: 2).StretchX().High(4);

    /// <summary>
    /// The box gets the label, pill, mark and button that it works with, and is then added to the
    /// card itself. Its button is named after the product but made with number 0, as the offer
    /// reaches the box only later, through TryInit when the dialog opens.
    /// </summary>
    static ShopProductTimeLimitBoxUI Offer(int product)
    {
        var time = Text("", Theme.Outlined(24) with { Color = Theme.Cyan });
        var clock = Icon("Clock", 40).CenteredOn(Anchor.Left, 18);
        var box = new ShopProductTimeLimitBoxUI
        {
            LimitText = time,
            RemainingTimeObj = Pill(clock, time.Stretch(new(Left: 38, Right: 8))).Stretch(),
            FreeMark = Dot().CenteredOn(Anchor.TopRight, -8, 0).Node,
            BuyButton = PriceButton(product: 0, explains: true).Named($"Buy{product}"),
        };
        // The pill lies in a box with a height of its own, 42, so hiding RemainingTimeObj would
        // leave the button below where it is.
        return Tile(product, Box("Time", box.RemainingTimeObj).StretchX().High(42), box.BuyButton, box.FreeMark).Add(box);
    }

    static RectNode Ware(int product) => Tile(product, PriceButton(product, explains: true));

    /// <summary>
    /// The picture and the description have fixed heights, so that the buttons of neighbouring
    /// cards line up however long a description is.
    /// </summary>
    static RectNode Tile(int product, params IEnumerable<NodeRef> foot) => Card(
        [
            NameOf(product, Theme.Outlined(27)).StretchX(),
            Showcase(product, 168).Holding(Quantity(product)),
            DescriptionOf(product, size: 24).High(64),
            .. foot,
        ])
        .Named($"Product{product}").Padded(new(12, 14, 12, 20)).Spaced(8).Wide(CardWidth);

    /// <summary>A card as wide as the list.</summary>
    static RectNode Banner(int product, Component button) => Card(Row(
                Theme.Gap,
                Showcase(product, 130).Wide(150).Holding(Quantity(product)),
                Column(2, NameOf(product, Theme.Body).LeftAligned().StretchX(), DescriptionOf(product).LeftAligned()).Wide(258),
                button.Sized(194, PriceHeight)))
        .Named($"Product{product}").Wide(ListWidth);

    /// <summary>How much there is of a product that is more than one of something.</summary>
    static Label Quantity(int product) =>
        Text(ContentsOf(product) is [{ Count: > 1 and var count }] ? $"×{Amount(count)}" : "")
            .Named("Quantity").At(Anchor.Bottom, 0, 2);

    /// <param name="explains">Whether it answers a player who cannot pay, rather than turning grey.</param>
    static ShopBuyItemButtonControl PriceButton(int product, bool explains)
    {
        // These are made before the control because each is used twice: placed in one of the
        // button's areas, and handed to the control so that it can fill or switch it.
        var (unit, price, cashPrice) = (Picture(42), Text(), Text());
        var advertisement = Row(6, Icon("Ad", 44), Translated("shop/msg/watchad", Theme.Outlined(28))).Named("Ads").Hidden();
        // One button carries both ways of paying. It starts with the area for other currencies
        // showing, its unit and price still blank, and with the cash area and the advertisement
        // row hidden.
        var control = new ShopBuyItemButtonControl
        {
            ShopPruductNumber = product,
            UsingDisableMessge = explains,
            NoneCashAreaRect = Row(6, unit, price, advertisement).Named("Price"),
            NoneCashPriceUnitImage = unit,
            NoneCashPrice = price,
            NoneCashButtonImage = Theme.Primary.Button,
            AdsBuyRect = advertisement,
            CashAreaRect = Box("Cash", cashPrice.Stretch()).StretchX().StretchY().Hidden(),
            CashPrice = cashPrice,
            CashButtonImage = Theme.Reward.Button,
        };
        return Button(control, Theme.Primary, control.NoneCashAreaRect, control.CashAreaRect)
            .Named($"Buy{product}").StretchX().High(PriceHeight);
    }
}

/*
 * Builds the boss list: a window with the ticket line and the stage rows, and a hidden panel with
 * two ways to get tickets. Build makes the shared controls first, because each is both handed to
 * the dialog, which gives it its action, and placed in the tree. StageRow makes the pattern that
 * the dialog copies for each stage, and TicketDeal makes either offer of the panel.
 */
using Datastructure;
using static Kit;

/// <summary>A ladder of bosses under the player's tickets, and the panel that offers more of those.</summary>
static class BossMainPopupLayout
{
    const float RowHeight = 124, RowGap = 8;
    /// <summary>
    /// Sets both the dialog's CountPerPage and the height of the column, so the two cannot drift
    /// apart: 6 * (124 + 8) - 8 = 784.
    /// </summary>
    const int Rows = 6;

    public static Node Build()
    {
        var watch = FightPopupKit.WatchButton("TicketAdsButton");
        var buy = ShopKit.CashButton(ShopProducts.TicketBundle).Named("TicketPurchaseButton");
        // Counts the tickets over the product's items once, when the dialog is built. Without game
        // data or the product it is 0, and the offer reads x0.
        var bundle = AppContext.GameData?.FindShopProduct(ShopProducts.TicketBundle)?.ContainItems.Sum(item => item.Count) ?? 0;
        var closePanel = CloseButton().Named("AddViewCloseButton");
        var dialog = new FightSurvivalBossMainPopupDialog
        {
            CountPerPage = Rows,
            TicketCount = Text().LeftAligned().StretchX(),
            NoTicketMentView = Translated("boss/noticket", Theme.Small with { Color = Theme.Gold }).StretchX().Node,
            StageUIPrefab = Template.Copyable(StageRow),
            AddViewButton = IconButton("Plus", Theme.Reward, 68).Named("AddViewButton"),
            AddViewCloseButton = closePanel,
            TicketAdsButton = watch,
            TicketPurchaseButton = buy,
            TicketAddView = Box("TicketAddView", Backdrop(), Window(
                Ribbon("boss/tickets", Theme.Reward),
                Row(Theme.Gap, TicketDeal(1, "boss/ticketbyad", watch), TicketDeal(bundle, "boss/ticketbundle", buy)),
                closePanel)).Stretch().Hidden(),
        };
        // The ticket panel comes after the window so that it lies over it, backdrop included, when
        // OfferTickets shows it.
        return Dialog(dialog,
            Window(
                Ribbon("boss/title"),
                Inset(
                    Row(Theme.SmallGap, Icon("Ticket", 68), dialog.TicketCount, dialog.AddViewButton).StretchX(),
                    dialog.NoTicketMentView).Padded(Insets.Of(16, 10)).Spaced(2),
                Column(RowGap, dialog.StageUIPrefab).Named("Stages").High(Rows * (RowHeight + RowGap) - RowGap),
                CloseButton<BackButtonControl>()),
            dialog.TicketAddView);
    }

    static BossStageRow StageRow()
    {
        // The view stays empty here; BossStageRow.Show puts the stage's portrait into it.
        var (view, name) = (Box("GhostView"), Text("", Theme.Outlined(36)).Named("StageName").At(Anchor.Left, 138, 26));
        var jewels = Text("", Theme.GoldBody).Named("ItemNum");
        var item = Row(6, Icon("Jewel", 42), jewels).Named("ItemBase").At(Anchor.Left, 138, -20);
        // Only looks like a button. The press is taken by the whole card, through InBase.
        var play = Box("PlayBase",
                Picture(Theme.Primary.Button).Stretch(),
                Row(4, Icon("Ticket", 46), Translated("boss/fight")).At(0, 2))
            .Sized(172, 80).CenteredOn(Anchor.Right, -104, 3).Breathing();
        var card = BareCard().Named("InBase").Stretch()
            .Holding(BossPortraits.Frame(view, 102).At(Anchor.Left, 14, 3), name, item, play);
        var row = new BossStageRow
        {
            InBase = Clickable(card),
            GhostView = view,
            StageName = name,
            ItemBase = item,
            ItemNum = jewels,
            PlayBase = play,
            DisBase = Veil("DisBase", 0.62f, Icon("Lock", 68)),
            GetBase = Veil("GetBase", 0.3f, Icon("Check", 68).Tinted(Theme.Green)),
        };
        // The two veils follow the card so that they cover it, and the component sits on the outer
        // node so that moving a row takes them along.
        return Box("Stage", card, row.DisBase, row.GetBase).StretchX().High(RowHeight).Add(row);
    }

    /// <summary>
    /// The darkness tells the states apart: 0.62 nearly hides a locked stage, while 0.3 leaves a
    /// beaten one readable.
    /// </summary>
    static RectNode Veil(string name, float darkness, Image mark) =>
        Plate(Theme.Ink.WithAlpha(darkness), radius: 26).Named(name).Stretch()
            .Holding(mark.CenteredOn(Anchor.Right, -70, 3)).RectNode;

    /// <summary>
    /// Takes a Component as its button, so that the advertisement button and the cash button both
    /// fit.
    /// </summary>
    static RectNode TicketDeal(int count, string key, Component button) => Card(
        Box("Tickets",
            Glow(Theme.Gold.WithAlpha(0.5f), 200),
            Icon("Ticket", 128),
            Text($"x{count}", Theme.Heading).At(58, -42)).Sized(140),
        Translated(key, Theme.SmallPrint).Wrapped().High(68),
        button.Sized(206, 84)).Wide(246);
}

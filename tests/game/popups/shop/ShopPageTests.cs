/*
 * Buys from the shop page as a player would and compares possessions, labels and the save. One
 * game is opened on the shop for each test and closed in Dispose, which also demands that no error
 * was logged. Hold sets an exact balance before a purchase, and Pass moves the clock for offers
 * with a time limit. Product numbers lead to the nodes through names such as "Buy" or "Product"
 * followed by the number.
 */
using Datastructure;
using static Datastructure.ShopProducts;
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>The shop page: products, gifts, draws, the pouch and the network.</summary>
public sealed class ShopPageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so no purchase carries over
    /// from one to the next.
    /// </summary>
    readonly TestGame _game = TestGame.NewPlayer().GoToPage(PageView.ShopView);

    int Gold => _game.Player.GetUserPossessionOf(PossessionType.Gold);
    int Jewels => _game.Player.GetUserPossessionOf(PossessionType.Jewel);
    int Ghosts => _game.Player.Ghosts.Sum(ghost => ghost.Count);

    public void Dispose()
    {
        // The using block closes the game even when the assertion throws.
        using (_game)
            Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(GoldSack, PossessionType.Gold)]
    [InlineData(Ticket, PossessionType.Ticket)]
    [InlineData(JewelPouch, PossessionType.Jewel)]
    public void AProductIsRefusedUntilItCanBePaidAndIsThenKept(int number, PossessionType goods)
    {
        var product = AppContext.GameData!.FindShopProduct(number)!;
        var before = _game.Player.GetUserPossessionOf(goods);
        // One unit short of the price, the nearest balance that must be refused.
        Hold(product.PriceUnit, product.Price - 1);

        _game.TapProduct(number);
        Assert.Contains($"{product.PriceUnit.PossessionToString()}: you don't have enough.", _game.VisibleTexts);

        Hold(product.PriceUnit, product.Price);
        // Gives the refusal time to leave before the product is tapped again.
        _game.Wait(2);
        _game.TapProduct(number).Answer("no");
        Assert.Equal(before, _game.Player.GetUserPossessionOf(goods));

        _game.Buy(number).Answer("ok").Reopen();
        // Exactly the price was held, so a balance of 0 after Reopen shows that it was charged
        // once and saved.
        Assert.Equal(0, _game.Player.GetUserPossessionOf(product.PriceUnit));
        Assert.Equal(before + product.ContainItems[0].Count, _game.Player.GetUserPossessionOf(goods));
    }

    [Fact]
    public void AGiftIsFreeUntilItRunsOutWhateverThePlayerDoesInBetween()
    {
        var before = _game.Player.GetUserPossessionOf(PossessionType.Ticket);
        // Leaving the page and coming back must not restore the gift that was just taken.
        _game.Buy(TicketBundle).Answer("ok").GoToPage(PageView.FightNormalView).GoToPage(PageView.ShopView);
        for (var left = 4; left > 0; left--)
        {
            Assert.Equal("Free", PriceOf(TicketBundle));
            _game.Buy(TicketBundle).Answer("ok");
        }

        Assert.Equal("Sold out", PriceOf(TicketBundle));
        Assert.DoesNotContain("shop/msg/buyitem".Translated(), _game.TapProduct(TicketBundle).VisibleTexts);
        // One gift before the loop and four within it make five, at 3 tickets each.
        Assert.Equal(before + 15, _game.Player.GetUserPossessionOf(PossessionType.Ticket));
    }

    [Fact]
    public void TheNoAdsItemLeavesTheShelfOnceOwned()
    {
        _game.Buy(NoAds).Answer("ok");
        Assert.DoesNotContain("No Ads", _game.VisibleTexts);

        _game.Reopen().GoToPage(PageView.ShopView);
        Assert.True(_game.Player.IsPurchaseNoAds);
        // The flag alone is not enough: the item must also stay hidden when the shop is built
        // again.
        Assert.False(((IngameShopPopupDialog)_game.TopDialog!).NoAdsItemView.IsActive);
    }

    [Theory]
    [InlineData(GhostLantern, 8, 20)]
    [InlineData(RareLantern, 48, 40)]
    public void ADrawIsFreeThenCostsJewelsAndIsFreeAgainAfterItsHours(int product, int hours, int price)
    {
        // One jewel too few for a paid draw, so the first one succeeds only because it is free,
        // and it must leave the balance alone.
        Hold(PossessionType.Jewel, price - 1);
        Assert.IsType<LotteryGetGhostRandomPopup>(_game.Buy(product).TopDialog);
        _game.DismissPopups();
        Assert.Equal((1, price - 1, $"{price}"), (Ghosts, Jewels, PriceOf(product)));

        Assert.Contains("common/msg/notenoughjewel".Translated(), _game.TapProduct(product).VisibleTexts);
        // Of 8 hours, a little under 7:31 is left, since Pass itself takes some seconds. The label
        // cuts this to 07:30.
        Pass(TimeSpan.FromMinutes(29));
        Hold(PossessionType.Jewel, price);
        _game.Buy(product).DismissPopups().Reopen().GoToPage(PageView.ShopView);
        Assert.Equal((2, 0, $"Free {hours - 1:D2}:30"), (Ghosts, Jewels, BoxOf(product).LimitText.Text));

        // The paid draw in between did not restart the hours, so the end is still counted from the
        // free one.
        var end = _game.Player.GetBuyTimeLimitProduct(product)!.AcquireTime.AddHours(hours);
        Pass(end - TimeManager.Now - TimeSpan.FromSeconds(30));
        Assert.Equal(("Free < 1 min", $"{price}"), (BoxOf(product).LimitText.Text, PriceOf(product)));
        // The 30 seconds that were left are used up, which changes the label and the price
        // together.
        Pass(TimeSpan.FromSeconds(30));
        Assert.Equal(("Ready now!", "Free"), (BoxOf(product).LimitText.Text, PriceOf(product)));
        _game.Buy(product).DismissPopups();
        Assert.Equal((3, $"{price}"), (Ghosts, PriceOf(product)));
    }

    [Fact]
    public void AFreeOfferNamesNoCurrencyAndAPricedOneDoes()
    {
        int[] offers = [GhostLantern, RareLantern, GoldPouch];
        Assert.All(offers, offer => Assert.Equal(("Free", false), (PriceOf(offer), CurrencyShown(offer))));

        _game.Buy(GhostLantern).DismissPopups();
        Assert.Equal(("20", true), (PriceOf(GhostLantern), CurrencyShown(GhostLantern)));
    }

    [Fact]
    public void ThePouchIsShownAndSavedAtOnceAndThenPaysForEachAdvertisementWatchedToItsEnd()
    {
        Hold(PossessionType.Gold, 0);
        _game.Buy(GoldPouch).Answer("ok").Wait(1);
        // Both the counter on screen and the saved gold are read without a Reopen, so the save
        // must follow the purchase directly.
        Assert.Equal(("300", 300), (_game.Find("GoldCounter").Require<PossessionBoxUI>().TextValue, PlayerData.SavedGold));
        var taken = _game.Player.GetBuyTimeLimitProduct(GoldPouch)!.AcquireTime;

        // Escape breaks off the advertisement, which must pay nothing and leave the offer in
        // place.
        _game.TapProduct(GoldPouch).Press(Key.Escape).Wait(1);
        Assert.Equal((300, "Watch"), (Gold, PriceOf(GoldPouch)));

        for (var watched = 0; watched < 2; watched++)
        {
            // Long enough for the advertisement to reach its end, which pays 300. Two of them
            // raise the gold from 300 to 900.
            _game.TapProduct(GoldPouch).Wait(6);
            _game.Answer("ok");
        }

        // Watching must not move the acquire time, or the free pouch would come later with each
        // advertisement.
        Assert.Equal((900, taken), (PlayerData.SavedGold, _game.Player.GetBuyTimeLimitProduct(GoldPouch)!.AcquireTime));
        Pass(TimeSpan.FromHours(4));
        Assert.Equal("Free", PriceOf(GoldPouch));
    }

    [Fact]
    public void AnOfferThatDoesNotStartFreeCostsItsPriceTheFirstTime()
    {
        // Sets the box up again with only a product and a limit, so that the offer does not start
        // free.
        BoxOf(GoldPouch).TryInit(new() { Product = GoldPouch, LimitTime = 4 });
        Hold(PossessionType.Gold, 0);
        Hold(PossessionType.Jewel, 7);
        // The box needs a moment to show its new price.
        _game.Wait(1.1f);

        Assert.Equal("5", PriceOf(GoldPouch));
        _game.Buy(GoldPouch);
        // Seven jewels less the price of 5 leave 2.
        Assert.Equal((300, 2), (Gold, Jewels));
    }

    [Theory]
    [InlineData(GhostLantern)]
    [InlineData(TicketBundle)]
    [InlineData(NoAds)]
    public void NothingIsHandedOverWithoutTheNetwork(int product)
    {
        _game.Platform.IsNetworkReachable = false;

        Assert.Contains("error/notreachable".Translated(), _game.Buy(product).VisibleTexts);
        // The price must still read "Free", so the failed attempt has not used up the offer.
        Assert.Equal((0, 0, "Free"), (Ghosts, _game.Player.GetDuplicateShopProduct(product), PriceOf(product)));
    }

    [Fact]
    public void TheShelvesIgnoreTheBackKeyAndComeBackAtTheTopHoweverQuickTheReturn()
    {
        var shop = Assert.IsType<IngameShopPopupDialog>(_game.TopDialog);
        // Scrolls down first, since a shop still at the top could not show that the position is
        // reset.
        _game.ScrollTo(_game.Find($"Buy{TicketBundle}")).Press(Key.Escape).Wait(0.5f);
        Assert.Same(shop, _game.TopDialog);

        var pages = _game.Main.PageController.PageViewButton;
        _game.Tap(pages[(int)PageView.FightNormalView]);
        // Checked without a wait: the shop must be gone as soon as the other page is tapped.
        Assert.Null(_game.TopDialog);
        _game.Tap(pages[(int)PageView.ShopView]).Wait(0.6f);

        // A normalized position of 1 is the top of the scroll view.
        Assert.Equal(1, shop.ScrollRectView.NormalizedPosition, 0.001f);
        Assert.True(_game.CanTap(_game.Find($"Buy{GhostLantern}")));
    }

    ShopProductTimeLimitBoxUI BoxOf(int product) => _game.Find($"Product{product}").Require<ShopProductTimeLimitBoxUI>();

    bool CurrencyShown(int product) => BoxOf(product).BuyButton.NoneCashPriceUnitImage.Node.IsActive;

    /// <summary>
    /// Single makes this fail if the button carries more than one label.
    /// </summary>
    string PriceOf(int product) => Assert.Single(_game.Find($"Buy{product}").GetAll<Label>()).Text;

    /// <summary>
    /// Turns a wanted balance into the change that the call expects: with 50 held and 7 wanted, it
    /// passes -43.
    /// </summary>
    void Hold(PossessionType type, int count) =>
        _game.Player.DevOnFireUserPossessionCount(type, count - _game.Player.GetUserPossessionOf(type));

    /// <summary>Moves the wall clock, and waits for the boxes to notice and for any notice to leave.</summary>
    void Pass(TimeSpan span)
    {
        // The clock jumps first, so that the boxes find the new time during the wait.
        _game.WallClock.Advance(span);
        _game.Wait(2.5f);
    }
}

using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Workbench;

sealed partial class Campaign
{
    /// <summary>Jewels kept for boss tickets, in tickets.</summary>
    const int TicketsInReserve = 2;

    int Jewels => Player.GetUserPossessionOf(PossessionType.Jewel);

    static int PriceOf(int product) => AppContext.GameData!.FindShopProduct(product)!.Price;

    /// <summary>
    /// Takes the shop's free offers and turns spare jewels into gold; then buys every hero level that the gold allows, and
    /// every collection level that the ghosts allow.
    /// </summary>
    void Spend()
    {
        Shop();
        RaiseHero();
        RaiseCollections();
        CountPossessions();
    }

    void RaiseHero()
    {
        if (!Player.IsAvailableHeroLevelUp(0))
            return;
        GoTo(PageView.HeroView);
        var page = Scenes.FindAll<MainPageHeroView>().Single();

        // The page may open on the hero that is for sale; looking at the hero that is owned chooses it.
        if (page.CurrentHeroNumber != Player.ActiveHeroNumber)
            _game.Tap(page.PrevHeroButton).Wait(0.5f);
        while (page.LevelupButton.IsInteractable)
        {
            _game.Tap(page.LevelupButton).Wait(1.2f);
            while (_game.TopDialog is not null)
                _game.Tap("OKButton").Wait(0.5f);
        }
    }

    void RaiseCollections()
    {
        if (!Enumerable.Range(1, Stages.GhostTables.Collections).Any(Player.IsAvailableLevelUpGhostCollection))
            return;
        GoTo(PageView.GhostView);
        while (Scenes.FindAll<GhostCollectionBoxUI>().Select(box => box.LevelUpButton)
            .FirstOrDefault(button => button is { IsInteractable: true, Node.IsActive: true }) is { } button)
        {
            _game.ScrollTo(button).Wait(0.3f);
            _game.Tap(button).Wait(1);
        }
    }

    void Shop()
    {
        var spare = Jewels - TicketsInReserve * PriceOf(ShopProducts.Ticket);
        if (!IsAnOfferFree() && spare < PriceOf(ShopProducts.GoldSack))
            return;
        GoTo(PageView.ShopView).Wait(1.2f);
        foreach (var offer in Scenes.FindAll<ShopProductTimeLimitBoxUI>().Where(offer => offer.FreeMark.IsActive).ToList())
        {
            _game.ScrollTo(offer.BuyButton);
            _game.Tap(offer.BuyButton).Wait(0.8f);
            Settle(_game.Answer(MessageBox.Yes));
        }
        // A lantern would be as good, but the luck of its draw could hand over the strongest collection in the first chapters.
        for (; spare >= PriceOf(ShopProducts.GoldSack); spare -= PriceOf(ShopProducts.GoldSack))
            Settle(_game.Buy(ShopProducts.GoldSack));
    }

    /// <summary>Reads the messages and closes the popups that a purchase has opened.</summary>
    void Settle(TestGame game)
    {
        ReadMessages();
        game.DismissPopups();
        ReadMessages();
    }

    bool IsAnOfferFree() => AppContext.GameData!.ShopProductTimeLimitList.Any(offer =>
        Player.GetBuyTimeLimitProduct(offer.Product) is { } taken
            ? taken.AcquireTime.AddHours(offer.LimitTime) <= TimeManager.Now
            : offer.FreePurchase);

    /// <summary>Answers whether there is a ticket, after buying one with jewels if there was none.</summary>
    bool HasTicket()
    {
        if (Player.GetUserPossessionOf(PossessionType.Ticket) > 0)
            return true;
        if (Jewels < PriceOf(ShopProducts.Ticket))
            return false;
        GoTo(PageView.ShopView).Buy(ShopProducts.Ticket).DismissPopups();
        CountPossessions();
        return Player.GetUserPossessionOf(PossessionType.Ticket) > 0;
    }
}

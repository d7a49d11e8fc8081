using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Workbench;

sealed partial class Campaign
{
    /// <summary>Buys every hero level that the gold allows, and then every collection level that the ghosts allow.</summary>
    void Spend()
    {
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

    /// <summary>Answers whether there is a ticket, after buying one with jewels if there was none.</summary>
    bool HasTicket()
    {
        if (Player.GetUserPossessionOf(PossessionType.Ticket) > 0)
            return true;
        var price = AppContext.GameData!.FindShopProduct(ShopProducts.Ticket)!.Price;
        if (Player.GetUserPossessionOf(PossessionType.Jewel) < price)
            return false;
        GoTo(PageView.ShopView).Buy(ShopProducts.Ticket).DismissPopups();
        CountPossessions();
        return Player.GetUserPossessionOf(PossessionType.Ticket) > 0;
    }
}

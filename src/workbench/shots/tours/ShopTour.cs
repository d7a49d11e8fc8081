/*
 * Drives one game from the title into the shop, taking a picture at each state. Purchases and
 * clock time carry over from step to step, so moving one changes the later pictures. The last
 * three dialogs are opened directly, over the fight page.
 */
using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Workbench;

/// <summary>The shop before and after a visit, and the three offers.</summary>
sealed class ShopTour : ITour
{
    public string Name => "shop";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups().GoToPage(PageView.ShopView);
        album.Take(game, "page");
        album.Take(game.TapProduct(ShopProducts.GoldPouch), "question");
        game.Answer(MessageBox.Yes).Answer("ok");
        game.Buy(ShopProducts.GhostLantern).DismissPopups();
        album.Take(game.TapProduct(ShopProducts.GhostLantern), "too-dear");
        // Jumps 3:59:10 ahead, so a four-hour wait begun just before has under a minute left.
        game.WallClock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(50));
        album.Take(game.Wait(3), "countdown");
        // The button is looked up anew before each purchase, and the loop ends only once it is no
        // longer interactable.
        while (game.Find($"Buy{ShopProducts.TicketBundle}").Require<Button>().IsInteractable)
            game.Buy(ShopProducts.TicketBundle).Answer("ok");
        album.Take(game, "shelves");

        game.GoToPage(PageView.FightNormalView);
        GrowthPackagePopupDialog.OpenPopup();
        album.Take(game.Wait(1), "growth");
        album.Take(game.Press(Key.Escape).Wait(1), "leaving");
        game.Answer(MessageBox.Yes);
        SpecialShopPopupDialog.OpenPopup();
        game.Wait(1);
        album.Take(game.Buy(ShopProducts.HawkFeather).Answer("ok"), "special");
        game.DismissPopups();
        InGameNoAdsProductPurchasePopupDialog.OpenPopup(null);
        album.Take(game.Wait(1), "no-ads");
    }
}

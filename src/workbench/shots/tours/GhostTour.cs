/*
 * Photographs the ghost page empty, fills the collection through the lottery and through direct
 * grants, returns to raise a ghost, and then steps through the days of gifts. One game carries the
 * whole walk, so the empty page has to be taken before anything is granted.
 */
using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Workbench;

/// <summary>The collections empty and filled, the lottery in both its views, and a week of daily gifts.</summary>
sealed class GhostTour : ITour
{
    public string Name => "ghosts";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        album.Take(game.GoToPage(PageView.GhostView), "empty");
        game.GoToPage(PageView.HeroView);

        game.Player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostRandomAll, 0, 6), null);
        game.Player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostRandomA, 0, 1), null);
        LotteryGetGhostRandomPopup.OpenPopup();
        // The names follow the order of the grants above: six ghosts first, then a single one.
        // OKButton moves on from one to the next.
        foreach (var view in (string[])["many", "one"])
        {
            album.Take(game.Wait(1), $"lottery-{view}");
            album.Take(game.Tap("GetButton").Wait(1.1f), $"lottery-{view}-bursting");
            album.Take(game.Wait(2), $"lottery-{view}-revealed");
            game.Tap("OKButton");
        }

        foreach (var ghost in Enumerable.Range(1, 10))
            game.Player.DevOnFireAcquireGhost(ghost, count: ghost <= 4 ? 12 : 1);
        game.Wait(1);
        game.GoToPage(PageView.GhostView);
        // Four taps go unpictured here, and the fifth, below, is the one photographed.
        for (var level = 1; level < 5; level++)
            game.Tap("Collection001/LevelUpButton");
        album.Take(game.Tap("Collection001/LevelUpButton").Wait(0.4f), "raising");
        album.Take(game.Wait(2), "raised");
        album.Take(game.ScrollTo(game.Find("Collection010")).Wait(1), "rare");

        // The first return is day 2, so seven returns reach day 8. Each day has to be visited, but
        // only the second, the seventh and the one after the full week are taken.
        for (var day = 2; day <= 8; day++)
        {
            game.ComeBackTomorrow();
            if (day is 2 or 7 or 8)
                album.Take(game.Wait(1.5f), $"gift-{day}");
        }
    }
}

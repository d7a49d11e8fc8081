/*
 * Photographs the hero page as first seen, then raises the hero to chosen levels and takes what
 * each rise announces. RiseTo sets the hero one level short and lets the page's own button do the
 * last step.
 */
using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Workbench;

/// <summary>The hero page from the first visit to the last level, with each thing that a level-up can announce.</summary>
sealed class HeroTour : ITour
{
    public string Name => "hero";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        album.Take(game.GoToPage(PageView.HeroView), "first-visit");
        album.Take(game.Tap("PrevHeroButton").Wait(1), "new");
        album.Take(game.Tap("RankGuideButton").Wait(1), "grades");
        game.Wait(3);

        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, 90_000);
        var levels = game.Player.ActiveHeroInfo!.Config!.LevelConfigs;
        RiseTo(1, "level-up", after: 0.4f);
        // Taken from the config, so the picture follows its first row that announces a bullet
        // count; First throws if no row does.
        RiseTo(levels.First(row => row.Display == FightHeroLevelConfig.LevelupDisplay.BulletCount).Level, "more-arrows");
        RiseTo(9, "new-grade");
        RiseTo(10, "new-arrow");
        // RiseTo has dismissed the announcement by now, so this is the bare page at level 10.
        album.Take(game, "raised");
        RiseTo(97, "awakened");
        RiseTo(levels[^1].Level, "last-level");

        void RiseTo(int level, string picture, float after = 1.1f)
        {
            // Passing through the ghost page makes the hero page open anew on the level just set:
            // for 10, the hero is put at 9 and the tap makes it 10.
            game.GoToPage(PageView.GhostView).WithHeroLevel(level - 1).GoToPage(PageView.HeroView).DismissPopups();
            album.Take(game.Tap("LevelupButton").Wait(after), picture);
            game.DismissPopups().Wait(1);
        }
    }
}

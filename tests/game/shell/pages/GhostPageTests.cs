/*
 * Drives the ghost page in a running game: copies of ghosts are granted, level-up buttons are
 * tapped, and labels, icons and bars are compared with the config. Open is the way in for tests
 * that need copies; it returns the box of Collection001, and the first test goes on reading that
 * same box after a later visit. StateOf and Counts turn a box into plain values to compare. The
 * damage a collection adds is finally read off an arrow in a fight, through DamageInTheNextFight.
 */
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>The ghost page's collections and what they add to a fight.</summary>
public sealed class GhostPageTests
{
    const string Garden = "Collection001";

    [Fact]
    public void ACollectionCompletedAndRaisedAddsItsDamageToTheNextFight()
    {
        using var game = TestGame.NewPlayer();
        var garden = Open(game, 2, 2, 3);
        // Ghosts 1 to 3 are found and ghost 4 is not, so the fourth member hides its count and
        // shows the lock, and the bar stands at 3 / 4 = 0.75.
        Assert.Equal([Enough(2), Enough(2), Enough(3), null], Counts(garden));
        Assert.Same(Sprite.Find("Sprite/Icon/C_Lock"), garden.GhostBoxUIs[3].GhostIcon.Sprite);
        Assert.Equal(("ProceedingView", 0.75f), (StateOf(garden), garden.ProceedingBar.FillAmount));

        Open(game, 0, 0, 0, 2);
        Assert.Equal("LevelUpButton", StateOf(garden));
        Assert.False(garden.LevelView.IsActive);
        Assert.Equal(["+0"], game.TextsIn("TotalDamage"));

        // The two raises take one copy of each ghost apiece, so 2, 2, 3, 2 becomes 0, 0, 1, 0. The
        // next raise asks for two, and members with no copy left turn grey.
        game.Tap($"{Garden}/LevelUpButton").Wait(1).Tap($"{Garden}/LevelUpButton").Wait(1);

        var bonus = garden.Config!.FindDamage(level: 2);
        Assert.True(bonus > garden.Config.Damage);
        Assert.Equal([$"+{bonus}"], game.TextsIn("TotalDamage"));
        Assert.Equal("ProceedingView", StateOf(garden));
        Assert.Equal(("Lv.2", $"+{bonus}"), (garden.LevelText.Text, garden.DamagePointText.Text));
        Assert.Equal(["0/2", "0/2", "1/2", "0/2"], Counts(garden));
        Assert.Equal([true, true, false, true], garden.GhostBoxUIs.Select(member => member.GhostIcon.Material == Material.Gray));

        game.Reopen();
        Assert.Equal(game.Player.ActiveHeroInfo!.Config!.FindLevelConfig(0)!.HitDamage + bonus, game.DamageInTheNextFight());
        Assert.Empty(game.Errors);

        static string Enough(int count) => $"<color=#00ffff>{count}</color>/1";
    }

    [Fact]
    public void AttributesGrowWithEachLevelUntilTheCollectionIsComplete()
    {
        using var game = TestGame.NewPlayer();
        // The zeros skip ghosts 1 to 4, so that only ghosts 5 to 8 get copies, enough for five
        // raises.
        Open(game, 0, 0, 0, 0, 20, 20, 20, 20);
        var bakery = game.Find("Collection002").Require<GhostCollectionBoxUI>();
        Assert.Contains("Survival arrows +1", game.TextsIn("Collection002"));

        for (var level = 1; level <= 5; level++)
            game.Tap(bakery.LevelUpButton);

        Assert.Equal("ComplatedView", StateOf(bakery));
        Assert.All(Counts(bakery), count => Assert.Equal("Max", count));
        Assert.Contains("Survival arrows +5", game.TextsIn("Collection002"));
    }

    [Fact]
    public void TheSparkleOfATopGradeSetIsOneOfTheGamesColours()
    {
        using var game = TestGame.NewPlayer().GoToPage(PageView.GhostView);
        var palette = typeof(Theme).GetFields().Select(field => field.GetValue(null)).OfType<Color>().ToHashSet();
        var top = Scenes.FindAll<GhostCollectionBoxUI>().Where(box => box.Config?.Grade == GradePosition.S).ToList();

        // Assert.All passes on an empty list, so this makes sure that there are boxes to check.
        Assert.NotEmpty(top);
        Assert.All(top.SelectMany(box => box.GradeParticleView.Node.GetAll<ParticleGraphic>()),
            sparkle => Assert.Contains(sparkle.Color, palette));
    }

    /// <summary>Finds copies of the ghosts from number 1 on, away from the page, and then opens it.</summary>
    static GhostCollectionBoxUI Open(TestGame game, params int[] copies)
    {
        game.GoToPage(PageView.FightNormalView);
        foreach (var (index, count) in copies.Index().Where(ghost => ghost.Item > 0))
            game.Player.DevOnFireAcquireGhost(index + 1, count);
        return game.GoToPage(PageView.GhostView).Find(Garden).Require<GhostCollectionBoxUI>();
    }

    static IEnumerable<string?> Counts(GhostCollectionBoxUI box) =>
        box.GhostBoxUIs.Select(member => member.CountView.IsActive ? member.GhostCount.Text : null);

    /// <summary>
    /// Assert.Single fails unless exactly one of the three views is active, so a box with no state
    /// or two states fails the test that asks.
    /// </summary>
    static string StateOf(GhostCollectionBoxUI box) =>
        Assert.Single([box.LevelUpButton.Node, box.ProceedingView, box.ComplatedView], view => view.IsActive).Name;
}

/*
 * Plays the hero page through taps and compares its labels, popups and rows with the level table
 * of the config. ShowTorvin is the usual way in, because a new player's first visit opens on the
 * second hero and has to be turned back by one. Describe and NameOf turn popups into short
 * strings, so that a run of raises can be checked as one list. Levels count from 0 and serve as
 * the index into the table, and damage is confirmed on an arrow in a real fight.
 */
using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>The hero page: raising, recruiting and the grade guide.</summary>
public sealed class HeroPageTests
{
    [Fact]
    public void AHeroRaisedAcrossAGradeAndANewArrowHitsHarder()
    {
        using var game = TestGame.NewPlayer();
        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, 5000);
        var page = ShowTorvin(game);
        var (levels, goldBefore) = (game.Player.ActiveHeroInfo!.Config!.LevelConfigs, Gold(game));

        var announced = new List<string>();
        // The first raise leads to level 1, so the loop variable is the level just reached. One
        // raise can bring more than one popup, and they have to be closed before the button can be
        // tapped again.
        for (var level = 1; level <= 10; level++)
        {
            game.Tap("LevelupButton").Wait(1.2f);
            while (game.TopDialog is { } popup)
            {
                announced.Add($"{level}: {Describe(popup)}");
                game.Tap("OKButton").Wait(0.5f);
            }
        }

        // The expected popups come from the table: a row below level 10 that adds arrows is
        // announced with the first arrow's icon. Level 10 is left out, because it brings the new
        // arrow instead.
        var fullerQuivers = levels.Take(10).Where(row => row.Display == FightHeroLevelConfig.LevelupDisplay.BulletCount)
            .Select(row => $"{row.Level}: more Arrow/01/001");
        // The comparison ignores order but is strict, so one popup too many fails as surely as one
        // missing.
        Assert.Equivalent(
            (string[])[.. fullerQuivers, "9: Grade/C to Grade/C_PLUS", "10: new Arrow/01/002"], announced, strict: true);
        Assert.Equal(goldBefore - levels.Take(11).Sum(row => row.Cost), Gold(game));
        // The new grade starts at level 9, which counts as its LV.1. Level 10 is then LV.2 of 9,
        // which gives 2 / 9, or 22%.
        Assert.Equal("22%", page.HeroLevelupInfoText.Text);
        Assert.Equal(2f / 9, page.HeroLevelupBar.FillAmount, precision: 3);

        var rows = page.ScrollView.Content.GetAll<HeroLeveInfoBoxUI>().ToList();
        // The list holds the rows of levels 9 to 16, and the two already reached, 9 and 10, are
        // drawn as previous.
        Assert.Equal(Enumerable.Range(9, 8), rows.Select(row => row.CurrentConfig!.Level));
        Assert.Equal(rows[..2], rows.Where(row => row.PreviousView.Root.IsActive));
        // A row shows its gain over the row before it. The search starts at level 11, the first
        // one not yet reached, and subtracting 8 turns a level into its number within the grade.
        var plain = levels.Skip(11).First(row => row.Display == FightHeroLevelConfig.LevelupDisplay.Damange);
        Assert.Equal(
            [$" + {plain.HitDamage - levels[plain.Level - 1].HitDamage}", $"LV.{plain.Level - 8}"],
            game.TextsIn($"level{plain.Level:D3}"));

        int damage = levels[10].HitDamage;
        Assert.StartsWith($"{damage}<size", page.HeroDamageInfoText.Text);
        Assert.Equal(damage, game.DamageInTheNextFight());
        Assert.True(damage > levels[0].HitDamage);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheSecondHeroIsPresentedOnceThenRecruitedAndPlayed()
    {
        using var game = TestGame.NewPlayer().GoToPage(PageView.HeroView);
        var page = Page();
        // The first visit presents the second hero while Torvin stays the active one. From the
        // second visit on, the page opens on the active hero.
        Assert.Equal((2, HeroIds.Torvin), (page.CurrentHeroNumber, game.Player.ActiveHeroIds));
        game.GoToPage(PageView.GhostView).GoToPage(PageView.HeroView);
        Assert.Equal(1, page.CurrentHeroNumber);
        Assert.False(page.BuyButton_Hero02.IsNodeActive);

        game.Tap("NextHeroButton").Tap("BuyButton_Hero02").Wait(1).Tap("yes").Wait(1).Tap("ok").Wait(1);
        Assert.False(page.BuyButton_Hero02.IsNodeActive);
        Assert.True(page.LevelupButton.IsInteractable);

        // Looking at an owned hero chooses it, and is no change of grade.
        game.WithHeroLevel(20).Tap("NextHeroButton");
        Assert.Equal(HeroIds.Torvin, game.Player.ActiveHeroIds);
        game.Tap("PrevHeroButton");
        Assert.Null(game.TopDialog);
        Assert.Equal("Hero02", Assert.Single(page.HeroView.Children, figure => figure.IsActive).Name);

        game.Reopen();
        Assert.Equal<int>(AppContext.GameData!.FindHeroLevelConfig(HeroIds.Mael, 20)!.HitDamage, game.DamageInTheNextFight());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheButtonIsOffWithoutTheGoldAndAtTheLastLevel()
    {
        using var game = TestGame.NewPlayer();
        // Granting the negative of what is owned brings the gold to exactly 0.
        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, -Gold(game));
        var page = ShowTorvin(game);
        // The tap goes to a place on the screen and not to the control, as the button is off and
        // the press must have no effect on the level.
        game.Tap(game.PointOf(page.LevelupButton));
        Assert.Equal((false, 0), (page.LevelupButton.IsInteractable, game.Player.ActiveHeroInfo!.Level));

        game.GoToPage(PageView.GhostView).WithHeroLevel(int.MaxValue);
        // With plenty of gold, only the last level can be what keeps the button off.
        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, 1_000_000);
        game.GoToPage(PageView.HeroView).DismissPopups();

        Assert.Equal((false, "MAX"), (page.LevelupButton.IsInteractable, page.LevelupCostText.Text));
        Assert.Equal(("100%", 1), (page.HeroLevelupInfoText.Text, page.HeroLevelupBar.FillAmount));
        Assert.Equal(["20"], game.TextsIn("HeroPage/Card/Grade"));
        Assert.False(page.HeroNormalGrade.IsActive);
        // Position 0 is the far end of a vertical list, so the page has scrolled down to the last
        // level.
        Assert.Equal(0, page.ScrollView.NormalizedPosition, precision: 2);
    }

    [Fact]
    public void TheGradeGuideGoesAfterThreeSecondsOrWithThePage()
    {
        using var game = TestGame.NewPlayer();
        var guide = ShowTorvin(game).RankGuideView;

        // The second tap comes at 2 s and must neither close the guide nor restart its time: it
        // still shows at 2.7 s and is gone at 3.1 s.
        game.Tap("RankGuideButton").Wait(2).Tap("RankGuideButton").Wait(0.7f);
        Assert.True(guide.IsActive);
        game.Wait(0.4f);
        Assert.False(guide.IsActive);

        game.Tap("RankGuideButton");
        game.GoToPage(PageView.GhostView).GoToPage(PageView.HeroView);
        Assert.False(guide.IsActive);
    }

    [Fact]
    public void TheGradeGuideShadesThePageAndKeepsClearOfTheBadgeThatItExplains()
    {
        using var game = TestGame.NewPlayer();
        var page = ShowTorvin(game);

        game.Tap("RankGuideButton").Wait(0.5f);

        var (guide, shade) = ((RectNode)page.RankGuideView.Require("Guide"), (RectNode)page.RankGuideView.Require("Shade"));
        var (badge, whole) = (page.GradeView.RectNode.WorldBounds, page.RectNode.WorldBounds);
        Assert.False(guide.WorldBounds.Overlaps(badge), $"{guide.WorldBounds} over {badge}");
        Assert.True(shade.WorldBounds.Contains(whole), $"{shade.WorldBounds} short of {whole}");
        // The shade dims the page but lets the pointer through, as the guide goes by itself.
        game.Tap("LevelupButton");
    }

    static MainPageHeroView Page() => Scenes.FindAll<MainPageHeroView>().Single();

    static MainPageHeroView ShowTorvin(TestGame game)
    {
        game.GoToPage(PageView.HeroView).Tap("PrevHeroButton");
        return Page();
    }

    static int Gold(TestGame game) => game.Player.GetUserPossessionOf(PossessionType.Gold);

    /// <summary>
    /// An unexpected popup falls through to its own text, so it lands in the list and fails the
    /// comparison rather than being passed over.
    /// </summary>
    static string Describe(object popup) => popup switch
    {
        HeroLevelChangePopup grade => $"{NameOf(grade.PreviousLeveView.Icon)} to {NameOf(grade.CurrentLeveView.Icon)}",
        HeroLevelSubChangePopup { ArrowLevelChangeView.IsActive: true } arrow => $"new {NameOf(arrow.ArrorIconLevelChange)}",
        HeroLevelSubChangePopup { ArrowCountChangeView.IsActive: true } arrow => $"more {NameOf(arrow.ArrowIconCountChange)}",
        _ => $"{popup}",
    };

    /// <summary>
    /// Cuts the common folder off the path, so Sprite/Icon/Grade/C becomes Grade/C.
    /// </summary>
    static string NameOf(Image icon) => icon.Sprite!.Path["Sprite/Icon/".Length..];
}

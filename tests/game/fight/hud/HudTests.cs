/*
 * Drives whole fights headlessly and checks what the HUD shows while they run. Most tests start a
 * fight with Begin on hand-made stages, set the hero's stats once the fight exists, then shoot or
 * step frames and read texts, positions and active nodes back from the scene. The two allocation
 * tests use Game.StartFight with a chapter and stage instead, wait for the fight to run, and
 * compare the thread's allocation counter before and after stepping. Timing matters throughout:
 * the waits are chosen to land inside or after an animation, so changing one can move a check to
 * another moment.
 */
using Datastructure;
using SkiaSharp;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The fight's panels, counters, damage numbers and property slots.</summary>
[Collection(Measuring.Name)]
public sealed class HudTests : FightTest
{
    /// <summary>
    /// Counts the direct children of a HUD layer that are active, so items that were switched off
    /// but stay in the layer do not count.
    /// </summary>
    int Showing(string layer) => Hud.Node.Require(layer).Children.Count(item => item.IsActive);

    [Fact]
    public void ThePanelsFollowTheStageTheWaveAndTheQuiver()
    {
        // The first of two stages has three waves, which gives "1/2" and "WAVE 1/3". Superset asks
        // just that these texts are among the visible ones, so other texts do no harm.
        Begin(SingleNormal, Stage(Wave(Ghost()), Wave(Ghost()), Wave(Ghost())), Stage());
        var arrows = Hero.CurrentBulletCount;
        Assert.Superset(new HashSet<string> { "1/2", "Gentle", "WAVE 1/3", $"{arrows}" }, Game.VisibleTexts.ToHashSet());

        // The one ghost of the wave is shot, so the second wave comes up, and the shot costs one
        // arrow of the count read before it.
        Shoot();
        Assert.Superset(new HashSet<string> { "WAVE 2/3", "Wave 2", $"{arrows - 1}" }, Game.Wait(0.5f).VisibleTexts.ToHashSet());

        // With a single wave there is nothing to count, so no text may start with "WAVE".
        Begin(SingleNormal, Stage(Wave(Ghost())));
        Assert.DoesNotContain(Game.VisibleTexts, text => text.StartsWith("WAVE", StringComparison.Ordinal));
    }

    /// <summary>
    /// The number of coins is not the gold itself: 7 gold flies as one coin, 8 as two and 1234 as
    /// fifteen. The counter shows the full sum with a thousands separator.
    /// </summary>
    [Theory]
    [InlineData(7, 1, "7")]
    [InlineData(8, 2, "8")]
    [InlineData(1234, 15, "1,234")]
    public void GoldReachesTheCounterAsItsCoinsLand(int gold, int coins, string shown)
    {
        Begin(SingleNormal, Stage(Wave(Ghost(gold: gold), Ghost(x: 2))));
        Shoot();
        // At this moment the coins are out but none has been added yet, so the counter must still
        // read "0". Four seconds later no coin is active and the whole sum is there.
        Game.Wait(0.8f);
        Assert.Equal((coins, "0"), (Showing("Coins"), Fight.GoldBoxUI.TextValue));

        Game.Wait(4);
        Assert.Equal((0, shown), (Showing("Coins"), Fight.GoldBoxUI.TextValue));
    }

    [Fact]
    public void ACriticalHitShowsItsNumberWithItsMarkBehindItAndBothGoAgain()
    {
        Begin(SingleNormal, Stage(Wave(Ghost(hp: 999))));
        (Hero.DefaultStat.NormalDamage, Hero.DefaultStat.CriticalProbPer, Hero.DefaultStat.CriticalMultiplePer) = (100, 100, 23);
        // A damage of 100 with a critical chance of 100 percent and 23 percent on top gives
        // exactly 123, so the result does not depend on luck. The ghost's 999 health outlasts the
        // hit.
        Shoot();

        Assert.Contains("123", Game.VisibleTexts);
        // The mark must sit on the same x as the number, within 0.01, and from 0 to 0.2 above its
        // position.
        var (foot, mark) = (Game.Find("DamageValue").Position, Game.Find("Critical").Position);
        Assert.Equal(foot.X, mark.X, 0.01f);
        Assert.InRange(mark.Y - foot.Y, 0, 0.2f);
        Game.Wait(2);
        Assert.Equal((0, 0), (Showing("DamageValues"), Showing("Criticals")));
    }

    /// <summary>A ghost whose head is just under the HUD, hit as fast as the aim lets the player shoot.</summary>
    [Theory]
    [InlineData(SingleNormal)]
    [InlineData(SingleSurvivalBoss)]
    public void QuickHitsUnderTheHudShowNumbersClearOfTheHudAndOfEachOther(FightPlayMode mode)
    {
        // A million health keeps the target alive through the whole volley, so that numbers keep
        // rising from one place.
        var high = Ghost(hp: 1_000_000, type: mode == SingleNormal ? MonsterType.Normal : MonsterType.Boss);
        high.Position = new(0, 5.2f, 0);
        Begin(mode, Stage(Wave(high), Wave(Ghost())));
        (Hero.DefaultStat.NormalDamage, Hero.DefaultStat.CriticalProbPer, Hero.DefaultStat.CriticalMultiplePer) = (100, 50, 50);
        // The energy bar exists in the boss mode's logic alone; in the other mode null drops it
        // from the checks below.
        var boss = mode == SingleSurvivalBoss ? ((FightSingleSurvivalBossLogic)Fight).BossEnergyPercentBar.Node : null;
        Label[] texts = [Hud.StageText, Hud.SubStageText, Hud.DifficultyText, .. Fight.GoldBoxUI.Node.GetAll<Label>()];
        var seen = 0;

        for (var frame = 0; frame < 150; frame++)
        {
            // Taps on frames 0, 6, 12 and so on up to 54, ten in all. The remaining 90 frames let
            // the last numbers play out while they are still checked.
            if (frame % 6 == 0 && frame < 60)
                Game.Tap(Screen.Size / 2);
            Game.Step();
            var numbers = Hud.Node.Require("DamageValues").Children.Where(item => item.IsActive)
                .Select(item => item.Require<Label>()).Where(number => number.Alpha > 0).ToArray();
            // This query is lazy and runs again for each number, within the same frame, so it sees
            // the bounds as they are now. Empty or inactive texts cover nothing and are left out.
            var hud = texts.Where(text => text.Node.IsActive && text.Text != "").Select(text => text.RectNode.WorldBounds)
                .Concat(boss is { IsActive: true } ? [((RectNode)boss).WorldBounds] : []);
            seen = Math.Max(seen, numbers.Length);
            foreach (var (index, number) in numbers.Index())
            {
                var box = number.RectNode.WorldBounds;
                // A number is compared with the HUD and with the numbers after it, so a pair of
                // numbers is tested once and none against itself.
                var others = hud.Concat(numbers[(index + 1)..].Select(other => other.RectNode.WorldBounds));
                // When nothing overlaps, FirstOrDefault gives a default result that the width
                // pattern rejects.
                if (others.FirstOrDefault(box.Overlaps) is { Width: > 0 } other)
                    Assert.Fail($"Frame {frame}: {number.Text} at {box.Min}-{box.Max} covers {other.Min}-{other.Max}.");
            }
        }

        // Without this the test could pass with hardly a number on screen; at least four must have
        // been visible in one frame.
        Assert.True(seen >= 4, $"Only {seen} numbers were seen at once.");
    }

    [Fact]
    public void ASlotAddsUpItsKindAndAChanceStopsAtAHundred()
    {
        Begin(SingleSurvival, Stage(Wave(Ghost())));
        var survival = (FightSingleSurvivalLogic)Fight;

        // Property 1 comes twice, and 95 + 10 = 105 is shown as 100.0%. Property 2 stays at 7
        // without a percent sign, and property 6 adds no slot text, so two texts are expected.
        foreach (var (id, value) in new[] { (1, 95), (2, 7), (1, 10), (6, 3) })
        {
            survival.OnUpdateInstantHeroProperty(new() { PropertyID = (InstantHeroPropertyIDs)id, Value = value });
            Game.Wait(0.5f);
        }

        Assert.Equal(["+ 100.0%", "+ 7"], Scenes.FindAll<InstantHeroPropertySlotUI>().Select(slot => slot.PropertyText.Text));
    }

    [Theory]
    [InlineData(SingleNormal, 12, 10)]
    [InlineData(SingleNormal, 13, 3)]
    [InlineData(SingleSurvival, 5, 9)]
    [InlineData(SingleSurvivalBoss, 1, 12)]
    public void AFrameInWhichNothingIsFiredAllocatesNothing(FightPlayMode mode, int chapter, int stage)
    {
        Game.StartFight(mode, chapter, stage);
        WaitForTheFight();
        // Eight seconds pass first, which keeps the work of starting the fight out of the
        // measurement.
        Game.Wait(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Nothing else may stand between the two counter readings, since whatever this thread
        // allocates there counts, the test's own objects included.
        for (var frame = 0; frame < 180; frame++)
            Game.Run.Step(HeadlessHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A fight that had ended would make the zero worthless.
        Assert.True(Fight.IsActiveFight);
    }

    [Fact]
    public void AFightAgainstTheClockAllocatesNothingInAnyFrameAsTheSecondsTick()
    {
        Game.StartFight(SingleNormal, 14, 8);
        WaitForTheFight();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // The clock has filled up and ticked once.
        Frames(2 * 60);
        var timer = Scenes.FindAll<FightCharTimerBar>().Single(bar => bar.IsActive);
        var seconds = new HashSet<string>();

        for (var frame = 0; frame < 360; frame++)
        {
            // The message and the set allocate too, but after Frames has taken its second reading,
            // so they do not spoil the next frame's count.
            var allocated = Frames(1);
            Assert.True(allocated == 0, $"Frame {frame} allocated {allocated} bytes.");
            seconds.Add(timer.TimerText.Text);
        }

        // At least five different texts show that the clock really ticked during the measured
        // frames.
        Assert.True(seconds.Count >= 5 && Fight.IsActiveFight, string.Join(", ", seconds));

        // Steps and draws the given number of frames and returns the bytes this thread allocated
        // meanwhile. The first call's result is thrown away, as it just warms up.
        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < count; frame++)
            {
                Game.Run.Step(HeadlessHost.FrameTime);
                Game.Run.Draw(surface.Canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}

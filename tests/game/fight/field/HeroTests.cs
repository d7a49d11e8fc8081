/*
 * Shoots from the range and reads the hero's stats to check clicks, aim limits, free arrows,
 * critical hits and the building of stats for a fight. Clicks go through the real input queue
 * where timing matters; elsewhere Range.Shoot is enough. Stats is the live object of the hero on
 * the range, so what a test sets there holds for the next shot.
 */
using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>The hero's shots, its aim, free arrows, critical hits and its stats.</summary>
public sealed class HeroTests : FieldTest
{
    [Fact]
    public void AClickFiresInItsOwnFrameAlongTheGuideButNotTwiceAtOnce()
    {
        var arrows = Stats.CurrentBulletCount;
        Range.Input.OnStartGame(weight: 30, degree: 45);
        // One second at weight 30 brings the aim to 30 degrees, whose direction is (-sin 30, cos
        // 30), the vector expected below.
        Game.Wait(1);

        Click();
        var direction = Assert.Single(Arrows).CurrentXYDirection;
        Assert.True(Vector3.Distance(new(-0.5f, 0.866f, 0), direction) < 0.001f, $"{direction}");

        // The second click comes three frames after the first and is refused, the third comes six
        // frames after it and shoots.
        Game.Step(2);
        Click();
        Assert.Equal(arrows - 1, Stats.CurrentBulletCount);
        Game.Step(2);
        Click();
        Assert.Equal(arrows - 2, Stats.CurrentBulletCount);

        void Click()
        {
            // Move, press and release are queued together and handled in a single step, so the
            // whole click belongs to one frame.
            Game.Run.InputQueue.MovePointer(Screen.Size / 2);
            Game.Run.InputQueue.Press(PointerButton.Left);
            Game.Run.InputQueue.Release(PointerButton.Left);
            Game.Step();
        }
    }

    [Fact]
    public void TheAimTurnsAtItsLimits()
    {
        Range.Input.OnStartGame(weight: 100, degree: 45);
        List<float> angles = [];
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Step();
            angles.Add(Range.Input.CurrentEulerAngles.Z);
        }

        // Exact equality shows that the aim reaches both limits and never overshoots them, even at
        // a fast swing.
        Assert.Equal((-45, 45), (angles.Min(), angles.Max()));
    }

    [Fact]
    public void FreeArrowsFollowEvenTheLastPaidOne()
    {
        Grant(InstantHeroPropertyIDs.FightMultipleBullet, 2);
        Stats.OnSetForceBulletCount(1);

        Range.Shoot();
        Game.Wait(0.4f);
        // The quiver is empty by now, so this shot must add nothing: one paid and two free arrows
        // remain in flight.
        Range.Shoot();

        Assert.Equal([false, true, true], Arrows.Select(arrow => arrow.IsMultipleBullet));
        Assert.Equal((0, 3), (Stats.CurrentBulletCount, Range.Hero.CurrentBulletObjectCount));
    }

    [Theory]
    [InlineData(0, 50, 0, 15, false)]
    [InlineData(100, 0, 0, 15, false)]
    [InlineData(100, 50, 0, 22, true)]
    [InlineData(100, 50, 100, 500, true)]
    public void CriticalHitsAddTheirBonusAndFatalOnesKill(float chance, float bonus, float fatal, int shown, bool critical)
    {
        // A bonus of 50 percent makes 22.5 of 15, shown as 22. A certain critical hit without a
        // bonus is not shown as one, and a fatal one takes all 500 hit points.
        var stat = Stats.DefaultStat;
        (stat.NormalDamage, stat.CriticalProbPer, stat.CriticalMultiplePer, stat.FatalCriticalProbPer) =
            (15, chance, bonus, fatal);
        Range.AddMonster("Wisp", 0, 0, hp: 500);

        ShootAndWait();

        Assert.Equal([(shown, critical)], Range.Hits);
    }

    [Fact]
    public void ABuildCountsCollectionsOnceAndSurvivalBringsItsOwnQuiver()
    {
        var player = AppContext.NetLogic!;
        var collection = AppContext.GameData!.FindGhostCollectionConfig(1)!;
        // Owning every ghost and plenty of gold and jewels makes sure that the collection can be
        // levelled up.
        player.DevOnFireAllAcquireGhost();
        player.DevOnFireUserPossessionCount(PossessionType.Gold, 1_000_000);
        player.DevOnFireUserPossessionCount(PossessionType.Jewel, 1_000_000);
        player.OnExecuteGhostCollectionLevelUp(collection.GroupNumber, callback: null);
        Grant(InstantHeroPropertyIDs.FightBulletDamageAdd, 1000);

        // Two builds in a row must count the collection's damage once, and must drop the 1000
        // granted above.
        Stats.BuildForFightData(FightPlayMode.SingleNormal).BuildForFightData(FightPlayMode.SingleSurvival);

        Assert.True(player.IsActiveGhostCollection(collection.GroupNumber));
        Assert.Equal(collection.FindDamage(1), Stats.ExtraDamage);
        Assert.Equal(AppContext.GameData.AppConfig.SurvivalDefaultBulletCount, Stats.CurrentBulletCount);
        // The amounts are far beyond both ends, so the returned counts show the limits: 50 at the
        // top and 0 at the bottom.
        Assert.Equal([50, 0], [Stats.OnFireChangeBulletCount(99), Stats.OnFireChangeBulletCount(-99)]);
    }
}

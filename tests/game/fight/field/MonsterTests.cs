/*
 * Places ghosts on the range and checks how they are hit, timed, paused and shown. Several tests
 * let a ghost go back to its pool and ask for another of the same kind, which must come without
 * the first one's scale, material, parts or timer. The others compare the clock, the patrol or the
 * bar at chosen moments.
 */
namespace Wispshot.Game.Tests;

/// <summary>Ghosts: kills, parts, pauses, time limits and the hit-point bar.</summary>
public sealed class MonsterTests : FieldTest
{
    [Fact]
    public void AKillShowsWhatWasLeftAndThePoolGivesTheMonsterBackAsNew()
    {
        // The patrol is too short to move the ghost out of the line of fire, but it still mirrors
        // it at each end. The wait below catches it mirrored, so the pool has something to reset.
        var monster = Range.AddMonster("Wisp", 0, 0, hp: 10, record => record.TransformTween = Patrol(0.01f, 0.2f));
        Game.WaitUntil(() => monster.CharView!.Node.LocalScale.X < 0);
        ShootAndWait();
        Game.Step(2);
        Assert.Equal(10, Assert.Single(Range.Hits).Damage);
        Assert.NotNull(Range.Field.Field.Find(FieldPaths.DeathBlue));

        Assert.Same(monster, Range.AddMonster("Wisp", 2, 0, hp: 10));
        // A second is enough for the death effect to end and leave the field, which the last check
        // needs.
        Game.Wait(1);

        Assert.Equal((2, 1), (monster.CharPosition.X, monster.CharView!.Node.LocalScale.X));
        Assert.Equal(Material.Normal, monster.CharView.Animation.Material);
        Assert.Null(Range.Field.Field.Find(FieldPaths.DeathBlue));
    }

    [Fact]
    public void AMonsterWithPartsIsHitOnlyThroughThem()
    {
        // The second part lies in the path of the straight shot, which still does no harm. Dispose
        // also demands that it logs no error.
        var monster = Range.AddMonster("Wisp", 0, 0, hp: 500, record =>
            record.CollisionObjects = [Part("Gem", 1.1f), Part("Missing", 0)]);

        ShootAndWait();
        Assert.Equal(500, monster.CurrentHp);
        ShootAndWait(-15);
        Assert.True(monster.CurrentHp < 500);
    }

    [Fact]
    public void APauseStopsTheClockAndThePatrolAndTimeRunsOutOnce()
    {
        var calls = 0;
        // Three units in three seconds means that after one second the ghost is at 1 with one
        // second left. Five paused seconds must change neither, and two more seconds pass the
        // limit.
        var monster = Range.AddMonster("Wisp", 0, 0, hp: 10, record =>
            (record.LimiteTime, record.TransformTween) = (2, Patrol(3, 3)));
        monster.OnOnTimeOverEvent += _ => calls++;
        Game.Wait(1);

        Range.Field.SetGamePaused(true);
        Game.Wait(5);
        Assert.Equal(1, monster.FightInfo!.LeftTime, 0.001f);
        Assert.Equal(1, monster.CharPosition.X, 0.001f);
        Range.Field.SetGamePaused(false);
        Game.Wait(2);

        Assert.Equal((1, true), (calls, monster.IsTimeOver));
    }

    [Fact]
    public void AMonsterClearedAwayAliveGivesBackItsPartsAndAGaugeWithoutItsTimer()
    {
        // Has both a time limit and a part, while the second ghost has neither, so anything left
        // on the reused gauge or body shows.
        var first = Range.AddMonster("Wisp", 0, 0, hp: 10, record =>
            (record.LimiteTime, record.CollisionObjects) = (9, [Part("Gem", 1)]));
        var gauge = first.CharView!.StatusUI!;
        Game.Wait(0.5f);
        Range.Field.OnCleanFieldView();
        Game.Step();

        var second = Range.AddMonster("Wisp", 0, 0, hp: 10);
        Game.Wait(1);

        Assert.Same(gauge, second.CharView!.StatusUI);
        Assert.False(gauge.IsActiveTimerBar || gauge.TimerBar.IsActive || gauge.TimerBar.IsNodeActive);
        // Inactive nodes are searched too, so a part that was only hidden would be found.
        Assert.Empty(second.Node.GetAll<FightMonsterCharCollisionObject>(includeInactive: true));
    }

    [Fact]
    public void TheBarShowsAtTheFirstHitAndItsTrailCatchesUpWithLaterOnes()
    {
        var gauge = Range.AddMonster("Wisp", 0, 0, hp: 100).CharView!.StatusUI!;
        var bar = gauge.EnergyBar;
        Game.Wait(1);
        Assert.Equal(0, bar.MainCanvas.Alpha);

        gauge.CurrentHP = 80;
        Game.Wait(0.35f);
        gauge.CurrentHP = 50;
        // Taken 0.35 seconds after the second hit, when the bar is down to 0.5 but its trail still
        // stands at the 0.8 of the first. Another 0.35 seconds later the trail has caught up.
        Game.Wait(0.35f);
        Assert.Equal((0.5f, 0.8f), (bar.EnergyBarImage.FillAmount, bar.EnergyBarFxImage.FillAmount));
        Game.Wait(0.35f);
        Assert.Equal((1, 0.5f), (bar.MainCanvas.Alpha, bar.EnergyBarFxImage.FillAmount));
    }
}

/*
 * Shoots arrows at obstacles, ghosts and prizes placed on the range that FieldTest opens, and
 * checks where they fly, what they hit and when they end. Angles are in degrees from straight up,
 * and negative ones lean to the right. An arrow that sticks stops counting as a flying one but
 * stays in the field, so tests look at the hero's count for flight and at Arrows for what is still
 * there.
 */
using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>Arrows among walls, obstacles, ghosts and prizes.</summary>
public sealed class ArrowTests : FieldTest
{
    [Theory]
    [InlineData(12)]
    [InlineData(120)]
    public void EveryShotThroughACrowdedFieldStaysBetweenTheWallsAndEnds(float speed)
    {
        Stats.BulletSpeed = speed;
        Range.AddObstacle("Prism", -1.5f, 0, record => record.Scale = new(-1, 1, 1));
        Range.AddObstacle("CrystalBlock", 2.9f, -1);
        // The bar sweeps 5.2 units each second, so arrows shot at different moments meet it at
        // different places.
        Range.AddObstacle("CrystalBar", -2.6f, 3, record => record.TransformTween = Patrol(5.2f, 1));

        for (var degrees = -80; degrees <= 80; degrees += 2)
        {
            // The quiver is set back to one arrow before each of the 81 shots, so it cannot run
            // dry on the way.
            Stats.OnSetForceBulletCount(1);
            Range.Shoot(degrees);
            Game.Step(3);
        }

        // One second more than the twenty an arrow may live, so that even one caught between
        // obstacles has ended. The walls are checked at every poll, not just at the end.
        Game.WaitUntil(seconds: 21, condition: () =>
        {
            Assert.All(Arrows, arrow => Assert.InRange(Math.Abs(arrow.Animation.Node.Position.X), 0, FightFieldLayout.WallX));
            return Range.Hero.CurrentBulletObjectCount == 0;
        });
    }

    [Fact]
    public void AFastBankShotHitsOnlyTheFirstSmallGhostOnItsWay()
    {
        Stats.BulletSpeed = 120;
        // Added before the ghost that must be hit, so that the order of adding cannot pass for the
        // order along the path. The two stand 0.3 apart on each axis, close enough for a fast
        // arrow to cross both in one move.
        var behind = Range.AddMonster("Wisp", 0.4f, 2.3f, hp: 500, record => record.Scale = new(0.2f));
        var first = Range.AddMonster("Wisp", 0.7f, 2, hp: 500, record => record.Scale = new(0.2f));

        ShootAndWait(-45);

        Assert.True(first.CurrentHp < 500);
        Assert.Equal(500, behind.CurrentHp);
    }

    [Theory]
    [InlineData(false, false, FightAttackObject.State.Freeze, false)]
    [InlineData(false, true, FightAttackObject.State.Exploded, true)]
    [InlineData(true, false, FightAttackObject.State.Run, false)]
    [InlineData(true, true, FightAttackObject.State.Run, true)]
    public void TheRecordSaysWhatAnObstacleDoes(bool reflects, bool explodes, FightAttackObject.State state, bool leaves)
    {
        // Reflection decides whether the arrow runs on downwards, and explosion whether the
        // obstacle is gone at the end. Without reflection the arrow stops, as Freeze on a lasting
        // obstacle and as Exploded on a bursting one.
        var obstacle = Range.AddObstacle("Barrel", 0, 0, record =>
            (record.IsUsingReflection, record.IsUsingExplosion) = (reflects, explodes));
        // Stands right behind the obstacle. The empty hit list at the end shows that neither the
        // arrow nor the burst reached it.
        Range.AddMonster("Wisp", 0, 1.2f, hp: 500);

        Range.Shoot();
        var arrow = Arrows.Single();
        Game.Wait(0.5f);
        Assert.Equal((state, reflects), (arrow.CurrentState, arrow.CurrentXYDirection.Y < 0));
        Game.Wait(1);

        Assert.Equal(leaves, !obstacle.IsNodeActive);
        Assert.Equal(0, Range.Hero.CurrentBulletObjectCount);
        Assert.Empty(Range.Hits);
    }

    [Fact]
    public void ABubbleThatBurstsFliesApartInPiecesAndNothingBurns()
    {
        Range.AddObstacle("Barrel", 0, 3);
        ShootAndWait();

        // Five pictures, four frames apart, follow the burst from its start.
        for (var frame = 0; frame < 20; frame += 4)
        {
            Game.Step(4);
            Assert.InRange(FlamePixels(), 0, 20);
        }
    }

    /// <summary>Bright orange and yellow in the upper half of the screen, where the hero does not stand.</summary>
    int FlamePixels()
    {
        using var picture = Game.TakePicture();
        var flames = 0;
        // Rows count up from the bottom, as the world's y does.
        for (var y = picture.Height / 2; y < picture.Height; y += 2)
        {
            for (var x = 0; x < picture.Width; x += 2)
            {
                var pixel = picture.GetPixel(x, y);
                var (high, low) = (Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)), Math.Min(pixel.R, Math.Min(pixel.G, pixel.B)));
                // The usual hue formula for colours whose strongest channel is red; others get -1
                // and fall out of the range. Orange (1, 0.5, 0) gives 30 and counts, pure red
                // gives 0 and does not. The tiny addend keeps a grey pixel from dividing by zero.
                var hue = high == pixel.R ? 60 * (pixel.G - pixel.B) / (high - low + 1e-6f) : -1;
                if (high > 0.75f && (high - low) / high > 0.5f && hue is >= 5 and <= 55)
                    flames++;
            }
        }

        return flames;
    }

    [Fact]
    public void StuckArrowsRideTheirObstacleButDoNotComeBackWithIt()
    {
        // Doubled and mirrored, so that an arrow which kept anything of its obstacle's scale would
        // fail the last check.
        var log = Range.AddObstacle("Log", 0, 0, record => (record.Scale, record.TransformTween) = (new(-2, 1, 1), Patrol(1, 4)));
        ShootAndWait(10);
        var arrow = Arrows.Single();
        var offset = arrow.Node.Position - log.Node.Position;
        Game.Wait(1);
        Assert.True(Vector3.Distance(offset, arrow.Node.Position - log.Node.Position) < 0.001f);
        Assert.InRange(offset.Y, -0.4f, -0.25f);

        Range.Field.OnCleanFieldView();
        // Cleaning only queues the objects. They return to their pools in the next frame, and the
        // log can be handed out again after that.
        Game.Step();

        Assert.Same(log, Range.AddObstacle("Log", 0, 3));
        Assert.Empty(Arrows);
        Range.Shoot();
        Assert.Equal(Vector3.One, Arrows.Single().Node.WorldScale);
    }

    [Fact]
    public void AnArrowThatNeverLeavesEndsAfterTwentySecondsOfPlay()
    {
        // A level shot bounces from wall to wall and never climbs out of the field.
        Range.Shoot(90);
        Game.Wait(10);
        Range.Field.SetGamePaused(true);
        var place = Arrows.Single().Node.Position;
        Game.Wait(15);
        Assert.Equal(place, Arrows.Single().Node.Position);

        Range.Field.SetGamePaused(false);
        // Ten seconds before the pause and 9.9 after it make 19.9 of play, so the arrow is still
        // there; 0.2 more pass the limit. The 15 paused seconds do not count.
        Game.Wait(9.9f);
        Assert.Single(Arrows);
        Game.Wait(0.2f);
        Assert.Empty(Arrows);
    }

    [Fact]
    public void APrizeGoesToTheFirstOfTwoArrows()
    {
        List<FightFieldViewObject> collected = [];
        Range.Hero.OnUpdateOnCollisionBullet += (_, prize) => collected.Add(prize);
        // Fills the prize with 250 gold as it is added, so this must be hooked up before the prize
        // is created. Other objects cast to null and are skipped.
        Range.Field.OnUpdateAddFieldObject += added => (added as FightRewardObject)?.TryInit(new(InGameRewardType.Gold, 0, 250));
        Range.Field.OnCreateBonusRewardFieldView();

        // The second arrow follows while the first is still in flight, so both head for the same
        // prize.
        Range.Shoot();
        ShootAndWait();

        var prize = Assert.IsType<FightRewardObject>(Assert.Single(collected));
        Assert.Equal(("250", false), (prize.ValueText.Text, prize.IsNodeActive));
    }
}

/*
 * Compares what is drawn of the bow with where arrows really go. The first test follows a swinging
 * aim frame by frame and measures the drawn arrow, the guide and each new shot against each other.
 * The other two win a fight and check that the bow and the guide let go of the aim. Along and
 * Cross supply the geometry: the direction of an aim, and the distance of a point from a line.
 */
using Datastructure;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The hero's bow in a real fight, as the aim swings.</summary>
public sealed class HeroAimTests : FightTest
{
    /// <summary>Slack for the arm's breathing and its kick on a shot.</summary>
    const float Slack = 10;

    /// <summary>Field units between the arrow's head and where the guide and a shot begin.</summary>
    const float Near = 0.05f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheArrowOnTheStringLiesAlongTheGuideWhichStartsAtItsHeadAsDoShotsAndTheirFreeArrows(int hero)
    {
        Game.Player.OnExecuteAddHero(hero, callback: null);
        Game.Player.OnExecuteChangeActiveHero(hero, callback: null);
        // So many hit points keep the ghost alive through every volley, so the fight does not end
        // during the measurement.
        Begin(SingleNormal, Stage(Wave(Ghost(hp: 1_000_000))));
        var (view, guide) = (Fight.HeroCharLogic!.CharView, Fight.InputLogic.GuideArrowTarget);
        var shots = Fight.ViewLogic.HeroBulletField;
        Assert.Equal($"HeroChar{hero:D2}", view.Animation.Skeleton.Sprite.Name);
        // One free arrow follows each paid one, so six clicks should send up to twelve arrows.
        Hero.OnUpdateFightInstantProperty(new() { PropertyID = InstantHeroPropertyIDs.FightMultipleBullet, Value = 1 });
        Fight.InputLogic.OnStartGame(weight: 80, degree: 45);
        Game.Wait(0.2f);
        var (arrows, head) = (Hero.CurrentBulletCount, Drawn().Head);
        var (volley, flown) = (head, 0);
        var pivot = view.Node.Parent!.Position.XY() + FieldKit.PointOf(view.Animation.Skeleton.Sprite, "bow");
        List<float> aims = [];

        for (var frame = 0; frame < 240; frame++)
        {
            // Copied before the step, so that whatever is in the field afterwards and not in this
            // set was shot in this frame.
            var flying = shots.GetAll<FightArrowAttackObject>().ToHashSet();
            // Clicks fall on frames 120 to 220, six in all, which is just what the check for more
            // than five clicks needs. The frames before only watch the aim swing.
            if (frame > 100 && frame % 20 == 0)
            {
                // The head as drawn in the frame before the click, which is where the shot has to
                // begin. It is kept until the next click, as the free arrow starts later but is
                // measured from the same place.
                volley = head;
                Game.Tap(Screen.Size / 2);
            }
            else
                Game.Step();
            var aim = Fight.InputLogic.CurrentEulerAngles.Z;
            var along = Along(aim);

            // A free arrow follows the paid one along its line, though the bow has swung on since. Every line of fire passes
            // through the place where arrows began before they left from the bow, so that no stage plays otherwise.
            foreach (var shot in shots.GetAll<FightArrowAttackObject>().Where(shot => !flying.Contains(shot)))
            {
                var (from, way) = (shot.Node.Position.XY() - volley, shot.CurrentXYDirection.XY());
                // The cross product is the distance to the side of the line, the dot product the
                // distance along it. With a way of (0, 1), a start at (0.02, 0.3) is 0.02 aside
                // and 0.3 ahead and passes; a start behind the head does not.
                Assert.True(Math.Abs(Cross(way, from)) < Near && Vector2.Dot(way, from) > -Near,
                    $"Frame {frame}: an arrow began {from} from the arrow's head at its click.");
                var wide = Cross(way, shot.Node.Position.XY() - pivot);
                Assert.True(Math.Abs(wide) < Near, $"Frame {frame}: an arrow's line passes {wide:F2} wide of where it used to.");
                flown++;
            }

            var (nock, tip) = Drawn();
            // Rounding can push the product of two unit vectors slightly over 1, where the arc
            // cosine is not a number. The clamp prevents that.
            var off = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(tip - nock), along), -1, 1)));
            Assert.True(off < Slack, $"Frame {frame}: the drawn arrow is {off:F0}° off an aim of {aim:F0}°.");
            var gap = Vector2.Distance(guide.Position.XY(), tip);
            Assert.True(gap < Near, $"Frame {frame}: the guide starts {gap:F2} away from the arrow's head.");
            // Stored after this frame's checks, so that a click in the next frame finds the head
            // it was aimed with.
            head = tip;
            aims.Add(aim);
        }

        // Guards the checks above, which would show little if the aim had stood still.
        Assert.True(aims.Min() < -40 && aims.Max() > 40, "The aim did not swing from side to side.");
        var clicks = arrows - Hero.CurrentBulletCount;
        Assert.True(clicks > 5 && flown >= 10, $"The hero shot {clicks} times, {flown} arrows.");

        // The arrow's two ends as they are drawn, in the field.
        (Vector2 Nock, Vector2 Head) Drawn()
        {
            var (skeleton, at) = (view.Animation.Skeleton, view.Animation.Node.Position.XY());
            var arrow = skeleton.Sprite.Pieces.Single(piece => piece.Name == "nocked");
            // Sprite points are in the drawing's units and are divided down to field units before
            // the node's position is added.
            Vector2 Place(string point) => at + skeleton.Place(arrow.Name, arrow.Point(point)!.Value) / Sprite.ArtUnits;
            return (Place("nock"), Place("tip"));
        }
    }

    [Fact]
    public void TheBowIsLeftToTheCheerOfAVictory()
    {
        Begin(SingleNormal, Stage(Wave(Ghost())));
        var skeleton = Fight.HeroCharLogic!.CharView.Animation.Skeleton;

        Shoot();
        Game.WaitUntil(() => Fight.Runner.CurrentState == FightRunner.RunnerState.ClearStageTimer);
        Game.Wait(0.3f);

        var cheering = skeleton.AngleOf("bow");
        // The remainder folds the difference into -180 to 180, so full turns do not matter: 445
        // less 90 is 355, which becomes -5 and would count as still aiming.
        Assert.True(Math.Abs(float.Ieee754Remainder(cheering - 90, 360)) > Slack, $"The bow still aims, at {cheering:F0}°.");
    }

    [Theory]
    [InlineData(SingleNormal)]
    [InlineData(SingleSurvival)]
    [InlineData(SingleSurvivalBoss)]
    public void TheGuideGoesWhenTheFightIsWon(FightPlayMode mode)
    {
        Begin(mode, Stage(Wave(Ghost())));
        var guide = Fight.InputLogic.GuideArrowTarget;
        // Makes sure that the guide was showing, or its absence after the win would prove nothing.
        Assert.True(guide.IsActive);

        Shoot();
        // Whichever comes first counts as the win: the end of the game or the timer after a
        // cleared stage.
        Game.WaitUntil(() => Fight.IsGameEnd || Fight.Runner.CurrentState == FightRunner.RunnerState.ClearStageTimer);
        Game.Step();

        Assert.False(guide.IsActive, "The guide swings over a won fight.");
    }

    static Vector2 Along(float aim)
    {
        // An aim of 0 points straight up and a positive one to the left: 30 gives (-0.5, 0.866).
        var (sin, cos) = float.SinCos(float.DegreesToRadians(aim));
        return new(-sin, cos);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/*
 * Checks what the field does behind the scenes: objects go back to their pools once, each target
 * has a collider where it is drawn, and a running fight allocates no memory. The tests share
 * nothing but the range from FieldTest.
 */
namespace Wispshot.Game.Tests;

/// <summary>The field's pools, the places where targets are hit and picked, and what a frame allocates.</summary>
[Collection(Measuring.Name)]
public sealed class FieldViewTests : FieldTest
{
    [Fact]
    public void AnObjectQueuedTwiceReturnsToItsPoolOnceAfterThePause()
    {
        var crate = Range.AddObstacle("Crate", 0, 0);
        Range.Field.SetGamePaused(true);
        // Queues the crate once by itself and once more through the cleaning. Neither takes effect
        // while the field is paused.
        Range.Field.OnRemoveFieldObject(crate.SetRemoved());
        Range.Field.OnCleanFieldView();
        Game.Step();
        Assert.Same(Range.Field.ObstacleField, crate.Node.Parent);

        Range.Field.SetGamePaused(false);
        Game.Step();

        Assert.Same(crate, Range.AddObstacle("Crate", 0, 0));
        // Had the crate entered its pool twice, this second request would return it again, and one
        // object would stand in two places.
        Assert.NotSame(crate, Range.AddObstacle("Crate", 1, 0));
    }

    [Fact]
    public void EveryTargetCanBeHitWhereItIsDrawnAndPickedByTheLevelTool()
    {
        var paths =
            ((string[])[FieldPaths.Monsters, FieldPaths.Parts, FieldPaths.Obstacles]).SelectMany(Template.PathsIn).ToList();
        Assert.Equal(Game.Run.Content.List("art/" + FieldPaths.Monsters, ".svg").Count(), MonsterLayout.Names.Count());
        foreach (var path in paths)
        {
            var node = Template.Find(path)!.Instantiate();
            // A new instance stands at the origin, so its own collider must be found there. The
            // path is the failure's message and tells which target it was.
            Assert.True(Physics.At(default, FieldKit.Layer).Any(collider => collider.Node == node), path);
            Assert.True(node.Require<IFieldTweenMotionObject>().IsHasAnmation("idle"), path);
            node.DestroyNow();
        }
    }

    [Fact]
    public void ASteadyFrameWithPatrolsAndABouncingArrowAllocatesNothing()
    {
        Range.Input.OnStartGame(weight: 70, degree: 45);
        Range.AddMonster("Monarch", -1, 3, hp: 500, record =>
            (record.TransformTween, record.CollisionObjects) = (Patrol(2, 0.3f), [Part("Eye", 1)]));
        Range.AddObstacle("Log", 0, 0, record => record.TransformTween = Patrol(2, 0.4f));
        Range.Shoot(90);
        // Three seconds let everything that is created on first use come into being before
        // counting starts. The arrow still has most of its twenty seconds to live.
        Game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the run itself, so that the test helper's own work stays out of the count.
        for (var frame = 0; frame < 120; frame++)
            Game.Run.Step(HeadlessHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Throws small darts at boxes and checks where they end up, what they touched and in what order.
 * Block and Throw build the scene; a dart asks its body to move in every physics step, and the
 * body reports back through OnContact and OnTrigger, where the dart notes the touch and may turn
 * round. Numbers in the tests rest on a physics step of 0.02 s and a dart 0.1 wide. Positions are
 * read from the node after whole steps, or from the body's view, which moves smoothly between
 * them.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Swept boxes: the order of hits, bounces, thin walls and what a step allocates.</summary>
[Collection(Measuring.Name)]
public sealed class BodyTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // An exception in a contact handler would otherwise go unnoticed, as the host only
        // collects it.
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    [Fact]
    public void HitsComeInOrderAndNothingBehindAWallIsReached()
    {
        // The blocks are spawned farthest first, so the order of reports cannot come from the
        // order of creation.
        Block("hidden", new(0, 1.6f), new(0.2f), trigger: true);
        Block("wall", new(0, 1.2f), new(4, 0.02f));
        Block("far", new(0, 0.8f), new(0.05f), trigger: true);
        Block("near", new(0, 0.4f), new(0.05f), trigger: true);
        var dart = Throw(default, new(0, 120), bounces: false);

        _host.Step(2, Clock.PhysicsStep);

        Assert.Equal(["Enter near", "Enter far", "Enter wall", "Exit near", "Exit far", "Stay wall"], dart.Reports);
        // The wall's near face is at 1.2 - 0.01, and half a dart less makes 1.14. Unhindered, the
        // step would have gone to 2.4.
        Assert.Equal(1.14f, dart.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void ABounceSpendsTheRestOfTheStep()
    {
        Block("wall", new(1.1f, 0), new(0.1f, 10));
        var dart = Throw(default, new(120, 0));

        _host.Step(1, Clock.PhysicsStep);

        Assert.Equal(["Enter wall", "Exit wall"], dart.Reports);
        // The way of one step is 120 * 0.02 = 2.4. The dart touches at 1.05 - 0.05 = 1 and spends
        // the remaining 1.4 going back, to -0.4.
        Assert.Equal(-0.4f, dart.Node.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(45, 1, 0)]
    [InlineData(30, -1.5f, 0)]
    [InlineData(30, -1.5f, 6)]
    public void NothingEscapesARoomOfThinWalls(float turn, float scaleX, float speed)
    {
        // A stretched, mirrored parent around a turned room skews the walls, which a plain
        // rotation would not.
        var outer = Node.Spawn("Stretch");
        var room = Node.Spawn("Room", outer);
        (outer.LocalScale, room.LocalRotation) = (new(scaleX, 1, 1), turn);
        foreach (var side in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            Block("wall", side * 2, side.X == 0 ? new(4.02f, 0.02f) : new(0.02f, 4.02f)).SetParent(room);
        // The ways are 5 degrees apart, alternately fast and slow. A fast dart covers 2.4 in a
        // step, far more than the walls' thickness of 0.02.
        var darts = Enumerable.Range(0, 72).Select(index => float.SinCosPi(index / 36f))
            .Select((way, index) => Throw(default, new Vector2(way.CosPi, way.SinPi) * (index % 2 == 0 ? 120 : 8))).ToList();
        // The room swings by speed / 2 in half a second, so it moves at the given speed.
        outer.TweenLocalPosition(Axis.X, speed / 2, 0.5f).Eased(Ease.Linear).Looped(-1, LoopStyle.Yoyo);

        for (var frame = 0; frame < 300; frame++)
        {
            _host.Step();
            // The view may trail the moving room by two physics steps, 0.24 at a speed of 6.
            var slack = speed * 0.04f;
            // In the room's own space the walls stand at 2 on both axes, however the room is
            // turned or stretched.
            foreach (var inRoom in darts.Select(dart => Vector2.Abs(room.ToLocal(dart.Body.View!.Position.XY()))))
                Assert.True(Math.Max(inRoom.X, inRoom.Y) < 2 + slack, $"out at {inRoom} in frame {frame}");
        }

        // Staying inside proves nothing for a dart that never reached a wall.
        Assert.All(darts, dart => Assert.Contains("Enter wall", dart.Reports!));
    }

    [Fact]
    public void ThePictureMovesEvenlyBetweenStepsAndWaitsAtAWall()
    {
        Block("wall", new(0, 5.1f), new(4, 0.1f));
        var view = Throw(default, new(0, 30), bounces: false).Body.View!;
        _host.Step(2);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = view.Position.Y;
            _host.Step();
            // A frame is worth 0.5 at a speed of 30, though a physics step is worth 0.6. The view
            // stops at 5, where the dart's edge meets the wall's face at 5.05.
            Assert.Equal(Math.Min(before + 0.5f, 5), view.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void AMirroredSlantReflectsTheOtherWay()
    {
        var prism = Block("prism", new(0, 2), new(2, 0.1f));
        (prism.Require<Collider>().Angle, prism.LocalScale) = (45, new(-1, 1, 1));
        var dart = Throw(default, new(0, 50));

        _host.Wait(0.2f);

        // Unmirrored, a slant of 45 degrees would send the upward dart right, to (50, 0); the
        // negative scale turns that to the left.
        Assert.True(Vector2.Distance(new(-50, 0), dart.Velocity) < 0.01f, $"{dart.Velocity}");
    }

    [Fact]
    public void APointFindsTheCollidersOfALayer()
    {
        var slant = Block("slant", default, new(4, 0.2f));
        (slant.Layer, slant.LocalRotation) = ("Pick", 45);
        Block("other", default, new(9));

        // The turned bar runs along y = x, so it covers (1, 1) but not (1, -1). The big box covers
        // both points but is on another layer.
        Assert.Equal([slant], Physics.At(new(1, 1), "Pick").Select(collider => collider.Node));
        Assert.Empty(Physics.At(new(1, -1), "Pick"));
    }

    [Fact]
    public void BouncingAllocatesNothing()
    {
        Block("left", new(-2, 0), new(0.1f, 9));
        Block("right", new(2, 0), new(0.1f, 9));
        Block("gate", default, new(0.5f), trigger: true);
        // Noting touches would build strings and grow the list, and so spoil the count.
        Throw(new(1, 0), new(60, 0)).Reports = null;
        _host.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            _host.Run.Step(HeadlessHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static Node Block(string name, Vector2 position, Vector2 size, bool trigger = false)
    {
        var node = Node.Spawn(name).With(new Collider { Size = size, IsTrigger = trigger });
        node.LocalPosition = position.WithZ();
        return node;
    }

    static Dart Throw(Vector2 from, Vector2 velocity, bool bounces = true)
    {
        var node = Node.Spawn("Dart");
        node.LocalPosition = from.WithZ();
        // The view is a child node that the body places between steps, apart from the dart's own
        // position.
        var body = new Body(new Collider { Size = new(0.1f) }) { View = Node.Spawn("View", node) };
        return node.With(body, body.Collider).Add(new Dart(body, bounces) { Velocity = velocity });
    }

    /// <summary>A moving body that reports its contacts and triggers, and bounces off solids if asked to.</summary>
    sealed class Dart(Body body, bool bounces) : Component, IContactListener, ITriggerListener
    {
        public Body Body => body;
        public Vector2 Velocity { get; set; }
        public List<string>? Reports { get; set; } = [];

        public void OnContact(TouchPhase phase, Contact contact)
        {
            // Contacts and triggers share one list, so their order among each other can be
            // checked.
            OnTrigger(phase, contact.Other);
            // Leaving a wall is noted but must not reflect the velocity, or the dart would turn
            // back towards it.
            if (!bounces || phase == TouchPhase.Exit)
                return;
            Velocity = Vector2.Reflect(Velocity, contact.Normal);
            // Gives the body a new target along the reflected way, still within the same step; the
            // body covers as much of it as the remaining time allows.
            OnPhysicsStep();
        }

        public void OnTrigger(TouchPhase phase, Collider other) => Reports?.Add($"{phase} {other.Node.Name}");

        /// <summary>
        /// The angle is 0 for a dart flying up and 90 for one flying left.
        /// </summary>
        protected override void OnPhysicsStep() => body.MoveTo(
            Node.Position.XY() + Velocity * Clock.PhysicsStep, float.RadiansToDegrees(MathF.Atan2(-Velocity.X, Velocity.Y)));
    }
}

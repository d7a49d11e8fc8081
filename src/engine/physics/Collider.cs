namespace Wispshot.Engine;

/// <summary>A box on a node that a <see cref="Body"/> can run into. It follows the node's position, turn and scale.</summary>
public sealed class Collider : Component
{
    /// <summary>A node that goes further than this between two steps was put there, and swept nothing on its way.</summary>
    const float LongestStride = 1.5f;

    int _posedAt = int.MinValue;

    public Vector2 Center { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Bodies pass through a trigger, and are stopped by anything else.</summary>
    public bool IsTrigger { get; init; }

    public Rect WorldBounds => Shape.BoundsAlong(default);

    internal bool BelongsToBody { get; set; }
    internal int WorldIndex { get; set; }

    /// <summary>The shape at the end of the latest step, and how far it travelled during that step.</summary>
    internal Box Pose { get; private set; }
    internal Vector2 Stride { get; private set; }

    /// <summary>The latest search of the grid that came across this collider.</summary>
    internal int SeenBy { get; set; }

    internal Box Shape
    {
        get
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Angle));
            var world = Node.LocalToWorld;
            return new Box(
                Vector2.Transform(Center, world),
                Vector2.TransformNormal(new Vector2(cos, sin) * (Size.X / 2), world),
                Vector2.TransformNormal(new Vector2(-sin, cos) * (Size.Y / 2), world));
        }
    }

    public bool Contains(Vector2 worldPoint) => Shape.Contains(worldPoint);

    /// <summary>Swaps left and right within the node's own space.</summary>
    public void Mirror() => (Center, Angle) = (Center with { X = -Center.X }, -Angle);

    internal void TakePose(int step)
    {
        var (shape, before) = (Shape, Pose.Center);
        var travelled = _posedAt == step - 1 && Vector2.Distance(before, shape.Center) <= LongestStride;
        (Pose, Stride, _posedAt) = (shape, travelled ? shape.Center - before : default, step);
    }

    protected override void OnEnabled()
    {
        _posedAt = int.MinValue;
        if (!BelongsToBody)
            PerRun<PhysicsWorld>.Value.Add(this);
    }

    protected override void OnDisabled()
    {
        if (!BelongsToBody)
            PerRun<PhysicsWorld>.Value.Remove(this);
    }
}

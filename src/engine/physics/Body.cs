namespace Wispshot.Engine;

/// <summary>Something that the game moves once a physics step, and that runs into colliders. Bodies ignore each other.</summary>
/// <remarks>
/// The whole way is swept, and what lies on it is reported in the order in which it is reached, with the node standing at the
/// point of touch. A body that is switched off forgets what it touched, without exit reports.
/// </remarks>
public sealed partial class Body : Component
{
    /// <summary>The move asked for, in units a step; null once it has been taken up.</summary>
    Vector2? _request;
    Vector2 _heading;

    /// <param name="collider">Its shape, on the same node.</param>
    public Body(Collider collider) => (Collider, collider.BelongsToBody) = (collider, true);

    public Collider Collider { get; }

    /// <summary>A child that holds the body's picture. Between steps it runs ahead, though never into anything.</summary>
    public Node? View { get; init; }

    bool IsSolid => IsRunning && Collider.IsRunning;

    /// <summary>Heads for a world position in this step. During a contact, it sets the course for the rest of it.</summary>
    public void MoveTo(Vector2 position, float rotation)
    {
        _request = position - Node.Position.XY();
        Node.Rotation = rotation;
    }

    public void Stop() => (_request, _heading) = (null, default);

    protected override void OnEnabled() => PerRun<PhysicsWorld>.Value.Bodies.Add(this);

    protected override void OnDisabled()
    {
        PerRun<PhysicsWorld>.Value.Bodies.Remove(this);
        Stop();
        _contact = null;
        _overlaps.Clear();
        View?.LocalPosition = default;
    }

    protected internal override void OnFrame()
    {
        if (View is null)
            return;
        var (shape, ahead) = (Collider.Shape, _heading * (Clock.SincePhysicsStep / Clock.PhysicsStep));
        var free = 1f;
        foreach (var other in PerRun<PhysicsWorld>.Value.Grid.Near(shape.BoundsAlong(ahead)))
            if (shape.Sweep(ahead, other.Pose) is > 0 and var time)
                free = Math.Min(free, time);
        View.Position = Node.Position + (ahead * free).WithZ();
    }
}

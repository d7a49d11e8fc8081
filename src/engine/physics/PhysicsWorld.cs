namespace Wispshot.Engine;

/// <summary>The colliders and bodies of a run.</summary>
sealed class PhysicsWorld
{
    readonly List<Body> _moving = [];
    int _step;

    public List<Collider> Colliders { get; } = [];
    public List<Body> Bodies { get; } = [];
    public ColliderGrid Grid { get; } = new();

    /// <summary>Room for the triggers along the sweep in progress.</summary>
    public List<(float Time, Collider Trigger)> Crossings { get; } = [];

    /// <summary>Room for the solids that have pushed the body in progress aside.</summary>
    public List<Collider> Pushers { get; } = [];

    public void Add(Collider collider)
    {
        collider.WorldIndex = Colliders.Count;
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var last = Colliders[^1];
        Colliders[last.WorldIndex = collider.WorldIndex] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
    }

    public void Step()
    {
        _step++;
        if (Bodies.Count == 0)
            return;

        Grid.Clear();
        foreach (var collider in Colliders)
        {
            collider.TakePose(_step);
            if (collider.Pose.HasArea)
                Grid.Add(collider);
        }

        // Listeners add and remove bodies.
        _moving.AddRange(Bodies);
        foreach (var body in _moving)
            body.Step(this);
        _moving.Clear();
    }
}

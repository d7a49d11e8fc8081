namespace Wispshot.Workbench;

/// <summary>
/// One box on the field as it has been seen to move. A path that repeats is learnt; any other is taken to run straight on.
/// </summary>
sealed class Sighting(Collider collider, Target target)
{
    const int Memory = 1024, ShortestPeriod = 30, RethinkEvery = 15, Glance = 3;

    /// <summary>How far back two stretches of the path must agree, and how closely.</summary>
    const int Stretch = 36;
    const float Tolerance = 0.06f;

    readonly Pose[] _seen = new Pose[Memory];
    int _frames, _period;
    bool _hasMoved;

    public Target Target => target;
    public bool IsThere => collider.IsRunning && !target.Owner.IsRemoved;

    /// <summary>It stands still or keeps to a path that has been seen before.</summary>
    public bool IsPredictable => !_hasMoved || _period > 0;

    public void Watch()
    {
        if (!IsThere)
            return;
        _seen[_frames++ % Memory] = Pose.Of(collider);
        _hasMoved |= Ago(0) != _seen[0];
        if (!_hasMoved || _frames % RethinkEvery != 0 || (_period > 0 && Repeats(_period)))
            return;
        _period = 0;
        for (var period = ShortestPeriod; _period == 0 && period + Stretch < Math.Min(_frames, Memory); period++)
            if (Repeats(period))
                _period = period;
    }

    public Pose Foresee(int frames)
    {
        if (_period > 0)
            return Ago(_period - frames % _period);
        return _hasMoved && _frames > Glance
            ? Ago(0) with { Center = Ago(0).Center + (Ago(0).Center - Ago(Glance).Center) * frames / Glance }
            : Ago(0);
    }

    Pose Ago(int frames) => _seen[(_frames - 1 - frames + Memory) % Memory];

    bool Repeats(int period)
    {
        for (var back = 0; back <= Stretch; back += Stretch / 4)
            if (!Ago(back).IsNear(Ago(back + period), Tolerance))
                return false;
        return true;
    }
}

/// <summary>A box in the field: its centre and two half edges.</summary>
readonly record struct Pose(Vector2 Center, Vector2 Right, Vector2 Up)
{
    public static Pose Of(Collider collider)
    {
        var world = Matrix3x2.CreateRotation(float.DegreesToRadians(collider.Angle))
            * Matrix3x2.CreateTranslation(collider.Center)
            * collider.Node.LocalToWorld;
        return new(world.Translation, new Vector2(world.M11, world.M12) * collider.Size.X / 2,
            new Vector2(world.M21, world.M22) * collider.Size.Y / 2);
    }

    public bool IsNear(Pose other, float tolerance) =>
        Vector2.DistanceSquared(Center, other.Center) + Vector2.DistanceSquared(Right, other.Right) < tolerance * tolerance;

    /// <summary>The fraction of a move at which a small disc enters the box, and the face that it enters by.</summary>
    public (float Time, Vector2 Normal)? Entry(Vector2 from, Vector2 move, float radius)
    {
        var (enter, leave, face) = (float.NegativeInfinity, 1f, Vector2.Zero);
        foreach (var (edge, across) in (ReadOnlySpan<(Vector2, Vector2)>)[(Right, Up), (Up, Right)])
        {
            var axis = Vector2.Normalize(new(edge.Y, -edge.X));
            var (gap, speed) = (Vector2.Dot(Center - from, axis), Vector2.Dot(move, axis));
            var reach = float.CopySign(Math.Abs(Vector2.Dot(across, axis)) + radius, speed);
            if ((gap - reach) / speed is var time && time > enter)
                (enter, face) = (time, speed > 0 ? -axis : axis);
            leave = Math.Min(leave, (gap + reach) / speed);
        }
        return enter <= leave && leave > 0 ? (Math.Max(enter, 0), face) : null;
    }
}

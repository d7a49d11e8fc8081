namespace Wispshot.Engine;

/// <summary>A box in the world, as its centre and two half edges. Uneven scales above a turned box may shear it.</summary>
readonly record struct Box(Vector2 Center, Vector2 Right, Vector2 Up)
{
    public bool HasArea => MathF.Abs(Cross(Right, Up)) > 1e-9f;

    /// <summary>The rectangle that holds the box all along a move.</summary>
    public Rect BoundsAlong(Vector2 move)
    {
        var reach = Vector2.Abs(Right) + Vector2.Abs(Up) + Vector2.Abs(move) / 2;
        return new Rect(Center + move / 2 - reach, reach * 2);
    }

    public Box Moved(Vector2 move) => this with { Center = Center + move };

    public bool Contains(Vector2 point)
    {
        var (offset, area) = (point - Center, MathF.Abs(Cross(Right, Up)));
        return HasArea && MathF.Abs(Cross(offset, Up)) <= area && MathF.Abs(Cross(offset, Right)) <= area;
    }

    /// <summary>The fraction of a move at which this box first touches another: 0 if they overlap, null if never.</summary>
    public float? Sweep(Vector2 move, in Box other)
    {
        var (enter, leave) = (0f, 1f);
        foreach (var edge in (ReadOnlySpan<Vector2>)[other.Right, other.Up, Right, Up])
        {
            var axis = Across(edge);
            var (gap, reach) = (Vector2.Dot(other.Center - Center, axis), Reach(axis) + other.Reach(axis));
            var speed = Vector2.Dot(move, axis);
            if (speed == 0)
            {
                if (MathF.Abs(gap) > reach)
                    return null;
                continue;
            }

            reach = float.CopySign(reach, speed);
            (enter, leave) = (Math.Max(enter, (gap - reach) / speed), Math.Min(leave, (gap + reach) / speed));
            if (enter > leave)
                return null;
        }

        return enter;
    }

    /// <summary>The outward normal of the face that a touching box has sunk into least, even at a corner.</summary>
    public Vector2 FaceTowards(in Box other)
    {
        var (first, second) = (Vector2.Normalize(Across(Right)), Vector2.Normalize(Across(Up)));
        var axis = Depth(first, other) <= Depth(second, other) ? first : second;
        return Vector2.Dot(other.Center - Center, axis) >= 0 ? axis : -axis;
    }

    /// <summary>How far the box extends from its centre along an axis.</summary>
    public float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(Right, axis)) + MathF.Abs(Vector2.Dot(Up, axis));

    static Vector2 Across(Vector2 edge) => new(-edge.Y, edge.X);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    float Depth(Vector2 axis, in Box other) =>
        Reach(axis) + other.Reach(axis) - MathF.Abs(Vector2.Dot(other.Center - Center, axis));
}

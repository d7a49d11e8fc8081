/// <summary>The integers from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
public record struct IntRange(int min, int max)
{
    public static IntRange Make(int min, int max) => new(min, max);

    public readonly bool Contains(int v) => min <= v && v <= max;

    public readonly int DistanceTo(int v) => v < min ? min - v : Math.Max(v - max, 0);

    public readonly int RandomPick() => RandomPick(Rng.Range);

    /// <param name="draw">Draws from its first argument up to, but without, its second.</param>
    public readonly int RandomPick(Func<int, int, int> draw) => max > min ? draw(min, max + 1) : min;

    public override readonly string ToString() => $"[{min}..{max}]";
}

/// <summary>The 64-bit sibling of <see cref="IntRange"/>.</summary>
public record struct LongRange(long min, long max)
{
    public static LongRange Make(long min, long max) => new(min, max);

    public readonly bool Contains(long v) => min <= v && v <= max;

    public readonly long DistanceTo(long v) => v < min ? min - v : Math.Max(v - max, 0);

    public override readonly string ToString() => $"[{min}..{max}]";
}

/// <summary>A range of fractions in the balance tables.</summary>
public record struct FloatRange(float min, float max)
{
    public static FloatRange Make(float min, float max) => new(min, max);

    /// <summary>Reaches up to <see cref="max"/> + 1, so that a floored pick can be any whole number of the range.</summary>
    public readonly float RandomPick() => max - min + 1 > 1 ? Rng.Range(min, max + 1) : min;

    public override readonly string ToString() => $"[{min}, {max}]";
}

/// <summary>A pair of integers.</summary>
public record struct Int2(int x, int y)
{
    public static readonly Int2 zero;
}

namespace Wispshot.Engine;

/// <summary>A number drawn anew for each particle, written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Scatter(float Min, float Max)
{
    public static implicit operator Scatter(float value) => new(value, value);

    public static implicit operator Scatter((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Cosmetic.Between(Min, Max);
}

/// <summary>What an effect's particles look like and do. Lengths are in art units, angles in degrees counter-clockwise.</summary>
/// <param name="Picture">The resource path of a sprite.</param>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays. A stream begins as if it had been running for a while.</summary>
    public float Rate { get; init; }

    public Scatter Life { get; init; } = 1;

    /// <summary>The size of the rectangle round the node in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is straight up. Those of a burst are spread evenly over the range.</summary>
    public Scatter Direction { get; init; } = (0, 360);

    public Scatter Speed { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed is lost: at 5, most of it in a third of a second.</summary>
    public float Drag { get; init; }

    /// <summary>Of the picture's own size.</summary>
    public Scatter Scale { get; init; } = 1;

    /// <summary>The factor that the scale has reached at the end of life, most of the change coming early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that do not spin point the way they set out.</summary>
    public Scatter Spin { get; init; }

    /// <summary>The fractions of life spent appearing and vanishing.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Material Material { get; init; }
}

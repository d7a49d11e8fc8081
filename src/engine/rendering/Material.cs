namespace Wispshot.Engine;

/// <summary>How a picture's colours reach the screen. The default is <see cref="Normal"/>.</summary>
public readonly record struct Material
{
    public static readonly Material Normal = new();
    /// <summary>The picture's brightness alone, and dimmed: the look of what is switched off.</summary>
    public static readonly Material Gray = new() { IsGray = true };

    /// <summary>Adds its light to what lies behind it.</summary>
    public static readonly Material Additive = new() { IsAdditive = true };

    internal bool IsGray { get; init; }
    internal bool IsAdditive { get; init; }

    /// <summary>The colour laid over the picture; its alpha says how strongly.</summary>
    internal Color Overlay { get; init; }

    /// <summary>Fills the picture's shape with a colour, by a phase from 0 to 1. Only a tint's alpha counts then.</summary>
    public static Material Flash(Color color, float phase) => new() { Overlay = color.WithAlpha(Maths.Clamp01(phase)) };
}

namespace Wispshot.Engine;

/// <summary>Chooses how many pixels an art unit gets when something is rasterised.</summary>
static class Resolution
{
    const float ScreenHeightInArtUnits = 1280;
    const float GreatestMagnification = 4;

    /// <summary>An image may be stretched this much before it looks soft.</summary>
    const float Stretch = 1.2f;

    /// <summary>The resolution of art that is shown at its own size.</summary>
    public static float Natural => Screen.Height / ScreenHeightInArtUnits;

    /// <summary>Rises in half octaves from the natural resolution, so that what grows is seldom rasterised again.</summary>
    public static float For(float shown, float natural)
    {
        var steps = MathF.Ceiling(2 * MathF.Log2(Math.Max(shown / Stretch / natural, 1)));
        return natural * Math.Min(MathF.Pow(2, steps / 2), GreatestMagnification);
    }
}

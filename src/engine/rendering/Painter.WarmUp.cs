using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Painter
{
    static readonly (Color Tint, Material Material)[] Looks =
    [
        (Color.White, Material.Normal),
        (Color.White.WithAlpha(0.5f), Material.Normal),
        (Color.Red, Material.Normal),
        (Color.White, Material.Flash(Color.White, 0.5f)),
        (Color.White, Material.Gray),
        (Color.White.WithAlpha(0.5f), Material.Additive),
        (Color.Red, Material.Additive),
    ];

    readonly Texture _swatch = new(4, 4);
    int _warmedUp;

    /// <summary>
    /// A display compiles a shader for each look when it first meets it, which takes several frames' time. So a run's first
    /// frames each draw one look unseen, rather than leave that to the first hit of a fight.
    /// </summary>
    internal void WarmUp()
    {
        if (!_isLive || _warmedUp == Looks.Length)
            return;
        var (tint, material) = Looks[_warmedUp++];
        var pixels = SKRect.Create(_swatch.Width, _swatch.Height);
        Blit(_swatch.Image, pixels, pixels, ToDevice, tint, material);
    }
}

using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Painter
{
    /// <summary>Every way in which <see cref="Blit"/> may draw an image: plainly, tinted or flashed, opaque or faded, and each material.</summary>
    static readonly (Color Tint, Material Material)[] Looks =
    [
        .. from material in (Material[])[Material.Normal, Material.Gray, Material.Additive]
           from tint in (Color[])[Color.White, Color.Red]
           from alpha in (float[])[1, 0.5f]
           select (tint.WithAlpha(alpha), material),
        (Color.White, Material.Flash(Color.White, 0.5f)),
        (Color.White.WithAlpha(0.5f), Material.Flash(Color.White, 0.5f)),
    ];

    /// <summary>
    /// The ways in which each look is drawn. A turned picture needs a shader of its own, one that is only moved and scaled
    /// another, and a turned picture cut by its own turned mask, as an arrow is just after it leaves the bow, a third.
    /// </summary>
    const int Ways = 3, Upright = 0, TurnedAndCut = 2;

    static readonly Matrix3x2 Turned = Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(8, 0);

    /// <summary>The mask of the last way, across the middle of the swatch.</summary>
    static readonly Rect HalfSwatch = new(0, 0, 1.5f, 3);

    /// <summary>Blank, and made as a picture's raster is: a shader differs by the kind of pixels that it reads as well.</summary>
    readonly Raster _swatch = Raster.Draw(SKRect.Create(3, 3), resolution: 1, 0, static (_, _) => { });
    int _warmedUp;

    /// <summary>
    /// A display compiles a shader for each look when it first meets it, which takes several frames' time. So a run's first
    /// frames each draw one look unseen, in one of its ways, rather than leave that to the first hit of a fight.
    /// </summary>
    /// <remarks>
    /// Called after the frame's own drawing: a display turns a later fill of the whole screen into a clear, and drops whatever
    /// was drawn before it, unseen looks and their shaders too.
    /// </remarks>
    internal void WarmUp()
    {
        if (!_isLive || _warmedUp == Ways * Looks.Length)
            return;
        var (tint, material) = Looks[_warmedUp / Ways];
        var way = _warmedUp++ % Ways;
        (View, Transform, Opacity) = (Matrix3x2.Identity, way == Upright ? Matrix3x2.Identity : Turned, 1);
        var clips = ClipDepth;
        if (way == TurnedAndCut)
            PushClip(HalfSwatch);
        var pixels = SKRect.Create(_swatch.Width, _swatch.Height);
        Blit(_swatch.Halvings, pixels, pixels, ToDevice, tint, material);
        ClipDepth = clips;
    }
}

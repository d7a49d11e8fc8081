using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Painter
{
    /// <summary>An image that is shrunk further than this would shimmer, so a halved copy of it is drawn instead.</summary>
    const float HalvedBelow = 0.6f;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>From a pixel's corner to its centre, which decides whether a picture fills the pixel.</summary>
    static readonly Vector2 PixelCentre = new(0.5f);

    /// <summary>A picture's brightness alone, dimmed, so that white text stays legible over what is switched off.</summary>
    static readonly SKColorFilter GrayFilter = SKColorFilter.CreateColorMatrix(
    [
        0.3f * GrayDimming, 0.59f * GrayDimming, 0.11f * GrayDimming, 0, 0,
        0.3f * GrayDimming, 0.59f * GrayDimming, 0.11f * GrayDimming, 0, 0,
        0.3f * GrayDimming, 0.59f * GrayDimming, 0.11f * GrayDimming, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    const float GrayDimming = 0.62f;

    readonly SKPaint _imagePaint = new();
    readonly SKRect[] _atlasSource = new SKRect[1];
    readonly SKColor[] _atlasColor = new SKColor[1];
    readonly SKRotationScaleMatrix[] _atlasPlace = [SKRotationScaleMatrix.Identity];

    /// <summary>Draws a sprite at its own size in art units, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint, Material material = default) =>
        DrawSprite(sprite, sprite.Bounds, tint, material);

    /// <summary>Draws a sprite with its frame stretched over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, Material material = default)
    {
        var artToDevice = Fit(sprite.Size, rect) * ToDevice;
        if (!IsSeen(artToDevice, tint))
            return;
        var raster = RasterOf(sprite, artToDevice);
        Blit(raster.Halvings, SKRect.Create(raster.Width, raster.Height), raster.Area, artToDevice, tint, material);
    }

    /// <summary>Stretches the middle of a sprite over a rectangle. Its rim keeps its size if there is room.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint, Material material = default)
    {
        var (rim, size) = (sprite.Slice, sprite.Size);
        var room = rect.Size / Vector2.Max(new(rim.Left + rim.Right, rim.Top + rim.Bottom), Vector2.One);
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        var outer = rect.Size / scale;
        var toDevice = Fit(outer, rect) * ToDevice;
        if (scale <= 0 || !IsSeen(toDevice, tint))
            return;

        var raster = RasterOf(sprite, toDevice);
        var pixels = new Vector2(raster.Width, raster.Height) / size;
        var (near, far) = (new Vector2(rim.Left, rim.Top), new Vector2(rim.Right, rim.Bottom));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near * pixels, (size - far) * pixels, size * pixels];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, near, outer - far, outer];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                Blit(raster.Halvings, Cell(from, column, row), Cell(to, column, row), toDevice, tint, material);

        static SKRect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
    }

    /// <summary>
    /// Whether the sprite, drawn now at its own size, would hide the whole screen: it is opaque and upright, and covers the
    /// centre of every pixel. Then nothing drawn before it can be seen. Asking draws no raster: one not drawn yet says no.
    /// </summary>
    internal bool Hides(Sprite sprite, Color tint, Material material)
    {
        var artToDevice = Fit(sprite.Size, sprite.Bounds) * ToDevice;
        if (tint.A * Opacity < 1 || material.IsAdditive || material.Overlay.A > 0 || artToDevice.M12 != 0 || artToDevice.M21 != 0
            || !IsSeen(artToDevice, tint) || sprite.Image.Current is not { IsOpaque: true, Area: var area })
            return false;
        var (corner, opposite) = (Vector2.Transform(new(area.Left, area.Top), artToDevice),
            Vector2.Transform(new(area.Right, area.Bottom), artToDevice));
        var (min, max) = (Vector2.Min(corner, opposite) - PixelCentre, Vector2.Max(corner, opposite) + PixelCentre);
        var screen = _screenToDevice.Translation;
        return min.X <= screen.X && min.Y <= screen.Y - Screen.Height && max.X >= screen.X + Screen.Width && max.Y >= screen.Y;
    }

    public void DrawTexture(Texture texture, Rect rect, Color tint)
    {
        var pixels = SKRect.Create(texture.Width, texture.Height);
        Blit(texture.Image, pixels, pixels, Fit(new(texture.Width, texture.Height), rect) * ToDevice, tint, Material.Normal);
    }

    /// <summary>Lays a frame whose y points down over a rectangle.</summary>
    static Matrix3x2 Fit(Vector2 frame, Rect rect) => new(rect.Width / frame.X, 0, 0, -rect.Height / frame.Y, rect.X, rect.Max.Y);

    static bool IsSeen(in Matrix3x2 toDevice, Color tint) => tint.A > 0 && MathF.Abs(toDevice.GetDeterminant()) > 0;

    static float Magnification(in Matrix3x2 m) => Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    Raster RasterOf(Sprite sprite, in Matrix3x2 artToDevice) => _isRehearsing
        ? Foresee(sprite.Image, Magnification(artToDevice))
        : sprite.Image.Get(Resolution.For(Magnification(artToDevice), _naturalResolution), mayBeSoft: _isLive);

    void Blit(Halvings halvings, SKRect source, SKRect target, in Matrix3x2 toDevice, Color tint, in Material material)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0)
            return;
        var pixelsToDevice =
            new Matrix3x2(target.Width / source.Width, 0, 0, target.Height / source.Height, target.Left, target.Top) * toDevice;
        var times = 0;
        for (var shown = Magnification(pixelsToDevice); shown < HalvedBelow; shown *= 2)
            times++;
        // Foreseen first: making the smaller copies may read the full image back from the display, which lets go of its own.
        if (_isRehearsing)
            Foresee(halvings);
        var image = _isLive ? halvings.GetReady(times) : halvings.Get(times);
        if (image.Width != halvings.Width || image.Height != halvings.Height)
        {
            var (across, down) = ((float)image.Width / halvings.Width, (float)image.Height / halvings.Height);
            pixelsToDevice = Matrix3x2.CreateScale(1 / across, 1 / down) * pixelsToDevice;
            source = new SKRect(source.Left * across, source.Top * down, source.Right * across, source.Bottom * down);
        }

        Place(pixelsToDevice);
        _imagePaint.Color = Color.White.WithAlpha(tint.A * Opacity).ToSkia();
        _imagePaint.BlendMode = material.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _imagePaint.ColorFilter = material.IsGray ? GrayFilter : null;

        var flashes = material.Overlay.A > 0;
        if (!flashes && tint is { R: >= 1, G: >= 1, B: >= 1 })
        {
            _canvas.DrawImage(image, source, SKRect.Create(source.Size), Sampling, _imagePaint);
            return;
        }

        // An atlas of one is the only way to colour an image without making a filter for each colour.
        _atlasSource[0] = source;
        _atlasColor[0] = (flashes ? material.Overlay : tint.WithAlpha(1)).ToSkia();
        var blend = flashes ? SKBlendMode.DstATop : SKBlendMode.Modulate;
        _canvas.DrawAtlas(image, _atlasSource, _atlasPlace, _atlasColor, blend, Sampling, _imagePaint);
    }
}

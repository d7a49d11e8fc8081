using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>Pixels that were drawn once so that they can be shown often.</summary>
/// <param name="Area">What they cover, in the units of their source, with y down.</param>
/// <param name="Resolution">The pixels per unit that were asked for; a huge area gets fewer.</param>
sealed record Raster(SKImage Image, SKRect Area, float Resolution) : IDisposable
{
    const int LongestSide = 4096;
    const float MostPixels = 3_000_000;

    public int Width { get; } = Image.Width;
    public int Height { get; } = Image.Height;
    public long Bytes => 4L * Width * Height;

    Halvings? _halvings;

    /// <summary>The image and its smaller copies, for drawing it shrunk.</summary>
    public Halvings Halvings => _halvings ??= new(Image);

    public void Dispose()
    {
        _halvings?.Dispose();
        Image.Dispose();
    }

    public static Raster Draw<T>(SKRect area, float resolution, T subject, Action<SKCanvas, T> draw)
    {
        var granted = Math.Min(resolution, MathF.Sqrt(MostPixels / (area.Width * area.Height)));
        using var bitmap = new SKBitmap(Pixels(area.Width), Pixels(area.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas, subject);
        }

        // The image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), area, resolution);

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * granted), 1, LongestSide);
    }
}

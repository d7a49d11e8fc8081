using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>Pixels that were drawn once so that they can be shown often.</summary>
/// <param name="Area">What they cover, in the units of their source, with y down.</param>
/// <param name="Resolution">The pixels per unit that were asked for; a huge area gets fewer.</param>
sealed record Raster(SKImage Image, SKRect Area, float Resolution) : IDisposable
{
    const int LongestSide = 4096;
    const float MostPixels = 3_000_000;

    /// <summary>A band of fewer pixels is not worth a thread of its own.</summary>
    const int LeastPixelsInBand = 64 * 1024;

    /// <summary>
    /// Half the processors at most: a frame drawn meanwhile is rasterised by software OpenGL on threads of its own, and keeps the
    /// other half.
    /// </summary>
    static readonly int MostBands = Math.Max(Environment.ProcessorCount / 2, 1);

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

    public static Raster Draw<T>(SKRect area, float resolution, T subject, Action<SKCanvas, T> draw) =>
        Draw(area, resolution, subject, draw, mayBand: false);

    /// <summary>
    /// A recorded picture may be played on several threads at once, so a large one is drawn in horizontal bands side by side:
    /// the backdrop of a screen would otherwise keep its scene waiting for as long as all its small pieces together.
    /// </summary>
    public static Raster Play(SKRect area, float resolution, SKPicture picture) =>
        Draw(area, resolution, picture, static (canvas, picture) => canvas.DrawPicture(picture), mayBand: true);

    static Raster Draw<T>(SKRect area, float resolution, T subject, Action<SKCanvas, T> draw, bool mayBand)
    {
        var granted = Math.Min(resolution, MathF.Sqrt(MostPixels / (area.Width * area.Height)));
        using var bitmap = new SKBitmap(Pixels(area.Width), Pixels(area.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = mayBand ? Math.Clamp(bitmap.Width * bitmap.Height / LeastPixelsInBand, 1, MostBands) : 1;
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);

        // The image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), area, resolution);

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * granted), 1, LongestSide);

        // Each band is drawn as the whole would be, moved up by whole pixels, so that no seam shows where two of them meet.
        void DrawBand(int band)
        {
            var (top, bottom) = (bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands);
            using var rows = new SKBitmap();
            if (!bitmap.ExtractSubset(rows, new SKRectI(0, top, bitmap.Width, bottom)))
                throw new InvalidOperationException($"Rows {top} to {bottom} of a raster of {bitmap.Width} × {bitmap.Height} are not there.");
            using var canvas = new SKCanvas(rows);
            canvas.Clear();
            canvas.Translate(0, -top);
            canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas, subject);
        }
    }
}

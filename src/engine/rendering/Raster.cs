using System.Runtime.InteropServices;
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

    /// <summary>How far, in pixels, an edge may miss a pixel's border and still be taken for lying on it.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>A pixel in RGBA order, read as a number on a little-endian processor, is opaque from this on.</summary>
    const uint OpaqueAlpha = 0xff00_0000;

    /// <summary>
    /// Half the processors at most: a frame drawn meanwhile is rasterised by software OpenGL on threads of its own, and keeps the
    /// other half.
    /// </summary>
    static readonly int MostBands = Math.Max(Environment.ProcessorCount / 2, 1);

    /// <summary>Every pixel is opaque, so that it hides whatever lies under the rectangle on which it is drawn.</summary>
    public bool IsOpaque { get; private init; }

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
        Draw(area, resolution, subject, draw, mayBand: false, solid: null);

    /// <summary>
    /// A recorded picture may be played on several threads at once, so a large one is drawn in horizontal bands side by side:
    /// the backdrop of a screen would otherwise keep its scene waiting for as long as all its small pieces together.
    /// </summary>
    /// <param name="solid">
    /// Where the picture may be opaque throughout, in its units. If it is, the pixels round it take the colour of its edge, so
    /// that the whole raster is opaque: a backdrop's own smoothed edge, half transparent, would otherwise let a line of what
    /// lies under it show at the screen's edge, and everything under it would have to be drawn for that line.
    /// </param>
    public static Raster Play(SKRect area, float resolution, SKPicture picture, SKRect? solid = null) =>
        Draw(area, resolution, picture, static (canvas, picture) => canvas.DrawPicture(picture), mayBand: true, solid);

    static Raster Draw<T>(SKRect area, float resolution, T subject, Action<SKCanvas, T> draw, bool mayBand, SKRect? solid)
    {
        var granted = Math.Min(resolution, MathF.Sqrt(MostPixels / (area.Width * area.Height)));
        using var bitmap = new SKBitmap(Pixels(area.Width), Pixels(area.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = mayBand ? Math.Clamp(bitmap.Width * bitmap.Height / LeastPixelsInBand, 1, MostBands) : 1;
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);

        var isOpaque = solid is { } inside && Solidify(bitmap, Inner(inside));

        // The image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), area, resolution) { IsOpaque = isOpaque };

        // The pixels that lie wholly inside a rectangle of the picture.
        SKRectI Inner(SKRect rect)
        {
            var (across, down) = (bitmap.Width / area.Width, bitmap.Height / area.Height);
            var inner = new SKRectI(
                (int)MathF.Ceiling((rect.Left - area.Left) * across - Tolerance),
                (int)MathF.Ceiling((rect.Top - area.Top) * down - Tolerance),
                (int)MathF.Floor((rect.Right - area.Left) * across + Tolerance),
                (int)MathF.Floor((rect.Bottom - area.Top) * down + Tolerance));
            return SKRectI.Intersect(inner, new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        }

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

    /// <summary>
    /// If every pixel inside is opaque, gives each pixel outside the colour of the nearest one inside, and answers true.
    /// </summary>
    static bool Solidify(SKBitmap bitmap, SKRectI inside)
    {
        if (inside.Width <= 0 || inside.Height <= 0)
            return false;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        for (var y = inside.Top; y < inside.Bottom; y++)
            foreach (var pixel in pixels.Slice(y * width + inside.Left, inside.Width))
                if (pixel < OpaqueAlpha)
                    return false;

        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var from = pixels.Slice(Math.Clamp(y, inside.Top, inside.Bottom - 1) * width, width);
            if (y < inside.Top || y >= inside.Bottom)
                from[inside.Left..inside.Right].CopyTo(row[inside.Left..inside.Right]);
            row[..inside.Left].Fill(row[inside.Left]);
            row[inside.Right..].Fill(row[inside.Right - 1]);
        }

        return true;
    }
}

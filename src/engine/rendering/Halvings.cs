using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>
/// An image and copies of it halved again and again, each made from the one before when it is first needed. Drawn with
/// plain linear sampling, the nearest copy looks as smooth as mipmaps would, and needs none of their shaders, which a
/// software display takes a long time to compile.
/// </summary>
sealed class Halvings(SKImage image) : IDisposable
{
    static readonly SKSamplingOptions Box = new(SKFilterMode.Linear);

    readonly List<SKImage> _copies = [image];

    public SKImage Full => image;

    /// <summary>The copy halved so many times, or the last one that is still more than a pixel across.</summary>
    public SKImage Get(int halvings)
    {
        while (_copies.Count <= halvings && _copies[^1] is { } last && (last.Width > 1 || last.Height > 1))
            _copies.Add(Halve(last));
        return _copies[Math.Min(halvings, _copies.Count - 1)];
    }

    /// <summary>Leaves the full image to its owner.</summary>
    public void Dispose()
    {
        foreach (var copy in _copies.Skip(1))
            copy.Dispose();
        _copies.RemoveRange(1, _copies.Count - 1);
    }

    /// <summary>Sampled linearly at exactly half its size, each pixel is the mean of four.</summary>
    static SKImage Halve(SKImage image)
    {
        var half = new SKImageInfo(Math.Max(image.Width / 2, 1), Math.Max(image.Height / 2, 1), SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var bitmap = new SKBitmap(half);
        using (var pixels = bitmap.PeekPixels())
            if (!image.ScalePixels(pixels, Box))
                throw new InvalidOperationException($"An image of {image.Width} × {image.Height} could not be halved.");

        // The image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}

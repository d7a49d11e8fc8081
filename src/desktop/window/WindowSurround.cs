using SkiaSharp;

namespace Wispshot.Desktop;

/// <summary>
/// Fills the window beyond the game's screen with the screen's own edges, mirrored, blurred and darkened towards the window's
/// border, so that a window of another shape shows the scene running on instead of flat bars.
/// </summary>
/// <remarks>It reads back only a strip along each edge, after the frame has been drawn, and blurs it on the GPU.</remarks>
sealed class WindowSurround : IDisposable
{
    /// <summary>Of the screen's width or height, the most that is mirrored: a wider surround stretches it.</summary>
    const float MirroredShare = 0.12f;

    const float BlurPixels = 24, Brightness = 0.5f;

    /// <summary>How dark the surround grows at the window's border, after its brightness.</summary>
    const byte BorderShade = 200;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    static readonly SKColor Clear = SKColors.Transparent, Border = new(0x0d, 0x09, 0x1a, BorderShade);

    readonly SKPaint _mirror = new()
    {
        ImageFilter = SKImageFilter.CreateBlur(BlurPixels, BlurPixels, SKShaderTileMode.Clamp),
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            Brightness, 0, 0, 0, 0,
            0, Brightness, 0, 0, 0,
            0, 0, Brightness, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    readonly SKPaint _shade = new();

    /// <summary>Draws the surround on a window's surface whose canvas has no matrix, the frame being drawn in the box.</summary>
    public void Draw(SKSurface surface, Letterbox box)
    {
        var (right, bottom) = (box.WindowWidth - box.Left - box.Width, box.WindowHeight - box.Top - box.Height);
        if (box.Left > 0)
            Side(surface, box, across: true, box.Left, seam: box.Left, outward: -1);
        if (right > 0)
            Side(surface, box, across: true, right, seam: box.Left + box.Width, outward: 1);
        if (box.Top > 0)
            Side(surface, box, across: false, box.Top, seam: box.Top, outward: -1);
        if (bottom > 0)
            Side(surface, box, across: false, bottom, seam: box.Top + box.Height, outward: 1);
    }

    public void Dispose()
    {
        _mirror.Dispose();
        _shade.Dispose();
    }

    /// <param name="across">Whether the surround lies beside the screen, rather than above or below it.</param>
    /// <param name="depth">How far the surround reaches from the screen's edge, in pixels.</param>
    /// <param name="seam">Where the screen's edge lies, across the window or down it.</param>
    /// <param name="outward">-1 for the surround before the screen, 1 for the one after it.</param>
    void Side(SKSurface surface, Letterbox box, bool across, int depth, int seam, int outward)
    {
        var strip = Math.Max(1, Math.Min(depth, (int)((across ? box.Width : box.Height) * MirroredShare)));
        var inner = outward < 0 ? seam : seam - strip;
        var source = across
            ? new SKRectI(inner, box.Top, inner + strip, box.Top + box.Height)
            : new SKRectI(box.Left, inner, box.Left + box.Width, inner + strip);
        using var edge = surface.Snapshot(source);
        if (edge is null)
            return;

        var canvas = surface.Canvas;
        var stretch = (float)depth / strip;
        var reach = across
            ? new SKRect(outward < 0 ? 0 : seam, box.Top, outward < 0 ? seam : seam + depth, box.Top + box.Height)
            : new SKRect(box.Left, outward < 0 ? 0 : seam, box.Left + box.Width, outward < 0 ? seam : seam + depth);
        canvas.Save();
        canvas.ClipRect(reach);
        // Mirrored about the seam, so that what lies next to the edge inside lies next to it outside too.
        if (across)
        {
            canvas.Translate(seam, box.Top);
            canvas.Scale(-stretch, 1);
            canvas.DrawImage(edge, outward < 0 ? 0 : -strip, 0, Sampling, _mirror);
        }
        else
        {
            canvas.Translate(box.Left, seam);
            canvas.Scale(1, -stretch);
            canvas.DrawImage(edge, 0, outward < 0 ? 0 : -strip, Sampling, _mirror);
        }

        canvas.Restore();
        var (from, to) = across
            ? (new SKPoint(seam, 0), new SKPoint(seam + outward * depth, 0))
            : (new SKPoint(0, seam), new SKPoint(0, seam + outward * depth));
        using var fade = SKShader.CreateLinearGradient(from, to, [Clear, Border], SKShaderTileMode.Clamp);
        _shade.Shader = fade;
        canvas.DrawRect(reach, _shade);
        _shade.Shader = null;
    }
}

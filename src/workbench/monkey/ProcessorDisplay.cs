using SkiaSharp;

namespace Wispshot.Workbench;

/// <summary>
/// A display drawn by the processor, so that a scene on its way waits for its pictures as it does in the window, where a
/// count of them once kept the loading screen up for good.
/// </summary>
sealed class ProcessorDisplay : IDisplay
{
    public SKSurface CreateSurface(SKImageInfo format) => SKSurface.Create(format);

    /// <summary>A copy of its pixels, so that what a rehearsal holds is held, drawn and let go of as in the window.</summary>
    public SKImage? Upload(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels is null ? null : SKImage.FromPixelCopy(pixels);
    }
}

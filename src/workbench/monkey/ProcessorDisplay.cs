using SkiaSharp;

namespace Wispshot.Workbench;

/// <summary>
/// A display drawn by the processor, so that a scene on its way waits for its pictures as it does in the window, where a
/// count of them once kept the loading screen up for good.
/// </summary>
sealed class ProcessorDisplay : IDisplay
{
    public SKSurface CreateSurface(SKImageInfo format) => SKSurface.Create(format);
}

using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>The device on which a host shows every frame of a run.</summary>
public interface IDisplay
{
    /// <summary>An off-screen surface that is as quick to draw on as the display itself.</summary>
    SKSurface CreateSurface(SKImageInfo format);

    /// <summary>
    /// A copy of the image that lives on the device until it is disposed, apart from whatever the device keeps and lets go
    /// of on its own, so that drawing it later moves no pixels. Null if the device cannot hold it.
    /// </summary>
    /// <remarks>Called, and the copy disposed, only where the run is drawn.</remarks>
    SKImage? Upload(SKImage image);
}

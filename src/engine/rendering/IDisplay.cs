using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>The device on which a host shows every frame of a run.</summary>
public interface IDisplay
{
    /// <summary>An off-screen surface that is as quick to draw on as the display itself.</summary>
    SKSurface CreateSurface(SKImageInfo format);
}

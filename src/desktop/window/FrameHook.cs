using SkiaSharp;

namespace Wispshot.Desktop;

/// <summary>
/// What the benchmark asks of the window: how long each frame takes, and a way to draw recorded calls in place of the game.
/// The game itself never sets one.
/// </summary>
public sealed class FrameHook
{
    /// <summary>Hears, after each frame is shown, how long it took to step, draw and show, without the wait for the next.</summary>
    public Action<TimeSpan>? Shown { get; init; }

    /// <summary>While it is set, the run is neither stepped nor drawn, and this draws the window in its place.</summary>
    public Action<SKCanvas>? DrawInstead { get; set; }
}

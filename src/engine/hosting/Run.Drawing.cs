using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Run
{
    /// <summary>Draws the screen with its top-left corner at the canvas's origin. It only reads, so a host may leave it out.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        State<RenderLoop>().Draw(canvas);
    }
}

using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Run
{
    /// <summary>Draws the screen with its top-left corner at the canvas's origin. It changes nothing in the game.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        State<RenderLoop>().Draw(canvas);
    }
}

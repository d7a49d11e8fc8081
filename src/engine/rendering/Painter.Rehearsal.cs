using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Painter
{
    bool _isRehearsing;

    /// <summary>
    /// Draws one part of a hidden tree on a canvas that nobody sees, as it will look at rest, so that its texts are rasterised
    /// exactly and, on a display, its images uploaded and its shaders compiled before it is first shown.
    /// </summary>
    /// <param name="stage">Its top-left corner is the screen's.</param>
    /// <param name="view">From world space to the screen's pixels, as the part will be shown.</param>
    internal void Rehearse(SKCanvas stage, Component part, in Matrix3x2 view)
    {
        var (canvas, screenToDevice) = (_canvas, _screenToDevice);
        (_canvas, _screenToDevice, _isRehearsing) = (stage, new Matrix3x2(1, 0, 0, -1, 0, Screen.Height), true);
        (View, Transform, Opacity) = (view, part.Node.LocalToWorld, 1);
        var saved = stage.Save();
        try
        {
            (part as Graphic)?.Draw(this);
            (part as Renderer)?.Draw(this);
        }
        finally
        {
            stage.RestoreToCount(saved);
            (_canvas, _screenToDevice, _isRehearsing) = (canvas, screenToDevice, false);
        }
    }
}

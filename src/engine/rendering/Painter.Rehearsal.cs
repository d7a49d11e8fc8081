using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Painter
{
    /// <summary>How much larger than at rest a picture may be shown for a while, as it springs open or breathes.</summary>
    const float Swell = 1.1f;

    bool _isRehearsing;
    List<Task>? _foreseen;
    List<Halvings>? _made;

    /// <summary>
    /// Draws one part of a hidden tree on a canvas that nobody sees, as it will look at rest, so that its texts are rasterised
    /// exactly and, on a display, its images uploaded and its shaders compiled before it is first shown. As it may be shown
    /// growing from nothing, every smaller copy of its images is made too, and its pictures are rasterised for a little more
    /// than their size at rest.
    /// </summary>
    /// <param name="stage">Its top-left corner is the screen's.</param>
    /// <param name="view">From world space to the screen's pixels, as the part will be shown.</param>
    /// <param name="foreseen">Gets the work that makes rasters and smaller copies on workers, which the part is not ready without.</param>
    /// <param name="made">Gets, on a display, each image of the part whose copies are all made, for the display to hold.</param>
    internal void Rehearse(SKCanvas stage, Component part, in Matrix3x2 view, List<Task> foreseen, List<Halvings> made)
    {
        var (canvas, screenToDevice) = (_canvas, _screenToDevice);
        (_canvas, _screenToDevice, _isRehearsing, _foreseen, _made) =
            (stage, new Matrix3x2(1, 0, 0, -1, 0, Screen.Height), true, foreseen, made);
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
            (_canvas, _screenToDevice, _isRehearsing, _foreseen, _made) = (canvas, screenToDevice, false, null, null);
        }
    }

    /// <summary>A sprite's raster for its swell: on a display it is made on a worker, and the one there is drawn meanwhile.</summary>
    Raster Foresee(SpriteImage image, float shown)
    {
        var resolution = Resolution.For(shown * Swell, _naturalResolution);
        if (!_isLive)
            return image.Get(resolution, mayBeSoft: false);
        if (image.Prepare(resolution) is { IsCompleted: false } work)
            _foreseen?.Add(work);
        return image.Get(resolution, mayBeSoft: true);
    }

    /// <summary>Has every smaller copy of an image made: on a worker on a display, here and now otherwise.</summary>
    void Foresee(Halvings halvings)
    {
        if (!_isLive)
            halvings.Get(halvings.Most);
        else if (halvings.Prepare(halvings.Most) is { IsCompleted: false } work)
            _foreseen?.Add(work);
        else
            _made?.Add(halvings);
    }
}

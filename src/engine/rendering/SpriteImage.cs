using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wispshot.Engine;

/// <summary>The pixels of a sprite, rasterised when first needed and again when they are needed sharper.</summary>
/// <param name="piece">The number of the top-level group to draw; null for the whole file.</param>
/// <param name="isStill">The piece never moves from its place in the rig's frame.</param>
sealed class SpriteImage(ArtMarkup markup, int? piece, bool isStill = false)
{
    /// <summary>How far a piece may reach beyond its rig's frame, as a fraction of it; it may drift into view.</summary>
    const float Overhang = 0.25f;

    /// <summary>Left around a cropped piece, so that its edges stay smooth when it turns.</summary>
    const float ClearRim = 2;

    /// <summary>
    /// A sprite that has been shown too large for its raster in this many frames in a row is rasterised sharper. One that grows
    /// only for a moment, as it springs open or breathes, is not: it would pay for a raster and its upload for a few frames.
    /// </summary>
    const int PatientFrames = 30;

    readonly RasterCache.Slot _slot = new();
    readonly Lock _drawing = new();
    Task _work = Task.CompletedTask;
    long _tooSoftSince, _tooSoftLast = -2;

    public Task Prepare(float resolution) => Suffices(_slot.Use(), resolution) ? Task.CompletedTask : Start(resolution);

    /// <summary>The raster that it has now, if any; none is drawn for asking.</summary>
    public Raster? Current => _slot.Use();

    /// <param name="mayBeSoft">Make do with a coarser raster while the sharp one is drawn in the background.</param>
    public Raster Get(float resolution, bool mayBeSoft)
    {
        var raster = _slot.Use();
        if (raster is null || !mayBeSoft)
            return Ensure(resolution);
        if (!Suffices(raster, resolution) && HasLongBeenTooSoft() && _work.IsCompletedSuccessfully)
            Start(resolution);
        return raster;
    }

    /// <summary>Draws it anew, apart from the cache.</summary>
    public Raster Rasterise(float resolution)
    {
        var source = markup.Read();
        var margin = piece is null ? Vector2.Zero : Vector2.Round(source.Size() * Overhang);
        if (piece is { } group)
            source = source.Isolate(group, margin);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(source.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"{markup.File} cannot be drawn.");
        var frame = SKRect.Create(source.Size().X, source.Size().Y);
        var area = piece is null ? frame : Crop(picture, frame);

        // A still piece that covers the rig's frame, as a backdrop's ground does, may be as opaque as a whole picture, which is
        // cut at its frame: what it draws beyond the frame lies beyond the screen that the backdrop covers.
        var rigFrame = SKRect.Inflate(frame, -margin.X, -margin.Y);
        var isGround = isStill && SKRect.Inflate(area, -ClearRim, -ClearRim).Contains(rigFrame);
        var solid = piece is null || isGround ? rigFrame : (SKRect?)null;
        var raster = Raster.Play(area, resolution, picture, solid);
        area.Offset(-margin.X, -margin.Y);
        return raster with { Area = area };
    }

    bool HasLongBeenTooSoft()
    {
        var frame = RasterCache.Frame;
        if (_tooSoftLast < frame - 1)
            _tooSoftSince = frame;
        _tooSoftLast = frame;
        return frame - _tooSoftSince >= PatientFrames;
    }

    static bool Suffices(Raster? raster, float resolution) => raster?.Resolution >= resolution * 0.99f;

    /// <summary>
    /// The part of the frame that the picture's drawing covers. Played into a recorder that keeps a bounding hierarchy, it has its
    /// bounds trimmed to those of what it draws, strokes and clips counted, so that no pixels are drawn to find them.
    /// </summary>
    static SKRect Crop(SKPicture picture, SKRect frame)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(frame, useRTree: true));
        using var bounded = recorder.EndRecording();
        var covered = SKRect.Intersect(bounded.CullRect, frame);
        return covered.IsEmpty ? SKRect.Create(1, 1) : SKRect.Inflate(covered, ClearRim, ClearRim);
    }

    Task Start(float resolution) => _work = Task.Run(() => Ensure(resolution));

    Raster Ensure(float resolution)
    {
        lock (_drawing)
            return _slot.Use() is { } raster && Suffices(raster, resolution) ? raster : _slot.Fill(Rasterise(resolution));
    }
}

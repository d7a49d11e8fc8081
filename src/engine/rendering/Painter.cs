using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>How something fills up: like a bar or like a dial.</summary>
public enum FillOrigin { Left, Clockwise }

/// <summary>What everything is drawn through. Its coordinates have y up, and it allocates nothing.</summary>
public sealed partial class Painter : IDisposable
{
    const int WedgeSteps = 180;

    /// <summary>For each step, the wedge from the top to it, and the one from it on to the top.</summary>
    static readonly Lazy<(SKPath[] Filled, SKPath[] Unfilled)> Wedges = new(() =>
        ([.. Enumerable.Range(0, WedgeSteps + 1).Select(step => Wedge(0, step))],
            [.. Enumerable.Range(0, WedgeSteps + 1).Select(step => Wedge(step, WedgeSteps))]));

    readonly SKPaint _shapePaint = new() { IsAntialias = true };
    readonly SKPaint _letterPaint = new(), _layerPaint = new();
    readonly SKRoundRect _roundClip = new();
    SKCanvas _canvas = null!;
    Matrix3x2 _screenToDevice;
    float _naturalResolution;
    bool _isLive;

    internal Painter() { }

    /// <summary>From world space to the screen's pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the coordinates of the drawing calls to world space.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Fades everything that is drawn.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>A canvas draws none of its graphics before this one, which hides them; then it clears it.</summary>
    internal Graphic? HiddenUntil { get; set; }

    internal int ClipDepth
    {
        get => _canvas.SaveCount;
        set => _canvas.RestoreToCount(value);
    }

    Matrix3x2 ToDevice => Transform * View * _screenToDevice;

    public void DrawRect(Rect rect, Color color, float radius = 0)
    {
        // Smoothed edges would show as seams between rectangles that touch.
        var paint = ShapePaint(color, smooth: radius > 0 || ToDevice.M12 != 0);
        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    /// <summary>Draws a line along the edge of a rectangle, half of it inside.</summary>
    public void DrawFrame(Rect rect, float width, Color color, float radius = 0) =>
        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, ShapePaint(color, strokeWidth: width));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color, bool roundEnds = false)
    {
        var paint = ShapePaint(color, strokeWidth: width);
        paint.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>Confines all drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        _canvas.Save();
        Place(ToDevice);
        if (radius > 0)
        {
            _roundClip.SetRect(rect.ToSkia(), radius, radius);
            _canvas.ClipRoundRect(_roundClip, antialias: true);
        }
        else
            _canvas.ClipRect(rect.ToSkia());
    }

    /// <summary>Clips to the filled fraction of a rectangle until <see cref="PopClip"/>. A dial starts at the top.</summary>
    public void PushClip(Rect rect, FillOrigin origin, float amount)
    {
        amount = Maths.Clamp01(amount);
        if (origin == FillOrigin.Clockwise)
        {
            _canvas.Save();
            Place(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Center) * ToDevice);

            // A display clips to a convex shape exactly, and to any other through a mask drawn by the processor and uploaded,
            // which stalls a software display in each frame that the dial moves. A wedge of less than half a turn is convex, and
            // so is the rest of a wider one, which is cut away instead. Half a turn, whose centre lies on its edge, is not taken
            // for convex: it is the right half, cut on whole pixels, as a display does without a shader of its own.
            var step = (int)MathF.Round(amount * WedgeSteps);
            if (2 * step == WedgeSteps)
                _canvas.ClipRect(new SKRect(0, -2, 2, 2));
            else if (2 * step < WedgeSteps)
                _canvas.ClipPath(Wedges.Value.Filled[step], antialias: true);
            else
                _canvas.ClipPath(Wedges.Value.Unfilled[step], SKClipOperation.Difference, antialias: true);
            return;
        }

        PushClip(rect with { Width = rect.Width * amount });
    }

    public void PopClip() => _canvas.Restore();

    void IDisposable.Dispose()
    {
        _shapePaint.Dispose();
        _letterPaint.Dispose();
        _layerPaint.Dispose();
        _imagePaint.Dispose();
        _roundClip.Dispose();
        _swatch.Dispose();
    }

    /// <summary>The screen's top-left corner is at the canvas's origin.</summary>
    internal void Begin(SKCanvas canvas)
    {
        RasterCache.BeginFrame();
        var origin = canvas.TotalMatrix;
        _canvas = canvas;
        _screenToDevice = new Matrix3x2(1, 0, 0, -1, origin.TransX, origin.TransY + Screen.Height);
        _naturalResolution = Resolution.Natural;
        _isLive = Run.Current.Options.Display is not null;
        View = Transform = Matrix3x2.Identity;
        PushClip(Screen.Bounds);
    }

    internal void End()
    {
        PopClip();
        RasterCache.EndFrame();
    }

    /// <summary>From one step to another clockwise from the top, around the centre, reaching past a unit square's corners.</summary>
    static SKPath Wedge(int from, int to)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        for (var corner = 0; corner <= 4; corner++)
        {
            var (sin, cos) = float.SinCos(float.Tau * (from + (to - from) * corner / 4f) / WedgeSteps);
            builder.LineTo(2 * sin, 2 * cos);
        }

        builder.Close();
        return builder.Detach();
    }

    void Place(in Matrix3x2 toDevice)
    {
        var matrix = toDevice.ToSkia();
        _canvas.SetMatrix(in matrix);
    }

    SKPaint ShapePaint(Color color, bool smooth = true, float? strokeWidth = null)
    {
        Place(ToDevice);
        _shapePaint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        _shapePaint.IsAntialias = smooth;
        _shapePaint.IsStroke = strokeWidth is not null;
        _shapePaint.StrokeWidth = strokeWidth ?? 0;
        return _shapePaint;
    }
}

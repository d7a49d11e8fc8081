using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>
/// The pixels of a text: exact while it stands still, and merely stretched while its scale keeps changing. A short text that
/// changes while it is shown, such as a counter, is painted letter by letter instead, from glyphs that are kept, so that a
/// new value makes nothing new.
/// </summary>
sealed class TextImage
{
    /// <summary>A longer text costs more to paint in every frame than to rasterise whenever it changes.</summary>
    const int MostLettersPaintedEachFrame = 12;

    /// <summary>A scale that has lasted this many frames is taken to stay.</summary>
    const int SettlingFrames = 4;

    /// <summary>How far letters may reach beyond their line, as a fraction of their size.</summary>
    const float Overhang = 0.15f;

    /// <summary>The exact raster of its scale at rest, and a coarser one for its motion: a pulse comes back to both.</summary>
    readonly RasterCache.Slot _resting = new(), _moving = new();
    readonly List<(Letter Letter, Vector2 Pen)> _placed = [];
    bool _isStale = true, _isLettered;
    string? _shownText;
    float _lastScale;
    int _steadyFrames;

    /// <summary>Where it was drawn last, to tell whether it moves.</summary>
    public Matrix3x2 LastPlace { get; set; }

    public void Invalidate() => _isStale = true;

    /// <summary>Whether it is painted letter by letter in this frame, rather than shown as a raster.</summary>
    public bool IsLettered(TextLayout text)
    {
        Refresh(text);
        _shownText = text.Text;
        return _isLettered;
    }

    /// <summary>All that the text may ink.</summary>
    public SKRect Bounds(TextLayout text) => Area(text, resolution: 1);

    /// <param name="canvas">Its matrix takes the text's coordinates, y down, to the device's.</param>
    public void PaintLetters(SKCanvas canvas, TextLayout text, Color tint, SKPaint paint)
    {
        Refresh(text);
        Paint(canvas, text, tint, paint);
    }

    /// <param name="shown">Pixels per unit on the screen.</param>
    /// <param name="mayBeSoft">More frames follow, so this one need not be exact.</param>
    public Raster Get(TextLayout text, float shown, float natural, bool mayBeSoft)
    {
        _steadyFrames = IsAlike(shown, _lastScale) ? Math.Min(_steadyFrames + 1, SettlingFrames) : 0;
        if (_steadyFrames == 0)
            _lastScale = shown;

        var isExact = !mayBeSoft || _steadyFrames == SettlingFrames && shown > natural / 4;
        var wanted = isExact ? shown : Resolution.For(shown, natural);
        Refresh(text);
        if (isExact)
            return _resting.Use() is { } exact && IsAlike(exact.Resolution, wanted) ? exact : _resting.Fill(Draw(text, wanted));
        var enough = Math.Min(wanted, shown);
        if (_resting.Use() is { } resting && resting.Resolution >= enough)
            return resting;
        return _moving.Use() is { } moving && moving.Resolution >= enough ? moving : _moving.Fill(Draw(text, wanted));
    }

    /// <summary>After a change, forgets the rasters and places the letters anew.</summary>
    void Refresh(TextLayout text)
    {
        if (!_isStale)
            return;
        _resting.Empty();
        _moving.Empty();
        text.Place(_placed);
        var hasChangedInSight = _isLettered || _shownText is not null && _shownText != text.Text;
        _isLettered = hasChangedInSight && _placed.Count <= MostLettersPaintedEachFrame;
        _isStale = false;
    }

    Raster Draw(TextLayout text, float resolution) =>
        Raster.Draw(Area(text, resolution), resolution, (Image: this, Text: text), static (canvas, subject) =>
        {
            using var paint = new SKPaint();
            subject.Image.Paint(canvas, subject.Text, Color.White, paint);
        });

    static bool IsAlike(float a, float b) => MathF.Abs(a - b) <= a * 0.0005f;

    /// <summary>All that the text inks, in whole pixels. A raster's y points down, so it is the layout's negated.</summary>
    static SKRect Area(TextLayout text, float resolution)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var line in text.Lines)
        {
            var margin = new Vector2(line.Size * Overhang + text.Style.OutlineWidth);
            min = Vector2.Min(min, new Vector2(line.Left, -line.Top) - margin);
            max = Vector2.Max(max, new Vector2(line.Left + line.Width, line.Height - line.Top + text.Style.ShadowDrop) + margin);
        }

        var size = Vector2.Round((max - min) * resolution, MidpointRounding.ToPositiveInfinity) / resolution;
        return new Rect(min, size).ToSkia();
    }

    /// <summary>
    /// Paints the letters with a canvas whose matrix takes the text's coordinates, y down, to the device's: first every
    /// shadow, then every outline, then the letters themselves. The tint colours all of them.
    /// </summary>
    void Paint(SKCanvas canvas, TextLayout text, Color tint, SKPaint paint)
    {
        var (style, fitting) = (text.Style, text.FontSize / text.Style.Size);
        var textToDevice = canvas.TotalMatrix.ToNumerics();
        (paint.IsAntialias, paint.StrokeJoin, paint.Color) = (true, SKStrokeJoin.Round, (style.OutlineColor * tint).ToSkia());
        paint.Style = style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.ShadowDrop > 0)
            PaintAll(style.ShadowDrop * fitting);
        if (style.OutlineWidth > 0)
            PaintAll(0);

        paint.Style = SKPaintStyle.Fill;
        foreach (var (letter, pen) in _placed)
        {
            paint.Color = (letter.Color * tint).ToSkia();
            PaintOne(letter, pen, 0);
        }

        canvas.SetMatrix(textToDevice.ToSkia());

        void PaintAll(float drop)
        {
            foreach (var (letter, pen) in _placed)
                PaintOne(letter, pen, drop);
        }

        void PaintOne(in Letter letter, Vector2 pen, float drop)
        {
            var scale = text.FontSize * letter.Scale / Font.ShapeSize;
            paint.StrokeWidth = 2 * style.OutlineWidth * fitting / scale;
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pen.X, drop - pen.Y) * textToDevice;
            canvas.SetMatrix(place.ToSkia());
            canvas.DrawText(letter.Glyph.Font.ShapeOf(letter.Glyph.Id), 0, 0, paint);
        }
    }
}

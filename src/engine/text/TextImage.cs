using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>The pixels of a text: exact while it stands still, and merely stretched while its scale keeps changing.</summary>
sealed class TextImage
{
    /// <summary>A scale that has lasted this many frames is taken to stay.</summary>
    const int SettlingFrames = 4;

    /// <summary>How far letters may reach beyond their line, as a fraction of their size.</summary>
    const float Overhang = 0.15f;

    /// <summary>The exact raster of its scale at rest, and a coarser one for its motion: a pulse comes back to both.</summary>
    readonly RasterCache.Slot _resting = new(), _moving = new();
    readonly List<(Letter Letter, Vector2 Pen)> _placed = [];
    bool _isStale;
    float _lastScale;
    int _steadyFrames;

    /// <summary>Where it was drawn last, to tell whether it moves.</summary>
    public Matrix3x2 LastPlace { get; set; }

    public void Invalidate() => _isStale = true;

    /// <param name="shown">Pixels per unit on the screen.</param>
    /// <param name="mayBeSoft">More frames follow, so this one need not be exact.</param>
    public Raster Get(TextLayout text, float shown, float natural, bool mayBeSoft)
    {
        _steadyFrames = IsAlike(shown, _lastScale) ? Math.Min(_steadyFrames + 1, SettlingFrames) : 0;
        if (_steadyFrames == 0)
            _lastScale = shown;

        var isExact = !mayBeSoft || _steadyFrames == SettlingFrames && shown > natural / 4;
        var wanted = isExact ? shown : Resolution.For(shown, natural);
        if (_isStale)
        {
            _resting.Empty();
            _moving.Empty();
            _isStale = false;
        }

        if (isExact)
            return _resting.Use() is { } exact && IsAlike(exact.Resolution, wanted) ? exact : _resting.Fill(Draw(text, wanted));
        var enough = Math.Min(wanted, shown);
        if (_resting.Use() is { } resting && resting.Resolution >= enough)
            return resting;
        return _moving.Use() is { } moving && moving.Resolution >= enough ? moving : _moving.Fill(Draw(text, wanted));
    }

    Raster Draw(TextLayout text, float resolution)
    {
        text.Place(_placed);
        return Raster.Draw(Area(text, resolution), resolution, text, Paint);
    }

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

    void Paint(SKCanvas canvas, TextLayout text)
    {
        var (style, fitting) = (text.Style, text.FontSize / text.Style.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Color = style.OutlineColor.ToSkia();
        var runs = Runs(text.FontSize);
        if (style.OutlineWidth > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * style.OutlineWidth * fitting);
        foreach (var (glyphs, _) in runs)
        {
            if (style.ShadowDrop > 0)
                canvas.DrawText(glyphs, 0, style.ShadowDrop * fitting, paint);
            if (style.OutlineWidth > 0)
                canvas.DrawText(glyphs, 0, 0, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (glyphs, color) in runs)
        {
            paint.Color = color.ToSkia();
            canvas.DrawText(glyphs, 0, 0, paint);
            glyphs.Dispose();
        }
    }

    /// <summary>The placed letters, gathered into stretches of one look.</summary>
    List<(SKTextBlob Glyphs, Color Color)> Runs(float size)
    {
        List<(SKTextBlob, Color)> runs = [];
        using var builder = new SKTextBlobBuilder();
        for (int start = 0, end = 0; start < _placed.Count; start = end)
        {
            var first = _placed[start].Letter;
            while (end < _placed.Count && Look(_placed[end].Letter) == Look(first))
                end++;
            using var font = first.Glyph.Font.AtSize(size * first.Scale);
            var run = builder.AllocatePositionedRun(font, end - start);
            for (var index = start; index < end; index++)
            {
                var (letter, pen) = _placed[index];
                run.Glyphs[index - start] = letter.Glyph.Id;
                run.Positions[index - start] = new SKPoint(pen.X, -pen.Y);
            }

            runs.Add((builder.Build()!, first.Color));
        }

        return runs;

        static (Font, float, Color) Look(in Letter letter) => (letter.Glyph.Font, letter.Scale, letter.Color);
    }
}

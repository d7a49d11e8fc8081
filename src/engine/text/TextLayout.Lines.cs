namespace Wispshot.Engine;

public sealed partial class TextLayout
{
    /// <summary>The height of a line as a multiple of the size of its letters.</summary>
    const float LineHeight = 1.2f;

    /// <summary>How far the middle of a capital or an ideograph lies above the baseline, at size 1.</summary>
    const float MiddleHeight = 0.37f;

    /// <summary>Keeps rounding from wrapping a text in a box of exactly its preferred width.</summary>
    const float Slack = 0.5f;

    Letter CutMark => new(Text.Length, '…', (Style.Font ?? Font.Default).GlyphOf('…'), Scale: 1, Style.Color);

    Measures LayOut()
    {
        Markup.Read(Text, Style, _letters);
        var size = Style.Size;
        var width = Style.Wraps && Box.X > 0 ? Box.X : float.PositiveInfinity;
        var preferredWidth = Flow(size, float.PositiveInfinity).Extent.X;
        var flow = Flow(size, width);
        var preferred = new Vector2(preferredWidth, flow.Extent.Y);

        while (Style.MinSize > 0 && size > Style.MinSize && (flow.SplitsWord || !Fits(flow.Extent, size)))
            flow = Flow(size = Math.Max(size - 1, Style.MinSize), width);
        var overflows = _letters.Count > 0 && !Fits(flow.Extent, size);
        if (overflows && Style.Ellipsis)
            Cut(size);
        Align();
        return new Measures(preferred, size, overflows);
    }

    bool Fits(Vector2 extent, float size) => extent.X <= Box.X + Slack && FitsHeight(extent.Y, size);

    /// <summary>The air above the first line and below the last may stick out.</summary>
    bool FitsHeight(float height, float size) => height - (LineHeight - 1) * size <= Box.Y + Slack;

    /// <summary>Breaks the letters into lines that hang down from zero.</summary>
    (Vector2 Extent, bool SplitsWord) Flow(float size, float width)
    {
        _lines.Clear();
        var (extent, top, splitsWord) = (Vector2.Zero, 0f, false);
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, next) = EndOfLine(start, (width + Slack) / size, ref splitsWord);
            var line = Measure(start, end, size) with { Top = top };
            _lines.Add(line);
            extent = new Vector2(Math.Max(extent.X, line.Width), line.Height - top);
            top -= line.Height * Style.LineSpacing;
            start = next;
        }

        return (extent, splitsWord);
    }

    (int End, int Next) EndOfLine(int start, float room, ref bool splitsWord)
    {
        var (index, lastBreak) = (start, start);
        for (; index < _letters.Count && _letters[index].Character != '\n'; index++)
        {
            if (index > start && LineBreaks.AllowedBetween(_letters[index - 1], _letters[index]))
                lastBreak = index;
            room -= _letters[index].Advance;
            if (room >= 0 || index == start || _letters[index].IsBlank)
                continue;
            splitsWord |= lastBreak == start;
            var next = lastBreak == start ? index : lastBreak;
            return (WithoutBlanks(start, next), next);
        }

        return (index, index + 1);
    }

    int WithoutBlanks(int start, int end)
    {
        while (end > start && _letters[end - 1].IsBlank)
            end--;
        return end;
    }

    Line Measure(int start, int end, float size)
    {
        var (advance, scale) = (0f, start == end ? 1f : 0f);
        for (var index = start; index < end; index++)
            (advance, scale) = (advance + _letters[index].Advance, Math.Max(scale, _letters[index].Scale));
        return new Line(start, end, advance * size, scale * size);
    }

    /// <summary>Drops the lines below the box, and shortens those that then need the mark of a cut.</summary>
    void Cut(float size)
    {
        var allLines = _lines.Count;
        while (_lines.Count > 1 && !FitsHeight(_lines[^1].Height - _lines[^1].Top, size))
            _lines.RemoveAt(_lines.Count - 1);

        for (var index = 0; index < _lines.Count; index++)
        {
            var line = _lines[index];
            if (line.Width <= Box.X + Slack && (index < _lines.Count - 1 || _lines.Count == allLines))
                continue;
            var (end, width) = (line.End, line.Width + CutMark.Advance * size);
            while (end > line.Start && (width > Box.X + Slack || _letters[end - 1].IsBlank))
                width -= _letters[--end].Advance * size;
            _lines[index] = line with { End = end, Width = width, IsCut = true };
        }
    }

    void Align()
    {
        var height = _lines[^1].Height - _lines[^1].Top;
        var top = Box.Y - (Box.Y - height) * (int)Style.VerticalAlign / 2;
        for (var index = 0; index < _lines.Count; index++)
        {
            var line = _lines[index];
            _lines[index] = line with { Left = (Box.X - line.Width) * (int)Style.Align / 2, Top = line.Top + top };
        }
    }

    /// <summary>A stretch of the letters, without its end; its size is that of the largest.</summary>
    internal readonly record struct Line(
        int Start, int End, float Width, float Size, float Left = 0, float Top = 0, bool IsCut = false)
    {
        public float Height => Size * LineHeight;
        public float Baseline => Top - Height / 2 - Size * MiddleHeight;
    }
}

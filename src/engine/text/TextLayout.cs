namespace Wispshot.Engine;

/// <summary>A text set in a box. It is laid out when it is first read after a change, and needs no display for that.</summary>
/// <remarks>Places are measured from the box's bottom-left corner.</remarks>
public sealed partial class TextLayout
{
    readonly List<Letter> _letters = [];
    readonly List<Line> _lines = [];
    Measures? _measures;

    public string Text { get; set => Change(ref field, value); } = "";
    public TextStyle Style { get; set => Change(ref field, value); } = new();
    public Vector2 Box { get; set => Change(ref field, value); }

    /// <summary>The width at the style's size, without wrapping.</summary>
    public float PreferredWidth => Measured.Preferred.X;

    /// <summary>The height at the style's size and the box's width.</summary>
    public float PreferredHeight => Measured.Preferred.Y;

    /// <summary>The size at which the text is set, after fitting.</summary>
    public float FontSize => Measured.FontSize;

    /// <summary>The text does not fit its box, whether or not it is cut off.</summary>
    public bool Overflows => Measured.Overflows;

    internal TextImage Image { get; } = new();

    internal List<Line> Lines
    {
        get
        {
            _measures ??= LayOut();
            return _lines;
        }
    }

    Measures Measured => _measures ??= LayOut();

    /// <summary>A rectangle of no width and the height of the line, before the character at that index of the text.</summary>
    public Rect CaretAt(int index)
    {
        var line = Lines[0];
        foreach (var candidate in _lines)
            if (IndexOf(candidate.Start) <= index)
                line = candidate;
        var x = line.Left;
        for (var letter = line.Start; letter < line.End && _letters[letter].Index < index; letter++)
            x += _letters[letter].Advance * FontSize;
        return new Rect(x, line.Top - line.Height, 0, line.Height);
    }

    /// <summary>The index in the text of the caret place nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Lines[0];
        foreach (var candidate in _lines)
            if (candidate.Top >= point.Y)
                line = candidate;
        var (letter, x) = (line.Start, line.Left);
        for (; letter < line.End && x + _letters[letter].Advance * FontSize / 2 < point.X; letter++)
            x += _letters[letter].Advance * FontSize;
        return IndexOf(letter);
    }

    /// <summary>Every letter that is shown, with the place of its pen on the baseline.</summary>
    internal void Place(List<(Letter Letter, Vector2 Pen)> placed)
    {
        placed.Clear();
        foreach (var line in Lines)
        {
            var pen = new Vector2(line.Left, line.Baseline);
            for (var index = line.Start; index < line.End; pen.X += _letters[index++].Advance * FontSize)
                if (!_letters[index].IsBlank)
                    placed.Add((_letters[index], pen));
            if (line.IsCut)
                placed.Add((CutMark, pen));
        }
    }

    int IndexOf(int letter) => letter < _letters.Count ? _letters[letter].Index : Text.Length;

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _measures = null;
        Image.Invalidate();
    }

    /// <summary>What laying the text out found, kept until the text or its box changes.</summary>
    readonly record struct Measures(Vector2 Preferred, float FontSize, bool Overflows);
}

using System.Text.RegularExpressions;

namespace Wispshot.Engine;

/// <summary>What may be typed into an <see cref="InputField"/>.</summary>
public enum InputContent { Text, Integer, Decimal }

/// <summary>One line of text being edited, with its caret and selection.</summary>
sealed partial class TextBuffer
{
    public InputContent Content { get; set; }
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);
    public int End => Math.Max(Caret, Mark);

    /// <summary>Takes any text: the content only limits what the player enters.</summary>
    public void Set(string text)
    {
        if (text != Text)
            (Text, Caret, Mark) = (text, text.Length, text.Length);
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveCaret(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    /// <summary>Replaces the selection, unless the result would not be the beginning of a text of this content.</summary>
    public void Insert(string text)
    {
        var result = Text[..Start] + text + Text[End..];
        if (text.Length > 0 && !Allows(result))
            return;
        MoveCaret(Start + text.Length, selecting: false);
        Text = result;
    }

    public void Apply(KeyStroke stroke, IPlatform platform)
    {
        var collapses = Start < End && !stroke.Shift;
        switch (stroke)
        {
            case { Key: Key.Left }:
                MoveCaret(collapses ? Start : Beside(-1), stroke.Shift);
                break;
            case { Key: Key.Right }:
                MoveCaret(collapses ? End : Beside(1), stroke.Shift);
                break;
            case { Key: Key.Home or Key.Up }:
                MoveCaret(0, stroke.Shift);
                break;
            case { Key: Key.End or Key.Down }:
                MoveCaret(Text.Length, stroke.Shift);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                if (Start == End)
                    MoveCaret(Beside(stroke.Key == Key.Delete ? 1 : -1), selecting: true);
                Insert("");
                break;
            case { Key: Key.A, Control: true }:
                SelectAll();
                break;
            case { Key: Key.C or Key.X, Control: true } when Start < End:
                platform.Clipboard = Text[Start..End];
                if (stroke.Key == Key.X)
                    Insert("");
                break;
            case { Key: Key.V, Control: true }:
                Insert(string.Concat(platform.Clipboard.Where(character => !char.IsControl(character))));
                break;
        }
    }

    /// <summary>The place one character from the caret, never within a surrogate pair.</summary>
    int Beside(int step)
    {
        var index = Math.Clamp(Caret + step, 0, Text.Length);
        return index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + step : index;
    }

    bool Allows(string text) => Content switch
    {
        InputContent.Integer => IntegerSoFar().IsMatch(text),
        InputContent.Decimal => DecimalSoFar().IsMatch(text),
        _ => true,
    };

    [GeneratedRegex(@"^-?[0-9]*$")]
    private static partial Regex IntegerSoFar();

    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]*$")]
    private static partial Regex DecimalSoFar();
}

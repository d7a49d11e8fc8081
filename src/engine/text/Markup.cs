/*
 * Turns a string into the flat list of letters that TextLayout measures, breaks into lines and
 * places. Read walks the text once, taking either a whole tag or one character per step, and keeps
 * the open colours and sizes on two separate stacks. Each letter records its place in the tagged
 * source, which is how caret positions map back to the text.
 */
using System.Globalization;
using System.Text;

namespace Wispshot.Engine;

/// <summary>One character of a text, with the look that the tags around it give it.</summary>
/// <param name="Index">Its place in the text, tags included.</param>
/// <param name="Scale">Its size as a multiple of the style's.</param>
readonly record struct Letter(int Index, int Character, Glyph Glyph, float Scale, Color Color)
{
    public float Advance => Character == '\n' ? 0 : Glyph.Advance * Scale;
    public bool IsBlank => Character is ' ' or '\n' or '\u3000';
}

/// <summary>Reads a text with "color" and "size" tags. Anything else in brackets is plain text.</summary>
static class Markup
{
    /// <summary>
    /// Slot 0 holds the style's own look, so seven tags of a kind can be open; an eighth is shown
    /// as plain text.
    /// </summary>
    const int DeepestNesting = 8;
    const float LargestSize = 500;

    public static void Read(string text, in TextStyle style, List<Letter> letters)
    {
        var font = style.Font ?? Font.Default;
        Span<Color> colors = stackalloc Color[DeepestNesting];
        Span<float> sizes = stackalloc float[DeepestNesting];
        (colors[0], sizes[0]) = (style.Color, style.Size);
        var (color, size) = (0, 0);

        // The outlines of two words would close the gap between them.
        var space = font.GlyphOf(' ');
        // Advances are for size 1 and multiplied by the size later, hence the division: an outline
        // of 4 at size 32 widens a space by 0.125.
        space = space with { Advance = space.Advance + style.OutlineWidth / style.Size };

        letters.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            // Without a closing bracket IndexOf gives -1, so the slice is empty and the character
            // falls through to plain text.
            var tag = style.RichText && rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];
            length = tag.Length;
            if (tag is "</color>" && color > 0)
                color--;
            else if (tag is "</size>" && size > 0)
                size--;
            else if (color + 1 < DeepestNesting && ReadColor(Value(tag, "<color=")) is { } newColor)
                colors[++color] = newColor.WithAlpha(newColor.A * style.Color.A);
            else if (size + 1 < DeepestNesting && ReadSize(Value(tag, "<size=")) is { } newSize)
                sizes[++size] = newSize;
            else
            {
                // Replaces the tag's length, so a rejected tag gives up only its "<" here and the
                // rest is read on as ordinary characters.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var shown = rune.Value is '\n' or '\t' ? ' ' : rune.Value;
                if (shown != ' ' && Rune.IsControl(rune))
                    continue;
                var glyph = shown == ' ' ? space : font.GlyphOf(shown);
                // Kept relative so that fitting shrinks tagged letters too: size 48 in a style of
                // 32 is 1.5, and becomes 30 when the text is fitted at 20.
                letters.Add(new Letter(index, rune.Value, glyph, sizes[size] / style.Size, colors[color]));
            }
        }
    }

    static ReadOnlySpan<char> Value(ReadOnlySpan<char> tag, string opening) =>
        tag.StartsWith(opening) ? tag[opening.Length..^1].Trim('"') : [];

    static float? ReadSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize ? size : null;

    /// <summary>
    /// Null makes Read show the tag as text. Eight digits end in alpha: #ff000080 is red at
    /// 128/255.
    /// </summary>
    static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var hex] when uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var number) => hex.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8, (number & 0xff) / 255f),
            _ => null,
        },
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Gray,
        "red" => Color.Red,
        "green" => Color.Hex(0x008000),
        "blue" => Color.Hex(0x0000ff),
        "aqua" => Color.Hex(0x00ffff),
        "yellow" => Color.Hex(0xffff00),
        _ => null,
    };
}

/*
 * Takes the distinct characters of each translated text and each source string, and yields one
 * problem for each that the default font cannot show, placed at the table row or the string.
 */
using System.Text;

namespace Wispshot.Workbench;

/// <summary>The fonts have every character of the translation tables and of the strings in the code.</summary>
public sealed class GlyphsCheck : ICheck
{
    public string Name => "glyphs";

    public IEnumerable<Problem> Inspect(Inspection content)
    {
        content.Host.Run.MakeCurrent();
        var font = Font.Default;
        return
        [
            .. from table in content.Words
               from row in table.Value
               from fault in Lacking(font, row.Value)
               select new Problem(table.Key, row.Key, fault),
            .. from text in content.Sources.All
               from fault in Lacking(font, text.Text)
               select text.Fault(fault),
        ];
    }

    /// <summary>
    /// Runes keep a character that takes two chars whole. Control characters are passed over, among
    /// them the mark for a hole in a pattern.
    /// </summary>
    static IEnumerable<string> Lacking(Font font, string text) => text.EnumerateRunes().Distinct()
        .Where(character => !Rune.IsControl(character) && !font.CanShow(character.Value))
        .Select(character => $"needs '{character}' (U+{character.Value:X4}), which no font has");
}

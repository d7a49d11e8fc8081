using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Wispshot.Backend;

/// <summary>The bounds on what a request may hold, and their checks.</summary>
public static class Limits
{
    public const int CustomIdLength = 100;
    public const int DisplayNameLength = 40;
    public const int AvatarUrlLength = 256;
    public const int KeyLength = 64;
    public const int KeysPerPlayer = 8;
    public const int BytesPerText = 256 * 1024;
    public const int RowsPerList = 100;

    /// <summary>Room for the largest text even when each of its characters has to be escaped.</summary>
    public const int BytesPerRequest = 8 * BytesPerText;

    /// <summary>Room in an answer for a leaderboard row or a profile, with every text at its longest and escaped.</summary>
    public const int BytesPerRow = 4 * 1024;

    /// <summary>Room for an answer that holds no player's text but a profile: a login, a receipt or a refusal.</summary>
    public const int BytesPerMessage = 16 * 1024;

    /// <summary>Letters and symbols that take a place in a line and draw nothing.</summary>
    static readonly FrozenSet<int> Blanks = FrozenSet.Create(0x115F, 0x1160, 0x17B4, 0x17B5, 0x2800, 0x3164, 0xFFA0);

    internal static void Require(
        [DoesNotReturnIf(false)] bool condition, string message, BackendError error = BackendError.Malformed)
    {
        if (!condition)
            throw new BackendException(error, message);
    }

    /// <summary>Requires one line of well-formed text that is not blank.</summary>
    internal static void RequireLine(string? text, int maxLength, string what)
    {
        if (!IsPrintableLine(text, maxLength))
            throw new BackendException(BackendError.Malformed, $"{what} must be 1 to {maxLength} printable characters.");
    }

    /// <summary>
    /// Whether the text is one line of 1 to <paramref name="maxLength"/> printable characters, at least one of which shows.
    /// </summary>
    public static bool IsPrintableLine([NotNullWhen(true)] string? text, int maxLength) =>
        text is not null && text.Length <= maxLength && FirstUnprintable(text) is null && ShowsAnything(text);

    /// <summary>
    /// Whether the text holds a character that draws something: not only spaces, marks that sit on another character (a
    /// variation selector, a grapheme joiner), and the letters that fill a place without a shape of their own (the Hangul
    /// fillers, the Khmer inherent vowels, the blank braille pattern).
    /// </summary>
    public static bool ShowsAnything(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && !IsMark(rune) && !Blanks.Contains(rune.Value))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The first character that shows nothing of itself, or would change how the text around it shows: a control, a format
    /// character (a zero-width space, a soft hyphen, a direction mark), a line break, a private or unassigned code point,
    /// or a broken one. Spaces and the letters of every script are printable.
    /// </summary>
    public static Rune? FirstUnprintable(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsUnprintable(rune))
                return rune;
        }

        return null;
    }

    static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    static bool IsUnprintable(Rune rune) => rune == Rune.ReplacementChar || Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate
        or UnicodeCategory.OtherNotAssigned;

    internal static void RequireKeys(IReadOnlyCollection<string> keys)
    {
        Require(keys.Count <= KeysPerPlayer, "The request names too many keys.", BackendError.TooLarge);
        foreach (var key in keys)
            RequireLine(key, KeyLength, "A key");
    }
}

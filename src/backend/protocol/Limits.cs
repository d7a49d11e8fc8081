using System.Diagnostics.CodeAnalysis;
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

    internal static void Require(
        [DoesNotReturnIf(false)] bool condition, string message, BackendError error = BackendError.Malformed)
    {
        if (!condition)
            throw new BackendException(error, message);
    }

    /// <summary>Requires one line of well-formed text that is not blank.</summary>
    internal static void RequireLine(string? text, int maxLength, string what)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > maxLength || text.EnumerateRunes().Any(IsUnprintable))
            throw new BackendException(BackendError.Malformed, $"{what} must be 1 to {maxLength} printable characters.");
    }

    internal static void RequireKeys(IReadOnlyCollection<string> keys)
    {
        Require(keys.Count <= KeysPerPlayer, "The request names too many keys.", BackendError.TooLarge);
        foreach (var key in keys)
            RequireLine(key, KeyLength, "A key");
    }

    static bool IsUnprintable(Rune rune) => Rune.IsControl(rune) || rune == Rune.ReplacementChar;
}

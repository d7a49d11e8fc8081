namespace Wispshot.Engine;

/// <summary>Where a line may end: between words in English and Korean, and between most characters in Chinese.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、！？：；）」』】》〉…～,.!?:;)]%";
    const string NeverLast = "（「『【《〈([";

    public static bool AllowedBetween(in Letter before, in Letter after)
    {
        if (after.IsBlank)
            return false;
        if (before.IsBlank)
            return true;
        if (IsIn(NeverFirst, after.Character) || IsIn(NeverLast, before.Character))
            return false;
        return IsWide(before.Character) || IsWide(after.Character) || before.Character == '-' && after.Character >= 'A';
    }

    static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    /// <summary>Ideographs, kana and their punctuation; not hangul.</summary>
    static bool IsWide(int character) =>
        character is >= 0x2e80 and <= 0x312f or >= 0x3400 and <= 0x9fff or >= 0xff00 and <= 0xff60 or >= 0x20000 and <= 0x3ffff;
}

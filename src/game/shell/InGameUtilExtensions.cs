/*
 * Puts keys, times and counts into words for the screens. Translated leads from a key to its text,
 * and the methods that build phrases go through it, with IsChinese changing only the word order.
 * Dates and number parsing use the invariant culture, so the device's settings do not alter them.
 */
using System.Globalization;
using Orn;

/// <summary>How the screens word languages, times and counts.</summary>
public static partial class InGameUtilExtensions
{
    static bool IsChinese => AppContext.Translation.CurrentLanguage == InGameLanguage.ChineseTraditional;

    /// <summary>The current language's text for a key.</summary>
    public static string Translated(this string key) => AppContext.Translation.GetTextValue(key);

    /// <summary>
    /// Matches the parts of the culture name: "zh-Hant-TW" and "zh-HK" give Traditional Chinese,
    /// while "zh-CN" and a bare "zh" fall through to English.
    /// </summary>
    public static InGameLanguage ToInGameLanguage(this CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["ko", ..] => InGameLanguage.Korean,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => InGameLanguage.ChineseTraditional,
        _ => InGameLanguage.English,
    };

    public static string ToPreFix(this InGameLanguage language) => language switch
    {
        InGameLanguage.Korean => "kr",
        InGameLanguage.ChineseTraditional => "cnt",
        _ => "en",
    };

    /// <summary>The two leading units of a span, down to "less than a minute".</summary>
    public static string ToRemainTimeString(this TimeSpan span)
    {
        var (day, hour) = ("common/fmt/day".Translated(), "common/fmt/hour".Translated());
        var (minute, lessThan) = ("common/fmt/minute".Translated(), "common/fmt/lessthan".Translated());
        // The first case that fits wins, and smaller units are cut off, not rounded: 1 day, 2
        // hours and 50 minutes shows 1 day and 2 hours. Zero and negative spans end in the last
        // case.
        return span switch
        {
            { Days: > 0 } => $"{span.Days}{day} {span.Hours}{hour}",
            { Hours: > 0 } => $"{span.Hours}{hour} {span.Minutes}{minute}",
            { Minutes: > 0 } => $"{span.Minutes}{minute}",
            _ => IsChinese ? $"1{minute} {lessThan}" : $"{lessThan} 1{minute}",
        };
    }

    /// <summary>
    /// The invariant culture keeps "/" and ":" as written; other cultures may put in their own
    /// separators.
    /// </summary>
    public static string ToSafeSimpleString(this DateTime time, bool withSeconds) =>
        time.ToString(withSeconds ? "MM/dd/yyyy HH : mm : ss" : "MM/dd/yyyy HH : mm", CultureInfo.InvariantCulture);

    /// <param name="comparison">1 for "or below", 2 for "less than".</param>
    public static string ToCountCompareString(this int count, bool withCountWord, byte comparison) =>
        count + (withCountWord ? "common/fmt/count".Translated() : "") + comparison switch
        {
            1 => "common/fmt/below".Translated(),
            2 => "common/fmt/lessthan".Translated(),
            _ => "",
        };

    public static string AddGetRewardString(this string itemName) =>
        IsChinese ? $"{"common/msg/getreward".Translated()} {itemName}" : $"{itemName} {"common/msg/getreward".Translated()}";

    /// <summary>−1 when the text is no integer.</summary>
    public static int IntParseToString(this string text)
    {
        // Accepts a sign and surrounding spaces but no thousands separator: " 12 " gives 12,
        // "1,200" gives −1. Null and numbers too large for an int also give −1, and a valid "-1"
        // looks the same as a failure.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;
        Debug.Log("IntParseToString Error = " + text);
        return -1;
    }
}

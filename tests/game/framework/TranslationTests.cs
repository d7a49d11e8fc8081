/*
 * Tests how the first language is chosen and remembered, how translation tables merge, and how
 * grades and remaining times are put into words. A running game stands behind each case, since the
 * language and the word for awakening come from it.
 */
using System.Globalization;
using Orn;
using Wispshot.Workbench;

namespace Wispshot.Game.Tests;

/// <summary>The choice of language, the tables and their overrides, and worded grades and times.</summary>
public sealed class TranslationTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A culture without a table of its own gets English, which includes zh-CN, as Chinese here is
    /// the traditional one.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", InGameLanguage.English)]
    [InlineData("ko-KR", InGameLanguage.Korean)]
    [InlineData("zh-TW", InGameLanguage.ChineseTraditional)]
    [InlineData("zh-CN", InGameLanguage.English)]
    public void TheFirstLanguageIsTheSystemsAndThenStays(string culture, InGameLanguage expected)
    {
        // The culture must be set before the language is first read, because that reading makes
        // the choice.
        _game.Platform.Culture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(expected, AppContext.Translation.CurrentLanguage);

        // The restart offers zh-HK, but the earlier choice must win over the system.
        _game.Restart(() => _game.Platform.Culture = CultureInfo.GetCultureInfo("zh-HK"));

        Assert.Equal(expected, Application.Language);
    }

    [Fact]
    public void LaterRowsAndOverridesWinAndABadTableChangesNothing()
    {
        var table = new TranslationsData();

        // Keys are trimmed and lowered, so "A " and "a" are one key and the later row wins. A
        // third column replaces the text unless it is empty, and "c" with an empty text is not
        // stored.
        table.LoadFromString("""{"translations": [["A ", "old"], ["a", "new", ""], ["b", "text", "override"], ["c", ""]]}""");
        table.LoadFromString("{ torn");

        // The torn second table must leave these rows as they were and report itself through
        // LoadingError.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "new", ["b"] = "override" }, table.Data);
        Assert.StartsWith("error!! ", table.LoadingError);
    }

    /// <summary>
    /// The format's {0} is filled with the translated word for awakening. The level is -1 for a
    /// grade that is not a reinforce grade.
    /// </summary>
    [Theory]
    [InlineData(GradePosition.C, "C", -1)]
    [InlineData(GradePosition.SSS_PLUS, "SSS+", -1)]
    [InlineData(GradePosition.REINFORCE_05, "{0} 5", 5)]
    [InlineData(GradePosition.UNKNOWN, "", -1)]
    public void AGradeIsWordedByItsLettersOrItsReinforceLevel(GradePosition grade, string format, int level) => Assert.Equal(
        (string.Format(format, "common/awaken".Translated()), level),
            (grade.GradeToStringENG(), grade.HeroReinforceGradeLevel()));

    /// <summary>
    /// Smaller units are cut, not rounded: 3 days, 4 hours and 10 minutes lose the minutes, and 90
    /// seconds become 1m. Below a minute there is a fixed wording.
    /// </summary>
    [Theory]
    [InlineData("3.04:10:00", "3d 4h")]
    [InlineData("1.05:00:00", "1d 5h")]
    [InlineData("01:30:00", "1h 30m")]
    [InlineData("00:01:30", "1m")]
    [InlineData("00:00:50", "Under 1m")]
    public void ARemainingTimeKeepsItsLeadingUnit(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span, CultureInfo.InvariantCulture).ToRemainTimeString());
}

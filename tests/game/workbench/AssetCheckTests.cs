/*
 * Plants faults in a scratch copy of the game's content, or in a made-up catalog, tour or piece of
 * source, and runs one check over it through an Inspection. The problems found are compared as
 * text: Expect wants exactly the given ones in order, while ExpectAmong accepts others beside
 * them. The content must be changed before the Inspection is made, and the tour and component at
 * the end serve only as things to inspect.
 */
namespace Wispshot.Game.Tests;

/// <summary>The checks that run the game or read its code find planted faults, and name their places.</summary>
public sealed class AssetCheckTests : IDisposable
{
    const string English = "translations/English.json", FirstRow = "'translations': [";

    /// <summary>
    /// xUnit makes a new instance for each test, so one test's faults do not reach the next.
    /// </summary>
    readonly ScratchContent _content = new("art", "audio", "font");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void WhatDoesNotBuildIsNamed()
    {
        // "Prefab/Sound" is the healthy one: Expect below takes no extra problems, so it also
        // proves that this template is not reported.
        var catalog = new Catalog()
            .AddScene("Bare", () => [Kit.Icon("Nothing").Node])
            .Add("Prefab/Sound", () => new Node())
            .Add("Prefab/Noisy", () => new Node().With(new Complainer()));
        _content.Replace("art/Fight/Monster/Wisp.svg", "data-motions='", "data-motions='No");
        File.WriteAllText(_content.PathOf("audio/fx/hit.ogg"), "silence");
        using var inspection = new Inspection(_content.Folder) { Catalog = catalog };

        Expect(new BuildsCheck().Inspect(inspection),
            "art/Fight/Monster/Wisp: fails: There is no animation set", "audio/fx/hit: fails",
            "scene Bare: fails: There is no sprite 'Ui/Icon/Nothing'", "template Prefab/Noisy: logs Error: unwired");
    }

    [Fact]
    public void WhatTheGameCanAskForAndLacksIsNamed()
    {
        Delete("art/Sprite/Icon/Ghost/G047.svg", "art/Sprite/Icon/Arrow/02/008.svg", "audio/music/glimmer.ogg");
        // From here on the assets stay and the references to them are changed, so that playlist,
        // motions, level and translation each point to something that is not there.
        _content.Replace("audio/playlist.json", "Fight/17", "Fight/71");
        _content.Replace("art/Motions/Swinger.json", "'idle'", "'rest'");
        _content.Replace("Levels/Fight/Normal/Chapter/001/0002.txt", "'Sprout'", "'Sprite'");
        _content.Replace("translations/Korean.json", "'chapter/name/007'", "'chapter/name/070'");
        // The planted source also holds what must stay unreported: a path in a comment, a quote as
        // a character, which must not open a string, and a name passed to Find. A hole in an
        // interpolated string is reported as {}, whatever its format.
        using var inspection = new Inspection(_content.Folder)
        {
            Tours = [new Tour(_ => AudioClip.Find("Audio/BGM/Fight/17")), new Tour(_ => "chapter/name/007".Translated())],
            Sources = Planted("""
                // "fx/in_a_comment"
                Play(quote == '"' ? "fx/Hit" : "fx/thud");
                Show($"{"rare/branch".Translated()} {$"Ui/Gone{n:D2}"} {$"hero/{n:D2}/name"}", node.Find("Reward/Icon"));
                """),
        };

        // Other problems may follow from the same changes, so the whole list is searched loosely
        // and only those of Planted.cs are matched exactly.
        var problems = new MissingCheck().Inspect(inspection).ToList();

        ExpectAmong(problems,
            "gameconfig: Sprite Sprite/Icon/Ghost/G047: is asked for", "Sprite Sprite/Icon/Arrow/02/008: is asked for",
            "001/0002: Template Fight/Monster/Sprite: is asked for", "Sound Audio/BGM/Fight/17: is asked for",
            "tour planted (kr): Text chapter/name/007: is asked for", "Fight/Monster/Lantern: Animation idle: is asked for",
            "audio/playlist: Audio/BGM/Lobby/05: plays music/glimmer");
        Expect(problems.Where(problem => problem.File == "Planted.cs"),
            "line 2: \"fx/thud\"", "line 3: \"rare/branch\"", "line 3: \"Ui/Gone{}\"");
    }

    [Fact]
    public void WhatNothingUsesIsNamed()
    {
        // What is already unused is taken first and subtracted below, so the test depends only on
        // what it adds.
        var before = Unused();
        Copy("art/Ui/Icon/Gold.svg", "art/Ui/Icon/Silverware.svg");
        Copy("art/Sprite/Icon/Ghost/G001.svg", "art/Sprite/Icon/Ghost/G049.svg");
        Copy("art/Motions/Hero.json", "art/Motions/Dancer.json");
        Copy("audio/fx/hit.ogg", "audio/fx/thud.ogg");
        // Puts two rows at the head of the table, one with a key nothing asks for and one for a
        // ghost past the last that is used.
        _content.Replace(English, FirstRow, FirstRow + "['ranking/forgotten', 'Hello'], ['ghost/049/name', 'Nobody'],");

        Expect(Unused().Except(before),
            "Ghost/G049", "Icon/Silverware", "Motions/Dancer", "audio/fx/thud", "ranking/forgotten", "ghost/049/name");
        // Ghost 48 counts as used where 49 does not, which pins the end of the range.
        Assert.DoesNotContain(before, problem => problem.File is "art/Ui/Icon/Trophy" or "art/Sprite/Icon/Ghost/G048");

        List<Problem> Unused()
        {
            using var inspection = new Inspection(_content.Folder) { Tours = [] };
            return [.. new UnusedCheck().Inspect(inspection)];
        }
    }

    [Fact]
    public void CharactersThatNoFontHasAreNamed()
    {
        _content.Replace(English, "'Ranking'", "'Ranking 🏆'");
        // The escape has to be decoded before its character is looked up, the line break is not
        // reported as missing, and the letter in the comment is ignored.
        using var inspection = new Inspection(_content.Folder) { Sources = Planted("""Text("\u0e01 a\n"); // ข""") };

        Expect(new GlyphsCheck().Inspect(inspection), "needs '🏆'", "Planted.cs: line 1: \"ก a\n\" needs 'ก' (U+0E01)");
    }

    [Fact]
    public void TextThatOverflowsOrIsARawKeyIsNamedWithItsLanguage()
    {
        // Forty extra letters make the Korean title too long for its ribbon. The misspelled key
        // below leaves the other language without a text, so the key itself is shown.
        _content.Replace("translations/Korean.json", "['ranking/title', '", "['ranking/title', '" + new string('가', 40));
        _content.Replace("translations/ChineseTraditional.json", "'ranking/title'", "'ranking/titel'");
        var tour = new Tour(game => game.Show(Kit.MainCanvas(Kit.Ribbon(Kit.Translated("ranking/title"))).Node));
        using var inspection = new Inspection(_content.Folder) { Tours = [tour] };

        var problems = new ScreensCheck().Inspect(inspection).ToList();

        Expect(problems.Where(problem => problem.File.StartsWith("tour")),
            "tour planted (kr): screen: no room for MainCanvas/MainView/Ribbon/Title",
            "tour planted (cnt): screen: shows the raw key ranking/title");
        // The planted tour is the only one, so a dialog it does not show has to be reported.
        ExpectAmong(problems, "SurvivalLeaderBoardPopupDialog: is shown by no tour");
    }

    static SourceStrings Planted(string code) => new([("Planted.cs", code)]);

    /// <summary>
    /// Assert.Collection also fails when the number of problems differs, so one too many is caught
    /// as well as one missing.
    /// </summary>
    static void Expect(IEnumerable<Problem> found, params string[] expected) => Assert.Collection(
        found, [.. expected.Select(part => (Action<Problem>)(problem => Assert.Contains(part, problem.ToString())))]);

    static void ExpectAmong(List<Problem> found, params string[] expected) =>
        Assert.All(expected, part => Assert.Contains(found, problem => problem.ToString().Contains(part)));

    /// <summary>
    /// File.Delete is silent about a missing file, so a mistyped name shows only as an expected
    /// problem that is not found.
    /// </summary>
    void Delete(params string[] files) => Array.ForEach(files, file => File.Delete(_content.PathOf(file)));

    void Copy(string file, string copy) => File.Copy(_content.PathOf(file), _content.PathOf(copy));

    /// <summary>Logs an error as soon as it is made.</summary>
    sealed class Complainer : Component
    {
        protected override void OnCreated() => Log.Error("unwired");
    }

    /// <summary>A tour that shows whatever the test plants.</summary>
    sealed class Tour(Action<TestGame> show) : ITour
    {
        public string Name => "planted";

        public void Walk(Album album)
        {
            using var game = album.NewGame(TestGame.AsNewPlayer);
            show(game);
            // The short wait lets the planted view appear before the picture is taken; "screen" is
            // the name the expected messages carry.
            album.Take(game.Wait(0.1f), "screen");
        }
    }
}

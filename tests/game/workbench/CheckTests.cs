/*
 * Plants faults in a scratch set of game content and checks that the workbench's checks report
 * exactly those. Each test edits, copies or deletes content files, then hands its checks and the
 * expected texts to Expect, which opens an Inspection on the scratch folder and compares the
 * problems found. The edits have to come first, and the expected texts follow the order of the
 * checks and of the problems each one yields.
 */
namespace Wispshot.Game.Tests;

/// <summary>Each check finds a planted fault and names its place.</summary>
public sealed class CheckTests : IDisposable
{
    const string Config = "data/gameconfig.json", Normal = "Levels/Fight/Normal/Chapter/";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so faults planted by one test never
    /// reach another.
    /// </summary>
    readonly ScratchContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void DocumentsThatDoNotLoadAreNamedAndTheOtherChecksCarryOn()
    {
        _content.Replace(Config, "'Version': '1'", "'Version': '2'");
        _content.Replace("translations/Korean.json", "{", "");
        _content.Replace(Normal + "002/0003.txt", "'Type': 'Normal'", "'Type': 'Odd'");
        File.Delete(_content.PathOf(Normal + "002/0004.txt"));

        // Four problems are allowed among three checks, so a document that fails to load is
        // reported once and not again by a check that would have read it.
        Expect([new DocumentsCheck(), new ReferencesCheck(), new StageRulesCheck()],
            "data/gameconfig: does not load", "translations/Korean: does not load",
            "002/0003: does not load", "002/0004: is missing");
    }

    [Fact]
    public void ReferencesToNothingAreFound()
    {
        _content.Replace(Config, "'UniqueNumber':'48', 'Group':'12'", "'UniqueNumber':'48', 'Group':'13'");
        // Here the item itself is renumbered, not the reference to it, so product 5 still names
        // item 3 and is the one reported.
        _content.Replace(Config, "'ItemNumber':'3', 'Attribute'", "'ItemNumber':'4', 'Attribute'");
        _content.Replace(Config, "'reward':'HeroChar', 'Identity':'2'", "'reward':'HeroChar', 'Identity':'3'");
        _content.Replace(Config, "'UniqueNum':'1', 'Product':'11'", "'UniqueNum':'1', 'Product':'99'");
        _content.Replace(Config, "'reward':'Ghost', 'Identity':'45'", "'reward':'Ghost', 'Identity':'49'");

        // The five edits also make the config differ from its recipe, which adds a single problem
        // for the whole file.
        Expect([new ReferencesCheck(), new RecipesCheck()],
            "ghost 48: collection 13", "product 5: item 3", "attendance day 7: hero 3", "timed offer 1: product 99",
            "rank reward [1..1]: ghost 49", "gameconfig.json: differs from its recipe");
    }

    [Fact]
    public void LevelFilesThatTheRecipesDoNotWriteAreFound()
    {
        // Puts a 1 in front of the degree already there, so 30 would become 130.
        _content.Replace(Normal + "004/0002.txt", "'Degree': '", "'Degree': '1");
        File.Copy(_content.PathOf(Normal + "004/0003.txt"), _content.PathOf(Normal + "004/0011.txt"));

        Expect([new RecipesCheck()], "004/0002.txt: differs from its recipe", "004/0011.txt: has no recipe");
    }

    [Fact]
    public void LanguagesThatDisagreeAreFound()
    {
        _content.Replace("translations/Korean.json", "'hero/01/name'", "'hero/02/name'");
        // Only the index changes and the format stays N0, so the check has to compare whole
        // placeholders, not just count them.
        _content.Replace("translations/ChineseTraditional.json", "攻擊力 +{0:N0}", "攻擊力 +{1:N0}");

        Expect([new TranslationsCheck()],
            "Korean: hero/01/name: is missing", "has the placeholders [{1:N0}] in place of [{0:N0}]");
    }

    [Fact]
    public void StagesThatBreakTheRulesAreFound()
    {
        _content.Replace(Normal + "001/0001.txt", "'MaxHp':'", "'MaxHp':'-");
        _content.Replace(Normal + "001/0002.txt", "'Sprout'", "'Sprite'");
        _content.Replace(Normal + "002/0001.txt", "'move'", "'dance'");
        _content.Replace(Normal + "011/0001.txt", "'Target':'a01'", "'Target':'b01'");
        // The target already exists, and without overwrite the copy would throw.
        File.Copy(_content.PathOf(Normal + "003/0001.txt"), _content.PathOf(Normal + "004/0001.txt"), overwrite: true);
        File.WriteAllText(_content.PathOf(Normal + "005/0003.txt"), """
            {"Stage":3, "SubStages":[{"StageNumber":1, "Monsters":[],
                "Obstacles":[{"Uniqe":"a01", "Resources":"Log", "Position":"0,1,0", "Scale":"1,1,1"}]}]}
            """);

        // The repeated layout comes last, behind even the fault in chapter 011, though its own
        // stage is in chapter 004.
        Expect([new StageRulesCheck()],
            "001/0001: wave 1, Wisp a01: has no hit points", "Sprite a01: has no picture", "has no animation 'dance'",
            "005/0003: wave 1: has no monsters", "names another owner", $"004/0001: has the layout of {Normal}003/0001");
    }

    [Fact]
    public void MonstersThatWanderOffOrHideAreFound()
    {
        _content.Replace(Normal + "002/0001.txt", "'Position':'3,0,0'", "'Position':'6,0,0'");
        // Both stages have the same layout and differ only in their swing, 30 against 54, so the
        // swing alone decides that just 002/0002 is reported.
        foreach (var (stage, swing) in new[] { (2, 30), (3, 54) })
        {
            File.WriteAllText(_content.PathOf($"{Normal}002/000{stage}.txt"), $$"""
                {"Degree":{{swing}}, "SubStages":[{"StageNumber":1,
                    "Monsters":[{"Uniqe":"b1", "Resources":"Wisp", "Position":"0,3,0", "Scale":"1,1,1"}],
                    "Obstacles":[{"Resources":"Log", "Position":"0,1,0", "Scale":"1,1,1"}]}]}
                """);
        }

        // A ghost beyond a crystal's corner, open only to a sliver of the swing that an arrow as wide as its head misses.
        File.WriteAllText(_content.PathOf($"{Normal}001/0005.txt"), """
            {"Degree":40, "SubStages":[{"StageNumber":1,
                "Monsters":[{"Uniqe":"c1", "Resources":"Wisp", "Position":"2.4,1.2,0", "Scale":"1,1,1"}],
                "Obstacles":[{"Resources":"CrystalBlock", "Position":"2,-0.3,0", "Scale":"1,1,1"}]}]}
            """);

        // Only the wide swing reaches round the log, off a wall.
        Expect([new ReachCheck()], "001/0005: wave 1, Wisp c1: can never be", "002/0001: wave 1, Gourd a01: leaves the field",
            "002/0002: wave 1, Wisp b1: can never be");
    }

    void Expect(ICheck[] checks, params string[] expected)
    {
        using var inspection = new Inspection(_content.Folder);
        var found = checks.SelectMany(check => check.Inspect(inspection)).Select(problem => problem.ToString()).ToList();

        // Zip stops at the shorter list, so without the count a third problem against two expected
        // texts would go unnoticed. Each text needs only to be contained in the problem at its
        // place, and a failure prints all that were found.
        Assert.True(
            found.Count == expected.Length && found.Zip(expected, (problem, part) => problem.Contains(part)).All(match => match),
            string.Join('\n', found));
    }
}

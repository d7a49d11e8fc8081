/*
 * Feeds save texts to the game and checks the document, the running player and the text written
 * back. The constant Veteran is the common starting point, and VeteranWith changes single keys of
 * it, so each case states only what differs from a full, valid save. Most cases start a game on
 * such a text and read the result through Net or the shortcuts of PlayerData; a few work on the
 * document classes directly. Where the stored form matters, the game saves and restarts before
 * anything is checked, so that the written text is what gets read.
 */
using System.Text.Json.Nodes;
using Datastructure;
using NetDatastructure;
using Orn;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>The save document: its keys, a new player's, migrations, repairs and bounds.</summary>
public class SaveDocumentTests
{
    /// <summary>A save that uses every key, as the game writes it. Players have such files: it must go on loading.</summary>
    public const string Veteran = """
        {"meta": {"version": "2", "date": "2027-03-03 09:00", "uploaddate": "2027-03-01 10:20", "app-version": "1.0.38 38",
          "environment": "Production"},
         "user": {"platform": "AOSGameService", "gamecenter": {"userid": "km12", "name": "Ann"},
          "backend": {"userid": "P1", "name": "km.Ann", "signup": "km12", "avatar": "a.png"}, "language": "US",
          "logindate": "2027-03-03 09:00"},
         "userGame": {"possessions": {"possessions": ["0", "1200", "34", "0", "1"]}, "simplebool": "6"},
         "activehero": "Mael", "soul": "72.5",
         "ghost": [{"number": "1", "cnt": "2"}, {"number": "2", "cnt": "1"},
          {"number": "3", "cnt": "0"}, {"number": "4", "cnt": "5"}],
         "hero": [{"number": "1", "lv": "12"}, {"number": "2", "lv": "3"}],
         "collection": [{"group": "1", "active": "True", "lv": "2"}],
         "fight": {"chapter": "3", "stage": "4", "substage": "1", "acckill": "310", "accfight": "29"},
         "againfight": [{"chapter": "1", "stage": "7", "acckill": "40", "accfight": "5"}],
         "survial": {"best": "0", "chapter": "0", "stage": "0", "substage": "0", "reward": "0", "acckill": "0", "accfight": "0"},
         "survialgroup": [{"best": "9", "chapter": "1", "stage": "6", "substage": "0", "reward": "5",
          "acckill": "80", "accfight": "4"}],
         "logbuyshop": [{"time": "2027-02-01 08:00", "reward": {"reward": "ActiveItem", "Identity": "1", "count": "1"}}],
         "buyshopproduct": [{"number": "3", "count": "1"}], "activeitem": [{"num": "1", "cnt": "1"}], "noads": "True",
         "buytimelimitproduct": [{"product": "11", "time": "2027-03-03 07:00"}],
         "s.leaderboard": {"ver": "4", "stage": "6", "kill": "2", "reservedstage": "-1", "reservedkillnum": "-1",
          "update": "2027-03-02 11:00", "reset": "2027-03-10 00:00", "confirm": "3", "rewardversion": "2",
          "previous": {"ver": "3", "pos": "7", "country": "KR", "name": "km.Ann", "report": "5003", "this": "True"}},
         "attendancheroreward": {"time": "2027-03-02 08:00", "num": "5"},
         "survialbossgroup": [{"best": "2", "chapter": "1", "stage": "2", "substage": "3", "reward": "2",
          "acckill": "9", "accfight": "3"}]}
        """;

    /// <summary>The veteran's save with other JSON under some keys, such as "fight/stage"; a null removes the key.</summary>
    public static string VeteranWith(params (string Path, string? Json)[] changes)
    {
        // The text is parsed anew on each call, so the changes of one case can't leak into
        // another.
        var root = JsonNode.Parse(Veteran)!;
        foreach (var (path, json) in changes)
        {
            // The walk stops one key short of the end: "userGame/possessions/possessions" goes to
            // userGame, then to its possessions, and the last key is the one set or removed there.
            // The owners must already exist and be objects, since a missing one fails the test
            // here.
            var keys = path.Split('/');
            var owner = keys[..^1].Aggregate(root, (node, key) => node[key]!).AsObject();
            if (json is null)
                owner.Remove(keys[^1]);
            else
                owner[keys[^1]] = JsonNode.Parse(json);
        }

        // The result is compact JSON, without the spaces of the constant, so a text replacement
        // written for Veteran would not match it.
        return root.ToJsonString();
    }

    /// <summary>
    /// Reading and writing must be exact inverses apart from two keys under "meta" that the writer
    /// sets itself.
    /// </summary>
    [Fact]
    public void EveryKeyIsWrittenBackAsItWasReadAndInItsOrder()
    {
        using var game = Started(newPlayer: false);
        var expected = JsonNode.Parse(Veteran)!;
        // Writing stamps the running version over the one that was read, and adds "backupdue",
        // which the veteran's save lacks. Assigning a new key appends it, so the order check below
        // also demands that it comes last in "meta".
        expected["meta"]!["app-version"] = Application.ViewVersionToString;
        expected["meta"]!["backupdue"] = "False";
        // Starting the game may log, and only messages from the conversion count for the last
        // assertion.
        game.ClearLog();

        var written = UserGameDbAccessExtensions.ConvertUserDataFromJson(Veteran)!.ConvertUserDataToJsonOrNull()!;

        // DeepEquals ignores the order of an object's keys, so the order needs the separate
        // comparison that follows. The written text is passed as the failure message.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(written)), written);
        Assert.Equal(KeysInOrder(expected), KeysInOrder(JsonNode.Parse(written)));
        Assert.Empty(game.Logged);
    }

    /// <summary>Every key of the document, depth first, as a path.</summary>
    static IEnumerable<string> KeysInOrder(JsonNode? node, string path = "") => node switch
    {
        JsonObject record => record.SelectMany(entry => KeysInOrder(entry.Value, $"{path}/{entry.Key}").Prepend($"{path}/{entry.Key}")),
        JsonArray list => list.SelectMany((item, index) => KeysInOrder(item, $"{path}[{index}]")),
        _ => [],
    };

    /// <summary>
    /// The test reads the stored save, not the player in memory, so it also proves that starting as
    /// a new player writes without being asked.
    /// </summary>
    [Fact]
    public void ANewPlayerIsSavedAtOnceWithAHeroTicketsAndEveryChapter()
    {
        using var game = Started();

        var saved = Saved;
        // The one hero is number 1 at level 0, so levels in the save count from zero.
        Assert.Equal((1, 0), Assert.Single(saved.Heros.Select(hero => (hero.UniqueNumber, (int)hero.Level))));
        Assert.Equal(Enumerable.Range(1, 8), saved.FightSurvial.Select(chapter => (int)chapter.ChapterNumber));
        Assert.Single(saved.FightSurvialBoss);
        Assert.Equal((0, Tables.AppConfig.FightSurvivalBossTiekctResetCount), (Gold, Tickets));
        // The start of a new player has already been carried out, and a second one must be refused
        // rather than hand out its goods again.
        Assert.False(Done(Net.OnExecuteNewbiStart));

        // Otherwise no older build could ever tell that this save is too new for it.
        Assert.Equal(Application.CurrentBuildVersion, saved.MetaData.BUILD_VERSION);
    }

    /// <summary>
    /// The build number is what follows the space, but the whole text has to fit the pattern: a
    /// trailing "x" spoils it, and "2.0.1 38" gives 0 although a number is there. Eleven digits
    /// don't fit an int and also give 0 instead of throwing, as does a missing text.
    /// </summary>
    [Theory]
    [InlineData("2.0.10 38", 38)]
    [InlineData("10.2.3a 99", 99)]
    [InlineData("2.0.1 38", 0)]
    [InlineData("2.0.10 38x", 0)]
    [InlineData("2.0.10 99999999999", 0)]
    [InlineData(null, 0)]
    public void TheBuildNumberIsReadFromTheVersionText(string? text, int build) =>
        Assert.Equal(build, new PlayerDBSetMetaData { AppVersion = text }.BUILD_VERSION);

    /// <summary>
    /// Row by row: a version 1 save without "best" takes it from the stage, 7; the same record in a
    /// version 2 save is still moved to chapter 1, but its best stays 0. When a chapter list exists
    /// it wins over the single record, so the stage is 5 and not 9. A best of 3 that was recorded
    /// is kept, even below stage 5.
    /// </summary>
    [Theory]
    [InlineData(1, """{"stage": "7", "reward": "5", "acckill": "60"}""", null, 7, 7)]
    [InlineData(2, """{"stage": "7", "reward": "5", "acckill": "60"}""", null, 7, 0)]
    [InlineData(1, """{"stage": "9"}""", """[{"chapter": "1", "stage": "5", "reward": "5", "acckill": "60"}]""", 5, 5)]
    [InlineData(1, null, """[{"chapter": "1", "stage": "5", "best": "3", "reward": "5", "acckill": "60"}]""", 5, 3)]
    public void AnOldSaveMigratesOnceAndIsWrittenInTheNewFormat(
        int version, string? single, string? chapters, int stage, int best)
    {
        // The first format kept one survival record, and none of the records that came with the survival chapters.
        using var game = StartedOn(VeteranWith(
            ("meta/version", $"\"{version}\""), ("survial", single), ("survialgroup", chapters), ("survialbossgroup", null),
            ("s.leaderboard", null), ("attendancheroreward", null)));
        // The forced save writes the migrated document and the restart reads it back, so the
        // values below have passed through the new format and a second load. A migration that ran
        // again would show here.
        Net.SaveUserIngameData(force: true);
        game.Restart();

        // The single record has no chapter number of its own and ends up under chapter 1.
        var chapter = Net.GetUserSurvivalFight(1)!;
        Assert.Equal((stage, best), (chapter.StageNumber, chapter.BestStageNumber));
        Assert.Equal((5, 60), (chapter.RewardStageNumber, chapter.NumAccMonsterKilled));
        // Whatever the save held, it ends at version 2 with a record for each of the 8 chapters.
        Assert.Equal((2, 8), (Saved.MetaData.Version, Saved.FightSurvial.Count));
    }

    /// <summary>
    /// A damaged list must cost only its surplus entries, never the whole save.
    /// </summary>
    [Fact]
    public void ARepeatedKeyKeepsItsFirstRecordAndTheRestOfTheSave()
    {
        // The replacement puts a second hero 1 and a null between the two real records. Its search
        // text has to match Veteran to the space, or nothing is replaced.
        using var game = StartedOn(Veteran.Replace(
            """{"number": "2", "lv": "3"}""", """{"number": "1", "lv": "99"}, null, {"number": "2", "lv": "3"}"""));

        // Hero 1 stays at level 12, so the later 99 is dropped, and hero 2 is still found behind
        // the bad entries.
        Assert.Equal((12, 3), (Net.FindUserHeroChar(1)!.Level, Net.FindUserHeroChar(2)!.Level));
        Assert.Equal((2, 7), (Net.FindUserGhostChar(1)!.Count, Net.GetUserAgainNormalFight(1)!.StageNumber));
        // The repeated record and the null are counted together, which makes the 2.
        Assert.Contains(game.Logged, line => line.Message.Contains("2 repeated or empty UserHeroCharInfo"));
    }

    [Fact]
    public void ValuesThatNoGameCouldHaveWrittenAreBroughtBackIntoPlay()
    {
        // Gold is the second entry of the possessions and jewels the third. The list is also
        // shorter than the five entries the game writes, and that must not stop the load.
        using var game = StartedOn(VeteranWith(
            ("fight/chapter", "\"0\""), ("fight/stage", "\"-4\""), ("activehero", "\"NumValues\""),
            ("userGame/possessions/possessions", """["0", "-5", "7"]""")));

        // Chapter 0 and stage -4 become 1 and 1, the unusable hero name falls back to Torvin and
        // -5 gold becomes 0, while the valid 7 jewels are left as they are.
        Assert.Equal(((1, 1), HeroIds.Torvin, 0, 7), (Progress, Net.ActiveHeroIds, Gold, Jewels));
    }

    /// <summary>
    /// These repairs need the game's tables as well as the save: how long a chapter is, and which
    /// ghosts and collections exist.
    /// </summary>
    [Fact]
    public void AttachingRepairsProgressAndCollections()
    {
        using var game = StartedOn(VeteranWith(
            ("fight/chapter", "\"2\""), ("fight/stage", "\"11\""), ("collection", """[{"group": "2", "active": "True"}]"""),
            ("ghost", """
                [{"number": "999"}, {"number": "1"}, {"number": "2"}, {"number": "3"}, {"number": "4"},
                 {"number": "5", "cnt": "500"}]
                """)));

        // Stage 11 lies past the end of chapter 2, so progress moves on to the first stage of
        // chapter 3.
        Assert.Equal((3, 1), Progress);
        // The save lists only collection 2, so collection 1 must have been added, and added
        // inactive. Ghost 999, which heads the list, has not kept the others from loading.
        Assert.False(Net.FindGhostCollection(1)!.IsActive);
        Assert.True(Net.IsActiveGhostCollection(2));
        // A count of 500 is cut to the limit of 100.
        Assert.Equal(100, Net.FindUserGhostChar(5)!.Count);
    }

    /// <summary>
    /// 20 - 50 stops at 0, and 1 + 10,000,000 is cut by one. In the last row a plain int sum would
    /// wrap round to a negative number, so the limit has to hold before the overflow can happen.
    /// </summary>
    [Theory]
    [InlineData(20, -50, 0)]
    [InlineData(1, 10_000_000, 10_000_000)]
    [InlineData(1, int.MaxValue, 10_000_000)]
    public void AmountsStayWithinTheirBounds(int held, int added, int expected)
    {
        var purse = new PlayerPossessions();
        purse.SetPossessionOf(PossessionType.Jewel, held);

        purse.AddPossessionOf(PossessionType.Jewel, added);

        // The ticket count is read too, to show that the change touched no other possession.
        Assert.Equal((expected, 0), (purse.GetPossessionOf(PossessionType.Jewel), purse.GetPossessionOf(PossessionType.Ticket)));
    }

    [Fact]
    public void ThePurchaseLogKeepsItsLastForty()
    {
        using var game = Started();
        var document = new PlayerGameDbSet();
        // The reward's count serves as a serial number from 1 to 45, so the assertion can tell
        // which entries were kept.
        for (var count = 1; count <= 45; count++)
            document.LogBuyShopProducts.Add(new() { Reward = new(InGameRewardType.Gold, 0, count) });

        document.OnBeforeSerialize();

        // The first five entries are dropped and 6 to 45 remain in their order.
        Assert.Equal(Enumerable.Range(6, 40), document.LogBuyShopProducts.Select(entry => entry.Reward.Count));
    }
}

/*
 * Exercises the path of the balance document from text to tables. GameConfigLoader checks the text
 * and its model version, takes the digest, then maps the rows into a GameConfigs; GameDataLogic
 * loads the document for the running game, and DownloadConfig fetches the text from a server
 * first. Tests of failing reloads compare the tables before and after, since the earlier ones must
 * stay in place. Damaged documents are small ones built with Document, or edits to a scratch copy
 * of the content.
 */
using Datastructure;
using Orn;
using Orn.IO;
using static Wispshot.Game.Tests.ConfigFixture;

namespace Wispshot.Game.Tests;

/// <summary>Loading the balance document: refusals, faulty rows, the digest and downloads.</summary>
public sealed class ConfigLoadingTests
{
    /// <summary>
    /// A cut-off text, a bare number, a null ConfigInfo and a wrong version are told apart by their
    /// messages. A missing Version reads as 0 and is refused like the wrong 2.
    /// </summary>
    [Theory]
    [InlineData("", "null text!")]
    [InlineData("{\"ConfigInfo\":{\"Version\":1", "error! ")]
    [InlineData("7", "Parsing error!")]
    [InlineData("{\"ConfigInfo\":null}", "GameConfigLoader: ConfigInfo is Null !! ")]
    [InlineData("{\"ConfigInfo\":{\"Version\":2}}", "GameConfigLoader: model version is not correct! 2")]
    [InlineData("{\"ConfigInfo\":{}}", "GameConfigLoader: model version is not correct! 0")]
    public void ADocumentThatIsRefusedLeavesTheHolderEmpty(string text, string error)
    {
        using var host = new HeadlessHost();
        var configs = new GameConfigs();

        Assert.False(new GameConfigLoader(configs).LoadFromString(text));

        Assert.StartsWith(error, configs.LoadingError);
        Assert.Equal(text == "" ? 0 : 1, host.Errors.Count());
        // These refusals come before the digest is taken, so it stays empty, unlike that of a
        // document with faulty rows.
        Assert.Equal(("", null), (configs.ConfigsHash, configs.AppConfig));
    }

    /// <summary>
    /// The rows fail for repeated keys, for lists that are missing or differ in length, for the
    /// category '99', and for entries that are null or text instead of an object.
    /// </summary>
    [Theory]
    [InlineData("'HeroConfig':[{'Hero':'Mael'}, {'Hero':'Mael'}]")]
    [InlineData("'MaelLevel':[{'Level':3}, {'Level':3}]")]
    [InlineData("'GhostConfig':[{'UniqueNumber':1}, {'UniqueNumber':1}]")]
    [InlineData("'GhostCollectionLevelUpConfig':[{'Grade':'B', 'Level':1}, {'Grade':'B', 'Level':1}]")]
    [InlineData("'InGameActiveItemConfig':[{'ItemNumber':1}, {'ItemNumber':1}]")]
    [InlineData("'FightGoldRewards':[{'HeroLv':1}, {'HeroLv':1}]")]
    [InlineData("'ShopProductConfig':[{'Product':1}]")]
    [InlineData("'ShopProductConfig':[{'ItemPos':['Ghost', 'Ghost'], 'ItemNumber':[1, 2], 'ItemCount':[1]}]")]
    [InlineData("'ShopProductConfig':[{'Category':['99'], 'ItemPos':['Ghost'], 'ItemNumber':[1], 'ItemCount':[1]}]")]
    [InlineData("'HeroConfig':[{'Hero':'Mael'}, null]")]
    [InlineData("'GhostConfig':['null']")]
    public void FaultyRowsFailTheLoadAfterTheDigestIsTaken(string tables)
    {
        using var host = new HeadlessHost();
        var configs = Load(Earlier);
        var earlier = Tables(configs);

        Assert.False(new GameConfigLoader(configs).LoadFromString(Document(tables)));

        Assert.Contains(configs.LoadingError, Assert.Single(host.Errors));
        // The digest is already that of the refused document while the tables are still the
        // earlier ones, so a matching digest in the holder does not prove that its document was
        // loaded.
        Assert.Equal(GameConfigLoader.BuildMd5Hash(Document(tables)), configs.ConfigsHash);
        Assert.Equal(earlier, Tables(configs));
        Assert.NotNull(configs.HeroCharConfigsDirector.FindHeroConfig(HeroIds.Torvin));
    }

    /// <summary>A fault of the code while a document is mapped is thrown on, and costs no table.</summary>
    [Fact]
    public void AFaultOfTheCodeWhileMappingReachesTheCallerAndLeavesTheTablesAsTheyWere()
    {
        using var host = new HeadlessHost();
        var configs = Load(Earlier);
        var earlier = Tables(configs);
        // A hero by number rather than by name is warned of while it is read.
        var faulty = new NullReferenceException("A fault of the code.");
        // The handler runs inside the loader's own logging call, so its exception arises in the
        // middle of mapping. The conditional is there because it lets throw stand as an
        // expression.
        host.Run.Logged += line => _ = line.Message.StartsWith("ToEnum") ? throw faulty : 0;
        var document = Document("'HeroConfig':[{'Hero':'2'}]");

        var fault = Record.Exception(() => new GameConfigLoader(configs).LoadFromString(document));

        Assert.Same(faulty, fault);
        Assert.Equal(earlier, Tables(configs));
        // An empty LoadingError keeps a fault of the code apart from a fault of the document,
        // which would be described there.
        Assert.Equal("", configs.LoadingError);
    }

    /// <summary>The tables of a document that loads, which a later one that fails must leave as they are.</summary>
    const string Earlier = "'HeroConfig':[{'Hero':'Torvin'}], 'ShopProductConfig':[{'Product':7, 'Category':['Default'], "
        + "'ItemPos':['Ghost'], 'ItemNumber':[1], 'ItemCount':[1]}], 'InGameActiveItemConfig':[{'ItemNumber':1}]";

    /// <summary>
    /// Gathers the tables in a fixed order, so that two snapshots can be compared entry by entry. A
    /// table left out here would go unwatched by those comparisons.
    /// </summary>
    internal static object?[] Tables(GameConfigs configs) =>
    [
        configs.AppConfig, configs.HeroCharConfigsDirector, configs.GhostCollectionConfigsDirector,
        configs.FightSingleConfigDirector, configs.ShopProductConfigs, configs.ShopProductManagement,
        configs.InGameActiveItemConfigs, configs.IdInGameActiveItemConfigs, configs.ShopProductTimeLimitConfigs,
        configs.AttendanceHeroRewardManagenent,
    ];

    [Fact]
    public void TheBuildKnowsTheShippedDocumentAndNoticesALaterChange()
    {
        using var content = new ScratchContent();
        // Declared after the content, the host is disposed before the folder it reads is deleted.
        using var host = new HeadlessHost(content: content.Folder);
        var data = Node.Spawn("Data").Add<GameDataLogic>();

        data.LoadGameData(fromInternet: false, callback: null);
        Assert.True(data.IsEqualsConfigHash(CurrentBundleVersion.ConfgHash));

        content.Replace("data/gameconfig.json", "'SurvivalAddBulletCount': '1'", "'SurvivalAddBulletCount': '9'");
        bool? loaded = null;
        // The test sets up no server, and the edited document is what this call reads; the
        // callback has run by the time it returns.
        data.LoadGameData(fromInternet: true, result => loaded = result);

        Assert.Equal((true, 9), (loaded, data.AppConfig.SurvivalAddBulletCount));
        Assert.False(data.IsEqualsConfigHash(CurrentBundleVersion.ConfgHash));
    }

    [Fact]
    public void AReloadThatFailsKeepsTheTablesThatThePlayIsOn()
    {
        using var content = new ScratchContent();
        using var host = new HeadlessHost(content: content.Folder);
        var data = Node.Spawn("Data").Add<GameDataLogic>();
        data.LoadGameData(fromInternet: false, callback: null);
        var (config, fights, ghost) = (data.AppConfig, data.FightConfigDirector, data.FindGhostConfig(1));

        // A null in front of the heroes makes the rows faulty while the text stays well formed, so
        // the load gets as far as mapping before it fails.
        content.Replace("data/gameconfig.json", "'HeroConfig': [", "'HeroConfig': [null, ");
        bool? loaded = null;
        data.LoadGameData(fromInternet: true, result => loaded = result);

        Assert.Equal((false, config, fights, ghost), (loaded, data.AppConfig, data.FightConfigDirector, data.FindGhostConfig(1)));
        // The digest stays that of the shipped document too, so it still matches the tables in
        // play.
        Assert.True(data.IsEqualsConfigHash(CurrentBundleVersion.ConfgHash));
    }

    [Fact]
    public void StartingALoaderReadsTheShippedDocumentOnlyForSomebodyWhoWaitsForIt()
    {
        using var host = new HeadlessHost();
        GameConfigs unheard = new(), heard = new();
        bool? loaded = null;

        // Without a callback nothing is read and the holder stays empty; with one, the result is
        // there as soon as the call returns, without a frame being stepped.
        new GameConfigLoader(unheard).StartLoading();
        new GameConfigLoader(heard, result => loaded = result).StartLoading();

        Assert.Equal(("", null), (unheard.ConfigsHash, unheard.AppConfig));
        Assert.Equal((true, CurrentBundleVersion.ConfgHash), (loaded, heard.ConfigsHash));
    }

    [Fact]
    public void NamesFollowTheLanguageAndSurviveAReload()
    {
        using var game = new TestGame();
        var data = AppContext.GameData!;
        Assert.Equal(("Mael", "Sprig"), (data.FindHeroConfig(HeroIds.Mael)?.Name, data.FindGhostConfig(1)?.Name));

        // Only the translations are loaded anew, so the tables already in place must not hold on
        // to the names they began with.
        Translations.Instance.LoadData(InGameLanguage.Korean, fromInternet: false);
        Assert.Equal("마엘", data.FindHeroConfig(2)?.Name);

        data.LoadGameData(fromInternet: false, callback: null);
        Assert.Equal("새싹이", data.FindGhostConfig(1)?.Name);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(200, "{\"ConfigInfo\":{\"Version\":1}}", true)]
    [InlineData(200, "{\"ConfigInfo\":{\"Version\":2}}", false)]
    [InlineData(500, "{\"ConfigInfo\":{\"Version\":1}}", false)]
    public void ADownloadIsKeptOnlyIfItLoads(int status, string body, bool kept)
    {
        using var server = new ScriptedServer(_ => (status, body));
        using var host = new HeadlessHost();
        Node.Spawn("Settings").Add(new SystemData { gameDatatableUrl = server.Address });
        bool? result = null;

        // DownloadConfig is a routine and needs a node to run it; the address is set before, and
        // frames must pass until the callback gives the result.
        Node.Spawn("Data").Add<GameDataLogic>().StartRoutine(new GameConfigLoader(new(), ok => result = ok).DownloadConfig());
        host.WaitUntil(() => result is not null);

        Assert.Equal((kept, kept ? body : null), (result, DataFileManager.Instance.ReadFile(GameConfigLoader.JsonDataFile)));
        // A body with the wrong version arrives properly and fails only in the load, so just the
        // status 500 is logged as a failed download.
        Assert.Equal(status != 200, host.Logged.Any(line => line.Message.StartsWith("The configuration could not be downloaded")));
    }

    [Fact]
    public void ADownloadLongerThanAnyConfigurationIsRefusedAndLogged()
    {
        // The version is right and the JSON whole, so only the 3 MB of padding can be the reason
        // for the refusal.
        var padding = new string('x', 3 * 1024 * 1024);
        using var server = new ScriptedServer(_ => (200, $$"""{"ConfigInfo":{"Version":1},"Padding":"{{padding}}"}"""));
        using var host = new HeadlessHost();
        Node.Spawn("Settings").Add(new SystemData { gameDatatableUrl = server.Address });
        bool? result = null;

        Node.Spawn("Data").Add<GameDataLogic>().StartRoutine(new GameConfigLoader(new(), ok => result = ok).DownloadConfig());
        host.WaitUntil(() => result is not null);

        Assert.Equal((false, null), (result, DataFileManager.Instance.ReadFile(GameConfigLoader.JsonDataFile)));
        Assert.Single(host.Errors);
    }

    /// <summary>A routine that is stopped is let go by the end of its frame, and its client with it.</summary>
    [Fact]
    public void ADownloadLetsGoOfItsConnectionAlsoWhenNobodyWaitsForItAnyMore()
    {
        using var server = new ScriptedServer(_ => (ScriptedServer.Linger, "{}"));
        using var host = new HeadlessHost();
        Node.Spawn("Settings").Add(new SystemData { gameDatatableUrl = server.Address });
        var waiter = Node.Spawn("Data").Add<GameDataLogic>();

        waiter.StartRoutine(new GameConfigLoader(new(), _ => { }).DownloadConfig());
        waiter.StopRoutines();
        host.Step();

        // The server notices the hang-up in its own time, not with the host's frames, so the count
        // is polled for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => server.HungUp > 0, TimeSpan.FromSeconds(10)));
    }
}

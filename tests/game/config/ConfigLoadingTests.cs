using Datastructure;
using Orn;
using Orn.IO;
using static Wispshot.Game.Tests.ConfigFixture;

namespace Wispshot.Game.Tests;

/// <summary>Loading the balance document: refusals, faulty rows, the digest and downloads.</summary>
public sealed class ConfigLoadingTests
{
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
        Assert.Equal(("", null), (configs.ConfigsHash, configs.AppConfig));
    }

    [Theory]
    [InlineData("'HeroConfig':[{'Hero':'Mael'}, {'Hero':'Mael'}]")]
    [InlineData("'MaelLevel':[{'Level':3}, {'Level':3}]")]
    [InlineData("'GhostConfig':[{'UniqueNumber':1}, {'UniqueNumber':1}]")]
    [InlineData("'GhostCollectionLevelUpConfig':[{'Grade':'B', 'Level':1}, {'Grade':'B', 'Level':1}]")]
    [InlineData("'InGameActiveItemConfig':[{'ItemNumber':1}, {'ItemNumber':1}]")]
    [InlineData("'FightGoldRewards':[{'HeroLv':1}, {'HeroLv':1}]")]
    [InlineData("'ShopProductConfig':[{'Product':1}]")]
    [InlineData("'ShopProductConfig':[{'ItemPos':['Ghost', 'Ghost'], 'ItemNumber':[1, 2], 'ItemCount':[1]}]")]
    public void FaultyRowsFailTheLoadAfterTheDigestIsTaken(string tables)
    {
        using var host = new HeadlessHost();
        var configs = new GameConfigs();

        Assert.False(new GameConfigLoader(configs).LoadFromString(Document(tables)));

        Assert.Contains(configs.LoadingError, Assert.Single(host.Errors));
        Assert.Equal(GameConfigLoader.BuildMd5Hash(Document(tables)), configs.ConfigsHash);
    }

    [Fact]
    public void TheBuildKnowsTheShippedDocumentAndNoticesALaterChange()
    {
        using var content = new ScratchContent();
        using var host = new HeadlessHost(content: content.Folder);
        var data = Node.Spawn("Data").Add<GameDataLogic>();

        data.LoadGameData(fromInternet: false, callback: null);
        Assert.True(data.IsEqualsConfigHash(CurrentBundleVersion.ConfgHash));

        content.Replace("data/gameconfig.json", "'SurvivalAddBulletCount': '1'", "'SurvivalAddBulletCount': '9'");
        bool? loaded = null;
        data.LoadGameData(fromInternet: true, result => loaded = result);

        Assert.Equal((true, 9), (loaded, data.AppConfig.SurvivalAddBulletCount));
        Assert.False(data.IsEqualsConfigHash(CurrentBundleVersion.ConfgHash));
    }

    [Fact]
    public void StartingALoaderReadsTheShippedDocumentOnlyForSomebodyWhoWaitsForIt()
    {
        using var host = new HeadlessHost();
        GameConfigs unheard = new(), heard = new();
        bool? loaded = null;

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

        Node.Spawn("Data").Add<GameDataLogic>().StartRoutine(new GameConfigLoader(new(), ok => result = ok).DownloadConfig());
        host.WaitUntil(() => result is not null);

        Assert.Equal((kept, kept ? body : null), (result, DataFileManager.Instance.ReadFile(GameConfigLoader.JsonDataFile)));
        Assert.Equal(status != 200, host.Logged.Any(line => line.Message.StartsWith("The configuration could not be downloaded")));
    }

    [Fact]
    public void ADownloadLongerThanAnyConfigurationIsRefusedAndLogged()
    {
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

        Assert.True(SpinWait.SpinUntil(() => server.HungUp > 0, TimeSpan.FromSeconds(10)));
    }
}

using Datastructure;
using Orn;

/// <summary>The configuration service: owns the loaded tables and answers the lookups of screens and fights.</summary>
/// <remarks>
/// Until a load succeeds <see cref="AppConfig"/>, <see cref="FightConfigDirector"/> and
/// <see cref="FightChapterConfigsDirector"/> are null. Only start-up code must expect that: the start scene ends the game.
/// </remarks>
public sealed class GameDataLogic : AppContextBehaviour
{
    GameConfigs _Configs = new();
    FightChapterConfigDirector? _FightChapterConfigDirector;

    public bool IsInitialized { get; private set; }
    public bool IsDeveloperMode => true;

    public ConfigInfo AppConfig => _Configs.AppConfig!;
    public FightSingleGameConfigDirector FightConfigDirector => _Configs.FightSingleConfigDirector!;
    public FightChapterConfigDirector FightChapterConfigsDirector => _FightChapterConfigDirector!;
    public GhostCollectionConfigDirector GhostCollectionDirector => _Configs.GhostCollectionConfigsDirector;
    public ShopProductConfigManagement ShopProducManagement => _Configs.ShopProductManagement;
    public AttendanceHeroRewardConfigManagement AttendanceHeroRewardManagement => _Configs.AttendanceHeroRewardManagenent;
    public IReadOnlyList<ShopProductTimeLimitConfig> ShopProductTimeLimitList => _Configs.ShopProductTimeLimitConfigs;
    public ConfigMetaData MetaData => _Configs.Meta;

    HeroCharacterConfigDirector Heroes => _Configs.HeroCharConfigsDirector;

    public override void OnStartup()
    {
        if (IsInitialized)
            return;
        Translations.Instance.OnUpdated += OnUpdateTranslations;
        IsInitialized = true;
    }

    /// <summary>
    /// Reads the built-in tables on a worker, so that the first load, which the title waits for, finds them read. They are
    /// the shipped ones, which nothing changes while the game runs.
    /// </summary>
    public static void ReadAhead() => PerRun<Ahead>.Value.Tables = Task.Run(Read);

    /// <summary>
    /// Replaces every table before it returns, when the document loads; one that fails leaves the tables as they were, so
    /// that before the first load that succeeds the digest of none is known. The document is the built-in one, whatever is
    /// asked for.
    /// </summary>
    public void LoadGameData(bool fromInternet, Action<bool>? callback)
    {
        Debug.Log("<color=green>LoadGameData..</color>");
        var ahead = PerRun<Ahead>.Value;
        var tables = ahead.Tables?.GetAwaiter().GetResult() ?? Read();
        ahead.Tables = null;
        if (tables.Loaded)
            (_Configs, _FightChapterConfigDirector) = (tables.Configs, tables.Chapters);
        OnUpdateLoadGameData();
        callback?.Invoke(tables.Loaded);
    }

    public void OnExecuteReloadFightConfig() { }

    public bool IsEqualsConfigHash(string? hash) => _Configs.ConfigsHash == hash;

    public HeroCharacterConfig? FindHeroConfig(int number) => Heroes.FindHeroConfig(number);

    public HeroCharacterConfig? FindHeroConfig(HeroIds hero) => Heroes.FindHeroConfig(hero);

    public FightHeroLevelConfig? FindHeroLevelConfig(int number, int level) => Heroes.FindLevelConfig(number, level);

    public FightHeroLevelConfig? FindHeroLevelConfig(HeroIds hero, int level) => Heroes.FindLevelConfig((int)hero, level);

    public GhostConfig? FindGhostConfig(int number) => GhostCollectionDirector.FindGhostConfig(number);

    public void ForEachGhostConfig(Action<GhostConfig> action) => GhostCollectionDirector.ForEachGhost(action);

    public GhostCollectionConfig? FindGhostCollectionConfig(int group) => GhostCollectionDirector.FindCollectionConfig(group);

    public void ForEachGhostCollection(Action<GhostCollectionConfig> action) =>
        GhostCollectionDirector.ForEachGhostCollection(action);

    public InGameActiveItemConfig? FindInGameActiveItemConfig(int number) => _Configs.IdInGameActiveItemConfigs.GetValue(number);

    public FightRewardGoldConfig GetFightRewardGoldConfig(int level) => FightConfigDirector.TryGetGoldReward(level);

    /// <summary>Whether the shipped file of a campaign stage makes it a bonus stage; false for a stage that has none.</summary>
    public bool IsBonusStage(int chapter, int stage) =>
        FightStageConfigIOExtention.ReadNormalModeStageConfigFile(chapter, stage, islocal: false) is { Type: FightStageType.Bonus };

    public ShopProductConfig? FindShopProduct(int number) => ShopProducManagement.FindProduct(number);

    void OnUpdateLoadGameData()
    {
        if (Translations.Instance.IsLoaded)
            OnUpdateTranslations();
    }

    void OnUpdateTranslations() => _Configs.OnUpdateTranslations();

    static Tables Read()
    {
        // The two are read side by side, since the title waits for the longer of them.
        var chapters = Task.Run(() => FightStageConfigIOExtention.ReadChapterConfigsFile(islocal: false));
        var configs = new GameConfigs();
        var loaded = false;
        new GameConfigLoader(configs, result => loaded = result).StartLoading();
        return new(configs, chapters.GetAwaiter().GetResult(), loaded);
    }

    /// <summary>The two built-in tables as read, and whether the configuration document could be mapped.</summary>
    sealed record Tables(GameConfigs Configs, FightChapterConfigDirector? Chapters, bool Loaded);

    /// <summary>The tables being read ahead for this run, until the load takes them.</summary>
    sealed class Ahead
    {
        public Task<Tables>? Tables;
    }
}

/*
 * Holds the tables that GameConfigLoader maps from the configuration document. The loader fills a
 * fresh holder, checks its rows, calls OnAfterParsing to build what is derived from them, and only
 * then has the holder in use call TakeTables. OnUpdateTranslations runs later, on a holder already
 * built. A table added here must be named in TakeTables too, or a load would leave its old value
 * in place; one with work to do also belongs in Parsers.
 */
using Datastructure;
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

/// <summary>Every table of the configuration document. Members with the empty key are read from its root.</summary>
[DataSerializable]
public sealed class GameConfigs
{
    /// <summary>
    /// Written by the loader on the holder it was given, not on the fresh one it maps into.
    /// </summary>
    public string LoadingError = "";
    /// <summary>
    /// MD5 digest of the document's raw text, so even a change of white space gives another;
    /// GameDataLogic.IsEqualsConfigHash compares against it.
    /// </summary>
    public string ConfigsHash = "";

    [DataName("meta")] public ConfigMetaData Meta;
    [DataName("ConfigInfo")] public ConfigInfo? AppConfig;
    [DataName("")] public HeroCharacterConfigDirector HeroCharConfigsDirector = new();
    [DataName("")] public GhostCollectionConfigDirector GhostCollectionConfigsDirector = new();
    [DataName("")] public FightSingleGameConfigDirector? FightSingleConfigDirector;
    [DataName("ShopProductConfig")] public List<ShopProductConfig>? ShopProductConfigs;
    [DataName("")] public ShopProductConfigManagement ShopProductManagement = new();
    [DataName("InGameActiveItemConfig")] public List<InGameActiveItemConfig> InGameActiveItemConfigs = [];
    [DataName("ShopProductTimeLimitConfig")] public List<ShopProductTimeLimitConfig> ShopProductTimeLimitConfigs = [];
    [DataName("")] public AttendanceHeroRewardConfigManagement AttendanceHeroRewardManagenent = new();

    /// <summary>
    /// Not mapped from the document but built from InGameActiveItemConfigs in OnAfterParsing, so
    /// the list and this index must be handed over together.
    /// </summary>
    public ListIndexer<InGameActiveItemConfig> IdInGameActiveItemConfigs { get; private set; } = new();

    // The products come before their index, which expects them to have built their contents.
    IGameConfigParser?[] Parsers =>
    [
        HeroCharConfigsDirector,
        GhostCollectionConfigsDirector,
        FightSingleConfigDirector,
        .. ShopProductConfigs ?? [],
        ShopProductManagement,
        AttendanceHeroRewardManagenent,
    ];

    public void OnBeforeParsing() { }

    /// <exception cref="FormatException">A table cannot be built from its rows.</exception>
    public void OnAfterParsing()
    {
        // Indexed before the parsers run, because each of them receives this holder and may look
        // items up.
        IdInGameActiveItemConfigs.CreateOnce(InGameActiveItemConfigs);
        OnAfterParsing(Parsers);
    }

    /// <summary>Takes every table of a holder whose load has built them all; the error and the digest stay this one's.</summary>
    public void TakeTables(GameConfigs loaded) =>
        (Meta, AppConfig, HeroCharConfigsDirector, GhostCollectionConfigsDirector, FightSingleConfigDirector, ShopProductConfigs,
            ShopProductManagement, InGameActiveItemConfigs, ShopProductTimeLimitConfigs, AttendanceHeroRewardManagenent,
            IdInGameActiveItemConfigs) = (loaded.Meta, loaded.AppConfig, loaded.HeroCharConfigsDirector,
            loaded.GhostCollectionConfigsDirector, loaded.FightSingleConfigDirector, loaded.ShopProductConfigs,
            loaded.ShopProductManagement, loaded.InGameActiveItemConfigs, loaded.ShopProductTimeLimitConfigs,
            loaded.AttendanceHeroRewardManagenent, loaded.IdInGameActiveItemConfigs);

    /// <summary>
    /// A null sequence or entry is skipped, as a table may be missing from the document. An
    /// exception ends the loop and reaches the loader, which then drops the half-built holder.
    /// </summary>
    public void OnAfterParsing<T>(IEnumerable<T?>? parsers) where T : IGameConfigParser
    {
        foreach (var parser in parsers ?? [])
            parser?.OnAfterParsing(this);
    }

    /// <summary>
    /// Parsers is put together anew at each call, so this reaches the tables last taken over.
    /// </summary>
    public void OnUpdateTranslations() => OnUpdateTranslations(Parsers, Translations.Instance);

    public void OnUpdateTranslations<T>(IEnumerable<T?>? parsers, Translations translations) where T : IGameConfigParser
    {
        foreach (var parser in parsers ?? [])
            parser?.OnUpdateTranslations(translations);
    }
}

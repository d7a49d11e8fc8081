/*
 * Indexes the heroes and gives each of the two its own level table. The level lookups go through
 * the hero's config, so they give null for an unknown hero as well as for an unknown level.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The heroes and their level tables.</summary>
[DataSerializable]
public sealed class HeroCharacterConfigDirector : IGameConfigParser
{
    /// <summary>
    /// Levels are in one table per hero, so a level number may recur between heroes but not within
    /// a table.
    /// </summary>
    [DataName("TorvinLevel")] public List<FightHeroLevelConfig> Hero01LvConfigs = [];
    [DataName("MaelLevel")] public List<FightHeroLevelConfig> Hero02LvConfigs = [];
    [DataName("HeroConfig")] public List<HeroCharacterConfig> HeroConfigs = [];

    public ListIndexer<FightHeroLevelConfig> IdHero01LvConfigs { get; } = new();
    public ListIndexer<FightHeroLevelConfig> IdHero02LvConfigs { get; } = new();
    public ListIndexer<HeroCharacterConfig> IdHeroConfigs { get; set; } = new();

    public HeroCharacterConfig? FindHeroConfig(int number) =>
        number is > 0 and <= (int)HeroIds.NumValues ? IdHeroConfigs.GetValue(number) : null;

    public HeroCharacterConfig? FindHeroConfig(HeroIds hero) => FindHeroConfig((int)hero);

    public FightHeroLevelConfig? FindLevelConfig(int hero, int level) => FindHeroConfig(hero)?.FindLevelConfig(level);

    public IReadOnlyList<FightHeroLevelConfig>? GetLevelConfigs(int hero, GradePosition position) =>
        FindHeroConfig(hero)?.GetLevelConfigs(position);

    public void OnAfterParsing(GameConfigs configs)
    {
        // Must come first: FindHeroConfig reads this index, and without it the calls below would
        // skip the heroes silently.
        IdHeroConfigs.CreateOnce(HeroConfigs);
        IdHero01LvConfigs.CreateOnce(Hero01LvConfigs);
        FindHeroConfig(HeroIds.Torvin)?.OnAfterParsing(IdHero01LvConfigs);
        // The index is filled before the hero gets it, because the hero groups its rows by grade
        // at once.
        IdHero02LvConfigs.CreateOnce(Hero02LvConfigs);
        FindHeroConfig(HeroIds.Mael)?.OnAfterParsing(IdHero02LvConfigs);
    }

    public void OnUpdateTranslations(Translations translations) =>
        HeroConfigs.ForEach(hero => hero.OnUpdateTranslations(translations));
}

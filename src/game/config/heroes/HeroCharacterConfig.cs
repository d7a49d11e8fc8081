/*
 * Gives a hero's base stats and finds its levels by number or by grade.
 * HeroCharacterConfigDirector hands over the level index after parsing; before that LevelConfigs
 * is empty and the level lookups give null.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>One hero: its base stats and its table of levels.</summary>
[DataSerializable]
public sealed class HeroCharacterConfig : IKeyHint
{
    [DataName("Hero")] public HeroIds HeroID;
    [DataName("CriticalProbPer")] public float CriticalProbPer;
    [DataName("CriticalMultiplePer")] public float CriticalMultiplePer;

    /// <summary>Extra arrows in each shot of a survival fight.</summary>
    [DataName("SurvivalMultipleBulletCount")] public int SurvivalMultipleBulletCount;

    /// <summary>
    /// Leaves out level 0, so GetMaxLevelCount counts just the levels that can be gained.
    /// </summary>
    readonly Dictionary<GradePosition, List<FightHeroLevelConfig>> _LevelConfigByPosition = [];
    ListIndexer<FightHeroLevelConfig>? _LevelConfigs;

    public int _key => HeroNumber;
    public int HeroNumber => (int)HeroID;
    public string Name { get; private set; } = "";
    public IReadOnlyList<FightHeroLevelConfig> LevelConfigs => _LevelConfigs?.RefTable ?? [];

    public FightHeroLevelConfig? FindLevelConfig(int level) => _LevelConfigs?.GetValue(level);

    public IReadOnlyList<FightHeroLevelConfig>? GetLevelConfigs(GradePosition position) =>
        _LevelConfigByPosition.GetValueOrDefault(position);

    public int GetMaxLevelCount(GradePosition position) => GetLevelConfigs(position)?.Count ?? 0;

    /// <summary>
    /// Keeps the index it is given and does not copy it, so the director must fill it first, or the
    /// grades come out empty.
    /// </summary>
    public void OnAfterParsing(ListIndexer<FightHeroLevelConfig> levels)
    {
        _LevelConfigs = levels;
        foreach (var grade in LevelConfigs.Where(row => row.Level > 0).GroupBy(row => row.Position))
            _LevelConfigByPosition[grade.Key] = [.. grade];
    }

    /// <summary>
    /// The number is padded to two digits, so hero 1 reads hero/01/name.
    /// </summary>
    public void OnUpdateTranslations(Translations translations) => Name = translations.GetTextValue($"hero/{HeroNumber:D2}/name");
}

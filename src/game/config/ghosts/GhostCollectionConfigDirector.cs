/*
 * Finds ghosts and collections by number and draws ghosts at random, from the whole table, by
 * grade or by hero level. OnAfterParsing builds the indexes and then links ghosts, collections and
 * level rows; lookups and draws by grade or level depend on it. Draws by level take a ghost number
 * from a band and resolve it through the index.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The ghosts, their collections, and the random draws among them.</summary>
[DataSerializable]
public sealed class GhostCollectionConfigDirector : IGameConfigParser
{
    /// <summary>
    /// Bands must ascend by hero level, because the draw that avoids owned ghosts walks them once
    /// and does not turn back.
    /// </summary>
    [DataName("RandomPickGhostConfig")] List<RandomPickGhostConfig> _RandomPickConfigs = [];
    [DataName("GhostConfig")] List<GhostConfig> _GhostConfigs = [];
    [DataName("GhostCollectionConfig")] List<GhostCollectionConfig> _CollectionConfigs = [];
    [DataName("GhostCollectionLevelUpConfig")] List<GhostCollectionLevelUpConfig> _GhostCollectionLevelUpConfigs = [];

    readonly ListIndexer<GhostConfig> _IdGhostConfigs = new();
    readonly ListIndexer<GhostCollectionConfig> _IdCollectionConfigs = new();
    /// <summary>
    /// Grade comes first because levels start over in each grade; a level given twice within one
    /// grade throws.
    /// </summary>
    Dictionary<GradePosition, Dictionary<int, GhostCollectionLevelUpConfig>> _IdGhostCollectionLevelUpConfigs = [];

    public IReadOnlyList<GhostCollectionConfig> GhostCollection => _CollectionConfigs;
    public IReadOnlyList<GhostConfig> Ghosts => _GhostConfigs;
    public IReadOnlyList<RandomPickGhostConfig> RandomPicks => _RandomPickConfigs;

    public GhostConfig? FindGhostConfig(int number) => number > 0 ? _IdGhostConfigs.GetValue(number) : null;

    public GhostCollectionConfig? FindCollectionConfig(int group) => _IdCollectionConfigs.GetValue(group);

    public void ForEachGhost(Action<GhostConfig> action) => _GhostConfigs.ForEach(action);

    public void ForEachGhostCollection(Action<GhostCollectionConfig> action) => _CollectionConfigs.ForEach(action);

    public GhostConfig? PickupRandomGhost() => _GhostConfigs.PickRandom();

    /// <summary>
    /// The grade belongs to the collection, so a ghost without one is not drawn here.
    /// </summary>
    public GhostConfig? PickupRandomGhost(GradePosition grade) =>
        _GhostConfigs.FindAll(ghost => ghost.Collection?.Grade == grade).PickRandom();

    public GhostConfig? PickupAllRandomGhost(int ignore) =>
        _GhostConfigs.FindAll(ghost => ghost.UniqueNumber != ignore).PickRandom();

    /// <summary>
    /// Uses the first band that holds the level and ignores IsDuplicate; null when no band does.
    /// </summary>
    public GhostConfig? PickupRandomGhost(int heroLevel) =>
        _RandomPickConfigs.Find(row => row.HeroLevel.Contains(heroLevel)) is { } band ? Draw(band.Ghosts) : null;

    /// <summary>Draws from the hero's band; a band with nothing new left hands on to the band above it.</summary>
    public GhostConfig? PickupRandomGhost(int heroLevel, IReadOnlySet<int> avoid)
    {
        foreach (var band in _RandomPickConfigs)
        {
            if (!band.HeroLevel.Contains(heroLevel))
                continue;
            // A band that allows repeats ends the walk, with avoid left out of the draw.
            if (band.IsDuplicate)
                return Draw(band.Ghosts);
            // The pattern matches a list with at least one entry, so a band with nothing missing
            // falls through.
            if (band.Ghosts.FindAll(number => !avoid.Contains(number)) is [_, ..] missing)
                return Draw(missing);
            // Moves the search to the next band: one that ends at 10 makes the level 11. A gap
            // after it leaves no match and leads to the fallback.
            heroLevel = band.HeroLevel.max + 1;
        }

        // No band matched or all that did were used up; this ghost may be one in avoid.
        return _GhostConfigs.FirstOrDefault();
    }

    public void OnAfterParsing(GameConfigs configs)
    {
        _IdGhostConfigs.CreateOnce(_GhostConfigs);
        _IdCollectionConfigs.CreateOnce(_CollectionConfigs);
        _IdGhostCollectionLevelUpConfigs = _GhostCollectionLevelUpConfigs
            .GroupBy(row => row.Grade)
            .ToDictionary(grade => grade.Key, grade => grade.ByKeyOnce(row => row.Level));

        // Needs the collection index built above. A ghost whose group is unknown keeps a null
        // Collection.
        foreach (var ghost in _GhostConfigs)
            FindCollectionConfig(ghost.CollectionGroup)?.Attach(ghost);
        foreach (var collection in _CollectionConfigs)
            collection.AttachLevelUpConfig(_IdGhostCollectionLevelUpConfigs.GetValueOrDefault(collection.Grade));
    }

    public void OnUpdateTranslations(Translations translations) =>
        ForEachGhost(ghost => ghost.OnUpdateTranslations(translations));

    GhostConfig? Draw(List<int> numbers) => FindGhostConfig(numbers.PickRandom());
}

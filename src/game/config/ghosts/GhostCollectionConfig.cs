/*
 * Joins a group of ghosts to the damage and attributes that the group gives.
 * GhostCollectionConfigDirector attaches the ghosts and the level rows after parsing; until then
 * Ghosts is empty and FindDamage gives 0.
 */
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>A set of ghosts, and what completing it adds to the hero.</summary>
[DataSerializable]
public sealed class GhostCollectionConfig : IKeyHint
{
    [DataName("Group")] public int GroupNumber;
    [DataName("Grade")] public GradePosition Grade;
    /// <summary>
    /// The base for each level, not a running total: with Damage 10, a level whose AddDamage is 5
    /// gives 15, whatever the lower levels add.
    /// </summary>
    [DataName("Damage")] public int Damage;
    [DataName("Attribute")] List<ItemAttribute> _Attributes = [];

    readonly IndexList<GhostConfig> _Ghosts = new();
    /// <summary>
    /// Level rows by level, shared by the collections of one grade; null when the grade has none.
    /// </summary>
    IReadOnlyDictionary<int, GhostCollectionLevelUpConfig>? _LevelUp;

    public int _key => GroupNumber;
    public IReadOnlyList<GhostConfig> Ghosts => _Ghosts.Values;
    public int AttributesCount => _Attributes.Count;

    public IReadOnlyList<ItemAttribute> Attributes
    {
        get => _Attributes;
        init => _Attributes = [.. value];
    }

    public void ForEachGhostAttribute(Action<ItemAttribute> action) => _Attributes.ForEach(action);

    public void ForEachGhost(Action<GhostConfig> action) => _Ghosts.ForEach(action);

    public GhostCollectionLevelUpConfig? FindLevelUp(int level) => _LevelUp?.GetValueOrDefault(level);

    /// <summary>What the collection adds to arrow damage; nothing at a level that it does not have.</summary>
    public int FindDamage(int level) => FindLevelUp(level) is { } row ? Damage + row.AddDamage : 0;

    public GhostCollectionConfig AttachLevelUpConfig(IReadOnlyDictionary<int, GhostCollectionLevelUpConfig>? levels)
    {
        _LevelUp = levels;
        return this;
    }

    /// <summary>
    /// Sets both sides of the link together, since draws by grade go from the ghost to its
    /// collection.
    /// </summary>
    internal void Attach(GhostConfig ghost)
    {
        _Ghosts.Add(ghost);
        ghost.SetCollection(this);
    }
}

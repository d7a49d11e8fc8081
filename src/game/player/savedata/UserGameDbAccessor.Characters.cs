/*
 * Answers reads of heroes, ghosts and collections through indexers or straight from the document's
 * lists, and changes the records in place. Heroes and ghosts are added only while a document is
 * attached, and changes are marked for a later save. A new ghost can complete its group, so adding
 * one leads on to AddCollectionIfComplete, which unlocks the collection. RepairCollections runs
 * that check over the stored ghosts when a document is attached, then settles old active
 * collections. The gauge stands apart and is fed by the fight methods.
 */
namespace NetDatastructure;

// Heroes, ghosts, collections and the ghost-soul gauge.
public sealed partial class UserGameDbAccessor
{
    public const float FullGhostSoul = 100;

    /// <summary>
    /// Limits a member ghost's copies only while RepairCollections charges for level 1.
    /// OnUpdateGhostChar sets no such limit.
    /// </summary>
    const int MaxGhostsAfterRepair = 100;

    public HeroIds ActiveCurrentHero => _document.CurrentHero;
    public float GhostSoulPercent => _document.GhostSoulPer;

    /// <summary>The gauge before its last change.</summary>
    public float PreviousGhostSoulPer { get; set; }

    public IUserHeroCharInfo? FindHeroChar(int number) => InternalFindHeroChar(number);

    public IUserHeroCharInfo? FindHeroChar(HeroIds hero) => InternalFindHeroChar((int)hero);

    public IUserGhostCharInfo? FindGhost(int number) => InternalFindGhostChar(number);

    public IUserGhostCollectionInfo? FindGhostCollection(int group) => IdGhostCollection.GetValue(group);

    public IReadOnlyList<IUserGhostCharInfo> GetGhostList() => _document.Ghosts;

    public IReadOnlyList<IUserGhostCollectionInfo> GetGhostCollection() => _document.GhostCollection;

    public void ForEachGhost(Action<IUserGhostCharInfo> action) => IdGhost.Foreach(action);

    public void ForEachGhostCollection(Action<IUserGhostCollectionInfo> action) => IdGhostCollection.Foreach(action);

    /// <summary>Sets a hero's level, adding the hero if need be.</summary>
    public IUserHeroCharInfo? OnUpdateHeroChar(int number, int level)
    {
        if (!IsValid)
            return null;

        var hero = InternalFindHeroChar(number) ?? IdHeros.Add(new() { UniqueNumber = number });
        hero.Level = level;
        SetDirty();
        return hero;
    }

    public void OnUpdateActiveCurrentHero(int hero)
    {
        if (!IsValid)
            return;
        _document.CurrentHero = (HeroIds)hero;
        SetDirty();
    }

    /// <summary>Adds copies of a ghost, or with a negative count takes them.</summary>
    public bool OnUpdateGhostChar(int number, int count)
    {
        // Copies stop at 0 and the record stays: 3 copies with -5 leave 0, and the ghost still
        // counts towards its collection. An unknown number is added even with a count of 0, but
        // refused with a negative one.
        if (InternalFindGhostChar(number) is { } ghost)
            ghost.Count = Math.Max(0, ghost.Count + count);
        else if (IsValid && count >= 0)
            AddCollectionIfComplete(IdGhost.Add(new() { UniqueNumber = number, Count = count }));
        else
            return false;

        SetDirty();
        return true;
    }

    public bool OnUpdateGhostCollectionLevelUp(int group, int level)
    {
        // Only an unlocked collection can be levelled. The level is stored as given, and no ghosts
        // are charged here.
        if (IdGhostCollection.GetValue(group) is not { } collection)
            return false;

        (collection.IsActive, collection.Level) = (true, level);
        SetDirtyForBackup();
        return true;
    }

    /// <summary>Adds percent points to the gauge.</summary>
    public bool OnUpdateGhostGhostSoul(float soul)
    {
        if (!IsValid)
            return false;

        // Has to come before the gauge is overwritten. At 95, adding 10 gives a gauge of 100 and a
        // previous value of 95.
        PreviousGhostSoulPer = GhostSoulPercent;
        _document.GhostSoulPer = Math.Clamp(GhostSoulPercent + soul, 0, FullGhostSoul);
        SetDirty();
        return true;
    }

    UserHeroCharInfo? InternalFindHeroChar(int number) => IdHeros.GetValue(number);

    UserGhostCharInfo? InternalFindGhostChar(int number) => IdGhost.GetValue(number);

    void AddCollectionIfComplete(UserGhostCharInfo ghost)
    {
        // An unlocked group is left alone, so its level survives repeated calls.
        if (ghost.Config?.Collection is not { } collection || IdGhostCollection.HasValue(collection.GroupNumber))
            return;
        // Asks for presence, not for copies. The new ghost must already be in IdGhost, which
        // OnUpdateGhostChar ensures by adding it while it builds the argument.
        if (!collection.Ghosts.All(member => IdGhost.HasValue(member.UniqueNumber)))
            return;

        IdGhostCollection.Add(new() { GroupNumber = collection.GroupNumber });
        SetDirty();
    }

    void RepairCollections()
    {
        _document.Ghosts.ForEach(AddCollectionIfComplete);

        // Saves from before collections had levels hold active ones at level 0. They pay for level 1 now.
        foreach (var collection in _document.GhostCollection.Where(collection => collection.IsActive && collection.Level == 0))
        {
            // Level 1 takes the collection out of the filter above, so a later pass does not
            // charge it again.
            collection.Level = 1;
            var cost = collection.Config?.FindLevelUp(1)?.GhostCost ?? 1;
            foreach (var member in collection.Config?.Ghosts ?? [])
            {
                // At a cost of 10, 250 copies become 240 and are cut to 100, while 4 copies become
                // 0. Too few copies do not hold back the level.
                if (InternalFindGhostChar(member.UniqueNumber) is { } ghost)
                    ghost.Count = Math.Clamp(ghost.Count - cost, 0, MaxGhostsAfterRepair);
            }
        }
    }
}

/*
 * Levels up heroes and ghost collections, adds and switches heroes, and trades a full soul gauge
 * for a ghost. Each operation hands Execute a function that tests its conditions first and answers
 * false before it has touched dbAccessor. The change follows, then a save and an announcement
 * where the operation has them. The two Affordable lookups serve both the IsAvailable questions
 * and the level-ups, so a screen and the operation judge by the same rule.
 */
using Datastructure;
using NetDatastructure;

// Heroes, ghosts and collections.
public sealed partial class NetClientLogic
{
    /// <summary>Hero 0 stands for the active hero.</summary>
    public bool IsAvailableHeroLevelUp(int hero) => AffordableHeroLevel(hero == 0 ? ActiveHeroNumber : hero) is not null;

    public bool IsAvailableLevelUpGhostCollection(int group) => AffordableCollectionLevel(FindGhostCollection(group)) is not null;

    /// <summary>The ghost that a full gauge would buy: a new one, as long as the hero's level offers any.</summary>
    public GhostConfig? FindRandomPickGhost() => GameData?.GhostCollectionDirector.PickupRandomGhost(
        FindUserActiveHeroChar()?.Level ?? 0, Ghosts.Select(ghost => ghost.UniqueNumber).ToHashSet());

    public void OnExecuteHeroLevelup(int heronum, Action<bool>? callback) => Execute(callback, () =>
    {
        if (AffordableHeroLevel(heronum) is not { } next)
            return false;

        dbAccessor.OnUpdateHeroChar(heronum, next.Level);
        // The negative count spends the price. AffordableHeroLevel has compared the balance with
        // this same row, so 120 owned and a cost of 100 leave 20.
        dbAccessor.AddUserPossessionOf(next.Possession, -next.Cost);
        SaveUserIngameData(force: true);
        NeedEventUpdate(EventNotifyType.UpdatePossessions).OnFire();
        return true;
    });

    public void OnExecuteChangeActiveHero(int hero, Action<bool>? callback) => Execute(callback, () =>
    {
        if (FindUserHeroChar(hero) is null || hero == ActiveHeroNumber)
            return false;

        ActivateHero(hero);
        OnFireEventNotify();
        return true;
    });

    /// <summary>The new hero becomes the active one. The change is marked, and the caller announces it.</summary>
    public void OnExecuteAddHero(int hero, Action<bool>? callback) => Execute(callback, () =>
    {
        if (!CanAddHero(hero))
            return false;

        // Stored before ActivateHero, because that saves: the other way round, the save could name
        // an active hero that the player does not own yet.
        dbAccessor.OnUpdateHeroChar(hero, level: 0);
        ActivateHero(hero);
        return true;
    });

    /// <summary>Spends a full gauge on that ghost. Does not save.</summary>
    public void OnExecuteAcquireGhostWithGhostSoul(int ghostnumber, Action<bool>? callback) => Execute(callback, () =>
    {
        if (GhostSoulPercent < UserGameDbAccessor.FullGhostSoul || GameData?.FindGhostConfig(ghostnumber) is null)
            return false;

        dbAccessor.OnUpdateGhostChar(ghostnumber, 1);
        // Takes away the whole gauge and not just FullGhostSoul, so a surplus is not carried over.
        dbAccessor.OnUpdateGhostGhostSoul(-GhostSoulPercent);
        NeedEventUpdate(EventNotifyType.UpdateGhost).OnFire();
        return true;
    });

    public void OnExecuteRandomAcquireGhostWithGhostSoul(Action<bool>? callback) =>
        OnExecuteAcquireGhostWithGhostSoul(FindRandomPickGhost()?.UniqueNumber ?? 0, callback);

    public void OnExecuteGhostCollectionLevelUp(int group, Action<bool>? callback) => Execute(callback, () =>
    {
        var collection = FindGhostCollection(group);
        if (AffordableCollectionLevel(collection) is not { } next)
            return false;

        collection?.Config?.ForEachGhost(member => dbAccessor.OnUpdateGhostChar(member.UniqueNumber, -next.GhostCost));
        dbAccessor.OnUpdateGhostCollectionLevelUp(group, next.Level);
        SaveUserIngameData(force: true);
        NeedEventUpdate(EventNotifyType.UpdateGhostCollection).OnFire();
        return true;
    });

    bool CanAddHero(int hero) => GameData?.FindHeroConfig(hero) is not null && FindUserHeroChar(hero) is null;

    void ActivateHero(int hero)
    {
        dbAccessor.OnUpdateActiveCurrentHero(hero);
        NeedEventUpdate(EventNotifyType.UpdateChangeHero);
        SaveUserIngameData(force: true);
    }

    /// <summary>
    /// Null when the hero is not owned, has no row for the next level, or costs more than the
    /// balance. A hero at level 4 is priced by row 5, and a balance equal to the cost is enough.
    /// </summary>
    FightHeroLevelConfig? AffordableHeroLevel(int hero) =>
        FindUserHeroChar(hero) is { } owned
        && GameData?.FindHeroLevelConfig(hero, owned.Level + 1) is { } next
        && GetUserPossessionOf(next.Possession) >= next.Cost
            ? next
            : null;

    /// <summary>
    /// A member that the player does not own has a null count, and null &gt;= cost is false, so it
    /// blocks the level-up. At a cost of 3, counts of 3, 5 and 2 answer null.
    /// </summary>
    GhostCollectionLevelUpConfig? AffordableCollectionLevel(IUserGhostCollectionInfo? collection) =>
        collection?.Config is { } config
        && config.FindLevelUp(collection.Level + 1) is { } next
        && config.Ghosts.All(member => FindUserGhostChar(member.UniqueNumber)?.Count >= next.GhostCost)
            ? next
            : null;
}

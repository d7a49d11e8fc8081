/*
 * Answers the screens' questions about the player from the current data. Properties read
 * dbAccessor directly, while most lookups go through UserData and turn its absence into null, zero
 * or false. The answers are mostly read-only interfaces, since changes belong to the OnExecute
 * methods. OnUserUpdateSimpleBoolean is the exception that writes.
 */
using NetDatastructure;

// What the screens read. Without player data, lookups find nothing and properties answer as for a blank document.
public sealed partial class NetClientLogic
{
    /// <summary>
    /// Reads dbAccessor at each call. A play test swaps that object, so a screen should ask again
    /// and not hold on to an earlier answer.
    /// </summary>
    public IPlayerInfo UserPlayerInfo => dbAccessor.UserInfo;
    public string? UserBackendID => UserPlayerInfo.Backend.UserID;
    public IUserFightGameInfo FightNormalInfo => dbAccessor.UserFightNormalInfo;
    public IUserFightSurvivalLeaderBoard FightSurvivalLeaderBoard => dbAccessor.SurvivalLeaderBoard;
    public IUserAttendanceHeroRewardInfo AttendanceHeroRewardInfo => dbAccessor.AttendanceHeroRewardInfo;
    public HeroIds ActiveHeroIds => dbAccessor.ActiveCurrentHero;
    public int ActiveHeroNumber => (int)ActiveHeroIds;
    public IUserHeroCharInfo? ActiveHeroInfo => dbAccessor.FindHeroChar(ActiveHeroIds);
    public IReadOnlyList<IUserGhostCharInfo> Ghosts => dbAccessor.GetGhostList();
    public float GhostSoulPercent => dbAccessor.GhostSoulPercent;
    public float PreviousGhostSoulPercent => dbAccessor.PreviousGhostSoulPer;
    public bool IsPurchaseNoAds => dbAccessor.IsPurchaseNoAds;

    /// <summary>
    /// Zero without player data, so a check against a positive cost fails and nothing can be
    /// bought.
    /// </summary>
    public int GetUserPossessionOf(PossessionType t) => UserData?.GetUserPossessionOf(t) ?? 0;

    public IUserHeroCharInfo? FindUserHeroChar(int number) => UserData?.FindHeroChar(number);

    public IUserHeroCharInfo? FindUserHeroChar(HeroIds hero) => UserData?.FindHeroChar(hero);

    /// <summary>
    /// Goes through UserData and is null without player data, whereas ActiveHeroInfo asks
    /// dbAccessor directly.
    /// </summary>
    public IUserHeroCharInfo? FindUserActiveHeroChar() => FindUserHeroChar(ActiveHeroIds);

    public IUserGhostCharInfo? FindUserGhostChar(int number) => UserData?.FindGhost(number);

    public IUserGhostCollectionInfo? FindGhostCollection(int group) => UserData?.FindGhostCollection(group);

    /// <summary>
    /// A collection at level 0 does not count as active, even if its flag is set. An unknown group
    /// fails the pattern as well.
    /// </summary>
    public bool IsActiveGhostCollection(int group) => FindGhostCollection(group) is { IsActive: true, Level: > 0 };

    public void ForEachGhostCollection(Action<IUserGhostCollectionInfo> action) => UserData?.ForEachGhostCollection(action);

    public IReadOnlyList<IUserGhostCollectionInfo>? GetGhostCollection() => UserData?.GetGhostCollection();

    public IReadOnlyList<IUserActiveItemInfo>? GetActiveItems() => UserData?.ActiveItems;

    public IUserActiveItemInfo? GetUserActiveItem(int number) => UserData?.FindActiveItem(number);

    public IUserFightSurvivalGameInfo? GetUserSurvivalFight(int chapter) => UserData?.FindSurvivalFight(chapter);

    public IUserFightSurvivalGameInfo? GetUserSurvivalBossFight(int chapter) => UserData?.FindSurvivalBossFight(chapter);

    public IUserAgainFightGameInfo? GetUserAgainNormalFight(int chapter) => UserData?.FindAgainFight(chapter);

    public bool IsClearChapterNormalFight(int chapter) => IsActiveLogic && FightNormalInfo.IsAvailableAgainFight(chapter);

    /// <summary>
    /// A cleared chapter can be replayed from stage 1 or from the stage that its replay has
    /// reached. With stage 4 stored, 1 and 4 are open, 3 and 5 are not. Without a replay record,
    /// null equals no stage and just stage 1 remains.
    /// </summary>
    public bool IsAvailableAgainFightNormal(int chapter, int stage) =>
        IsClearChapterNormalFight(chapter) && (stage == 1 || GetUserAgainNormalFight(chapter)?.StageNumber == stage);

    /// <summary>How often a product that is limited in number has been bought.</summary>
    public int GetDuplicateShopProduct(int number) => UserData?.GetDuplicateShopProduct(number) ?? 0;

    public IBuyTimeLimitProduct? GetBuyTimeLimitProduct(int product) => UserData?.FindBuyTimeLimitProduct(product);

    public bool IsUserSimpleBooleanTrue(SimpleBooleanFlags flag) => dbAccessor.IsSimpleBooleanTrue(flag);

    /// <summary>
    /// Without player data the value is dropped silently.
    /// </summary>
    public void OnUserUpdateSimpleBoolean(SimpleBooleanFlags flag, bool value) => UserData?.OnUpdateSimpleBoolean(flag, value);
}

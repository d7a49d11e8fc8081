/*
 * Grants rewards of every kind, and handles daily attendance and boss tickets.
 * OnProcAcquireIngameReward asks CanGrant first, then changes dbAccessor by the kind of reward and
 * marks events. Saving and firing are mostly left to the caller, so that several grants can share
 * one save and one announcement; a hero is the exception, since activating it saves at once.
 * Ghosts drawn at random also enter a list in memory, where they wait to be revealed.
 */
using Datastructure;

// The one grant of every reward, and attendance and tickets.
public sealed partial class NetClientLogic
{
    /// <summary>
    /// Null until the first draw. GetIngameRewardGhostRandomList hands out this very list, so
    /// clearing it also empties what a caller still holds.
    /// </summary>
    List<int>? _IngameRewardGhostRandomList;

    public bool IsExistIngameRewardGhostRandomList() => _IngameRewardGhostRandomList is { Count: > 0 };

    /// <summary>Ghosts that were drawn, and are owned already, but that the lottery has not revealed yet.</summary>
    public IReadOnlyList<int>? GetIngameRewardGhostRandomList() => _IngameRewardGhostRandomList;

    public void AddIngameRewardGhostRandomList(int ghost) => (_IngameRewardGhostRandomList ??= []).Add(ghost);

    public void ClearIngameRewardGhostRandomList() => _IngameRewardGhostRandomList?.Clear();

    /// <summary>Grants a reward and marks what it changed. Answers the reward, or null if it cannot be granted.</summary>
    public InGameRewardInfo? OnProcAcquireIngameReward(InGameRewardInfo info)
    {
        // Tested before any change, so null means that nothing was granted.
        if (!CanGrant(info))
            return null;

        // A new reward type needs its own case: without one, a valid reward would be answered as
        // granted although nothing had changed.
        switch (info.Reward)
        {
            case InGameRewardType.Gold or InGameRewardType.Jewel or InGameRewardType.SurvivalBossTicket:
                AddPossession(info.AsPossession, info.Count);
                break;
            case InGameRewardType.GhostSoul:
                dbAccessor.OnUpdateGhostGhostSoul(info.Count);
                break;
            case InGameRewardType.Ghost:
                AddGhost(info.Identity, info.Count);
                break;
            case InGameRewardType.GhostRandomAll:
                DrawGhosts(info.Count, ghosts => ghosts.PickupRandomGhost());
                break;
            case InGameRewardType.GhostRandomA:
                DrawGhosts(info.Count, ghosts => ghosts.PickupRandomGhost(GradePosition.A));
                break;
            case InGameRewardType.HeroChar:
                // Needs no callback, because CanGrant has already applied the same CanAddHero
                // test.
                OnExecuteAddHero(info.Identity, callback: null);
                break;
            case InGameRewardType.ActiveItem:
                dbAccessor.OnUpdateActiveItem(info.Identity, info.Count);
                NeedEventUpdate(EventNotifyType.UpdateActiveItem);
                break;
            case InGameRewardType.NoADView:
                dbAccessor.OnUpdatePurchaseNoAds(true);
                break;
        }

        return info;
    }

    /// <summary>Neither saves nor announces.</summary>
    public void OnExecuteAcquireIngameReward(InGameRewardInfo info, Action<bool>? callback) =>
        Execute(callback, () => OnProcAcquireIngameReward(info) is not null);

    /// <summary>Claims attendance day <paramref name="num"/>, whose reward depends on whether the player owns a hero.</summary>
    public void OnExecuteGetAttendanceHeroReward(HeroIds checkHero, int num, Action<bool, int>? callback) =>
        Execute(claimed => callback?.Invoke(claimed, claimed ? num : 0), () =>
        {
            if (GameData?.AttendanceHeroRewardManagement.GetAttendanceReward(num) is not { } day
                || !TimeManager.IsOneDayPasses(AttendanceHeroRewardInfo.RewardTime))
                return false;

            // Settled before the grant, which may add a hero and so change the answer.
            var reward = day.GetReward(isExistHero: FindUserHeroChar(checkHero) is not null);
            // CanGrant comes first, because the second call records the claim. Otherwise a reward
            // that cannot be granted would use up the day.
            if (!CanGrant(reward) || !dbAccessor.OnUpdateAttendanceHeroRewardInfo(num))
                return false;

            OnProcAcquireIngameReward(reward);
            OnFireEventNotify();
            SaveUserIngameData(force: true);
            return true;
        });

    public void OnExecuteSurvivalBossUseTicket(Action<bool>? callback) => Execute(callback, () =>
    {
        if (GetUserPossessionOf(PossessionType.Ticket) < 1)
            return false;

        AddPossession(PossessionType.Ticket, -1);
        OnFireEventNotify();
        SaveUserIngameData(force: true);
        return true;
    });

    /// <summary>
    /// An unknown ghost, and a hero that is unknown or already owned, are refused here. Other kinds
    /// rely on the reward's own IsValid.
    /// </summary>
    bool CanGrant(InGameRewardInfo info) => HasUserData && GameData is { } data && info.Reward switch
    {
        InGameRewardType.Ghost => data.FindGhostConfig(info.Identity) is not null,
        InGameRewardType.HeroChar => CanAddHero(info.Identity),
        _ => info.IsValid,
    };

    /// <summary>
    /// A negative count spends. The balance is not checked here, so a caller that spends must do so
    /// first.
    /// </summary>
    void AddPossession(PossessionType type, int count)
    {
        dbAccessor.AddUserPossessionOf(type, count);
        NeedEventUpdate(EventNotifyType.UpdatePossessions);
    }

    void AddGhost(int number, int count)
    {
        dbAccessor.OnUpdateGhostChar(number, count);
        NeedEventUpdate(EventNotifyType.UpdateGhost);
    }

    /// <summary>
    /// Each ghost is owned at once and listed for the reveal, twice if it is drawn twice. Drawing
    /// stops early when no ghost is found: with a count of 3 and nothing at the third draw, two are
    /// granted.
    /// </summary>
    void DrawGhosts(int count, Func<GhostCollectionConfigDirector, GhostConfig?> draw)
    {
        for (var drawn = 0; drawn < count && GameData is { } data && draw(data.GhostCollectionDirector) is { } ghost; drawn++)
        {
            AddGhost(ghost.UniqueNumber, 1);
            AddIngameRewardGhostRandomList(ghost.UniqueNumber);
        }
    }
}

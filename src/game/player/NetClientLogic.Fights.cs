/*
 * Turns finished fights into progress, rewards and counters for three modes: campaign, survival
 * and survival boss. Each result method rejects an invalid result, counts the fight in the tally
 * of its mode through CountFight, hands the result to dbAccessor and saves. A survival result may
 * also go to the leaderboard: ReserveStatistic stores the score, the save keeps it, and
 * PostReservedStatistic then sends it. Stage rewards are paid through OnProcAcquireIngameReward,
 * after dbAccessor has accepted the claim.
 */
using Datastructure;
using NetDatastructure;

// Fight results, and the counters that follow from them.
public sealed partial class NetClientLogic
{
    /// <summary>
    /// One tally for each mode, so that a win in survival does not end a losing streak in the
    /// campaign.
    /// </summary>
    readonly FightTally _normalFights = new("fightcnt", fightsPerInterstitial: 8);
    readonly FightTally _survivalFights = new("fightsur", fightsPerInterstitial: 3);
    readonly FightTally _bossFights = new("fightsurboss", fightsPerInterstitial: 3);

    /// <summary>The chapter that the campaign page opens on. It exists, also after the campaign is won.</summary>
    public int LastNormalFightChapter
    {
        get;
        // Callers may pass a chapter beyond either end: 0 becomes 1, and MAX_CHAPTER_NORMAL + 1
        // becomes MAX_CHAPTER_NORMAL.
        private set => field = Math.Clamp(value, 1, Const_Values.MAX_CHAPTER_NORMAL);
    } = 1;

    /// <summary>
    /// NumValues means that no fight has been counted yet.
    /// </summary>
    public FightPlayMode LastFightPlayMode { get; set; } = FightPlayMode.NumValues;

    /// <summary>Fights of all modes that were finished in this run.</summary>
    public int CurrentActivePlayFightCount { get; private set; }

    public int ContinousNormalFailCount => _normalFights.LostInARow;
    public int ContinousSurvivalFailCount => _survivalFights.LostInARow;
    public int ContinousSurvivalBossFailCount => _bossFights.LostInARow;

    public int TodayFightNormalCount { get => _normalFights.Today; set => _normalFights.Today = value; }
    public int TodayFightSurvivalCount { get => _survivalFights.Today; set => _survivalFights.Today = value; }
    public int TodayFightSurvivalBossCount { get => _bossFights.Today; set => _bossFights.Today = value; }
    public int TodatTotalFightCount => TodayFightNormalCount + TodayFightSurvivalCount + TodayFightSurvivalBossCount;

    /// <summary>Marks the possessions as changed, but leaves the announcement to the next operation.</summary>
    public void OnExecuteFightSingleNormalResult(FightSingleResultInfo? result, Action<bool>? callback) => Execute(callback, () =>
    {
        if (result is not { IsValid: true })
            return false;

        // Counted before dbAccessor judges the result, so a result that it refuses below still
        // moves the tally.
        CountFight(FightPlayMode.SingleNormal, _normalFights, result);
        var replay = result.IsAgainFightChapter;
        if (!(replay ? dbAccessor.OnUpdateAgainFightSingleNormal(result) : dbAccessor.OnUpdateFightSingleNormal(result)))
            return false;

        // Read after the update, which may have moved the campaign on. If a win takes it from
        // chapter 3 to 4, the page opens on 4, while a replay of chapter 2 stays on 2.
        LastNormalFightChapter = replay ? result.ChapterNumber : FightNormalInfo.ChapterNumber;
        SaveUserIngameData(force: true);
        NeedEventUpdate(EventNotifyType.UpdatePossessions);
        return true;
    });

    /// <summary>When the result goes to the leaderboard, the callback waits for the backend, whatever it answers.</summary>
    public void OnExecuteFightSingleSurvivalResult(FightSingleResultInfo? result, Action<bool>? callback)
    {
        // Each path of this method invokes the callback itself, because a ranked result has to
        // wait for the backend's answer.
        if (!HasUserData || result is not { IsValid: true })
        {
            callback?.Invoke(false);
            return;
        }

        CountFight(FightPlayMode.SingleSurvival, _survivalFights, result);
        dbAccessor.OnUpdateFightSingleSurvival(result);
        NeedEventUpdate(EventNotifyType.UpdatePossessions).OnFire();
        // Reserved before the save and posted after it, so the score is already in the save if the
        // game ends before the backend answers.
        var isRanked = ReserveStatistic(result);
        SaveUserIngameData(force: true);
        if (isRanked)
            PostReservedStatistic(() => callback?.Invoke(true));
        else
            callback?.Invoke(true);
    }

    public void OnExecuteFightSingleSurvivalBossResult(FightSingleResultInfo? result, Action<bool>? callback) =>
        Execute(callback, () =>
        {
            if (result is not { IsValid: true })
                return false;

            CountFight(FightPlayMode.SingleSurvivalBoss, _bossFights, result);
            dbAccessor.OnUpdateFightSingleSurvivalBoss(result);
            var (chapter, stage) = (result.ChapterNumber, result.ClearStageNumber);
            // The reward row is looked up first, because the second call claims the stage. In the
            // other order, a stage without a reward would be claimed for nothing. A refused claim
            // skips the payment, but the fight is still saved below.
            if (GameData?.FightConfigDirector.GetSurvivalBossStageReward(chapter, stage) is { IsValid: true } row
                && dbAccessor.OnUpdateSurvivalBossStageReward(chapter, stage))
            {
                OnProcAcquireIngameReward(new(InGameRewardType.Jewel, 0, row.RewardCount));
                NeedEventUpdate(EventNotifyType.UpdatePossessions).OnFire();
            }

            SaveUserIngameData(force: true);
            return true;
        });

    /// <summary>Pays the ghost of a survival stage that was reached today, once. Neither saves nor announces.</summary>
    public void OnExecuteSurvivalStageReward(int chapternum, int stagenum, Action<bool>? callback) => Execute(callback, () =>
    {
        // The row comes first here too: the claim is not tried for a stage that has no ghost to
        // give.
        if (GameData?.FightConfigDirector.GetSurvivalGhostReward(chapternum, stagenum) is not { IsValid: true } row
            || !dbAccessor.OnUpdateSurvivalGhostReward(chapternum, stagenum))
            return false;

        OnProcAcquireIngameReward(new(InGameRewardType.Ghost, row.GhostNumber, 1));
        return true;
    });

    void CountFight(FightPlayMode mode, FightTally tally, FightSingleResultInfo result)
    {
        LastFightPlayMode = mode;
        // A play test sets the last mode but leaves the tallies alone, so test fights change
        // neither the player's streaks nor the counts of the day.
        if (IsPlayTest)
            return;

        tally.Count(won: result.IsClearStage);
        CurrentActivePlayFightCount++;
    }

    bool ReserveStatistic(FightSingleResultInfo result)
    {
        var (stage, kills) = (result.CurrentStageNumber, result.CurrentStageKillMonster);
        // A score is reserved for the leaderboard chapter alone, with a backend account, and when
        // the leaderboard data says that stage and kills call for an update.
        if (result.ChapterNumber != Const_Values.SURVIVAL_LEADERBOARD_CHAPTER
            || !HasBackendAccount
            || !FightSurvivalLeaderBoard.IsNeedUpdateStatistics(stage, kills))
            return false;

        dbAccessor.OnUpdateSurvivalLeaderBoardReservedStatistics(stage, kills);
        return true;
    }

    // A result that cannot be posted stays reserved, and competes with the next one.
    void PostReservedStatistic(Action then)
    {
        // Taken from the reservation and not from the latest result. The locals also make sure
        // that the answer confirms the score that was sent, even if another fight reserves a new
        // one in the meantime.
        var (stage, kills) = (FightSurvivalLeaderBoard.ReservedStage, FightSurvivalLeaderBoard.ReservedKillNum);
        var statistic = UserFightSurvivalLeaderBoardInfo.ToJoinStatisticsNum(stage, kills);
        Backend.OnExecuteUpdateLeaderBoard(Const_Values.SURVIVAL_LEADERBOARD, statistic, posted =>
        {
            if (posted)
                dbAccessor.OnUpdateSurvivalLeaderBoardStatistics(stage, kills);
            SaveUserIngameData(force: false);
            then();
        });
    }
}

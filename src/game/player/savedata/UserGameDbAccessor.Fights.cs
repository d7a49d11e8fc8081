/*
 * Books the result of a finished fight into the progress record of its mode. Each booking method
 * passes through BookGold first, which refuses an invalid result or a missing document before
 * anything changes, pays the gold and marks the document dirty. Counters and stage progress
 * follow, and the ghost-soul gauge comes last. Campaign progress is one record, while survival,
 * survival boss and replay keep a record per chapter. Stage rewards are claimed separately, and
 * RepairNormalProgress runs when a document is attached.
 */
using System.Diagnostics;
using Datastructure;
using Orn.UTIL;

namespace NetDatastructure;

// Progress in the three modes and in replays.
public sealed partial class UserGameDbAccessor
{
    public UserFightGameInfo UserFightNormalInfo => _document.FightNormal;

    public IUserFightSurvivalGameInfo? FindSurvivalFight(int chapter) => InternalFindSurvivalFight(chapter);

    public IUserFightSurvivalGameInfo? FindSurvivalBossFight(int chapter) => InternalFindSurvivalBossFight(chapter);

    public IUserAgainFightGameInfo? FindAgainFight(int chapter) => InternalFindAgainFight(chapter);

    /// <summary>Books a campaign fight. Only a clear of the stage that is due moves the progress.</summary>
    public bool OnUpdateFightSingleNormal(FightSingleResultInfo result)
    {
        // The gold booking also sets the dirty mark, so the counters below are covered even when
        // the method returns early for a lost fight.
        if (!BookGold(result))
            return false;

        var progress = UserFightNormalInfo;
        progress.NumAccMonsterKilled += result.AccumulateKillMonster;
        progress.NumAccPlayFight++;
        if (!result.IsClearStage)
            return true;

        // The stored stage is the next one to clear, not the last one cleared. With stage 5 due,
        // clearing 5 makes it 6; in a chapter of 5 stages, 6 is too far and the next chapter
        // starts at stage 1. Clearing an older stage still pays gold and soul.
        if (result.ChapterNumber == progress.ChapterNumber && result.ClearStageNumber == progress.StageNumber)
        {
            (progress.StageNumber, progress.SubStageNumber) = (result.ClearStageNumber + 1, 1);
            // The substage is already 1 at this point, which matters because StartNextChapter sets
            // only chapter and stage.
            if (IsBeyondItsChapter(progress))
                StartNextChapter(progress);
        }

        return OnUpdateGhostGhostSoul(result.AcquireGhostSoulPer);
    }

    public bool OnUpdateAgainFightSingleNormal(FightSingleResultInfo result)
    {
        // The chapter is looked up before the gold is booked, so an unknown chapter pays nothing.
        if (Chapters?.FindNormalChapter(result.ChapterNumber) is not { } chapter || !BookGold(result))
            return false;
        // A lost replay keeps its gold but, unlike a lost campaign fight, adds to no counter and
        // creates no record.
        if (!result.IsClearStage)
            return true;

        var replay = InternalFindAgainFight(result.ChapterNumber)
            ?? IdAgainFight.Add(new() { ChapterNumber = result.ChapterNumber });
        // Follows the latest clear even if that moves the replay back: after stage 2 is cleared,
        // it usually stands at 3, whatever it was before.
        replay.StageNumber = NextReplayStage(chapter, result.ClearStageNumber);
        replay.NumAccMonsterKilled += result.AccumulateKillMonster;
        replay.NumAccPlayFight++;
        return OnUpdateGhostGhostSoul(result.AcquireGhostSoulPer);
    }

    public bool OnUpdateFightSingleSurvival(FightSingleResultInfo result) => BookSurvival(IdFightSurvial, result);

    public bool OnUpdateFightSingleSurvivalBoss(FightSingleResultInfo result) => BookSurvival(IdFightSurvialBoss, result);

    public bool OnUpdateSurvivalGhostReward(int chapter, int stagenum) =>
        TakeStageReward(InternalFindSurvivalFight(chapter), stagenum);

    public bool OnUpdateSurvivalBossStageReward(int chapter, int stagenum) =>
        TakeStageReward(InternalFindSurvivalBossFight(chapter), stagenum);

    /// <summary>
    /// Calls are compiled in only where the caller's build defines this symbol, spelled exactly so.
    /// </summary>
    [Conditional("DEV_BUILD_VERSERION")]
    public void OnDevUpdateForceFightSingleNormal(int chapter, int stage)
    {
        if (IsValid && chapter > 0 && stage > 0)
            (UserFightNormalInfo.ChapterNumber, UserFightNormalInfo.StageNumber) = (chapter, stage);
    }

    static UserFightSurvivalGameInfo ChapterRecord(ListIndexer<UserFightSurvivalGameInfo> records, int chapter) =>
        records.GetValue(chapter) ?? records.Add(new() { ChapterNumber = chapter });

    /// <summary>
    /// A chapter without configuration gives null, and a comparison with null is false, so its
    /// progress is never taken to be beyond the end.
    /// </summary>
    static bool IsBeyondItsChapter(IUserFightGameInfo progress) =>
        progress.StageNumber > Chapters?.FindNormalChapter(progress.ChapterNumber)?.MaxStageCount;

    static void StartNextChapter(UserFightGameInfo progress) =>
        (progress.ChapterNumber, progress.StageNumber) = (progress.ChapterNumber + 1, 1);

    // A bonus stage pays only once, so a replay steps over it. After the last stage comes 0.
    static int NextReplayStage(FightChapterConfig chapter, int cleared)
    {
        var next = cleared + 1;
        // With 10 stages and a bonus stage 5, clearing 4 leads to 6. If stage 10 is the bonus,
        // clearing 9 gives 11, which becomes 0.
        if (next <= chapter.MaxStageCount && AppContext.GameData?.IsBonusStage(chapter.ChapterNumber, next) == true)
            next++;
        return next <= chapter.MaxStageCount ? next : 0;
    }

    UserFightSurvivalGameInfo? InternalFindSurvivalFight(int chapter) => IdFightSurvial.GetValue(chapter);

    UserFightSurvivalGameInfo? InternalFindSurvivalBossFight(int chapter) => IdFightSurvialBoss.GetValue(chapter);

    UserAgainFightGameInfo? InternalFindAgainFight(int chapter) => IdAgainFight.GetValue(chapter);

    bool BookGold(FightSingleResultInfo result)
    {
        if (!IsValid || !result.IsValid)
            return false;

        AddUserPossessionOf(PossessionType.Gold, result.AcquireGold);
        return true;
    }

    bool BookSurvival(ListIndexer<UserFightSurvivalGameInfo> records, FightSingleResultInfo result)
    {
        if (!BookGold(result))
            return false;

        var record = ChapterRecord(records, result.ChapterNumber);
        // A negative stage number counts as 0, so it can lower neither the current stage nor the
        // best.
        var cleared = Math.Max(result.ClearStageNumber, 0);
        // The substage moves only together with a higher stage: a record at 7/2 stays so after
        // 7/4, and becomes 8/1 after 8/1.
        if (cleared > record.StageNumber)
            (record.StageNumber, record.SubStageNumber) = (cleared, Math.Max(result.ClearSubStageNumber, 0));
        // Kept apart from the current stage because the daily reset sets a survival record's stage
        // to 0 but leaves its best.
        record.BestStageNumber = Math.Max(record.BestStageNumber, cleared);
        record.NumAccMonsterKilled += result.AccumulateKillMonster;
        record.NumAccPlayFight++;
        return OnUpdateGhostGhostSoul(result.AcquireGhostSoulPer);
    }

    bool TakeStageReward(UserFightSurvivalGameInfo? record, int stagenum)
    {
        if (record is null || !record.IsAvailableReward(stagenum))
            return false;

        // Only notes the claim; the reward itself is not granted here. The daily reset clears this
        // number for survival records, not for boss records.
        record.RewardStageNumber = stagenum;
        SetDirty();
        return true;
    }

    // An update may have shortened the chapter that the player is in.
    void RepairNormalProgress()
    {
        var progress = UserFightNormalInfo;
        // Moves on only if a next chapter is configured. At stage 25 of a chapter cut to 20, the
        // player goes to stage 1 of the next one, or stays put if there is none.
        if (!IsBeyondItsChapter(progress) || Chapters?.FindNormalChapter(progress.ChapterNumber + 1) is null)
            return;

        StartNextChapter(progress);
        SetDirty();
    }
}

/*
 * Checks how the numbers of a finished fight are worked out, without playing one. The first test
 * hands FightSingleResultInfo.Build a bare status for different modes and outcomes. The second
 * gives FightSingleResultLogic a status with known kills and rewards, and compares what the modes
 * add to the soul gauge. Its builds share one started game, so the gauge reading taken by the
 * first build depends on that build running before the others.
 */
using Datastructure;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>What each mode records of a fight, and what its kills add to the soul gauge.</summary>
public class FightResultTests
{
    /// <summary>
    /// A lost survival stage 5 counts 4 as cleared, but a lost stage 1 still counts 1, where boss
    /// survival goes down to 0. Normal mode reports stage 5 even unwon and leaves the current stage
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(FightPlayMode.SingleNormal, 5, false, 5, 3, 0)]
    [InlineData(FightPlayMode.SingleSurvival, 1, false, 1, 0, 1)]
    [InlineData(FightPlayMode.SingleSurvival, 5, false, 4, 0, 5)]
    [InlineData(FightPlayMode.SingleSurvival, 5, true, 5, 0, 5)]
    [InlineData(FightPlayMode.SingleSurvivalBoss, 1, false, 0, 3, 1)]
    [InlineData(FightPlayMode.SingleSurvivalBoss, 1, true, 1, 3, 1)]
    [InlineData(FightPlayMode.SingleSurvivalBoss, 4, false, 3, 3, 4)]
    public void EachModeRecordsItsOwnStages(FightPlayMode mode, int stage, bool won, int cleared, int wave, int current)
    {
        var status = new FightStageLevelStatus { Mode = mode, StageNumber = stage, SubStageNumber = 3, IsClearStage = won };

        var result = FightSingleResultInfo.Build(status)!;

        Assert.Equal((cleared, wave, current), (result.ClearStageNumber, result.ClearSubStageNumber, result.CurrentStageNumber));
    }

    [Fact]
    public void KillsChargeTheGaugeByTheWeightOfTheirMode()
    {
        using var game = Started();
        // Starting at 95 makes the first build overshoot, which shows the gauge stopping at 100.
        Grant(InGameRewardType.GhostSoul, 95);
        var gold = Tables.GetFightRewardGoldConfig(0).GoldRange;

        var first = After10Kills(2).BuildNormalMode(Net, Tables, extragold: true, isagain: false).Result!;
        // Chapter 99 has no weight of its own, so each kill counts as 1 and the total is 2 + 10 =
        // 12.
        var unlisted = After10Kills(99).BuildNormalMode(Net, Tables, extragold: false, isagain: false).Result!;
        var replay = After10Kills(2).BuildNormalMode(Net, Tables, extragold: false, isagain: true).Result!;
        var survival = After10Kills(2).BuildSurvivalMode(Net, Tables).Result!;

        Assert.Equal(2 + (10 * Tables.FightConfigDirector.GetGhostSouleWeight(2).GhostSoulWeight), first.AcquireGhostSoulPer);
        Assert.Equal(2 + 10, unlisted.AcquireGhostSoulPer);
        Assert.Equal(2 + (10 * Tables.AppConfig.FightAgainGhostSoulWeight), replay.AcquireGhostSoulPer);
        Assert.Equal(2 + (10 * Tables.AppConfig.SurvivalChargeGhostSoulWeight), survival.AcquireGhostSoulPer);
        Assert.Equal((95, 100, true), (first.PreviousGhostSoulPer, first.GhostSoulPer, first.IsAvailableAcquireGhost));
        Assert.InRange(first.AvailableExtraGold, gold.min, gold.max);
        Assert.Equal((0, 7), (replay.AvailableExtraGold, replay.AcquireGold));
        Assert.Null(After10Kills(0).BuildSurvivalBossMode(Net, Tables).Result);

        static FightSingleResultLogic After10Kills(int chapter)
        {
            var status = new FightStageLevelStatus();
            status.Clear();
            status.ChapterNumber = chapter;
            status.UpdateAccumulateMonsterKillCount(10);
            status.OnExtraReward(new(InGameRewardType.GhostSoul, 0, 2));
            status.OnExtraReward(new(InGameRewardType.Gold, 0, 7));
            // The 50 jewels must leak into neither total: the soul sums start from 2 and the gold
            // stays at 7.
            status.OnExtraReward(new(InGameRewardType.Jewel, 0, 50));
            return new FightSingleResultLogic().TryInit(status);
        }
    }
}

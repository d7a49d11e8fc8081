/*
 * Checks when a survival result is worth posting and how a posted number is turned back into
 * stage, kills and name.
 */
using NetDatastructure;

namespace Wispshot.Game.Tests;

/// <summary>The player's survival record: when it is posted, and how a row shows.</summary>
public class LeaderboardRecordTests
{
    /// <summary>
    /// The record stands at stage 10 with 20 kills. The stage decides first, so 5000 kills at stage
    /// 9 lose to it, and an equal result is not posted. Once the reset has passed, even stage 1
    /// without kills counts.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 0, 7, false)]
    [InlineData(9, 900, 0, 7, false)]
    [InlineData(9, 5000, 0, 7, false)]
    [InlineData(10, 21, 0, 7, true)]
    [InlineData(11, 0, 0, 7, true)]
    [InlineData(1, 0, 3, 2, true)]
    [InlineData(1, 0, 7, 30, true)]
    public void OnlyABetterResultOrANewSeasonIsWorthPosting(int stage, int kills, int daysLater, int daysToReset, bool expected)
    {
        using var game = new TestGame();
        var record = new UserFightSurvivalLeaderBoardInfo { NextResetTimeUTC = Clock.UtcNow.AddDays(daysToReset) };
        record.OnUpdateStatistics(10, 20);

        game.PassDays(daysLater);

        Assert.Equal(expected, record.IsNeedUpdateStatistics(stage, kills));
    }

    /// <summary>
    /// The number is the stage times 1000 plus the kills: 12040 is stage 12 with 40 kills, and 999
    /// is stage 0. Zero means no result and gives -1 for both.
    /// </summary>
    [Theory]
    [InlineData(12_040, "km.Ann", 12, 40, "Ann")]
    [InlineData(0, "km.", -1, -1, "Unknown")]
    [InlineData(999, null, 0, 999, "Unknown")]
    public void ARowShowsItsStageKillsAndName(int statistic, string? name, int stage, int kills, string shown)
    {
        var row = new PlayerSurvivalLeaderBoardEntry { ReportStatistics = statistic, ServerNickName = name };

        Assert.Equal((stage, kills, shown), (row.StageNum, row.KillCount, row.PlayerNickName));
    }
}

/*
 * Checks what a finished fight does to the player's gold, soul gauge, campaign progress, survival
 * rewards and daily counters. A test starts a game with a new player, books results through Net,
 * and reads back either Net, the running state, or Saved, which is parsed from the file. Restart
 * and PassDays then separate what is stored from what lasts only for a run or a day.
 */
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>What the player's data books for each kind of fight, and when a day turns.</summary>
public class FightBookingTests
{
    /// <summary>
    /// A chapter has ten stages, so clearing 1-10 leads to 2-1. Progress stays put after a defeat,
    /// after a fight in an earlier chapter, and after clearing 5-9 while 5-4 is due.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 4, true, 1, 5)]
    [InlineData(1, 4, 1, 4, false, 1, 4)]
    [InlineData(1, 10, 1, 10, true, 2, 1)]
    [InlineData(18, 10, 18, 10, true, 19, 1)]
    [InlineData(19, 1, 18, 1, true, 19, 1)]
    [InlineData(5, 4, 2, 4, false, 5, 4)]
    [InlineData(5, 4, 5, 9, true, 5, 4)]
    public void OnlyClearingTheStageThatIsDueMovesTheCampaign(
        int chapter, int stage, int foughtChapter, int foughtStage, bool cleared, int nextChapter, int nextStage)
    {
        using var game = Started();
        game.WithProgress(chapter, stage);

        Book(Fight(foughtChapter, foughtStage, cleared, kills: 3));
        Assert.Equal((10, cleared ? 5 : 0), (SavedGold, Saved.GhostSoulPer));
        game.Restart();

        Assert.Equal((nextChapter, nextStage), Progress);
        Assert.Equal((3, 1), (Net.FightNormalInfo.NumAccMonsterKilled, Net.FightNormalInfo.NumAccPlayFight));
        // After an ordinary fight this follows progress rather than the chapter fought, and it
        // stops at 18: progress 19-1 still gives 18.
        Assert.Equal(Math.Min(nextChapter, 18), Net.LastNormalFightChapter);
    }

    /// <summary>
    /// A replayed chapter keeps its own stage pointer: clearing 5 leads to 7, clearing 10 sets it
    /// to 0, and a defeat leaves no record, hence null.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(5, true, 7)]
    [InlineData(10, true, 0)]
    [InlineData(3, false, null)]
    public void AReplayStepsOverTheBonusStageAndLeavesTheCampaignAlone(int stage, bool cleared, int? next)
    {
        using var game = Started();
        game.WithProgress(4, 2);
        var replay = Fight(2, stage, cleared);
        replay.IsAgainFightChapter = true;

        Book(replay);

        Assert.Equal(next, Net.GetUserAgainNormalFight(2)?.StageNumber);
        Assert.Equal(((4, 2), 2, 10), (Progress, Net.LastNormalFightChapter, SavedGold));
    }

    [Fact]
    public void SurvivalRewardsAreTakenInRisingOrderAndOpenAgainTheNextDay()
    {
        using var game = Started();
        game.BookSurvival(chapter: 2, stage: 10);
        game.BookSurvival(chapter: 2, stage: 3);

        // The calls run from left to right and build on each other: 15 was not reached, 7 yields
        // nothing, 10 pays once, and 5 comes too late after 10.
        Assert.Equal([false, false, true, false, false], [Take(15), Take(7), Take(10), Take(10), Take(5)]);
        Assert.Equal(10, Net.GhostSoulPercent);

        game.PassDays(1);
        // The new day clears the stage reached but not the best one, so stage 10 must be reached
        // again before its reward reopens.
        Assert.Equal((0, 10), (Net.GetUserSurvivalFight(2)!.StageNumber, Net.GetUserSurvivalFight(2)!.BestStageNumber));
        Assert.False(Take(10));
        game.BookSurvival(chapter: 2, stage: 10);
        Assert.True(Take(10));
        Assert.Equal(2, Net.FindUserGhostChar(Tables.FightConfigDirector.GetSurvivalGhostReward(2, 10).GhostNumber)!.Count);

        static bool Take(int stage) => Done(done => Net.OnExecuteSurvivalStageReward(2, stage, done));
    }

    [Fact]
    public void ABossPaysItsJewelsOnlyOnce()
    {
        using var game = Started();

        // Stage 2 pays once. Stage 0, the repeat and the lower stage 1 add nothing, although a day
        // passes after each fight.
        foreach (var stage in (int[])[0, 2, 2, 1])
        {
            Assert.True(Done(done => Net.OnExecuteFightSingleSurvivalBossResult(Fight(1, stage), done)));
            game.PassDays(1);
        }

        Assert.Equal(Tables.FightConfigDirector.GetSurvivalBossStageReward(1, 2).RewardCount, Jewels);
        Assert.Equal(2, Net.GetUserSurvivalBossFight(1)!.StageNumber);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewDayRefillsTicketsAndClearsTheDaysCounts(bool whileClosed)
    {
        using var game = Started();
        var daily = Tickets;
        Book(Fight(1, 1, cleared: false));
        Book(Fight(1, 1, cleared: false));
        // Tries once more than there are tickets: with 3 of them the answers would be true, true,
        // true, false.
        for (var left = daily; left >= 0; left--)
            Assert.Equal(left > 0, Done(Net.OnExecuteSurvivalBossUseTicket));
        Assert.Equal(2, Net.ContinousNormalFailCount);
        game.Restart();
        game.Step();
        Assert.Equal((0, 2, 0), (Tickets, Net.TodatTotalFightCount, Net.ContinousNormalFailCount));

        if (whileClosed)
            game.Restart(() => game.WallClock.Advance(TimeSpan.FromDays(1)));
        else
            game.PassDays(1);

        Assert.Equal((daily, 0), (Tickets, Net.TodatTotalFightCount));
    }

    [Fact]
    public void AMarkedChangeIsAnnouncedOnceByTheNextOperationThatFires()
    {
        using var game = Started();
        var heard = 0;
        // The throwing listener comes first, so a count above 0 shows that its exception does not
        // stop the others. Hear is added twice and two events are fired, yet it must run once.
        Net.OnUpdateUserPossessions += () => throw new InvalidOperationException("a broken screen");
        Net.OnUpdateUserPossessions += Hear;
        Net.OnUpdateUserPossessions += Hear;

        Book(Fight(1, 1));
        Book(Fight(1, 2));
        Assert.Equal(0, heard);
        Net.OnFireEventNotify();
        Net.OnFireEventNotify();

        Assert.Equal(1, heard);
        Assert.Contains("a broken screen", Assert.Single(game.Errors));

        void Hear() => heard++;
    }
}

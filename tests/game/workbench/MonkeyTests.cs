using Orn;

namespace Wispshot.Game.Tests;

/// <summary>The monkey's replays and its keeper.</summary>
public class MonkeyTests
{
    [Fact]
    public void AVisitReplaysMoveForMove()
    {
        var (first, second) = (Pay(), Pay());

        Assert.Null(first.Fault);
        Assert.Contains(typeof(MainSceneLogic), first.Reached);
        Assert.Equal(first.Moves, second.Moves);

        static Visit Pay() => new Visit(seed: 1, number: 3, length: 1500).Pay();
    }

    /// <summary>
    /// A late player's past seasons are on the game's own server, and the ranked chapter where half such visits begin is
    /// three presses from last season's reward and the hall of fame.
    /// </summary>
    [Fact]
    public void ALateVisitCanReachThePastSeasons()
    {
        // This draw begins on the ranked chapter, with more than one season past.
        using var game = new Outset(Entrance.Game, Career.Late, "en-US").Open(new Random(3));
        var page = Assert.Single(Scenes.FindAll<MainPageFightViewSurvival>(), page => page.IsVisible);
        Assert.Equal(Const_Values.SURVIVAL_LEADERBOARD_CHAPTER, page.ChapterNum);

        game.Tap("RankViewButton").Wait(1.2f);
        var board = Assert.IsType<SurvivalLeaderBoardPopupDialog>(game.TopDialog);
        game.Tap("RewardButton").Wait(1);
        Assert.True(board.RewardView.IsActiveView);

        game.Tap("ConfirmButton").Wait(1).Tap("PreviousTopRankButton").Wait(1);
        var hall = Assert.IsType<SurvivalLeaderBoardPreviousTopRankDialog>(game.TopDialog);
        Assert.Equal(1, hall.CurrentSelectedSeason);
        Assert.True(hall.SeasonSelectedButtons[1].IsInteractable);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("error", "Error: Oops")]
    [InlineData("job", "Dead end: there is nothing to press.")]
    [InlineData("pause", "Dead end: the game is paused behind nothing.")]
    public void TheKeeperNoticesWhatIsLeftUndone(string undone, string? verdict)
    {
        using var game = new TestGame(TestGame.AsNewPlayer).StartFight(FightPlayMode.SingleNormal, chapter: 1, stage: 1);
        var keeper = new Keeper(game);
        if (undone == "error")
            Log.Error("Oops");
        if (undone == "job")
            SceneLogic.OnFireBeginJob();
        game.Fight.SetGamePaused(undone == "pause");

        game.Wait(3);
        keeper.Inspect([.. Places.Showing]);
        game.Wait(35);

        Assert.Equal(verdict, keeper.Inspect([.. Places.Showing]));
    }
}

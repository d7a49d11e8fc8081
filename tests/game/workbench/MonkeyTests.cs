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

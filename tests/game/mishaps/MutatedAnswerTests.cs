/*
 * Plays the restoring of a backup and the visit to the leaderboard against a server that gives one
 * wrong answer. HonestAnswers first plays the same route against the embedded backend and records
 * each answer in order. Each round then picks one recorded answer, mutates its body, sometimes
 * changes its status, and serves the whole list from a ScriptedServer. RestoreAndSeeTheBoards is
 * the route in both cases, so a request added to it is recorded and replayed without further work.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Wispshot.Backend;

namespace Wispshot.Game.Tests;

/// <summary>The game against a server whose answers have been mutated.</summary>
public class MutatedAnswerTests
{
    static readonly int[] OddStatuses = [ScriptedServer.HangUp, 302, 400, 401, 404, 429, 500];

    [Fact]
    public Task TheBackupAndTheBoardAreShownOrTheirAbsenceIsExplained()
    {
        var honest = HonestAnswers();
        return Rounds.Mutate(usual: 10, thorough: 2000, mutator =>
        {
            var (victim, asked) = (mutator.Chance.Next(honest.Count), new ConcurrentDictionary<string, int>());
            // One round in eight also gets an odd status; the body is mutated in either case.
            var lie = mutator.Chance.Next(8) == 0 ? mutator.OneOf(OddStatuses) : 200;
            mutator.Note($"status {lie} for {honest[victim].Path}");
            var mutated = mutator.Mutate(honest[victim].Body);
            using var server = new ScriptedServer(path =>
            {
                // The nth request for a path gets the nth answer recorded for it, and further ones
                // repeat the last. With answers for a path at 2 and 5, the requests get 2, 5, 5
                // and so on; a path that was never recorded gives -1. The count is kept in a
                // concurrent dictionary because requests may overlap.
                var turn = honest.Index().Where(answer => "/" + answer.Item.Path == path)
                    .Take(asked.AddOrUpdate(path, 1, (_, times) => times + 1)).Select(answer => answer.Index).LastOrDefault(-1);
                return turn < 0 ? (200, """{"Accepted": true}""") : turn == victim ? (lie, mutated) : (200, honest[turn].Body);
            });
            using var game = new TestGame(TestGame.AtTitle);
            // The same seven days pass as during the recording, so that the clock agrees with the
            // recorded answers.
            game.WallClock.Advance(TimeSpan.FromDays(7));
            game.Restart(() => game.WriteSettings(new { BackendAddress = server.Address, TimeHost = server.Address }));

            RestoreAndSeeTheBoards(game);
            // Whatever was restored from a mutated backup has to survive being saved and loaded
            // again.
            game.Restart();

            game.AssertNoException();
            Assert.False(game.Player.IsNewbiUser);
        });
    }

    /// <summary>Answers how many of the backup, the board and the reward were to be had.</summary>
    static int RestoreAndSeeTheBoards(TestGame game)
    {
        game.Wait(1).Tap("LoadButton").Wait(1);
        var hasBackup = ShowsOrSays<LoadGameDataPopupDialog>(game);
        if (hasBackup)
            game.Tap("YesButton").Step(2);
        // Still a new player: there was no backup, or it was not accepted. The game may then be
        // stuck on the fatal error screen, which only a restart leaves.
        if (game.Player.IsNewbiUser)
        {
            if (Scenes.FindAll<FatalErrorScreenUI>().Any())
                game.Restart();
            game.ReadMessages();
            game.EnterMainScene();
        }
        else
            game.WaitForMainScene();

        game.DismissPopups().OpenLeaderBoard();
        if (!ShowsOrSays<SurvivalLeaderBoardPopupDialog>(game))
            return hasBackup ? 1 : 0;

        var board = (SurvivalLeaderBoardPopupDialog)game.TopDialog!;
        // Asked before the loop, which taps this very button and may use the reward up.
        var hasReward = game.CanTap(board.RewardButton.Node);
        foreach (var button in (ButtonControl[])[board.RewardButton, board.ChangeViewButton, board.PreviousTopRankButton])
        {
            if (game.CanTap(button.Node))
                game.Tap(button).Wait(1);
            game.ReadMessages();
            if (board.RewardView.IsActiveView)
                game.Press(Key.Escape).Wait(1);
        }

        game.DismissPopups();
        return 1 + (hasBackup ? 1 : 0) + (hasReward ? 1 : 0);
    }

    /// <summary>
    /// Reads the messages away first, so that a dialog beneath them counts as shown. Fails if there
    /// was neither a dialog nor a message.
    /// </summary>
    static bool ShowsOrSays<TDialog>(TestGame game)
    {
        var messages = game.ReadMessages();
        Assert.True(game.TopDialog is TDialog || messages is not [], $"Neither {typeof(TDialog).Name} nor a message is shown.");
        return game.TopDialog is TDialog;
    }

    /// <summary>What a sound backend answers to a player who was ranked last season and has lost their save.</summary>
    static List<(string Path, string Body)> HonestAnswers()
    {
        List<(string, string)> answers = [];
        using var game = new TestGame(run =>
        {
            run.Provide(() => new BackendClient(new Recorder(new EmbeddedTransport(run.DataFolder, Clock.Wall), answers)));
            TestGame.AtTitle(run);
        });
        AddRivals();
        game.EnterMainScene().DismissPopups().PostRankedRun(stage: 29, kills: 5).OpenLeaderBoard().BackUp();
        // The run and the backup belong to the season before; a week later the save is deleted and
        // the new season gets rivals of its own.
        game.WallClock.Advance(TimeSpan.FromDays(7));
        game.DeleteSave();
        AddRivals();

        // Drops the answers given during the preparation, because only those of the route itself
        // are to be replayed.
        answers.Clear();
        // Three means that backup, board and reward were all there; with fewer, the rounds would
        // leave part of the route untested.
        Assert.Equal(3, RestoreAndSeeTheBoards(game));
        // The time is not asked for through the recorded transport, so its answer is added by
        // hand.
        answers.Add((Wire.TimePath, JsonSerializer.Serialize(new { CurrentUTC = Clock.UtcNow })));
        return answers;

        void AddRivals()
        {
            using var backend = new GameBackend(game.DataFolder, game.WallClock);
            backend.Import(Rivals.Field(count: 4));
        }
    }

    /// <summary>Passes every request on, and writes down the answers.</summary>
    sealed class Recorder(IBackendTransport backend, List<(string, string)> answers) : IBackendTransport
    {
        public async Task<TAnswer> Send<TRequest, TAnswer>(
            Operation<TRequest, TAnswer> operation, string? token, TRequest request, CancellationToken cancel)
        {
            // A request that throws is passed on as it is and leaves no entry.
            var answer = await backend.Send(operation, token, request, cancel);
            answers.Add((operation.Path, JsonSerializer.Serialize(answer, Wire.Json)));
            return answer;
        }

        public void Dispose() => backend.Dispose();
    }
}

using Microsoft.Data.Sqlite;
using Wispshot.Backend;

namespace Wispshot.Workbench;

/// <summary>
/// Times <c>Run.Step</c> on the headless host, by the thread's processor clock, from the tap on the survival page's trophy until
/// the leaderboard has sprung open with its top 30 from the real server on loopback: first the first opening of the process,
/// then a second one. It must run before anything else in the process has opened the leaderboard.
/// </summary>
static class LeaderBoardBench
{
    const double FrameFloor = 16.7;
    const int Rivals = 39;

    public static IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("wispshot-bench-ranks-").FullName;
        try
        {
            using (var backend = new GameBackend(folder, TimeProvider.System))
                backend.Import(Workbench.Rivals.Field(Rivals));
            using var server = Programs.Start("Wispshot.Server", ["--data-dir", folder, "--urls", "http://127.0.0.1:0"]);
            var address = ServerBench.AddressOf(server).GetAwaiter().GetResult();
            try
            {
                using var game = OnRankedChapter(address);
                var first = LongestStepOfOpening(game);
                game.DismissPopups().GoToRankedChapter().Wait(1);
                var warm = LongestStepOfOpening(game);
                Console.WriteLine(FormattableString.Invariant(
                    $"Opening the leaderboard took at most {first:F3} ms a step the first time, {warm:F3} ms the second."));
                return [new("longest step, first opening of the leaderboard, top 30 on loopback", first, FrameFloor, "ms")];
            }
            finally
            {
                server.Kill();
                server.WaitForExit();
            }
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A player ranked among the rivals, at the computer's own date as the server is, on the survival page.</summary>
    static TestGame OnRankedChapter(string address)
    {
        var game = new TestGame(TestGame.AtTitle);
        game.WallClock.Advance(DateTimeOffset.UtcNow - game.WallClock.GetUtcNow());
        game.Restart(() => game.WriteSettings(new { nickname = "Me", backendAddress = address }));
        game.EnterMainScene().DismissPopups().PostRankedRun(stage: 14, kills: 15).GoToRankedChapter().Wait(1);
        return game;
    }

    static double LongestStepOfOpening(TestGame game) => Opening.LongestStep(
        game, "RankViewButton", () => game.TopDialog is SurvivalLeaderBoardPopupDialog, "The leaderboard did not open.");
}

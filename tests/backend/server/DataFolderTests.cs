/*
 * Checks what the server keeps in its data folder when seasons end, when the disk is full and when
 * a second server wants the same folder. The first two tests move the settable clock by a week,
 * which ends the running season, and compare leaderboards as lines of text. The last one starts
 * the server's program as separate processes and judges them by their output and exit codes, since
 * the claim on a folder is between processes.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Wispshot.Backend.Tests;

/// <summary>The server on its data folder: the seasons that have ended, a disk that is full, and a second server.</summary>
public sealed class DataFolderTests : IAsyncLifetime
{
    const string Rank = GameBackend.RankedStatistic;

    readonly TestBackend _backend = new(served: true);

    public Task InitializeAsync() => _backend.Start();

    public Task DisposeAsync() => _backend.DisposeAsync().AsTask();

    [Fact]
    public async Task ASeasonThatHasEndedIsReadWhileAChangeHoldsTheWriter()
    {
        var ann = await _backend.Player("Ann", 3000);
        await _backend.Player("Bob", 5000);
        // A week ends season 0, and Ann's report is the first change in the season after it. From
        // then on the results of 3000 and 5000 are read as version 0.
        _backend.Clock.Now += TimeSpan.FromDays(7);
        await ann.ReportStatistic(Rank, 10);

        // One semaphore tells the test that the import has begun, the other tells the import to
        // end.
        using var inside = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        // The import blocks its thread until done is released, so it runs on another one.
        var holding = Task.Run(() => _backend.Served.Import(Held(inside, done)));
        await inside.WaitAsync();
        try
        {
            // A list that waited for the writer would run out of the client's time.
            var past = await ann.GetLeaderboardAroundPlayer(Rank, 2, version: 0);
            Assert.Equal(["0 Bob 5000", "1 Ann 3000"], Lines(past));
        }
        finally
        {
            // The release stands in finally because a failed check would otherwise leave the
            // import blocked for good.
            done.Release();
            await holding;
        }
    }

    [Fact]
    public async Task OnAFullDiskReadsGoOnAndChangesAreRefusedUntilThereIsRoomAgain()
    {
        // The disk is declared before the backend and so disposed after it, once the server has
        // let go of its files.
        using var disk = new SmallDisk();
        await using var backend = new TestBackend(served: true, folder: disk.Folder);
        await backend.Start();
        var log = new LogLines();
        // The factory passes a new provider on to loggers that already exist, so it can be added
        // after the start.
        backend.ServerServices.GetRequiredService<ILoggerFactory>().AddProvider(log);
        var ann = await backend.Player("Ann", 3000);
        var bob = await backend.Player("Bob", 5000);
        await ann.SetPlayerData(new Dictionary<string, string> { ["dbset"] = "kept" });

        disk.Fill();
        // Both calls are already running when Refused gets them. One changes a player's data, the
        // other would have to create an account.
        await Refused(ann.SetPlayerData(new Dictionary<string, string> { ["dbset"] = "lost" }), backend.NewClient().Login("cy"));

        // The season ends, and cannot be stored as ended.
        backend.Clock.Now += TimeSpan.FromDays(7);
        var top = await bob.GetLeaderboard(Rank, 0, 30);
        var past = await bob.GetLeaderboardAroundPlayer(Rank, 2, version: 0);
        // Season 0 can be read as past, but is not published while it cannot be stored.
        Assert.Empty((await bob.GetTitleData(GameBackend.PastSeasonsKey)).Data);
        Assert.Equal("kept", (await ann.GetPlayerData("dbset")).Data["dbset"]);
        // Logging in to an account that exists works on a full disk, unlike the login of "cy"
        // above.
        await backend.NewClient().Login(TestBackend.SecretOf("Ann"), createAccount: false);
        await Refused(ann.ReportStatistic(Rank, 10));

        // The running season is already number 1 and has no rows, although its start could not be
        // stored.
        Assert.Equal((1, 0, 0), (top.Version, top.Rows.Count, past.Version));
        Assert.Equal(["0 Bob 5000", "1 Ann 3000"], Lines(past));
        Assert.Contains(log.Lines, line => line.Contains("disk of the data folder is full"));

        disk.Empty();
        await ann.ReportStatistic(Rank, 10);
        await backend.NewClient().Login("cy");
        await bob.GetTitleData(GameBackend.PastSeasonsKey);

        var published = (await bob.GetTitleData(GameBackend.PastSeasonsKey)).Data[GameBackend.PastSeasonsKey];
        // Season 0 is listed exactly once, in spite of the attempts that failed before.
        Assert.Equal([0], JsonNode.Parse(published)!["leaderboards"]!.AsArray().Select(season => (int)season!["Version"]!));
        Assert.Equal(["0 Ann 10"], Lines(await bob.GetLeaderboard(Rank, 0, 30)));
        Assert.Equal("kept", (await ann.GetPlayerData("dbset")).Data["dbset"]);

        static async Task Refused(params Task[] changes)
        {
            foreach (var change in changes)
            {
                var refusal = await Assert.ThrowsAsync<BackendException>(() => change);
                Assert.Equal((BackendError.NoRoom, "The server cannot store this now: its disk is full. Try again later."),
                    (refusal.Error, refusal.Message));
            }
        }
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderRefusesToStartAndTheFirstGoesOn()
    {
        // The fixture's own server uses the folder above, so these two get one inside it, which is
        // removed along with it.
        var folder = Path.Combine(_backend.Folder, "server");
        List<Process> started = [Server(folder)];
        try
        {
            // The second server starts only once the first one serves; otherwise either could win
            // the folder.
            Assert.True(await Serves(started[0]));
            started.Add(Server(folder));
            Assert.False(await Serves(started[1]), "The second server started.");
            // The errors are read to their end before the wait, since a process can hang on a full
            // pipe that nobody reads.
            var errors = await started[1].StandardError.ReadToEndAsync();
            await started[1].WaitForExitAsync();

            // The refusal must be a single line, so a stack trace would fail here.
            var refusal = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains($"Another server is already running on the data folder '{folder}'", refusal);
            Assert.NotEqual(0, started[1].ExitCode);
            Assert.False(started[0].HasExited);
        }
        finally
        {
            foreach (var server in started)
            {
                if (!server.HasExited)
                    server.Kill();
                await server.WaitForExitAsync();
                server.Dispose();
            }
        }
    }

    /// <summary>Whether the server says that it serves, rather than end.</summary>
    static async Task<bool> Serves(Process server)
    {
        // A null line means that the output has closed, as it does when the process ends.
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("Serving"))
                return true;
        }

        return false;
    }

    /// <summary>The server's own program, as it is started from the command line.</summary>
    static Process Server(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Wispshot.Server.dll");
        // Port 0 gives each server a free port, which leaves the folder as the only thing they can
        // quarrel over.
        return Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    static List<string> Lines(Leaderboard board) => [.. board.Rows.Select(row => $"{row.Position} {row.DisplayName} {row.Value}")];

    /// <summary>Players to import that keep the import, and with it the writer, waiting inside its transaction.</summary>
    static IEnumerable<ImportedPlayer> Held(SemaphoreSlim inside, SemaphoreSlim done)
    {
        // An iterator's body runs only when it is enumerated, so this signal comes from within the
        // import. No player is ever yielded, and the import adds nobody.
        inside.Release();
        done.Wait();
        yield break;
    }
}

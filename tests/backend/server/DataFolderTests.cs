using System.Diagnostics;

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
        _backend.Clock.Now += TimeSpan.FromDays(7);
        await ann.ReportStatistic(Rank, 10);

        using var inside = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        var holding = Task.Run(() => _backend.Served.Import(Held(inside, done)));
        await inside.WaitAsync();
        try
        {
            // A list that waited for the writer would run out of the client's time.
            var past = await ann.GetLeaderboardAroundPlayer(Rank, 2, version: 0);
            Assert.Equal(["0 Bob 5000", "1 Ann 3000"], past.Rows.Select(row => $"{row.Position} {row.DisplayName} {row.Value}"));
        }
        finally
        {
            done.Release();
            await holding;
        }
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderRefusesToStartAndTheFirstGoesOn()
    {
        var folder = Path.Combine(_backend.Folder, "server");
        List<Process> started = [Server(folder)];
        try
        {
            Assert.True(await Serves(started[0]));
            started.Add(Server(folder));
            Assert.False(await Serves(started[1]), "The second server started.");
            var errors = await started[1].StandardError.ReadToEndAsync();
            await started[1].WaitForExitAsync();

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
        return Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    /// <summary>Players to import that keep the import, and with it the writer, waiting inside its transaction.</summary>
    static IEnumerable<ImportedPlayer> Held(SemaphoreSlim inside, SemaphoreSlim done)
    {
        inside.Release();
        done.Wait();
        yield break;
    }
}

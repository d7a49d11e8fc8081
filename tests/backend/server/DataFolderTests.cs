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

    /// <summary>Players to import that keep the import, and with it the writer, waiting inside its transaction.</summary>
    static IEnumerable<ImportedPlayer> Held(SemaphoreSlim inside, SemaphoreSlim done)
    {
        inside.Release();
        done.Wait();
        yield break;
    }
}

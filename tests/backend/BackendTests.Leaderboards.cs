/*
 * Checks the ranked leaderboard and its seasons: order and ties, lists around a player, the change
 * of season, the published results and a clock that is set back. The tests act through clients,
 * move _backend.Clock by hand to cross FirstReset, and compare boards as text made by Lines.
 * Seasons count from 0; the first ends at FirstReset, and each later one lasts seven days.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wispshot.Backend.Tests;

public abstract partial class BackendTests
{
    static readonly DateTimeOffset FirstReset = new(2027, 3, 10, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task PlayersAreRankedByTheirBestAndTiesByWhoCameFirst()
    {
        var ann = await _backend.Player("Ann", 3000, "SE");
        var bob = await _backend.Player("Bob", 5000);
        Assert.Equal(["0 Bob 5000", "1 Ann 3000"], Lines(await ann.GetLeaderboard(Rank, 0, 30)));

        await _backend.Player("Cy", 7000);
        await _backend.Player("Idle");
        // A lower report must not replace Bob's 5000. Ann's 7000 only ties with Cy, who had it
        // first and stays above her. Idle has no result and so no row.
        await bob.ReportStatistic(Rank, 1);
        await ann.ReportStatistic(Rank, 7000);
        await ann.SetDisplayName("Anna");

        string[] expected = ["0 Cy 7000", "1 Anna 7000", "2 Bob 5000"];
        Assert.Equal(expected, Lines(await bob.GetLeaderboard(Rank, 0, 30)));
        await _backend.Restart();
        var board = await bob.GetLeaderboard(Rank, 0, 30);
        Assert.Equal(expected, Lines(board));
        Assert.Equal("SE", board.Rows[1].Profile?.CountryCode);
        Assert.DoesNotContain("secret", JsonSerializer.Serialize(board));
        // Adding the count to this start would overflow an int; the answer must still be an empty
        // page.
        Assert.Empty((await bob.GetLeaderboard(Rank, int.MaxValue, 30)).Rows);
    }

    [Fact]
    public async Task TheListAroundAPlayerIsCentredUnlessItMeetsAnEnd()
    {
        await _backend.Restart(() =>
        {
            using var store = new GameBackend(_backend.Folder, _backend.Clock);
            // The division gives runs of seven equal results: 0 to 6 share 900, 7 to 13 share 899.
            // Ties keep the order of import, so each player's name is also the position.
            store.Import(Enumerable.Range(0, 200)
                .Select(n => new ImportedPlayer(TestBackend.SecretOf($"{n}"), $"{n}", null, 900 - (n / 7))));
        });

        // The same again once the season has ended, when its list is read from the file.
        foreach (var version in new int?[] { null, 0 })
        {
            _backend.Clock.Now = version is null ? _backend.Clock.Now : FirstReset;
            // Nine rows leave four on either side, so position 100 starts at 96. Position 3 would
            // start at -1 and is held at 0; 197 would run on to 201, so its list slides back to
            // 191.
            foreach (var (position, first) in new[] { (0, 0), (3, 0), (100, 96), (197, 191), (199, 191) })
            {
                var board = await (await _backend.Player($"{position}")).GetLeaderboardAroundPlayer(Rank, 9, version);
                Assert.Equal(Enumerable.Range(first, 9).Select(n => $"{n} {n} {900 - (n / 7)}"), Lines(board));
            }

            // A player without a result gets a single row, at position 0 with the value 0.
            var idle = await (await _backend.Player("Idle")).GetLeaderboardAroundPlayer(Rank, 9, version);
            Assert.Equal(["0 Idle 0"], Lines(idle));
            Assert.Equal(version ?? 0, idle.Version);
        }
    }

    [Fact]
    public async Task ASeasonEndsByTheClockAndKeepsItsResults()
    {
        var ann = await _backend.Player("Ann", 3000);
        await _backend.Player("Bob", 5000);

        _backend.Clock.Now = FirstReset.AddSeconds(-1);
        var before = await ann.GetLeaderboard(Rank, 0, 30);
        Assert.Empty((await ann.GetTitleData(GameBackend.PastSeasonsKey)).Data);
        // The instant of the reset already belongs to the new season, so Ann's 10 counts there
        // despite her earlier 3000.
        _backend.Clock.Now = FirstReset;
        await ann.ReportStatistic(Rank, 10);
        var after = await ann.GetLeaderboard(Rank, 0, 30);
        var past = await ann.GetLeaderboardAroundPlayer(Rank, 1, version: 0);

        Assert.Equal((0, FirstReset), (before.Version, before.NextReset));
        Assert.Equal((1, FirstReset.AddDays(7)), (after.Version, after.NextReset));
        Assert.Equal(["0 Ann 10"], Lines(after));
        Assert.Equal((0, "1 Ann 3000"), (past.Version, Lines(past).Single()));
    }

    [Fact]
    public async Task EveryEndedSeasonWithResultsIsPublishedWithTwelveRows()
    {
        var ann = await _backend.Player("Ann", 3000);
        await _backend.Player("Bob", 5000);
        _backend.Clock.Now = FirstReset;
        for (var n = 1; n <= 13; n++)
            await _backend.Player($"P{n}", n);
        // Season 2 ends 14 days after the first reset, so day 15 lies in season 3. Nobody scored
        // in season 2, and it is left out of the published list.
        await _backend.Restart(() => _backend.Clock.Now = FirstReset.AddDays(15));

        var text = (await ann.GetTitleData(GameBackend.PastSeasonsKey)).Data[GameBackend.PastSeasonsKey];
        var seasons = JsonNode.Parse(text)!["leaderboards"]!.AsArray();
        var rows = seasons.Select(season => season!["Leaderboard"].Deserialize<LeaderboardRow[]>()!).ToArray();

        Assert.Equal([0, 1], seasons.Select(season => (int)season!["Version"]!));
        Assert.All(rows, season => Assert.Equal(12, season.Length));
        // Published rows run from last to first and count from 1, unlike the lists that clients
        // ask for. Nameless rows fill a season with fewer than twelve results.
        Assert.Equal([(3, null), (2, "Ann"), (1, "Bob")], rows[0][^3..].Select(row => (row.Position, row.DisplayName)));
        Assert.Equal(Enumerable.Range(2, 12), rows[1].Select(row => row.Value));
        Assert.Equal(3, (await ann.GetLeaderboard(Rank, 0, 30)).Version);
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(30)]
    [InlineData(400)]
    public async Task AClockSetBackAndPutRightAgainEndsNoSeasonBeforeItsTime(double days)
    {
        var ann = await _backend.Player("Ann", 3000);
        _backend.Clock.Now = FirstReset.AddDays(1);
        await ann.ReportStatistic(Rank, 4000);

        // 0.01 days is about 14 minutes and stays within season 1; 30 and 400 days reach back
        // before the first reset. In each case the board must stay in season 1.
        _backend.Clock.Now -= TimeSpan.FromDays(days);
        var back = await ann.GetLeaderboard(Rank, 0, 30);
        _backend.Clock.Now += TimeSpan.FromDays(days);
        var again = await ann.GetLeaderboard(Rank, 0, 30);

        foreach (var board in new[] { back, again })
        {
            Assert.Equal((1, FirstReset.AddDays(7)), (board.Version, board.NextReset));
            Assert.Equal(["0 Ann 4000"], Lines(board));
        }

        var published = (await ann.GetTitleData(GameBackend.PastSeasonsKey)).Data[GameBackend.PastSeasonsKey];
        Assert.Equal([0], JsonNode.Parse(published)!["leaderboards"]!.AsArray().Select(season => (int)season!["Version"]!));
    }

    static string[] Lines(Leaderboard board) => [.. board.Rows.Select(row => $"{row.Position} {row.DisplayName} {row.Value}")];
}

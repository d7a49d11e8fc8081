using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Wispshot.Backend;

namespace Wispshot.Workbench;

/// <summary>
/// Times the two leaderboard lists on the real server, on loopback, with a season of 100,000 players written straight into its
/// database and 50 clients asking at once.
/// </summary>
static class ServerBench
{
    const int Players = 100_000, Clients = 50, Rows = 100;

    /// <summary>Those that come first are not counted: a server that has run a while has compiled its code.</summary>
    const int WarmUpRequests = 100, RequestsPerClient = 200;

    public static async Task<IEnumerable<Figure>> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("wispshot-bench-server-").FullName;
        try
        {
            Seed(folder);
            using var server = Programs.Start("Wispshot.Server", ["--data-dir", folder, "--urls", "http://127.0.0.1:0", "--rate", "1000000"]);
            var address = await AddressOf(server);
            server.Refresh();
            var before = server.TotalProcessorTime;
            var (top, around) = await Ask(address);
            server.Refresh();
            var perRequest = (server.TotalProcessorTime - before).TotalMilliseconds / (Clients * (WarmUpRequests + RequestsPerClient));
            Console.WriteLine(FormattableString.Invariant(
                $"The server took {perRequest:F2} ms of processor time a request, and the lists {Samples.Percentile(top, 0.5):F1} ms at the median."));
            server.Kill();
            await server.WaitForExitAsync();
            return
            [
                new($"server, top {Rows} of {Players:N0}, p99, {Clients} clients", Samples.P99(top), 20, "ms"),
                new($"server, {Rows} around the player, p99, {Clients} clients", Samples.P99(around), 20, "ms"),
            ];
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Lets the backend make its database and season, then adds the players and their results in one go.</summary>
    static void Seed(string folder)
    {
        new GameBackend(folder, TimeProvider.System).Dispose();
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, GameBackend.FileName),
            Pooling = false,
        }.ToString());
        database.Open();
        using var transaction = database.BeginTransaction();
        var season = Convert.ToInt64(Command(database, "SELECT version FROM running_season").ExecuteScalar());
        var player = Command(database, "INSERT INTO players (id, login_hash, display_name, country) VALUES ($id, $hash, $name, 'KR')");
        var result = Command(database, "INSERT INTO results (season, player, value) VALUES ($season, $id, $value)");
        var (id, hash, name, value) = (player.Parameters.Add("$id", SqliteType.Text), player.Parameters.Add("$hash", SqliteType.Blob),
            player.Parameters.Add("$name", SqliteType.Text), result.Parameters.Add("$value", SqliteType.Integer));
        result.Parameters.AddWithValue("$season", season);
        var resultId = result.Parameters.Add("$id", SqliteType.Text);
        var (random, loginHash) = (new Random(1), new byte[32]);
        for (var number = 0; number < Players; number++)
        {
            random.NextBytes(loginHash);
            (id.Value, resultId.Value, hash.Value) = ($"seeded{number:D10}", $"seeded{number:D10}", loginHash);
            (name.Value, value.Value) = ($"Archer {number}", random.Next(1_000_000));
            player.ExecuteNonQuery();
            result.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    static SqliteCommand Command(SqliteConnection database, string sql)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>Each client logs in, reports a result, and then asks for the two lists in turn, as fast as it is answered.</summary>
    static async Task<(List<double> Top, List<double> Around)> Ask(string address)
    {
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async number =>
        {
            var client = new BackendClient(new HttpTransport(address));
            await client.Login($"bench-client-{number}");
            await client.ReportStatistic(GameBackend.RankedStatistic, number * 20_000);
            return client;
        }));

        List<double> top = [], around = [];
        await Task.WhenAll(clients.Select(client => Task.Run(async () =>
        {
            for (var request = -WarmUpRequests; request < RequestsPerClient; request++)
            {
                var began = Stopwatch.GetTimestamp();
                if (request % 2 == 0)
                    await client.GetLeaderboard(GameBackend.RankedStatistic, start: Math.Abs(request * 7 % 1000), Rows);
                else
                    await client.GetLeaderboardAroundPlayer(GameBackend.RankedStatistic, Rows);
                var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                if (request < 0)
                    continue;
                lock (top)
                    (request % 2 == 0 ? top : around).Add(milliseconds);
            }
        })));
        foreach (var client in clients)
            client.Dispose();
        return (top, around);
    }

    static async Task<string> AddressOf(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("Serving ", StringComparison.Ordinal))
                return line[(line.LastIndexOf(" on ", StringComparison.Ordinal) + 4)..].Split(". ")[0];
        }

        throw new InvalidOperationException("The server did not start.");
    }
}

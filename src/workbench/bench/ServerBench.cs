using System.Diagnostics;
using System.Text.Json;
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

    /// <summary>
    /// Those that come first are not timed. A server that has run a while has compiled its busy code with full optimisation,
    /// and a new one on a busy computer takes some tens of thousands of requests to get there.
    /// </summary>
    const int WarmUpRequests = 1000, RequestsPerClient = 200;

    public static async Task<IEnumerable<Figure>> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("wispshot-bench-server-").FullName;
        try
        {
            Seed(folder);
            string[] limits = ["--urls", "http://127.0.0.1:0", "--rate", "1000000", "--at-once", "1000"];
            using var server = Programs.Start("Wispshot.Server", ["--data-dir", folder, .. limits]);
            var address = await AddressOf(server);
            var (top, around) = await Ask(address, server);
            server.Kill();
            await server.WaitForExitAsync();
            return
            [
                new($"server, top {Rows} of {Players:N0}, p99, {Clients} clients", Samples.P99(top), 20, "ms"),
                new($"server, {Rows} around the player, p99, {Clients} clients", Samples.P99(around), 20, "ms"),
                .. await FloodBench.Measure(folder),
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

    /// <summary>
    /// Each client logs in and reports a result, and then asks for the two lists in turn, each as soon as the last is answered.
    /// A request is timed from its sending to the last byte of its answer. Reading the rows is the client's own business: the
    /// answer is only counted, after the clock has stopped, so that the clients take little of the computer from the server.
    /// </summary>
    static async Task<(List<double> Top, List<double> Around)> Ask(string address, Process server)
    {
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(number => Client.LogIn(address, number)));
        try
        {
            await Task.WhenAll(clients.Select(client => Task.Run(() => client.Ask(WarmUpRequests))));
            server.Refresh();
            var before = server.TotalProcessorTime;
            var times = await Task.WhenAll(clients.Select(client => Task.Run(() => client.Ask(RequestsPerClient))));
            var timed = times.SelectMany(each => each).ToList();
            server.Refresh();
            var perRequest = (server.TotalProcessorTime - before).TotalMilliseconds / (Clients * RequestsPerClient);
            List<double> top = [.. timed.Where(time => time.IsTop).Select(time => time.Milliseconds)];
            List<double> around = [.. timed.Where(time => !time.IsTop).Select(time => time.Milliseconds)];
            var median = Samples.Percentile(top, 0.5);
            Console.WriteLine(FormattableString.Invariant(
                $"The server took {perRequest:F2} ms of processor time a request, and the lists {median:F1} ms at the median."));
            return (top, around);
        }
        finally
        {
            foreach (var client in clients)
                client.Dispose();
        }
    }

    /// <summary>One player's connection, which sends the game's own requests as they are on the wire.</summary>
    sealed class Client(HttpClient http, Uri root, string token) : IDisposable
    {
        public static async Task<Client> LogIn(string address, int number)
        {
            using var player = new BackendClient(new HttpTransport(address));
            var login = await player.Login($"bench-client-{number}");
            await player.ReportStatistic(GameBackend.RankedStatistic, number * 20_000);
            return new(HttpClients.Create(), Wire.ParseAddress(address), login.Token);
        }

        /// <summary>Asks for a top list and the list around the player in turn, starting with the former.</summary>
        public async Task<List<(bool IsTop, double Milliseconds)>> Ask(int requests)
        {
            List<(bool, double)> times = [];
            for (var request = 0; request < requests; request++)
            {
                var isTop = request % 2 == 0;
                using var message = isTop
                    ? Message(Operations.GetLeaderboard, new(GameBackend.RankedStatistic, Start: request * 7 % 1000, Rows))
                    : Message(Operations.GetLeaderboardAroundPlayer, new(GameBackend.RankedStatistic, Rows));
                var began = Stopwatch.GetTimestamp();
                using var answer = await http.SendAsync(message, HttpCompletionOption.ResponseContentRead);
                times.Add((isTop, Stopwatch.GetElapsedTime(began).TotalMilliseconds));
                answer.EnsureSuccessStatusCode();
                using var list = await JsonDocument.ParseAsync(await answer.Content.ReadAsStreamAsync());
                if (list.RootElement.GetProperty(nameof(Leaderboard.Rows)).GetArrayLength() is var count && count != Rows)
                    throw new InvalidDataException($"The server answered a list of {count} rows for {Rows}.");
            }

            return times;
        }

        public void Dispose() => http.Dispose();

        HttpRequestMessage Message<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, TRequest request) =>
            new(HttpMethod.Post, new Uri(root, operation.Path))
            {
                Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, Wire.Json))
                {
                    Headers = { ContentType = new("application/json") },
                },
                Headers = { Authorization = new("Bearer", token) },
            };
    }

    public static async Task<string> AddressOf(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("Serving ", StringComparison.Ordinal))
                return line[(line.LastIndexOf(" on ", StringComparison.Ordinal) + 4)..].Split(". ")[0];
        }

        throw new InvalidOperationException("The server did not start.");
    }
}

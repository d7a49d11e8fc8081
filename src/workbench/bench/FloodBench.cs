using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Wispshot.Backend;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>
/// Plays 50 honest players on the server, with its own limits, while others flood it with the largest saves, each account within
/// its own allowance: first many free accounts at one address, then one account at each of 1,000 addresses, which together ask
/// far more than the one address may. After each it waits, as a quiet server would, and reads how much memory the server holds.
/// Each caller speaks from a loopback address of its own, as a caller elsewhere would from its own.
/// </summary>
static class FloodBench
{
    const int HonestPlayers = 50;

    /// <summary>What the game waits for an answer before it gives up.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(15);

    static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(30), Quiet = TimeSpan.FromSeconds(15);

    /// <summary>A player's pause between two requests: a real one asks far less often.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    /// <summary>Every key full, with texts as long as they may be in a request that is not too large.</summary>
    static readonly byte[] LargestSave = Body(Enumerable.Range(0, Limits.KeysPerPlayer)
        .ToDictionary(key => $"key{key}", _ => new string('x', Limits.BytesPerText - 64)));

    /// <summary>A save of the size that the game makes.</summary>
    static readonly byte[] HonestSave = Body(new Dictionary<string, string> { ["dbset"] = new('s', 20 * 1024) });

    /// <summary>
    /// 200 accounts at one address, each sending its save every 2 s: together as often as the server's default lets one
    /// address ask.
    /// </summary>
    static readonly Flood OneAddress = new("one address", 200, _ => "127.2.0.1", Saves: 1, TimeSpan.FromSeconds(2));

    /// <summary>
    /// 1,000 addresses, one account at each, which sends two saves at once, as much as a quiet account may, and then each
    /// again once the server's default allowance of 64 KB a second has paid for them.
    /// </summary>
    static readonly Flood ManyAddresses = new(
        "1,000 addresses", 1000, number => $"127.3.{number / 250}.{(number % 250) + 1}", Saves: 2,
        TimeSpan.FromSeconds(2.0 * LargestSave.Length / (64 * 1024)));

    public static async Task<IEnumerable<Figure>> Measure(string folder)
    {
        var one = await Measure(folder, OneAddress);
        var many = await Measure(folder, ManyAddresses);
        return
        [
            new($"server under a flood, honest players' p99, {HonestPlayers} players", one.P99, 1000, "ms"),
            new($"server under a flood, honest requests not answered", one.Unanswered, 100.0 / 3, "%"),
            new($"server, resident {Quiet.TotalSeconds:F0} s after a flood", one.AfterBytes / 1e6, 300, "MB"),
            new($"server under a flood from {ManyAddresses.Name}, honest players' p99", many.P99, 1000, "ms"),
            new($"server under a flood from {ManyAddresses.Name}, honest requests not answered", many.Unanswered, 100.0 / 3, "%"),
            new($"server under a flood from {ManyAddresses.Name}, resident at most", many.PeakBytes / 1e6, 1000, "MB"),
        ];
    }

    static async Task<Outcome> Measure(string folder, Flood flood)
    {
        using var server = Programs.Start("Wispshot.Server", ["--data-dir", folder, "--urls", "http://127.0.0.1:0"]);
        try
        {
            return await Run(server, flood);
        }

        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    static async Task<Outcome> Run(Process server, Flood flood)
    {
        var root = Wire.ParseAddress(await ServerBench.AddressOf(server));
        var honest = await Task.WhenAll(Enumerable.Range(0, HonestPlayers)
            .Select(number => Caller.LogIn(Http($"127.1.0.{number + 1}"), root, $"honest-{number}")));

        // The accounts at one address share its connections, as many as the server lets one address open.
        var clients = Enumerable.Range(0, flood.Accounts).Select(flood.AddressOf).Distinct().ToDictionary(from => from, Http);
        var flooding = await Task.WhenAll(Enumerable.Range(0, flood.Accounts)
            .Select(number => Caller.LogIn(clients[flood.AddressOf(number)], root, $"flood-{number}")));

        server.Refresh();
        var beforeBytes = server.WorkingSet64;
        using var stop = new CancellationTokenSource(FloodTime);
        var peak = Task.Run(() => PeakResident(server, stop.Token));
        var floods = flooding.SelectMany((account, number) => Enumerable.Range(0, flood.Saves).Select(_ => Task.Run(() =>
            account.Flood(number * TimeSpan.FromSeconds(2) / flood.Accounts, flood.Pace, stop.Token)))).ToList();
        var plays = honest.Select(player => Task.Run(() => player.Play(stop.Token))).ToList();
        var timed = (await Task.WhenAll(plays)).SelectMany(each => each).ToList();
        var flooded = (await Task.WhenAll(floods)).SelectMany(each => each).ToList();
        var peakBytes = await peak;
        foreach (var caller in honest.Concat(flooding))
            caller.Dispose();
        await Task.Delay(Quiet);
        server.Refresh();
        var afterBytes = server.WorkingSet64;

        var times = timed.Select(sample => sample.Milliseconds).ToList();
        var unanswered = 100.0 * timed.Count(sample => sample.Status != HttpStatusCode.OK) / timed.Count;
        var refused = flooded.Count(status => status == HttpStatusCode.TooManyRequests);
        var busy = flooded.Count(status => status == HttpStatusCode.ServiceUnavailable);
        var (stored, failed) = (flooded.Count(status => status == HttpStatusCode.OK), flooded.Count(status => status is null));
        Console.WriteLine(Invariant($"Under the flood from {flood.Name} the honest players' requests took ")
            + Invariant($"{Samples.Percentile(times, 0.5):F1} ms at the median and {Samples.P99(times):F0} ms at p99; ")
            + Invariant($"{100 - unanswered:F1} % of {timed.Count} were answered."));
        Console.WriteLine(Invariant($"The flood's saves: {stored} stored, {refused} refused with 429, {busy} with 503, ")
            + Invariant($"{failed} failed or late, of {flooded.Count}."));
        Console.WriteLine(Invariant($"The server held {beforeBytes / 1e6:F0} MB before the flood, {peakBytes / 1e6:F0} MB at")
            + Invariant($" most and {afterBytes / 1e6:F0} MB {Quiet.TotalSeconds:F0} s after it."));
        return new(Samples.P99(times), unanswered, peakBytes, afterBytes);
    }

    static async Task<long> PeakResident(Process server, CancellationToken stop)
    {
        long peak = 0;
        while (!stop.IsCancellationRequested)
        {
            server.Refresh();
            peak = Math.Max(peak, server.WorkingSet64);
            await Task.Delay(100, CancellationToken.None);
        }

        return peak;
    }

    /// <summary>A client whose connections come from this loopback address.</summary>
    static HttpClient Http(string from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        MaxConnectionsPerServer = 100,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    {
        Timeout = Deadline,
    };

    static byte[] Body(Dictionary<string, string> texts) => JsonSerializer.SerializeToUtf8Bytes(new KeyedTexts(texts), Wire.Json);

    /// <summary>Accounts that flood the server, each from its address, with this many saves under way at a time.</summary>
    sealed record Flood(string Name, int Accounts, Func<int, string> AddressOf, int Saves, TimeSpan Pace);

    sealed record Outcome(double P99, double Unanswered, long PeakBytes, long AfterBytes);

    /// <summary>One account, speaking from its own address with the game's own requests as they are on the wire.</summary>
    sealed class Caller(HttpClient http, Uri root, string token) : IDisposable
    {
        const int MaxRequests = 100_000;

        public static async Task<Caller> LogIn(HttpClient http, Uri root, string customId)
        {
            var login = Body(new LoginRequest(GameBackend.DefaultTitleId, customId, CreateAccount: true));
            var caller = new Caller(http, root, "");
            using var stop = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            while (true)
            {
                var (status, answer) = await caller.Send(Operations.Login.Path, login, stop.Token);
                if (status == HttpStatusCode.OK)
                    return new(http, root, JsonSerializer.Deserialize<LoginAnswer>(answer, Wire.Json)!.Token);
                if (status != HttpStatusCode.TooManyRequests)
                    throw new InvalidOperationException($"A login was answered with {status}.");
                await Task.Delay(200, stop.Token);
            }
        }

        /// <summary>Asks what the game asks, in turn and with a pause between, until told to stop.</summary>
        public async Task<List<(HttpStatusCode? Status, double Milliseconds)>> Play(CancellationToken stop)
        {
            (string Path, byte[] Body)[] requests =
            [
                (Operations.GetLeaderboard.Path, Body(new TopRequest(GameBackend.RankedStatistic, 0, 30))),
                (Operations.SetPlayerData.Path, HonestSave),
                (Operations.GetLeaderboardAroundPlayer.Path, Body(new AroundRequest(GameBackend.RankedStatistic, 9))),
                (Operations.ReportStatistic.Path, Body(new StatisticRequest(GameBackend.RankedStatistic, 1000))),
                (Operations.GetPlayerData.Path, Body(new KeysRequest(["dbset"]))),
                (Operations.GetTitleData.Path, Body(new KeysRequest([GameBackend.PastSeasonsKey]))),
            ];
            List<(HttpStatusCode?, double)> times = [];
            for (var request = 0; request < MaxRequests && !stop.IsCancellationRequested; request++)
            {
                var (path, body) = requests[request % requests.Length];
                var began = Stopwatch.GetTimestamp();
                var (status, _) = await Send(path, body, CancellationToken.None);
                times.Add((status, Stopwatch.GetElapsedTime(began).TotalMilliseconds));
                await Task.Delay(Pause, CancellationToken.None);
            }

            return times;
        }

        /// <summary>Sends the largest save at its pace, or as soon as the last is answered if that takes longer.</summary>
        public async Task<List<HttpStatusCode?>> Flood(TimeSpan start, TimeSpan pace, CancellationToken stop)
        {
            List<HttpStatusCode?> statuses = [];
            await Task.Delay(start, CancellationToken.None);
            for (var request = 0; request < MaxRequests && !stop.IsCancellationRequested; request++)
            {
                var next = Task.Delay(pace, stop);
                var (status, _) = await Send(Operations.SetPlayerData.Path, LargestSave, CancellationToken.None);
                statuses.Add(status);

                // The pace, or the end of the flood if that comes first.
                await Task.WhenAny(next);
            }

            return statuses;
        }

        public void Dispose() => http.Dispose();

        static byte[] Body<T>(T request) => JsonSerializer.SerializeToUtf8Bytes(request, Wire.Json);

        /// <summary>The answer's status and text; no status when the answer failed or came too late.</summary>
        async Task<(HttpStatusCode? Status, string Answer)> Send(string path, byte[] body, CancellationToken cancel)
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(root, path))
            {
                Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } },
            };
            if (token != "")
                message.Headers.Authorization = new("Bearer", token);
            try
            {
                using var answer = await http.SendAsync(message, cancel);
                return (answer.StatusCode, await answer.Content.ReadAsStringAsync(cancel));
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
            {
                return (null, "");
            }
        }
    }
}

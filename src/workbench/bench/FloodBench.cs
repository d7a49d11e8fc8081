using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Wispshot.Backend;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>
/// Plays 50 honest players on the server, with its own limits, while one address floods it with the largest saves of many free
/// accounts, each within that account's allowance; then waits, as a quiet server would, and reads how much memory it holds.
/// Each caller names its own address in X-Forwarded-For, which the server believes from loopback, as from a proxy.
/// </summary>
static class FloodBench
{
    const int HonestPlayers = 50, FloodAccounts = 200;
    const string FloodAddress = "127.2.0.1";

    /// <summary>What the game waits for an answer before it gives up.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(15);

    static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(30), Quiet = TimeSpan.FromSeconds(15);

    /// <summary>A player's pause between two requests: a real one asks far less often.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Each account sends its save this often: all of them together then ask as often as the server's default lets one address.
    /// </summary>
    static readonly TimeSpan FloodPace = TimeSpan.FromSeconds(2);

    /// <summary>Every key full, with texts as long as they may be in a request that is not too large.</summary>
    static readonly byte[] LargestSave = Body(Enumerable.Range(0, Limits.KeysPerPlayer)
        .ToDictionary(key => $"key{key}", _ => new string('x', Limits.BytesPerText - 64)));

    /// <summary>A save of the size that the game makes.</summary>
    static readonly byte[] HonestSave = Body(new Dictionary<string, string> { ["dbset"] = new('s', 20 * 1024) });

    public static async Task<IEnumerable<Figure>> Measure(string folder)
    {
        using var server = Programs.Start("Wispshot.Server", ["--data-dir", folder, "--urls", "http://127.0.0.1:0"]);
        try
        {
            return await Flood(server);
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    static async Task<IEnumerable<Figure>> Flood(Process server)
    {
        var root = Wire.ParseAddress(await ServerBench.AddressOf(server));
        using var flooding = Http();
        var honest = await Task.WhenAll(Enumerable.Range(0, HonestPlayers)
            .Select(number => Caller.LogIn(Http(), root, $"127.1.0.{number + 1}", $"honest-{number}")));
        List<Caller> flood = [];
        for (var number = 0; number < FloodAccounts; number++)
            flood.Add(await Caller.LogIn(flooding, root, FloodAddress, $"flood-{number}"));

        server.Refresh();
        var beforeBytes = server.WorkingSet64;
        using var stop = new CancellationTokenSource(FloodTime);
        var peak = Task.Run(() => PeakResident(server, stop.Token));
        var floods = flood
            .Select((account, number) => Task.Run(() => account.Flood(number * FloodPace / FloodAccounts, stop.Token))).ToList();
        var plays = honest.Select(player => Task.Run(() => player.Play(stop.Token))).ToList();
        var timed = (await Task.WhenAll(plays)).SelectMany(each => each).ToList();
        var flooded = (await Task.WhenAll(floods)).SelectMany(each => each).ToList();
        var peakBytes = await peak;
        foreach (var player in honest)
            player.Dispose();
        await Task.Delay(Quiet);
        server.Refresh();
        var afterBytes = server.WorkingSet64;

        var times = timed.Select(sample => sample.Milliseconds).ToList();
        var unanswered = 100.0 * timed.Count(sample => sample.Status != HttpStatusCode.OK) / timed.Count;
        var refused = flooded.Count(status => status == HttpStatusCode.TooManyRequests);
        var (stored, failed) = (flooded.Count(status => status == HttpStatusCode.OK), flooded.Count(status => status is null));
        Console.WriteLine(Invariant(
            $"Under the flood the honest players' requests took {Samples.Percentile(times, 0.5):F1} ms at the median and ")
            + Invariant($"{Samples.P99(times):F0} ms at p99; {100 - unanswered:F1} % of {timed.Count} were answered."));
        Console.WriteLine(Invariant(
            $"The flood's saves: {stored} stored, {refused} refused with 429, {failed} failed or late, of {flooded.Count}."));
        Console.WriteLine(Invariant($"The server held {beforeBytes / 1e6:F0} MB before the flood, {peakBytes / 1e6:F0} MB at")
            + Invariant($" most and {afterBytes / 1e6:F0} MB {Quiet.TotalSeconds:F0} s after it."));
        return
        [
            new($"server under a flood, honest players' p99, {HonestPlayers} players", Samples.P99(times), 1000, "ms"),
            new($"server under a flood, honest requests not answered", unanswered, 100.0 / 3, "%"),
            new($"server, resident {Quiet.TotalSeconds:F0} s after a flood", afterBytes / 1e6, 300, "MB"),
        ];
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

    static HttpClient Http() => new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Deadline };

    static byte[] Body(Dictionary<string, string> texts) => JsonSerializer.SerializeToUtf8Bytes(new KeyedTexts(texts), Wire.Json);

    /// <summary>One account, speaking from one address with the game's own requests as they are on the wire.</summary>
    sealed class Caller(HttpClient http, Uri root, string address, string token) : IDisposable
    {
        const int MaxRequests = 100_000;

        public static async Task<Caller> LogIn(HttpClient http, Uri root, string address, string customId)
        {
            var login = Body(new LoginRequest(GameBackend.DefaultTitleId, customId, CreateAccount: true));
            var caller = new Caller(http, root, address, "");
            using var stop = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            while (true)
            {
                var (status, answer) = await caller.Send(Operations.Login.Path, login, stop.Token);
                if (status == HttpStatusCode.OK)
                    return new(http, root, address, JsonSerializer.Deserialize<LoginAnswer>(answer, Wire.Json)!.Token);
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
        public async Task<List<HttpStatusCode?>> Flood(TimeSpan start, CancellationToken stop)
        {
            List<HttpStatusCode?> statuses = [];
            await Task.Delay(start, CancellationToken.None);
            for (var request = 0; request < MaxRequests && !stop.IsCancellationRequested; request++)
            {
                var next = Task.Delay(FloodPace, CancellationToken.None);
                var (status, _) = await Send(Operations.SetPlayerData.Path, LargestSave, CancellationToken.None);
                statuses.Add(status);
                await next;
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
                Headers = { { "X-Forwarded-For", address } },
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

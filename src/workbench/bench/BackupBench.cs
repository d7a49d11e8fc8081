using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using NetDatastructure;
using Orn.IO;

namespace Wispshot.Workbench;

/// <summary>
/// Times <c>Run.Step</c> on the headless host, by the thread's processor clock, from the tap on Load Backup on a new player's
/// title until the backup's summary has been open for a while. The backups are near the most that the client takes in of an
/// answer, which only a broken or hostile server sends: one of 30,000 ghost entries, and one of 12,300 replay records.
/// </summary>
static class BackupBench
{
    const double FrameFloor = 16.7;

    public static IEnumerable<Figure> Measure()
    {
        var save = NewSave();
        var ghosts = Answer(save, backup => backup.Ghosts.AddRange(
            Enumerable.Range(0, 30_000).Select(entry => new UserGhostCharInfo { UniqueNumber = 1 + (entry % 48), Count = 1 })));
        var replays = Answer(save, backup => backup.AgainFightNormal.AddRange(
            Enumerable.Range(1000, 12_300).Select(chapter => new UserAgainFightGameInfo { ChapterNumber = chapter })));
        return [Figure("30,000 ghost entries", ghosts), Figure("12,300 replay records", replays)];
    }

    static Figure Figure(string holding, string answer)
    {
        var name = FormattableString.Invariant(
            $"longest step, Load Backup, {Encoding.UTF8.GetByteCount(answer) / 1e6:F2} MB answer of {holding}");
        return new(name, LongestStepOfLoading(answer), FrameFloor, "ms");
    }

    /// <summary>The text of a new player's save.</summary>
    static string NewSave()
    {
        using var game = TestGame.NewPlayer();
        game.Player.SaveUserIngameData(force: true);
        return DataFileManager.Instance.ReadFile(NetClientLogic.UserDbSetFn)!;
    }

    /// <summary>What the backend answers a request for the backup, once the save has been given more to hold.</summary>
    static string Answer(string save, Action<PlayerGameDbSet> grow)
    {
        var backup = UserGameDbAccessExtensions.ConvertUserDataFromJson(save)!;
        grow(backup);
        var texts = new Dictionary<string, string> { ["dbset"] = backup.ConvertUserDataToJsonOrNull()! };
        return JsonSerializer.Serialize(new { Data = texts });
    }

    /// <summary>Taps Load Backup on the title of a new player whose backend gives this answer.</summary>
    static double LongestStepOfLoading(string answer)
    {
        using var server = new Server(answer);
        using var game = new TestGame(TestGame.AtTitle);
        game.Restart(() => game.WriteSettings(new { backendAddress = server.Address }));
        game.Wait(1);
        return Opening.LongestStep(
            game, "LoadButton", () => game.TopDialog is LoadGameDataPopupDialog, "The backup was not offered.");
    }

    /// <summary>A backend on loopback that lets anybody in and answers every other request with the backup.</summary>
    sealed class Server : IDisposable
    {
        readonly HttpListener _listener = new();
        readonly byte[] _login = Encoding.UTF8.GetBytes("""{"Token":"t","PlayerId":"P1"}"""), _backup;
        readonly Task _serving;

        public Server(string backup)
        {
            _backup = Encoding.UTF8.GetBytes(backup);
            Address = $"http://127.0.0.1:{FreePort()}/";
            _listener.Prefixes.Add(Address);
            _listener.Start();
            _serving = Task.Run(Serve);
        }

        public string Address { get; }

        public void Dispose()
        {
            _listener.Close();
            _serving.Wait();
        }

        async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await _listener.GetContextAsync();
                }
                catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }

                var body = context.Request.Url!.AbsolutePath == "/api/login" ? _login : _backup;
                context.Response.ContentType = "application/json";
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }

        static int FreePort()
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }
    }
}

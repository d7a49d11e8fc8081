using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wispshot.Server;

namespace Wispshot.Backend.Tests;

/// <summary>What the server holds at once, whoever asks: connections, requests under way and the bytes of their bodies.</summary>
public sealed class ServerBoundsTests
{
    const string Answered = "HTTP/1.1 200 OK";

    [Fact]
    public async Task ConnectionsBeyondTheBoundOfAnAddressOrOfAllAreClosedUntilOthersEnd()
    {
        await using var backend = new TestBackend(served: true, limits: new() { ConnectionsPerAddress = 3, Connections = 5 });
        await backend.Start();
        var server = new Uri(backend.Address);
        List<Line> held = [];

        // Each asks once, so that the server has surely taken it in, and then stays open with nothing more to say.
        foreach (var from in (string[])["127.0.0.2", "127.0.0.2", "127.0.0.2", "127.0.0.3", "127.0.0.3"])
        {
            held.Add(await Line.Open(server, from));
            Assert.Equal(Answered, await held[^1].AskTime());
        }

        (string From, string Bound)[] beyond = [("127.0.0.2", "of an address"), ("127.0.0.4", "of all")];
        foreach (var (from, bound) in beyond)
        {
            using var line = await Line.Open(server, from);
            Assert.Equal((bound, null), (bound, await line.AskTime()));
        }

        held.ForEach(line => line.Dispose());
        foreach (var (from, bound) in beyond)
            Assert.Equal((bound, Answered), (bound, await AnsweredOnceFree(server, from)));
    }

    [Fact]
    public async Task AServerThatMayOpenFewFilesRefusesConnectionsBeyondThemAndGoesOn()
    {
        const int Files = 800, Addresses = 10, PerAddress = 70;
        var folder = Directory.CreateTempSubdirectory("wispshot-server-").FullName;
        var program = Path.Combine(AppContext.BaseDirectory, "Wispshot.Server.dll");
        using var process = Process.Start(new ProcessStartInfo(
            "sh", ["-c", $"ulimit -n {Files} && exec dotnet \"$0\" --data-dir \"$1\" --urls http://127.0.0.1:0", program, folder])
        {
            RedirectStandardOutput = true,
        })!;
        List<Line> idle = [];
        try
        {
            var server = new Uri(await AddressOf(process));

            // More connections than the server may open files, from addresses each within its own bound, with nothing sent.
            for (var address = 1; address <= Addresses; address++)
            {
                for (var n = 0; n < PerAddress; n++)
                    idle.Add(await Line.Open(server, $"127.0.1.{address}"));
            }

            using (var more = await Line.Open(server, "127.0.2.1"))
                Assert.Null(await more.AskTime());
            idle.ForEach(line => line.Dispose());
            Assert.Equal(Answered, await AnsweredOnceFree(server, "127.0.2.1"));
            Assert.False(process.HasExited);
        }
        finally
        {
            idle.ForEach(line => line.Dispose());
            process.Kill();
            await process.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task ARequestBeyondWhatTheServerMayHoldIsToldToComeBackBeforeItsBodyIsRead()
    {
        const int Largest = Limits.BytesPerRequest, Small = 11;
        const string Read = "api/data/get", Change = "api/data/set";
        (string Bound, ServerOptions Limits, string Path, int Held, int Length, bool ReadsFit)[] cases =
        [
            ("bytes", new() { BytesHeld = (2 * Largest) + 1000 }, Read, 2, Largest, true),
            ("bytes of changes", new() { BytesHeld = (4 * Largest) + 1000 }, Change, 2, Largest, true),
            ("requests", new() { RequestsUnderWay = 3 }, Read, 3, Small, false),
            ("requests of changes", new() { RequestsUnderWay = 4 }, Change, 2, Small, true),
        ];

        foreach (var (bound, limits, path, count, length, readsFit) in cases)
        {
            await using var backend = new TestBackend(served: true, limits: limits);
            await backend.Start();
            var server = new Uri(backend.Address);
            List<Line> held = [];

            // The server asks for each body once it has taken the request in; the bodies never come.
            for (var n = 0; n < count; n++)
            {
                held.Add(await Line.Open(server, "127.0.0.1"));
                Assert.Equal((bound, "HTTP/1.1 100 Continue"), (bound, await held[^1].Post(path, length, $"127.3.0.{n}")));
            }

            using (var beyond = await Line.Open(server, "127.0.0.1"))
            {
                Assert.Equal((bound, "HTTP/1.1 503 Service Unavailable"), (bound, await beyond.Post(path, length, "127.3.1.0")));
                Assert.Contains("Retry-After: 1", await beyond.Headers());
            }

            if (readsFit)
            {
                using var read = await Line.Open(server, "127.0.0.1");
                Assert.Equal((bound, "HTTP/1.1 100 Continue"), (bound, await read.Post(Read, Small, "127.3.2.0")));
            }

            held.ForEach(line => line.Dispose());
        }
    }

    /// <summary>Asks from a new connection until the server, which notices closed connections in its own time, answers.</summary>
    static async Task<string?> AnsweredOnceFree(Uri server, string from)
    {
        string? answer = null;
        for (var attempt = 0; attempt < 200 && answer != Answered; attempt++)
        {
            if (attempt > 0)
                await Task.Delay(20);
            using var line = await Line.Open(server, from);
            answer = await line.AskTime();
        }

        return answer;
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

    /// <summary>A connection from a loopback address of its own, which reads the server's answers line by line.</summary>
    sealed class Line(TcpClient client) : IDisposable
    {
        /// <summary>Bounds only a wait for an answer that never comes.</summary>
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        readonly StreamReader _answer = new(client.GetStream(), Encoding.ASCII);

        public static async Task<Line> Open(Uri server, string from)
        {
            var client = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0));
            await client.ConnectAsync(server.Host, server.Port);
            return new(client);
        }

        /// <summary>The first line of the answer to a request for the time; none when the server has closed the line.</summary>
        public Task<string?> AskTime() => Send("GET /CurrentTime.php HTTP/1.1\r\nHost: a\r\n\r\n");

        /// <summary>Offers a body of this length, from a player behind a proxy, and answers the server's first line.</summary>
        public Task<string?> Post(string path, int length, string player) => Send(
            $"POST /{path} HTTP/1.1\r\nHost: a\r\nX-Forwarded-For: {player}\r\nContent-Length: {length}\r\n"
            + "Expect: 100-continue\r\n\r\n");

        /// <summary>The header lines after the first, up to the blank line.</summary>
        public async Task<string> Headers()
        {
            var headers = new StringBuilder();
            while (await _answer.ReadLineAsync() is { Length: > 0 } header)
                headers.AppendLine(header);
            return $"{headers}";
        }

        public void Dispose() => client.Dispose();

        async Task<string?> Send(string request)
        {
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request), patience.Token);
                return await _answer.ReadLineAsync(patience.Token);
            }
            catch (IOException)
            {
                return null;
            }
        }
    }
}

using Microsoft.AspNetCore.Builder;
using Wispshot.Server;

namespace Wispshot.Backend.Tests;

/// <summary>A backend on a database file and a clock of its own, embedded or behind the real server on loopback.</summary>
/// <param name="folder">A folder for the database that stays its owner's; without one, a new one is made and removed.</param>
/// <param name="limits">The server's limits, in place of the defaults with the rate given.</param>
public sealed class TestBackend(
    bool served, int requestsPerSecond = 10_000, string? folder = null, ServerOptions? limits = null) : IAsyncDisposable
{
    readonly List<BackendClient> _clients = [];
    GameBackend? _backend;
    WebApplication? _server;
    IBackendTransport _transport = null!;

    public string Folder { get; } = folder ?? Directory.CreateTempSubdirectory("wispshot-backend-").FullName;
    public SettableClock Clock { get; } = new();
    public string Address { get; private set; } = "http://127.0.0.1:0";

    /// <summary>The backend behind the server.</summary>
    public GameBackend Served => _backend ?? throw new InvalidOperationException("The backend is not served.");

    /// <summary>The server's services, its logging among them.</summary>
    public IServiceProvider ServerServices => _server?.Services ?? throw new InvalidOperationException("There is no server.");

    public async Task Start()
    {
        if (served)
        {
            _backend = new(Folder, Clock);
            // The clients all speak from loopback, as a proxy on this computer would for its players, and may say whom they
            // stand for in X-Forwarded-For. What the whole server holds is bounded only where a test says so.
            var options = limits ?? new()
            {
                RequestsPerSecond = requestsPerSecond,
                ConnectionsPerAddress = 10_000,
                BytesHeld = 1L << 30,
            };
            _server = BackendServer.Create(_backend, Clock, options with { Urls = Address });
            await _server.StartAsync();
            Address = _server.Urls.Single();
        }

        _transport = served ? new HttpTransport(Address) : new EmbeddedTransport(Folder, Clock);
    }

    /// <summary>Stops and starts again on the same database. The clients stay, and are not told.</summary>
    public async Task Restart(Action? whileStopped = null)
    {
        await Stop();
        whileStopped?.Invoke();
        await Start();
    }

    public BackendClient NewClient(string? country = null)
    {
        _clients.Add(new(new SharedLine(this)) { CountryCode = country });
        return _clients[^1];
    }

    /// <summary>Logs a player in under a name, with a result for the running season if one is given.</summary>
    public async Task<BackendClient> Player(string name, int? result = null, string? country = null)
    {
        var client = NewClient(country);
        await client.Login(SecretOf(name));
        await client.SetDisplayName(name);
        if (result is { } value)
            await client.ReportStatistic(GameBackend.RankedStatistic, value);
        return client;
    }

    public static string SecretOf(string name) => $"secret-of-{name}";

    public async ValueTask DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        await Stop();
        if (folder is null)
            Directory.Delete(Folder, recursive: true);
    }

    async Task Stop()
    {
        _transport.Dispose();
        if (_server is not null)
        {
            await _server.StopAsync();
            await _server.DisposeAsync();
        }

        _backend?.Dispose();
    }

    /// <summary>Starts on a Wednesday morning.</summary>
    public sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>A client's line to the shared backend; closing it leaves the backend open.</summary>
    sealed class SharedLine(TestBackend owner) : IBackendTransport
    {
        public Task<TAnswer> Send<TRequest, TAnswer>(
            Operation<TRequest, TAnswer> operation, string? token, TRequest request, CancellationToken cancel) =>
            owner._transport.Send(operation, token, request, cancel);

        public void Dispose()
        {
        }
    }
}

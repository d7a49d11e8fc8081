using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Wispshot.Backend;

namespace Wispshot.Server;

/// <summary>Puts a <see cref="GameBackend"/> and the time of day on HTTP.</summary>
public static class BackendServer
{
    /// <summary>
    /// How long a request turned away while the server holds all that it may is told to wait: the requests under way end
    /// within some milliseconds, each change within its turn at the database's writer.
    /// </summary>
    static readonly TimeSpan Busy = TimeSpan.FromSeconds(1);

    /// <summary>Makes a server that has yet to be started. The backend stays the caller's to dispose.</summary>
    public static WebApplication Create(GameBackend backend, TimeProvider time, ServerOptions options)
    {
        options.Check();
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Configuration.AddEnvironmentVariables("WISPSHOT_");

        // The host would only repeat, with a stack trace, the start-up failures that it throws to its caller.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        var connections = new ConnectionLimits(options);
        builder.WebHost.UseUrls(options.Urls).UseKestrel(kestrel =>
        {
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => connections.Serve(connection, next)));
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BytesPerRequest;
        });
        builder.Services.AddSingleton<IConnectionListenerFactory>(
            services => new BoundedListeners(connections, services.GetRequiredService<ILoggerFactory>()));
        builder.Services.AddRoutingCore();

        var app = builder.Build();
        var limits = new RateLimits(options);
        var load = new ServerLoad(options);

        // Changes wait their turn here, one at a time, rather than each hold a thread while it waits for the database's
        // writer: so readers always find a thread free. A login, which seldom changes anything, does not wait.
        var changing = new SemaphoreSlim(1);

        // Believed only from a proxy on this machine, behind which all players would otherwise share one address.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.UseRouting();
        app.Use((context, next) =>
            Limit(context, next, limits, load, IsLogin(context) ? null : backend.PlayerOf(TokenOf(context.Request))));
        app.MapGet(Wire.TimePath, context => TellTime(context.Response, time));
        Map(Operations.Login);
        Map(Operations.SetDisplayName, changing);
        Map(Operations.SetAvatarUrl, changing);
        Map(Operations.SetPlayerData, changing);
        Map(Operations.GetPlayerData);
        Map(Operations.ReportStatistic, changing);
        Map(Operations.GetLeaderboard);
        Map(Operations.GetLeaderboardAroundPlayer);
        Map(Operations.GetTitleData);
        backend.Preload();
        return app;

        void Map<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, SemaphoreSlim? turn = null)
        {
            var endpoint = app.MapPost(operation.Path, context => Answer(context, backend, operation, turn, app.Logger));
            if (turn is not null)
                endpoint.WithMetadata(new Change());
        }
    }

    static async Task Limit(HttpContext context, RequestDelegate next, RateLimits limits, ServerLoad load, string? player)
    {
        var (bytes, isChange) = (BodyBytes(context), context.GetEndpoint()?.Metadata.GetMetadata<Change>() is not null);
        if (!limits.TryTake(context, player, bytes, out var share, out var wait))
        {
            await Refuse(context, StatusCodes.Status429TooManyRequests, wait, "Too many requests");
            return;
        }

        try
        {
            if (!load.TryTake(bytes, isChange))
            {
                await Refuse(context, StatusCodes.Status503ServiceUnavailable, Busy, "The server is busy");
                return;
            }

            try
            {
                await next(context);
            }
            finally
            {
                load.Release(bytes, isChange);
            }
        }
        finally
        {
            limits.Release(share);
        }
    }

    /// <summary>
    /// The bytes that a request's body may hold: its length, or the largest that a request may send when it does not say. A
    /// request that cannot carry a body, such as a GET without a length, holds none.
    /// </summary>
    static long BodyBytes(HttpContext context) =>
        context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false }
            ? 0
            : Math.Min(context.Request.ContentLength ?? Limits.BytesPerRequest, Limits.BytesPerRequest);

    static async Task Refuse(HttpContext context, int status, TimeSpan wait, string why)
    {
        var seconds = (int)Math.Ceiling(wait.TotalSeconds);
        context.Response.StatusCode = status;
        context.Response.Headers.RetryAfter = $"{seconds}";

        // Rather than take in a body only to throw it away, the server closes the connection after refusing it.
        if (BodyBytes(context) > 0)
            context.Response.Headers.Connection = "close";
        await Answers.Write(context.Response, new Refusal($"{why}: try again in {seconds} s."));
    }

    // A login counts against its address whatever token it carries, or each new account would pay for a hundred more.
    static bool IsLogin(HttpContext context) =>
        context.GetEndpoint() is RouteEndpoint endpoint && endpoint.RoutePattern.RawText == Operations.Login.Path;

    static Task TellTime(HttpResponse response, TimeProvider time)
    {
        response.Headers.CacheControl = "no-store";
        var now = time.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        return response.WriteAsJsonAsync(new { CurrentUTC = now }, Wire.Json);
    }

    static async Task Answer<TRequest, TAnswer>(
        HttpContext context, GameBackend backend, Operation<TRequest, TAnswer> operation, SemaphoreSlim? turn, ILogger log)
    {
        try
        {
            var request = await Read<TRequest>(context.Request);
            TAnswer Run() => operation.Run(backend, TokenOf(context.Request), request);
            await Answers.Write(context.Response, turn is null ? Run() : await InTurn(turn, Run, context.RequestAborted));
        }
        catch (BackendException refusal)
        {
            if (refusal.Error == BackendError.NoRoom)
                log.LogWarning("The disk of the data folder is full: {Path} was refused.", context.Request.Path);
            context.Response.StatusCode = (int)refusal.Error;
            await Answers.Write(context.Response, new Refusal(refusal.Message));
        }
    }

    /// <summary>Marks the operations that change something, which wait their turn at the database's writer.</summary>
    sealed class Change;

    static async Task<T> InTurn<T>(SemaphoreSlim turn, Func<T> work, CancellationToken cancel)
    {
        await turn.WaitAsync(cancel);
        try
        {
            return work();
        }
        finally
        {
            turn.Release();
        }
    }

    static async Task<TRequest> Read<TRequest>(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<TRequest>(request.Body, Wire.Json) ?? throw new JsonException();
        }
        catch (BadHttpRequestException bad) when (bad.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new BackendException(BackendError.TooLarge, "The request is too large.", bad);
        }
        catch (Exception bad) when (bad is JsonException or IOException)
        {
            throw new BackendException(BackendError.Malformed, "The request is not the JSON that this operation takes.", bad);
        }
    }

    static string? TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : null;
}

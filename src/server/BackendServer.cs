using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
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
    /// <summary>Makes a server that has yet to be started. The backend stays the caller's to dispose.</summary>
    public static WebApplication Create(GameBackend backend, TimeProvider time, ServerOptions options)
    {
        options.Check();
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Configuration.AddEnvironmentVariables("WISPSHOT_");

        // The host would only repeat, with a stack trace, the start-up failures that it throws to its caller.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost.UseUrls(options.Urls).UseKestrel(kestrel =>
        {
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BytesPerRequest;
        });
        builder.Services.AddRoutingCore();

        var app = builder.Build();
        var limits = new RateLimits(options);

        // Changes wait their turn here, one at a time, rather than each hold a thread while it waits for the database's
        // writer: so readers always find a thread free. A login, which seldom changes anything, does not wait.
        var changing = new SemaphoreSlim(1);

        // Believed only from a proxy on this machine, behind which all players would otherwise share one address.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.UseRouting();
        app.Use((context, next) =>
            Limit(context, next, limits, IsLogin(context) ? null : backend.PlayerOf(TokenOf(context.Request))));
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

        void Map<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, SemaphoreSlim? turn = null) =>
            app.MapPost(operation.Path, context => Answer(context, backend, operation, turn, app.Logger));
    }

    static async Task Limit(HttpContext context, RequestDelegate next, RateLimits limits, string? player)
    {
        if (!limits.TryTake(context, player, out var share, out var wait))
        {
            var seconds = (int)Math.Ceiling(wait.TotalSeconds);
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            context.Response.Headers.RetryAfter = $"{seconds}";

            // Rather than take in a body only to throw it away, the server closes the connection after refusing it.
            if (context.Request.ContentLength is not (null or 0) || context.Request.Headers.TransferEncoding.Count > 0)
                context.Response.Headers.Connection = "close";
            await Answers.Write(context.Response, new Refusal($"Too many requests: try again in {seconds} s."));
            return;
        }

        try
        {
            await next(context);
        }
        finally
        {
            limits.Release(share);
        }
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

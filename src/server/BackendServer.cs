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
        builder.Services.AddRoutingCore().AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = RateLimits.Create(
                options.RequestsPerSecond, context => IsLogin(context) ? null : backend.PlayerOf(TokenOf(context.Request)));
        });

        var app = builder.Build();

        // Believed only from a proxy on this machine, behind which all players would otherwise share one address.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.UseRateLimiter();
        app.MapGet(Wire.TimePath, context => TellTime(context.Response, time));
        Map(Operations.Login);
        Map(Operations.SetDisplayName);
        Map(Operations.SetAvatarUrl);
        Map(Operations.SetPlayerData);
        Map(Operations.GetPlayerData);
        Map(Operations.ReportStatistic);
        Map(Operations.GetLeaderboard);
        Map(Operations.GetLeaderboardAroundPlayer);
        Map(Operations.GetTitleData);
        backend.Preload();
        return app;

        void Map<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation) =>
            app.MapPost(operation.Path, context => Answer(context, backend, operation));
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

    static async Task Answer<TRequest, TAnswer>(HttpContext context, GameBackend backend, Operation<TRequest, TAnswer> operation)
    {
        try
        {
            var request = await Read<TRequest>(context.Request);
            await Answers.Write(context.Response, operation.Run(backend, TokenOf(context.Request), request));
        }
        catch (BackendException refusal)
        {
            context.Response.StatusCode = (int)refusal.Error;
            await Answers.Write(context.Response, new Refusal(refusal.Message));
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

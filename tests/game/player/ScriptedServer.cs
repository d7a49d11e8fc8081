using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Wispshot.Game.Tests;

/// <summary>An HTTP server on loopback that answers whatever a test tells it to.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>In place of a status: the request is never answered.</summary>
    public const int Silence = 0;

    /// <summary>In place of a status: the connection is broken off.</summary>
    public const int HangUp = 1;

    /// <summary>In place of a status: the body is answered with 200, and the exchange waits for the client to hang up.</summary>
    public const int Linger = 2;

    readonly WebApplication _app;
    int _hungUp;

    /// <param name="address">Where to listen; by default a port of the system's choice.</param>
    public ScriptedServer(Func<string, (int Status, string Body)> answerToPath, string address = "http://127.0.0.1:0")
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(address);
        _app = builder.Build();
        _app.Run(context => Answer(context, answerToPath(context.Request.Path)));
        Task.Run(() => _app.StartAsync()).Wait();
    }

    public string Address => _app.Urls.Single();

    /// <summary>Each request as its method, path, content type, "X-Note" header and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>How many clients have let go of a connection on which an answer lingered.</summary>
    public int HungUp => Volatile.Read(ref _hungUp);

    public void Dispose() => ((IDisposable)_app).Dispose();

    async Task Answer(HttpContext context, (int Status, string Body) answer)
    {
        var request = context.Request;
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        Requests.Enqueue($"{request.Method} {request.Path} {request.ContentType} {request.Headers["X-Note"]} {body}".TrimEnd());
        switch (answer.Status)
        {
            case Silence:
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            case HangUp:
                context.Abort();
                break;
            case Linger:
                context.Response.ContentLength = Encoding.UTF8.GetByteCount(answer.Body);
                await context.Response.WriteAsync(answer.Body);
                await context.Response.Body.FlushAsync();
                context.RequestAborted.Register(() => Interlocked.Increment(ref _hungUp));
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            default:
                context.Response.StatusCode = answer.Status;
                context.Response.ContentType = "application/json";
                await context.Response.WriteAsync(answer.Body);
                break;
        }
    }
}

namespace Wispshot.Server;

/// <summary>
/// Where a server listens and how much it lets each caller ask. A caller is a logged-in player or, for a login and for a request
/// without a valid token, its address; all callers at one address share <see cref="CallersPerAddress"/> times as much.
/// </summary>
public sealed record ServerOptions
{
    /// <summary>The addresses to listen on, joined by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:5080";

    /// <summary>The requests a second that each caller may make, and ten seconds' worth at once.</summary>
    public int RequestsPerSecond { get; init; } = 10;

    /// <summary>
    /// The request bytes a second that each caller may send. A save is a few kilobytes to some tens, and the game saves after a
    /// fight or a purchase, so this is room for a save every second, and more.
    /// </summary>
    public int BytesPerSecond { get; init; } = 64 * 1024;

    /// <summary>The request bytes that a caller who has been quiet may send at once: the largest request twice.</summary>
    public int BytesAtOnce { get; init; } = 2 * Backend.Limits.BytesPerRequest;

    /// <summary>The requests of one caller that may be under way at once. The game sends one at a time.</summary>
    public int RequestsAtOnce { get; init; } = 4;

    /// <summary>How many callers' worth all the callers at one address (with IPv6, in one /64) share.</summary>
    public int CallersPerAddress { get; init; } = 10;

    /// <summary>Refuses limits that would turn away every request, or the largest that a player may send.</summary>
    internal void Check()
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(RequestsPerSecond, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(BytesPerSecond, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(BytesAtOnce, Backend.Limits.BytesPerRequest);
        ArgumentOutOfRangeException.ThrowIfLessThan(RequestsAtOnce, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(CallersPerAddress, 1);
    }
}

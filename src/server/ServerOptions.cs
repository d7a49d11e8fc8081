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

    /// <summary>
    /// The connections that may be open from one address (with IPv6, one /64) at once; one beyond is closed as it comes. A
    /// proxy on this computer is one address for all of its players.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 100;

    /// <summary>
    /// The connections that may be open at once in all, and fewer where the system lets the server open too few files for
    /// them besides its database.
    /// </summary>
    public int Connections { get; init; } = 10_000;

    /// <summary>
    /// The request bytes that all requests under way may hold at once, read or still to be read, counting a body without a
    /// length as the largest; changes, which wait their turn at the database's writer, may hold half. A request beyond is
    /// refused with 503 before its body is read.
    /// </summary>
    public long BytesHeld { get; init; } = 16L * 1024 * 1024;

    /// <summary>The requests that may be under way at once, half of them changes; one beyond is refused with 503.</summary>
    public int RequestsUnderWay { get; init; } = 1000;

    /// <summary>Refuses limits that would turn away every request, or the largest that a player may send.</summary>
    internal void Check()
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(RequestsPerSecond, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(BytesPerSecond, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(BytesAtOnce, Backend.Limits.BytesPerRequest);
        ArgumentOutOfRangeException.ThrowIfLessThan(RequestsAtOnce, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(CallersPerAddress, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(ConnectionsPerAddress, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(Connections, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(BytesHeld, 2L * Backend.Limits.BytesPerRequest);
        ArgumentOutOfRangeException.ThrowIfLessThan(RequestsUnderWay, 2);
    }
}

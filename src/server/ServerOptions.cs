namespace Wispshot.Server;

/// <summary>Where a server listens and how much it lets each caller ask.</summary>
public sealed record ServerOptions
{
    /// <summary>The addresses to listen on, joined by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:5080";

    /// <summary>The requests a second that each player may make, and each address that has not logged in.</summary>
    public int RequestsPerSecond { get; init; } = 10;
}

namespace Wispshot.Engine;

/// <summary>Everything that a host hands to a <see cref="Run"/>.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }
    public required IPlatform Platform { get; init; }
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Without one nobody watches the run, and its pictures are not prepared ahead.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Without one the run is silent.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>The same seed and the same input give the same run.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Hears every log line, from the first on. May be called on a worker thread.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}

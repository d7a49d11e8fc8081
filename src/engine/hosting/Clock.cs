namespace Wispshot.Engine;

/// <summary>The run's clocks: frame time in seconds, and the wall clock.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    static FrameClock Frames => PerRun<FrameClock>.Value;

    /// <summary>Slows or stops everything that runs on scaled time, physics steps included.</summary>
    public static float TimeScale
    {
        get => Frames.TimeScale;
        set => Frames.TimeScale = value;
    }

    public static float DeltaTime => Frames.DeltaTime;
    public static float UnscaledDeltaTime => Frames.UnscaledDeltaTime;
    public static double Time => Frames.Time;
    public static double UnscaledTime => Frames.UnscaledTime;
    public static int FrameCount => Frames.FrameCount;

    /// <summary>How far this frame lies beyond the last physics step, for drawing between steps.</summary>
    public static float SincePhysicsStep => Frames.SincePhysicsStep;

    public static TimeProvider Wall => Run.Current.Options.WallClock;
    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);
}

/// <summary>The pausable clock of the fights and of animated screens. A scale of 0 stops it.</summary>
public sealed class GameClock
{
    float _TimeScale = 1;
    float _AnimTimeScale = 1;

    public static float TimeScale
    {
        get => CheckInit()._TimeScale;
        set => CheckInit()._TimeScale = value;
    }

    public static float AnimationTimeScale
    {
        get => CheckInit()._AnimTimeScale;
        set => CheckInit()._AnimTimeScale = value;
    }

    public static float DeltaTime => Clock.DeltaTime * TimeScale;
    public static float AnimationDeltaTime => Clock.DeltaTime * AnimationTimeScale;
    public static float FixedDeltaTime => Clock.PhysicsStep * TimeScale;

    /// <summary>The seconds since the start of the run, which neither scale affects.</summary>
    public static float Time => (float)Clock.Time;

    public static GameClock CheckInit() => PerRun<GameClock>.Value;
}

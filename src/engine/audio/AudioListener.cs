namespace Wispshot.Engine;

/// <summary>The ear of a run. Sound has no direction, so where a scene puts this component makes no difference.</summary>
public sealed class AudioListener : Component
{
    static AudioLoop Loop => PerRun<AudioLoop>.Value;

    /// <summary>The factor on all sound, from 0 to 1.</summary>
    public static float Volume
    {
        get => Loop.Volume;
        set => Loop.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds all sound where it is.</summary>
    public static bool IsPaused
    {
        get => Loop.IsPaused;
        set => Loop.IsPaused = value;
    }
}

namespace Wispshot.Engine;

/// <summary>Plays its own clip, and any number of others once each. The time scale does not affect it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>One of its clips has time left, and the source is not paused.</summary>
    public bool IsPlaying => !IsPaused && Loop.IsSounding(this);

    static AudioLoop Loop => PerRun<AudioLoop>.Value;

    /// <summary>Goes on with <see cref="Clip"/> if it was paused, and otherwise starts it from the beginning.</summary>
    public void Play()
    {
        var resumes = IsPaused && Loop.OwnClipOf(this) == Clip;
        IsPaused = false;
        if (resumes)
            return;
        Loop.Stop(this, ownClipOnly: true);
        if (Clip is not null && IsRunning)
            Loop.Start(this, Clip, volume: 1, isOwnClip: true);
    }

    /// <param name="volume">A factor on the source's own volume.</param>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Loop.Start(this, clip, volume, isOwnClip: false);
    }

    public void Pause() => IsPaused = Loop.IsSounding(this);

    public void Stop()
    {
        IsPaused = false;
        Loop.Stop(this, ownClipOnly: false);
    }

    protected override void OnDisabled() => Stop();
}

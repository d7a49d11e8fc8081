using Orn;

/// <summary>Plays the sound effects: the named ones on the first source, spoken lines on the second.</summary>
public sealed class AudioFx : SingletonBehaviour<AudioFx>
{
    const int Sources = 2;

    readonly List<AudioSource> audioSrc = [];

    /// <summary>Plays a named effect such as "fx/coin". An unknown name plays nothing.</summary>
    public void Play(string name)
    {
        if (GameResources.Instance?.AudioClip(name) is { } effect)
            Play(effect.audio, vol: effect.volume);
    }

    public void Play(AudioClip? clip, int idx = 0, float vol = 1)
    {
        if (clip is not null && audioSrc.ElementAtOrDefault(idx) is { Enabled: true } source)
            source.PlayOnce(clip, vol);
    }

    protected override void Init()
    {
        while (audioSrc.Count < Sources)
            audioSrc.Add(Node.Add<AudioSource>());
    }
}

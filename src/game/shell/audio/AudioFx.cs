using Orn;

/// <summary>An effect that waits for its delay.</summary>
public sealed record WaitAudioFxInfo(string audio, float wait, int index = 0, float vol = 1);

/// <summary>Plays the sound effects, on three numbered sources.</summary>
public sealed class AudioFx : SingletonBehaviour<AudioFx>
{
    readonly List<AudioSource> audioSrc = [];
    readonly List<Routine> waitFx = [];

    /// <summary>Plays a named effect such as "fx/coin". An unknown name plays nothing.</summary>
    public void Play(string name, int idx = 0, float vol = 1)
    {
        if (Usable(idx) is not { } source || GameResources.Instance?.AudioClip(name) is not { audio: { } clip } effect)
            return;
        source.Volume = 1;
        source.PlayOnce(clip, effect.volume * vol);
    }

    public void Play(AudioClip? clip, int idx = 0, float vol = 1)
    {
        if (clip is not null)
            Usable(idx)?.PlayOnce(clip, vol);
    }

    public void LoadAndPlay(string path, int idx = 0, float vol = 1) => Play(GameResources.Instance?.LoadAudioClip(path), idx, vol);

    public void LoadAndPlayAsync(string path, int idx, Action<bool>? endAction, float vol = 1) =>
        PlayAsync(GameResources.Instance?.LoadAudioClip(path), endAction, idx, vol);

    /// <summary>Calls back with true when the clip has played, or at once with false when it cannot.</summary>
    public void PlayAsync(AudioClip? clip, Action<bool>? endAction, int idx = 0, float vol = 1)
    {
        if (clip is null || Usable(idx) is not { } source)
        {
            endAction?.Invoke(false);
            return;
        }

        source.PlayOnce(clip, vol);
        CallAfter(clip.Length, () => endAction?.Invoke(true));
    }

    public void Stop(int idx, float fade = 0)
    {
        if (Usable(idx) is not { IsPlaying: true } source)
            return;
        if (fade > 0)
            Tweens.To(() => source.Volume, volume => source.Volume = volume, 0, fade).WithTarget(source).OnComplete(Silence);
        else
            Silence();

        void Silence()
        {
            source.Stop();
            source.Volume = 1;
        }
    }

    public void WaitPlay(WaitAudioFxInfo info)
    {
        waitFx.RemoveAll(waiting => !waiting.IsRunning);
        waitFx.Add(CallAfter(info.wait, () => Play(info.audio, info.index, info.vol)));
    }

    public void WaitFxClear() => waitFx.ForEach(waiting => waiting.Stop());

    /// <summary>The source exists and is silent.</summary>
    public bool IsAudioEnabled(int index) => GetAudioSource(index) is { IsPlaying: false };

    public void OnButtonClick() => Play("fx/click_button");

    public void AllocAudioSource(int count)
    {
        while (audioSrc.Count < count)
            audioSrc.Add(Node.Add<AudioSource>());
    }

    public AudioSource? GetAudioSource(int index) => audioSrc.ElementAtOrDefault(index);

    protected override void Init() => AllocAudioSource(3);

    AudioSource? Usable(int index) => GetAudioSource(index) is { Enabled: true } source ? source : null;
}

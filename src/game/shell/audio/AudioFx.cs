/*
 * Plays one-shot sounds on numbered audio sources, which Init adds to the node. A name or path is
 * first resolved to a clip through GameResources, and every request then ends in the Play that
 * takes a clip, which drops it if the clip or a usable source is missing. Delayed effects wait in
 * waitFx until OnFrame has counted enough time for them.
 */
using Orn;

/// <summary>An effect that waits for its delay.</summary>
public sealed record WaitAudioFxInfo(string audio, float wait, int index = 0, float vol = 1)
{
    /// <summary>Seconds waited so far.</summary>
    public float time { get; set; }

    /// <summary>It has been played.</summary>
    public bool remove { get; set; }
}

/// <summary>Plays the sound effects, on three numbered sources.</summary>
public sealed class AudioFx : SingletonBehaviour<AudioFx>
{
    readonly List<AudioSource> audioSrc = [];
    readonly List<WaitAudioFxInfo> waitFx = [];

    /// <summary>Plays a named effect such as "fx/coin". An unknown name plays nothing.</summary>
    public void Play(string name, int idx = 0, float vol = 1)
    {
        // The effect's own volume and the caller's multiply: 0.5 and 0.5 play at 0.25.
        if (GameResources.Instance?.AudioClip(name) is { } effect)
            Play(effect.audio, idx, effect.volume * vol);
    }

    public void Play(AudioClip? clip, int idx = 0, float vol = 1)
    {
        if (clip is null || Usable(idx) is not { } source)
            return;

        // Stop's fade lowers the source's volume, so it goes back to full here; the loudness of
        // this one clip travels in vol.
        source.Volume = 1;
        source.PlayOnce(clip, vol);
    }

    public void LoadAndPlay(string path, int idx = 0, float vol = 1) =>
        Play(GameResources.Instance?.LoadAudioClip(path), idx, vol);

    public void LoadAndPlayAsync(string path, int idx, Action<bool>? endAction, float vol = 1) =>
        PlayAsync(GameResources.Instance?.LoadAudioClip(path), endAction, idx, vol);

    /// <summary>Calls back with true when the clip has played, or at once with false when it cannot.</summary>
    public void PlayAsync(AudioClip? clip, Action<bool>? endAction, int idx = 0, float vol = 1)
    {
        if (clip is null || Usable(idx) is null)
        {
            endAction?.Invoke(false);
            return;
        }

        Play(clip, idx, vol);
        // The end is judged by the clip's length and not by the source, so Stop does not call the
        // callback off.
        CallAfter(clip.Length, () => endAction?.Invoke(true));
    }

    /// <summary>
    /// A source that is missing, disabled or not playing is left alone. With a fade above 0 the
    /// sound ends when the tween completes, otherwise at once.
    /// </summary>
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

    public void WaitPlay(WaitAudioFxInfo info) => waitFx.Add(info);

    public void WaitFxClear() => waitFx.Clear();

    /// <summary>The source exists and is silent.</summary>
    public bool IsAudioEnabled(int index) => GetAudioSource(index) is { IsPlaying: false };

    public void OnButtonClick() => Play("fx/click_button");

    /// <summary>
    /// Only ever adds: with three sources present, a count of 5 adds two and a count of 2 none.
    /// </summary>
    public void AllocAudioSource(int count)
    {
        while (audioSrc.Count < count)
            audioSrc.Add(Node.Add<AudioSource>());
    }

    /// <summary>
    /// An index out of range, negative ones included, gives null instead of throwing.
    /// </summary>
    public AudioSource? GetAudioSource(int index) => audioSrc.ElementAtOrDefault(index);

    protected override void Init() => AllocAudioSource(3);

    protected override void OnFrame()
    {
        foreach (var effect in waitFx)
        {
            effect.time += Clock.DeltaTime;
            // An effect is played and marked in the same frame; with a wait of 0 that is the first
            // frame after it was queued.
            effect.remove = effect.time >= effect.wait;
            if (effect.remove)
                Play(effect.audio, effect.index, effect.vol);
        }

        // The marked effects go only after the loop, because removing from the list inside the
        // foreach would make it throw.
        waitFx.RemoveAll(static effect => effect.remove);
    }

    AudioSource? Usable(int index) => GetAudioSource(index) is { Enabled: true } source ? source : null;
}

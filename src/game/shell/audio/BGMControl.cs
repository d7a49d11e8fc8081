using Orn;

/// <summary>The music: one looping piece at a time, the old one fading out before the new one starts.</summary>
public sealed class BGMControl : AppContextBehaviour
{
    const float VolumeFadeOutTimeLength = 0.5f;

    (AudioClip Clip, string Name)? _NextBgm;
    float VolumeFadeOutTime;
    bool OnVolumeFadeout;

    /// <summary>The resource path of the music that plays; empty after a stop.</summary>
    public string ActiveBGMName { get; private set; } = "";

    public float BaseVolume { get; private set; } = 1;

    AudioSource AudioSrc => field ??= Node.Add(new AudioSource { Loops = true });

    /// <summary>Asking for the music that already plays changes nothing.</summary>
    public void PlayAudio(string? path, float volume = 1)
    {
        // During a fade-out the active music is on its way out, so asking for it again has to bring it back.
        if (string.IsNullOrEmpty(path) || (path == ActiveBGMName && !OnVolumeFadeout))
            return;
        if (AudioClip.Find(path) is not { } clip)
        {
            Debug.LogError($"PlayBGM = [{path}] Failed");
            return;
        }

        SetMasterVolume(volume);
        PlayAudio(clip, path);
    }

    public void PlayAudio(AudioClip? clip, string? name = null)
    {
        if (clip is null)
            return;
        _NextBgm = (clip, name ?? clip.Name);
        if (AudioSrc.IsPlaying)
            FadeOutVolume();
        else
            StartNext();
    }

    public void StopAudio(bool force)
    {
        (ActiveBGMName, _NextBgm) = ("", null);
        if (force)
            StartNext();
        else
            FadeOutVolume();
    }

    public void SetMasterVolume(float volume) => AudioSrc.Volume = BaseVolume = Maths.Clamp01(volume);

    public void SetPaused(bool paused)
    {
        if (paused)
            AudioSrc.Pause();
        else if (AudioSrc.IsPaused)
            AudioSrc.Play();
    }

    public void FadeOutVolume()
    {
        if (!OnVolumeFadeout && AudioSrc.IsPlaying)
            (OnVolumeFadeout, VolumeFadeOutTime) = (true, 0);
    }

    public override void OnStartup() => SetMasterVolume(BaseVolume);

    protected override void OnFrame()
    {
        if (!OnVolumeFadeout)
            return;
        VolumeFadeOutTime += Clock.DeltaTime;
        AudioSrc.Volume = (1 - Maths.SmoothStep(VolumeFadeOutTime / VolumeFadeOutTimeLength)) * BaseVolume;
        if (VolumeFadeOutTime >= VolumeFadeOutTimeLength)
            StartNext();
    }

    void StartNext()
    {
        OnVolumeFadeout = false;
        AudioSrc.Stop();
        if (_NextBgm is not var (clip, name))
            return;
        (ActiveBGMName, _NextBgm) = (name, null);
        (AudioSrc.Clip, AudioSrc.Volume) = (clip, BaseVolume);
        AudioSrc.Play();
    }
}

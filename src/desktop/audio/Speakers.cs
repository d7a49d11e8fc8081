using Microsoft.Xna.Framework.Audio;

namespace Wispshot.Desktop;

/// <summary>
/// The computer's audio device, opened when it is connected or at the first sound, and silent if there is none. Effects are
/// decoded once and kept; music is decoded as it plays.
/// </summary>
sealed class Speakers : IAudioDevice, IDisposable
{
    const float LongestEffect = 8;
    const int MostVoices = 48;

    readonly Dictionary<string, Task<Pcm>> _decoded = [];
    readonly Dictionary<string, SoundEffect> _effects = [];
    readonly List<Voice> _voices = [];
    bool? _hasDevice;

    /// <summary>Opens the device, unless that was done; answers false if there is none.</summary>
    public bool Connect()
    {
        if (_hasDevice is { } known)
            return known;
        try
        {
            SoundEffect.Initialize();
            _hasDevice = true;
        }
        catch (NoAudioHardwareException)
        {
            _hasDevice = false;
            _decoded.Clear();
        }

        return _hasDevice.Value;
    }

    public void Prepare(AudioClip clip)
    {
        if (_hasDevice != false && clip.Length <= LongestEffect && !_decoded.ContainsKey(clip.File))
            _decoded[clip.File] = Task.Run(() => Decoder.ReadAll(clip.File));
    }

    public IVoice? Play(AudioClip clip, float volume, bool loops)
    {
        var isMusic = clip.Length > LongestEffect;
        if (!Connect() || (!isMusic && _voices.Count >= MostVoices))
            return null;
        var voice = isMusic ? new StreamedVoice(new Decoder(clip.File)) : new Voice(EffectOf(clip).CreateInstance());
        voice.Start(volume, loops);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        for (var index = _voices.Count - 1; index >= 0; index--)
        {
            if (_voices[index].Continue())
                continue;
            _voices[index].Dispose();
            _voices.RemoveAt(index);
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        foreach (var effect in _effects.Values)
            effect.Dispose();
    }

    SoundEffect EffectOf(AudioClip clip)
    {
        if (_effects.TryGetValue(clip.File, out var effect))
            return effect;
        Prepare(clip);
        var pcm = _decoded[clip.File].GetAwaiter().GetResult();
        return _effects[clip.File] = new SoundEffect(pcm.Bytes, pcm.SampleRate, pcm.Channels);
    }
}

using Microsoft.Xna.Framework.Audio;

namespace Wispshot.Desktop;

/// <summary>
/// The computer's audio device, opened when it is connected or at the first sound, and silent if there is none. Effects are
/// decoded once and handed to the device; music is decoded as it plays. Only connecting may happen on another thread.
/// </summary>
sealed class Speakers : IAudioDevice, IDisposable
{
    const float LongestEffect = 8;
    const int MostVoices = 48;

    readonly Dictionary<string, Task<Pcm>> _decoded = [];
    readonly Dictionary<string, SoundEffect> _effects = [];
    readonly List<Voice> _voices = [];
    readonly Lazy<bool> _hasDevice = new(Open);

    /// <summary>Opens the device on a worker, since that takes a while; answers false if there is none.</summary>
    public Task<bool> Connect() => Task.Run(() => _hasDevice.Value);

    public void Prepare(AudioClip clip)
    {
        var isKnown = _decoded.ContainsKey(clip.File) || _effects.ContainsKey(clip.File);
        if (_hasDevice is { IsValueCreated: true, Value: false } || clip.Length > LongestEffect || isKnown)
            return;
        _decoded[clip.File] = Task.Run(() => Decoder.ReadAll(clip.File));
    }

    public IVoice? Play(AudioClip clip, float volume, bool loops)
    {
        var isMusic = clip.Length > LongestEffect;
        if (!_hasDevice.Value || (!isMusic && _voices.Count >= MostVoices))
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
        // The device keeps a copy of its own, so the samples need not stay.
        _decoded.Remove(clip.File);
        return _effects[clip.File] = new SoundEffect(pcm.Bytes, pcm.SampleRate, pcm.Channels);
    }

    static bool Open()
    {
        AlsaErrors.Silence();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            return false;
        }
    }
}

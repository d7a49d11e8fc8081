namespace Wispshot.Engine;

/// <summary>Makes clips heard. The engine keeps their time itself, so a run behaves the same without one.</summary>
public interface IAudioDevice
{
    /// <summary>The clip may soon be played; this must not keep the caller waiting.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Null if the device has no room for another sound.</summary>
    IVoice? Play(AudioClip clip, float volume, bool loops);
}

/// <summary>One playing of a clip on a device, which frees it when it has ended or been stopped.</summary>
public interface IVoice
{
    /// <summary>Called in every frame for as long as the clip lasts.</summary>
    void Update(float volume, bool loops, bool paused);

    void Stop();
}

using Microsoft.Xna.Framework.Audio;

namespace Wispshot.Desktop;

/// <summary>One playing of a sound that is in memory.</summary>
class Voice(SoundEffectInstance sound) : IVoice, IDisposable
{
    bool _isPaused;

    protected virtual bool Loops
    {
        get => sound.IsLooped;
        set => sound.IsLooped = value;
    }

    public void Start(float volume, bool loops)
    {
        (sound.Volume, Loops) = (volume, loops);
        sound.Play();
    }

    public void Update(float volume, bool loops, bool paused)
    {
        if (!IsAlive)
            return;
        if (sound.Volume != volume || Loops != loops)
            (sound.Volume, Loops) = (volume, loops);
        if (paused == _isPaused)
            return;
        _isPaused = paused;
        if (paused)
            sound.Pause();
        else
            sound.Resume();
    }

    public void Stop()
    {
        if (IsAlive)
            sound.Stop();
    }

    /// <summary>Called in every frame; false once the voice has nothing left to do.</summary>
    public virtual bool Continue() => IsAlive;

    public virtual void Dispose() => sound.Dispose();

    bool IsAlive => !sound.IsDisposed && sound.State != SoundState.Stopped;
}

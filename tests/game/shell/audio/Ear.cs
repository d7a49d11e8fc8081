namespace Wispshot.Game.Tests;

/// <summary>A sound device that plays nothing, and tells of every clip that the game gives it.</summary>
sealed class Ear(Action<AudioClip> heard) : IAudioDevice
{
    public void Prepare(AudioClip clip) { }

    public IVoice? Play(AudioClip clip, float volume, bool loops)
    {
        heard(clip);
        return null;
    }
}

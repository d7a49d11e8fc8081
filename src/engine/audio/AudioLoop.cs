/*
 * Holds one list of the sounds now playing and counts their time here, so what IsSounding answers
 * does not depend on a device. Start appends an entry, Stop removes a source's entries early, and
 * Advance moves the rest on and drops those that have run out. Volumes and pause flags are read
 * anew in Advance, so a change reaches a voice only then.
 */
using System.Runtime.InteropServices;

namespace Wispshot.Engine;

/// <summary>Keeps the time of all that sounds in a run, and tells the device of changes.</summary>
sealed class AudioLoop
{
    readonly Run _run = Run.Current;
    readonly List<Sound> _sounds = [];

    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    public bool IsSounding(AudioSource source) => IndexOf(source, ownClipOnly: false) >= 0;

    public AudioClip? OwnClipOf(AudioSource source) =>
        IndexOf(source, ownClipOnly: true) is >= 0 and var at ? _sounds[at].Clip : null;

    public void Start(AudioSource source, AudioClip clip, float volume, bool isOwnClip)
    {
        var sound = new Sound(source, clip, volume, isOwnClip);
        // Loudness and Loops read the entry, so it is built before its voice. Voice stays null
        // without a device or when the device has no room, and the sound is timed all the same.
        sound.Voice = _run.Options.Audio?.Play(clip, Loudness(sound), sound.Loops);
        _sounds.Add(sound);
    }

    public void Stop(AudioSource source, bool ownClipOnly)
    {
        while (IndexOf(source, ownClipOnly) is >= 0 and var index)
        {
            _sounds[index].Voice?.Stop();
            _sounds.RemoveAt(index);
        }
    }

    public void Advance(float seconds)
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var index = _sounds.Count - 1; index >= 0; index--)
        {
            // A reference into the list's storage, because Sound is a struct and time added to a
            // copy would be lost.
            ref var sound = ref CollectionsMarshal.AsSpan(_sounds)[index];
            var paused = IsPaused || sound.Source.IsPaused || !_run.HasFocus;
            sound.Voice?.Update(Loudness(sound), sound.Loops, paused);
            if (!paused)
                sound.Time += seconds;
            if (sound.Loops)
                sound.Time %= sound.Clip.Length;
            else if (sound.Time >= sound.Clip.Length)
                _sounds.RemoveAt(index);
        }
    }

    float Loudness(in Sound sound) => sound.Source.IsMuted ? 0 : Maths.Clamp01(Volume * sound.Source.Volume * sound.Volume);

    int IndexOf(AudioSource source, bool ownClipOnly)
    {
        for (var index = 0; index < _sounds.Count; index++)
            if (_sounds[index].Source == source && (_sounds[index].IsOwnClip || !ownClipOnly))
                return index;
        return -1;
    }

    /// <summary>A sound that is playing, and the device's voice for it once it has one.</summary>
    record struct Sound(AudioSource Source, AudioClip Clip, float Volume, bool IsOwnClip, IVoice? Voice = null, float Time = 0)
    {
        public readonly bool Loops => IsOwnClip && Source.Loops;
    }
}

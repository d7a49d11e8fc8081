/*
 * Plays a short clip against a device that makes no sound, and asks the source whether it is still
 * playing after measured waits. The constructor makes the host first, since finding the clip and
 * spawning the source need its content and its run. The speaker's list shows how often a clip was
 * handed over.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Music files, the length of a clip, and what loops.</summary>
public sealed class AudioTests : IDisposable
{
    readonly Speaker _speaker = new();
    readonly HeadlessHost _host;
    readonly AudioSource _source;

    public AudioTests()
    {
        _host = new(content: Samples.Content, audio: _speaker);
        _source = Node.Spawn("Source").Add(new AudioSource { Clip = AudioClip.Find("beep") });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ThePlaylistLeadsToAFileWhoseLengthIsKnown()
    {
        var clip = AudioClip.Find("Music/Lobby");
        Assert.Equal(("Music/Lobby", 0.5f), (clip?.Name, clip?.Length));
        Assert.Null(AudioClip.Find("Music/Nowhere"));
    }

    [Fact]
    public void AClipLastsItsLengthWhateverTheTimeScaleAndPausesHoldIt()
    {
        // With the scaled clock standing still, the clip can end only by unscaled time.
        Clock.TimeScale = 0;
        _source.Play();
        _host.Wait(0.3f);

        _source.Pause();
        _host.Wait(1);
        Assert.False(_source.IsPlaying);
        _source.Play();
        AudioListener.IsPaused = true;
        _host.Wait(1);
        AudioListener.IsPaused = false;
        _host.Wait(0.15f);
        // The two waits of a second do not count, so 0.3 + 0.15 = 0.45 s have played; another 0.1
        // s passes the end.
        Assert.True(_source.IsPlaying);

        _host.Wait(0.1f);
        Assert.False(_source.IsPlaying);
        Assert.Equal(["beep"], _speaker.Played.Select(clip => clip.Path));
    }

    [Fact]
    public void OnlyItsOwnClipLoopsAndOnlyUntilTheSourceIsSwitchedOff()
    {
        _source.Loops = true;
        // PlayOnce ignores Loops, even though it is given the source's own clip.
        _source.PlayOnce(_source.Clip!);
        _host.Wait(1);
        Assert.False(_source.IsPlaying);

        _source.Play();
        _host.Wait(3);
        Assert.True(_source.IsPlaying);
        _source.Node.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    /// <summary>A device that plays nothing, and keeps a list of what it was given.</summary>
    sealed class Speaker : IAudioDevice
    {
        public List<AudioClip> Played { get; } = [];

        public void Prepare(AudioClip clip) { }

        public IVoice? Play(AudioClip clip, float volume, bool loops)
        {
            Played.Add(clip);
            // Without a voice to ask, the source has to tell by its own timing when the clip is
            // over.
            return null;
        }
    }
}

/*
 * Plays sound effects in a game whose audio device is an Ear, so a test knows a clip was played
 * when its name reaches the list. The queue and the fades move on only as the game's waits pass.
 */
namespace Wispshot.Game.Tests;

/// <summary>Sound effects that wait their turn, and fades.</summary>
public sealed class AudioFxTests : IDisposable
{
    readonly List<string> _heard = [];
    readonly TestGame _game;

    public AudioFxTests() => _game = new(audio: new Ear(clip => _heard.Add(clip.Name)));

    static AudioFx Effects => AudioFx.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WaitingEffectsPlayOnceInTheirTurnUnlessTheyAreDropped()
    {
        Effects.WaitPlay(new("fx/coin", wait: 0.5f));
        Effects.WaitPlay(new("FX/Hit", wait: 0));
        Effects.WaitPlay(new("fx/unknown", wait: 0));
        Effects.WaitPlay(new("fx/arrow", wait: 2));

        _game.Wait(1);
        Effects.WaitFxClear();
        _game.Wait(2);

        // Hit was queued after coin but waits 0 seconds against 0.5. The unknown name plays
        // nothing, and arrow, due at 2 seconds, was dropped after 1.
        Assert.Equal(["fx/hit", "fx/coin"], _heard);
    }

    [Fact]
    public void AFadeThatWasCutShortDoesNotMuffleTheNextClip()
    {
        Effects.Play("fx/fanfare");
        Effects.Stop(0, fade: 1);
        _game.Wait(0.5f);
        // Killing the tween halfway leaves the source at a partial volume, which the next clip
        // must not inherit.
        Tweens.KillAll();
        Assert.InRange(Effects.GetAudioSource(0)!.Volume, 0.1f, 0.9f);

        Effects.LoadAndPlay("fx/coin");

        Assert.Equal(1, Effects.GetAudioSource(0)!.Volume);
    }
}

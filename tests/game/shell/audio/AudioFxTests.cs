namespace Wispshot.Game.Tests;

/// <summary>Sound effects by name.</summary>
public sealed class AudioFxTests : IDisposable
{
    readonly TestGame _game = new();
    readonly List<string> _heard = [];

    public AudioFxTests() => AudioListener.Heard += clip => _heard.Add(clip.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEffectIsFoundWhateverTheCaseOfItsNameAndAnUnknownNamePlaysNothing()
    {
        AudioFx.Instance!.Play("FX/Hit");
        AudioFx.Instance.Play("fx/unknown");
        _game.Step();

        Assert.Equal(["fx/hit"], _heard);
    }
}

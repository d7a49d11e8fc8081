/*
 * Checks what scenes do at moments of change: losing the focus, failing in the middle of a load,
 * handing over to the next scene and starting one fade over another. The tests start at the title
 * screen after one second and act through the running game.
 */
using Orn;
using Orn.UI;

namespace Wispshot.Game.Tests;

/// <summary>What a scene does at focus changes, fatal errors, scene changes and fades.</summary>
public sealed class SceneLogicTests : IDisposable
{
    readonly TestGame _game = new(TestGame.AtTitle);

    public SceneLogicTests() => _game.Wait(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DataIsSavedOnceBetweenTwoReturnsOfTheFocus()
    {
        var scene = Node.Spawn("Scene").Add<CountingScene>();

        // The focus goes, returns and goes again, then the game restarts. Each loss saves once,
        // and the restart adds no third save, because the focus has not come back since the last
        // one.
        Array.ForEach([false, true, false], _game.Run.SetFocus);
        _game.Restart();

        Assert.Equal(2, scene.Saves);
    }

    [Fact]
    public void AFatalErrorDuringALoadIsShownByTheNextSceneAndOnlyQuits()
    {
        // Waits for the gap between two scenes, when there is no current scene that could show the
        // error.
        _game.Tap("NewGameButton").WaitUntil(() => SceneLogic.Current is null);

        SceneLogic.OnFireFatalError("It cannot go on.");
        // Escape must not dismiss the error: its text stays, the play button beneath cannot be
        // tapped, and the exit button asks the game to quit.
        _game.WaitForMainScene().Press(Key.Escape).Wait(1);

        Assert.Contains("It cannot go on.", _game.VisibleTexts);
        Assert.False(_game.CanTap(_game.Find("BtnPlay")));
        Assert.True(_game.Tap("FatalErrorScreenUI/Panel/Row/ExitButton").Run.IsQuitRequested);
    }

    [Fact]
    public void ASceneChangeEndsAPauseAndTheOldScenesTweens()
    {
        // Loops without end, so it can stop only if the scene change ends it.
        var endless = Tweens.To(() => 0f, _ => { }, 1, 1).Looped(-1);
        GameClock.TimeScale = 0;

        _game.EnterMainScene();

        // The new scene must run at normal speed even though the time scale was 0 when the change
        // began.
        Assert.Equal((1, false, "StartScene"), (GameClock.TimeScale, endless.IsPlaying, LoadingSceneLogic.PrevSceneName));
    }

    [Fact]
    public void AFadeThatInterruptsAnotherGoesOnFromWhereThatWas()
    {
        var canvas = SceneLogic.Current!.PopupCanvas!;
        List<string> ended = [];
        FadeInOutScreen.StartFadeIn(canvas, 3, () => ended.Add("in"));
        var overlay = _game.Wait(1).Find("FadeInOut").Require<Image>();

        FadeInOutScreen.StartFadeOut(canvas, 2, () => ended.Add("out"));

        // The new fade starts at the darkness that one second of the first has left, about 0.74,
        // so the screen does not jump.
        Assert.Equal(0.74, overlay.Alpha, tolerance: 0.02);
        // Just a quarter of the way is left, so a fade of two seconds ends within 0.6. The
        // interrupted fade's callback is not called.
        _game.Wait(0.6f);
        Assert.Equal(["out"], ended);
        Assert.True(overlay.IsDestroyed);
    }

    /// <summary>Counts its saves.</summary>
    sealed class CountingScene : SceneLogic
    {
        public override string SceneName => "Counting";
        public int Saves { get; private set; }

        protected override void SaveData()
        {
            // The base still does its own saving, so counting changes nothing else.
            base.SaveData();
            Saves++;
        }
    }
}

/*
 * Tests the application's services at the edges of their lives: restart, duplicate creation,
 * quitting and destruction. Identity checks show which objects survive a restart, and the game's
 * error list shows what was reported.
 */
using Orn;

namespace Wispshot.Game.Tests;

/// <summary>The game's services across restarts and quits, and missing sprites.</summary>
public sealed class AppContextTests
{
    [Fact]
    public void ARestartReplacesOnlyThePlayersServiceAndLosesNothing()
    {
        using var game = TestGame.NewPlayer().WithHeroLevel(3);
        // Kept from before the restart, to be compared by reference afterwards.
        var (player, data) = (game.Player, AppContext.GameData);

        AppContext.ExcuteApplicationRestart();

        // Read before any waiting, so the music must have stopped within the restart call itself.
        Assert.Equal("", AppContext.BGM!.ActiveBGMName);
        game.WaitUntil(() => SceneLogic.Current is StartSceneLogic);
        game.EnterMainScene();
        Assert.NotSame(player, game.Player);
        Assert.Same(data, AppContext.GameData);
        Assert.Equal(3, game.Player.ActiveHeroInfo!.Level);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondServiceOfATypeIsRefusedAndNoneIsHandedOutWhileQuitting()
    {
        using var game = new TestGame();

        Assert.Null(AppContext.Instance!.CreateGameObjectnstance<BGMControl>());
        Assert.Contains("BGMControl.Instance Duplicate", Assert.Single(game.Errors));

        AppContext.OnFireApplicationQuit();
        // Quitting withholds the game data and the network logic, but the translation must stay
        // loaded.
        Assert.Equal((null, null, true), (AppContext.GameData, AppContext.NetLogic, AppContext.Translation.IsLoaded));
    }

    [Fact]
    public void ASingletonThatWasDestroyedIsNotMadeAgain()
    {
        using var game = new TestGame();

        AudioFx.Instance!.Node.DestroyNow();

        // Reading Instance must not create a replacement.
        Assert.Null(AudioFx.Instance);
    }

    [Fact]
    public void AMissingSpriteIsThePlaceholderAndIsReportedOnceAScene()
    {
        using var game = new TestGame();
        var resources = AppContext.Resources!;

        Assert.All([resources.GetGhostIcon(999), resources.GetGhostIcon(999)],
            icon => Assert.Same(Sprite.Require("Ui/Icon/Missing"), icon));
        // Ending the scene lets the same sprite be reported again. Three requests thus give two
        // errors, and the unknown flag adds none.
        resources.DoEndScene("Any");
        resources.GetGhostIcon(999);

        Assert.Same(Sprite.Require("Sprite/Icon/Flag/Flag_Unknown"), resources.GetCountryFlagIcon("ZZ"));
        Assert.Equal(2, game.Errors.Count());
    }
}

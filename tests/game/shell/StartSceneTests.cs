using Orn;
using Wispshot.Workbench;

namespace Wispshot.Game.Tests;

public sealed class StartSceneTests
{
    [Fact]
    public void WithoutANetworkTheOnlyWayOnIsToQuit()
    {
        using var game = new TestGame(TestGame.AtTitle);
        game.Platform.IsNetworkReachable = false;

        Assert.Contains("error/notconnect".Translated(), game.Wait(1).VisibleTexts);
        Assert.False(game.CanTap(game.Find("NewGameButton")));
        Assert.True(game.Tap("ok").Run.IsQuitRequested);
    }

    [Fact]
    public void AConfigurationChangedAfterTheBuildIsRefused()
    {
        var content = Directory.CreateTempSubdirectory().CreateSubdirectory("data").Parent!;
        var changed = ContentFolder.Shipped.ReadText(GameConfigLoader.GameConfigFilePath) + " ";
        File.WriteAllText(Path.Combine(content.FullName, "data/gameconfig.json"), changed);
        var folders = new DirectoryInfo(ContentFolder.Shipped.Root).GetDirectories();
        foreach (var shipped in folders.Where(folder => folder.Name != "data"))
            Directory.CreateSymbolicLink(Path.Combine(content.FullName, shipped.Name), shipped.FullName);
        using var game = new HeadlessHost(WispshotGame.Install, content: new ContentFolder(content.FullName));
        TestGame.AtTitle(game.Run);

        Assert.Contains("error/corruptedconfig".Translated(), game.Wait(1).VisibleTexts);
        Assert.True(game.Tap("ok").Run.IsQuitRequested);
        content.Delete(recursive: true);
    }

    [Fact]
    public void TheBusyOverlayStaysUntilTheLastJobHasEnded()
    {
        using var game = new TestGame(TestGame.AtTitle);
        var button = game.Wait(1).Find("NewGameButton");
        SceneLogic.OnFireEndJob();
        SceneLogic.OnFireBeginJob();
        SceneLogic.OnFireBeginJob(autoHide: 3);

        SceneLogic.OnFireEndJob();

        Assert.False(game.Wait(2).CanTap(button));
        Assert.True(game.Wait(2).CanTap(button));
    }

    [Fact]
    public void MusicFadesOutBeforeTheNextAndCanBeAskedForAgainAfterAStop()
    {
        const string First = "Audio/BGM/Main/ghost", Second = "Audio/BGM/Main/Shop01";
        using var game = new TestGame();
        var music = AppContext.BGM!;
        var starts = 0;
        AudioListener.Heard += _ => starts++;

        music.PlayAudio(First);
        music.PlayAudio(First);
        music.PlayAudio(Second);
        Assert.Equal((First, 1), (music.ActiveBGMName, starts));
        game.Wait(0.6f);
        music.StopAudio(force: true);
        music.PlayAudio(Second);

        Assert.Equal((Second, 3), (music.ActiveBGMName, starts));
    }
}

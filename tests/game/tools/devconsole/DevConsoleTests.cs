/*
 * Starts the game in the console's scene instead of the usual one and works it by taps and typing.
 * The constructor waits a second before a test begins. Several tests end with a restart, because
 * what they check is what stays on disk: the save, the gold or the preferences.
 */
using Orn;
using Orn.IO;
using Wispshot.Workbench;

namespace Wispshot.Game.Tests;

/// <summary>The developer console: launched stages, prompts, deleted data and the log.</summary>
public sealed class DevConsoleTests : IDisposable
{
    readonly TestGame _game = new(_ => Scenes.Load(DevConsoleSceneLogic.SceneUniqName));

    public DevConsoleTests() => _game.Wait(1);

    /// <summary>
    /// Read anew at each use, so that after a restart it gives the logic that belongs to the
    /// running game.
    /// </summary>
    static NetClientLogic Player => AppContext.NetLogic!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("FireFight", "FightScene")]
    [InlineData("FireFightSurvival", "FightSurvivalScene")]
    [InlineData("FireFightSurvivalBoss", "FightSurvivalBossScene")]
    public void EachModeIsLaunchedWithoutASaveAndWithoutMakingOne(string button, string scene)
    {
        // Stage 99 does not launch, so the console stays active.
        _game.Tap("GameView").Wait(1).Tap("InputChapter").Type("1").Tap("InputStage").Type("99").Tap(button).Wait(1);
        Assert.Equal(DevConsoleSceneLogic.SceneUniqName, Scenes.Active.Name);

        // Removing the last character turns 99 into 9, a stage that does launch.
        _game.Tap("InputStage").Press(Key.End, Key.Backspace).Tap(button).Wait(5);
        Assert.Equal(scene, SceneLogic.Current?.SceneName);
        _game.Restart();

        Assert.False(DataFileManager.Instance.HasFile(NetClientLogic.UserDbSetFn));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void WinningALaunchedStageLeavesTheSaveAsItWas()
    {
        // A save has to exist first, so that there is a stage number and an amount of gold that
        // the win could wrongly change.
        Player.OnExecuteNewbiStart(null);
        var gold = Player.GetUserPossessionOf(PossessionType.Gold);

        _game.Tap("GameView").Wait(1).Tap("InputChapter").Type("1").Tap("InputStage").Type("1").Tap("FireFight");
        _game.WaitForNextFight().FightToTheEnd(Archer.Steady).WaitForPopup<FightStageClearPopupDialog>();
        _game.Restart();

        Assert.Equal((1, gold), (_game.Progress.StageNumber, Player.GetUserPossessionOf(PossessionType.Gold)));
    }

    [Fact]
    public void LaidOverASceneItGoesBackToItsFirstViewAndThenToThatScene()
    {
        _game.Tap("BackButton");
        var main = _game.EnterMainScene().DismissPopups().Main;
        Scenes.Load(DevConsoleSceneLogic.SceneUniqName, SceneLoadMode.Additive);

        // The first Back returns from the ghost view to the console's first view, and only the
        // second leaves the console. The main scene below must be the same object as before, not
        // one loaded again.
        _game.Wait(1).Tap("GhostView").Wait(1).Tap("BackButton").Wait(1).Tap("BackButton").Wait(1);

        Assert.Same(main, _game.Main);
        Assert.True(_game.CanTap(_game.Find("BtnPlay")));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void APromptChangesDataOnlyInADevelopersBuild()
    {
        _game.Tap("GhostView").Wait(1).Tap(Scenes.FindAll<DevGhostShortBoxUI>().First().SDIconControl).Wait(1);

        _game.Tap("InputField").Type("3").Tap("MainView/Button").Wait(1.1f);

        // The expected values follow the build, so the test holds in both: 3 copies in a debug
        // build, otherwise no entry for the ghost at all.
        Assert.Equal(Debug.IsDebugBuild, _game.VisibleTexts.Contains("보유 : 3"));
        Assert.Equal(Debug.IsDebugBuild ? 3 : null, Player.FindUserGhostChar(1)?.Count);
    }

    [Fact]
    public void DeletedDataDoesNotComeBackAtQuit()
    {
        Player.OnExecuteNewbiStart(null);
        Preferences.SetInt("guide", 1);

        // Deleting also asks the game to quit, and a save written on the way out would bring the
        // data back. The restart makes that visible.
        _game.Tap("RemoveGameData").Wait(1).Tap("MainView/Button");
        Assert.True(_game.Run.IsQuitRequested);
        _game.Restart();

        Assert.Equal((false, false), (DataFileManager.Instance.HasFile(NetClientLogic.UserDbSetFn), Preferences.Has("guide")));
    }

    [Fact]
    public void TheLogIsBoundedAndCanBeFilteredUnfoldedAndCleared()
    {
        // Fills the log to its limit, so the error that follows has to push out an old line and
        // leave the count unchanged.
        for (var line = 0; line < LogHistory.Capacity; line++)
            Log.Info("chatter");
        // Thrown and caught for real, so that the row has details to unfold.
        Log.Error(Record.Exception(() => int.Parse("boom"))!);
        Assert.Equal(LogHistory.Capacity, LogHistory.Instance.Count);

        _game.Tap("LogView").Wait(1).Tap("Exception").Wait(0.1f);
        var row = Assert.Single(Scenes.FindAll<DevLogHistoryPieceUI>());
        var folded = row.RectNode.Height;
        _game.Tap(row);
        Assert.True(row.RectNode.Height > folded);

        _game.Tap("Clear");
        Assert.Empty(Scenes.FindAll<DevLogHistoryPieceUI>());
    }
}

/*
 * Exercises the frame around the editing windows: starting and stopping the game inside the tool,
 * placing and dragging windows, and the registry that opens them. The tests act through the
 * shell's buttons or call the registry directly, then look at the loaded scenes, the window bounds
 * and the logged errors. A single loaded scene is the sign that a game was fully stopped. The last
 * test clicks at random with a fixed seed, to reach combinations the others do not name.
 */
using Orn;
using Orn.JsonIO;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The level tool around its windows: quick fights, play tests, windows and grips.</summary>
public sealed class ToolShellTests
{
    [Fact]
    public void QuickFightsRunInTheStripUntilAnyStartButtonStopsThem()
    {
        using var tool = Tool.Open().OpenStage(SingleNormal, 3, 2);
        var (game, shell) = (tool.Game, tool.Shell);
        Assert.Equal("유효하지 않은 챕터및 스테이지 번호입니다.", tool.Click(shell.FightButton).Message);
        tool.Enter(shell.InputChapter, 1).Enter(shell.InputStage, 77).Click(shell.FightButton);
        Assert.Equal(("해당 챕터 및 스테이지 파일이 없습니다", false), (tool.Message, shell.IsActiveInGameApp));

        // Each row stops its fight with a different start button from the one that began it. The
        // last column says whether music is still active after the stop.
        foreach (var (start, stop, scene, keepsMusic) in new[]
        {
            (shell.FightButton, shell.OpenChapterButton, "FightScene", false),
            (shell.FightSurvivalButton, shell.FightSurvivalBossButton, "FightSurvivalScene", true),
            (shell.FightSurvivalBossButton, shell.InAppStartButton, "FightSurvivalBossScene", false),
        })
        {
            // The numbers are entered anew in each round because starting a fight empties the
            // stage field, as the next line checks.
            tool.Enter(shell.InputChapter, 1).Enter(shell.InputStage, 2).Click(start).Game.WaitForNextFight().Wait(3);
            Assert.Equal((scene, ""), (SceneLogic.Current!.SceneName, shell.InputStage.Text));
            // The canvas keeps its own width of 720 units while ending at pixel 480, so it is
            // scaled by 2/3 to fit the strip, not laid out again.
            Assert.Equal(480, SceneLogic.Current.MainCanvas!.PixelRect.Max.X, tolerance: 0.1);
            Assert.Equal(720, SceneLogic.Current.MainCanvas.RectNode.Width, tolerance: 0.1);
            Assert.Contains("게임 종료", game.VisibleTexts);

            // An arrow would otherwise hit the unseen previews of the open stage.
            Assert.DoesNotContain(tool.Field.Field.GetAll<Collider>(), box => box.WorldBounds.Overlaps(Camera.Main!.WorldRect));

            tool.Click(stop);
            Assert.Single(Scenes.Loaded);
            Assert.Equal((keepsMusic, true), (AppContext.BGM!.ActiveBGMName != "", shell.ToolFieldCamera.IsRunning));
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheGameRunsWithoutASaveAndCanBeStoppedWhileItLoads()
    {
        using var tool = Tool.Open();
        tool.Click(tool.Shell.InAppStartButton).Game.WaitForMainScene();
        tool.Click(tool.Shell.InAppStartButton);

        // The second tap comes before the game has loaded. The two seconds let a load that was not
        // stopped finish and show up as a second scene.
        tool.Game.Tap(tool.Shell.InAppStartButton).Tap(tool.Shell.InAppStartButton).Wait(2);

        Assert.Single(Scenes.Loaded);
        Assert.Empty(tool.Game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WinningAPlayTestLeavesThePlayersSaveAlone(bool isQuickFight)
    {
        // The start-up lambda below reads this variable at each start. The first run therefore
        // makes a new player's save, and the restart, with the flag set while the game is closed,
        // opens the tool on the same data.
        var opensTool = false;
        var game = new TestGame(run => (opensTool ? Designer.AtTool : (Action<Run>)TestGame.AsNewPlayer)(run)).WithHeroLevel(20);
        game.Restart(whileClosed: () => opensTool = true);
        using var tool = new Designer(game);
        var save = Util.AppDataFilePath(NetClientLogic.UserDbSetFn);
        var before = Orn.IO.DataFileManager.Instance.ReadFilePath(save);
        // Building the pair also prepares the tool, by filling in the shell's fields or opening
        // the stage. A quick fight is started and stopped by the same button.
        var (start, stop) = isQuickFight
            ? (tool.Enter(tool.Shell.InputChapter, 1).Enter(tool.Shell.InputStage, 1).Shell.FightButton, tool.Shell.FightButton)
            : (tool.OpenStage(SingleNormal, 1, 1).Stage.FightCurrentStageButton, tool.Stage.ExitFightCurrentStageButton);

        tool.Play(start).FightToTheEnd(Archer.Steady).Wait(3);
        // Shows that the win did count in the running game; without it, an unchanged save would
        // prove nothing.
        Assert.Equal(2, game.Progress.StageNumber);
        tool.Click(stop);

        Assert.Equal(1, game.Progress.StageNumber);
        Assert.Equal(before, Orn.IO.DataFileManager.Instance.ReadFilePath(save));
    }

    [Fact]
    public void WindowsOpenBesideTheFieldAndLeaveTheOthersOpen()
    {
        using var tool = Tool.WithEmptyWave();
        var wisp = tool.AddMonster("Wisp", new(1, 1));
        tool.Select(wisp).AddStep(tool.Monster.TweenMovePosButton, "a");
        // The order matters: the part window made by the fourth action is needed by the fifth, and
        // the shrunken screen comes last, with the earlier windows still open.
        Action[] openings =
        [
            () => tool.Click(tool.Stage.CreateObstacleButton).Click(tool.Stage.CreateMonsterButton),
            () => tool.Click(tool.Rows[0].SelectButton),
            () => tool.Click(tool.Monster.ChangeResViewButton),
            () => tool.Click(tool.Monster.CreateCollisionObjectButton),
            () => tool.Click(tool.Part.GoTargetMonsterButton),
            () => Screen.Resize(1000, 900),
        ];

        foreach (var (index, open) in openings.Index())
        {
            open();
            tool.Game.Step();
            // A picker opens over the other, which stays open beneath it.
            if (index == 0)
                Assert.True(tool.Window<ToolFieldObstaclePickEditor>().IsVisible && tool.Window<ToolFieldMonsterPickEditor>().IsVisible);
            // Read again after each action, since resizing the screen moves the field too.
            var field = tool.Field.FightCamera.PixelRect;
            // One unit is taken off the far corner, so that a window ending exactly at the edge of
            // the safe area still counts as inside.
            Assert.All(tool.OpenWindows.Select(window => window.RectNode.WorldBounds), area =>
                Assert.True(!area.Overlaps(field) && Screen.SafeArea.Contains(area.Max - Vector2.One) && area.Y >= 0));
        }
    }

    [Fact]
    public void AWindowMovesByItsTitleAndResizesWithinItsLimits()
    {
        using var tool = Tool.WithEmptyWave();
        var (game, window, wisp) = (tool.Game, tool.Chapters.RectNode, tool.AddMonster("Wisp", new(0, 4)));
        var (before, title) = (window.WorldBounds, game.PointOf(window.Require("Title")));

        game.Drag(title, title + new Vector2(-400, -20));
        Assert.Equal(before with { X = before.X - 400, Y = before.Y - 20 }, window.WorldBounds);
        Assert.Null(game.Platform.CursorPicture);
        // The window was dragged over the field, so a click on the wisp now lands on it and
        // selects nothing.
        Assert.False(tool.Select(wisp).Monster.IsVisible);

        // Y points up, so pulling the corner down by 30 makes the window 30 taller. The second
        // drag asks for far less than the minimum in both directions and stops there.
        DragCorner(40, -30);
        Assert.Equal(before.Size + new Vector2(40, 30), window.Size);
        DragCorner(-300, 340);
        Assert.Equal(window.Require("Corner").Require<ToolWindosResizePanel>().MinSize, window.Size);

        void DragCorner(float x, float y) =>
            game.Drag(game.PointOf(window.Require("Corner")), game.PointOf(window.Require("Corner")) + new Vector2(x, y));
    }

    [Fact]
    public void TheRegistryKeepsItsPromisesAboutCallbacks()
    {
        using var tool = Tool.Open();
        var (registry, calls) = (tool.Shell.Editor, new List<string>());
        // The same window is opened twice without closing. The set-up callback runs both times,
        // but the first closing callback stays in force: "closed second" is missing from the list
        // expected below.
        foreach (var name in new[] { "first", "second" })
            registry.OpenEditor<TooFightChapterEditor>(
                "FightChapterEditor", _ => calls.Add("set up " + name), () => calls.Add("closed " + name));
        DevToolEditor.ShowOKMessageBox("Hello", () => calls.Add("read"));
        tool.Game.Step();

        tool.Close(tool.Chapters).Click(registry.OKMessageBox.buttons[0]);

        Assert.Equal(["set up first", "set up second", "closed first", "read"], calls);
        Assert.Null(tool.Message);
        // Asking for an unknown window without a template gives null and logs one error, unlike
        // the failed openings by template in AWindowIsMadeFromItsTemplateOnce, which log none.
        Assert.Null(registry.OpenEditor<ToolEditorWindow>("Nothing", null, null));
        Assert.Contains("FindEditor Error Nothing", Assert.Single(tool.Game.Errors));
    }

    [Theory]
    [InlineData("Title", "Tool/MoveCursor")]
    [InlineData("Corner", "Tool/ResizeCursor")]
    public void AGripShowsItsCursorWhileItIsHeld(string grip, string cursor)
    {
        using var tool = Tool.Open().OpenChapter(SingleNormal, 1);
        var (game, input) = (tool.Game, Run.Current.InputQueue);
        // The pointer is driven by hand because the cursor must be checked between press and
        // release, which a finished drag would not allow.
        input.MovePointer(game.PointOf(tool.Chapters.Node.Require(grip)));
        input.Press(PointerButton.Left);
        game.Step(2);
        Assert.Equal(cursor, game.Platform.CursorPicture);

        input.Release(PointerButton.Left);
        game.Step(2);
        Assert.Null(game.Platform.CursorPicture);
    }

    [Fact]
    public void AWindowIsMadeFromItsTemplateOnce()
    {
        using var tool = Tool.Open();
        var registry = tool.Shell.Editor;
        // The run gets a catalog of its own: the game's is shared by every test running meanwhile.
        var wisp = FieldPaths.Monster("Wisp");
        Run.Current.Catalog = new Catalog()
            .Add("Notes", () => Kit.Box("Template").Sized(200, 100).Scaled(2).With(new ToolEditorWindow()))
            .Add(wisp, WispshotGame.Catalog.Templates[wisp].Build);
        // One template does not exist and the other has no window component. Both give null and
        // leave nothing under the name, or the next opening would not build "Notes".
        Assert.Null(Open("Missing"));
        Assert.Null(Open(wisp));

        var window = Open("Notes")!;
        Assert.Equal(("NotesWindow", true, registry.ChildView), (window.Node.Name, window.IsVisible, window.Node.Parent));
        // The template's size is kept, but its scale of 2 is set back to 1.
        Assert.Equal((new Vector2(200, 100), Vector3.One), (window.RectNode.Size, window.Node.LocalScale));
        // An existing window is found by its own name before the template matters, so even a
        // missing template returns it.
        Assert.Same(window, Open("Missing"));
        Assert.Empty(tool.Game.Errors);

        ToolEditorWindow? Open(string template) => registry.OpenEditor<ToolEditorWindow>("NotesWindow", template, null, null);
    }

    [Fact]
    public void ClickingAboutAtRandomBreaksNothing()
    {
        using var tool = Tool.Open().OpenStage(SingleNormal, 14, 4);
        // The fixed seed makes a failure repeatable. Adding, removing or reordering calls to
        // random changes the whole run.
        var (game, random) = (tool.Game, new Random(1));
        for (var turn = 0; turn < 600; turn++)
        {
            // Collected afresh each turn, as windows come and go. Controls that would leave,
            // switch or remove the open stage are left out, and the button that ends a play test
            // is added so that a started fight can be stopped.
            var controls = tool.Shell.Editor.ChildView.GetAll<Control>().Where(control => control.TakesInput)
                .Where(control => control.Node.GetInParents<TooFightChapterEditor>() is null
                    && control != tool.Stage.ExitButton!.Button)
                .Except([tool.Stage.RemoveStageButton.Button]).Append(tool.Stage.ExitFightCurrentStageButton.Button)
                .Where(control => game.CanTap(control.Node)).ToList();
            switch (controls[random.Next(controls.Count)])
            {
                case InputField field:
                    tool.Enter(field, random.Next(-2, 5));
                    break;
                // A list without options fails this pattern and is merely clicked below, since
                // there would be no position to choose.
                case Dropdown { Options.Count: > 0 } list:
                    tool.Choose(list, random.Next(list.Options.Count));
                    break;
                case var control:
                    tool.Click(control);
                    break;
            }

            game.Drag(Somewhere(), Somewhere(), frames: 2, random.Next(2) == 0 ? PointerButton.Left : PointerButton.Right);
        }

        Assert.Empty(game.Errors);

        Vector2 Somewhere() => tool.PointAt(new(random.Next(-2, 3), random.Next(0, 4)));
    }
}

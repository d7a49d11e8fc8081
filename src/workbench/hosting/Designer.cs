using System.Globalization;
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>Works the level tool as a designer would: by mouse and keyboard only.</summary>
public sealed class Designer(TestGame game) : IDisposable
{
    public TestGame Game { get; } = Started(game);

    public LevelToolSceneLogic Shell => Scenes.FindAll<LevelToolSceneLogic>().Single();
    public ToolFightFieldViewLogic Field => Shell.ViewLogic;
    public TooFightChapterEditor Chapters => Window<TooFightChapterEditor>();
    public TooFightStageEditor Stage => Window<TooFightStageEditor>();
    public ToolFightMonsterEditor Monster => Window<ToolFightMonsterEditor>();
    public ToolFightMonsterCollisionObjEditor Part => Window<ToolFightMonsterCollisionObjEditor>();
    public ToolFieldObstacleEditor Obstacle => Window<ToolFieldObstacleEditor>();
    public ToolFightFieldViewTweenEditor Step => Window<ToolFightFieldViewTweenEditor>();

    /// <summary>The wave that stands on the field.</summary>
    public FightSubStageConfig Wave => Stage.EditSubStage ?? throw new InvalidOperationException("No wave is chosen.");

    public IEnumerable<ToolEditorWindow> OpenWindows => Shell.Editor.Editor.Values.Where(window => window.IsVisible);

    /// <summary>The rows of the open object editor's motion, from the top.</summary>
    public IReadOnlyList<ToolTweenMotionSequenceBoxUI> Rows => [.. Shell.Editor.ChildView.GetAll<ToolTweenMotionSequenceBoxUI>()];

    /// <summary>The text of the message box, if it shows.</summary>
    public string? Message => Shell.Editor.OKMessageBox is { IsRunning: true } box ? box.MessageText.Text : null;

    /// <summary>A start that opens the tool on a wide screen, as the desktop program does.</summary>
    public static void AtTool(Run run)
    {
        Screen.Resize((int)ToolTheme.ScreenSize.X, (int)ToolTheme.ScreenSize.Y);
        Scenes.Load(LevelToolSceneLogic.SceneName);
    }

    public T Window<T>() where T : ToolEditorWindow => Shell.Editor.Editor.Values.OfType<T>().Single();

    /// <summary>Clicks a control, and waits a frame for whatever that opens to start.</summary>
    public Designer Click(NodeRef control)
    {
        if (!Game.CanTap(control.Node) && control.Node.GetInParents<ScrollView>() is not null)
            Game.ScrollTo(control);

        Game.Tap(control).Step();
        return this;
    }

    public Designer Close(ToolEditorWindow window) => Click(window.ExitButton!);

    /// <summary>Types over what a field holds.</summary>
    public Designer Enter(InputField field, object value)
    {
        Click(field).Game.Type(Convert.ToString(value, CultureInfo.InvariantCulture)!).Press(Key.Enter);
        return this;
    }

    public Designer Choose(Dropdown list, string option) => Choose(list, list.Options.ToList().IndexOf(option));

    public Designer Choose(Dropdown list, int index) =>
        Click(list).Click(Game.Find("Options").GetInChildren<ScrollView>()!.Content.Children[index]);

    public Designer OpenChapter(FightPlayMode mode, int chapter) => Click(Shell.OpenChapterButton)
        .Choose(Chapters.DropdownSeletedFightMode, (int)mode)
        .Choose(Chapters.DropdownSeletedChapter, $"{chapter:D3}");

    /// <summary>Opens a stage and puts its first wave on the field.</summary>
    public Designer OpenStage(FightPlayMode mode, int chapter, int stage) =>
        OpenChapter(mode, chapter).Choose(Chapters.DropdownSeletedStage, $"{stage:D4}").Choose(Stage.SubStageDropDownList, 1);

    /// <summary>Adds a wave to the open stage and puts it on the field.</summary>
    public Designer AddWave() =>
        Click(Stage.CreateSubStageButton).Choose(Stage.SubStageDropDownList, Stage.EditStage!.SubStageCount);

    public Designer Pick(string template) => Click(Game.Find($"Content/{template}/Button"));

    /// <summary>Picks a monster and drags it to a place on the field.</summary>
    public FightMonsterBuilderConfig AddMonster(string template, Vector2 place) =>
        Click(Stage.CreateMonsterButton).Pick(template).Placed(Wave.Monsters[^1], place);

    public FightObstacleBuilderConfig AddObstacle(string template, Vector2 place) =>
        Click(Stage.CreateObstacleButton).Pick(template).Placed(Wave.Obstacles[^1], place);

    /// <summary>Names a new step and presses one of the three buttons that create it.</summary>
    public Designer AddStep(ButtonControl kind, string name) =>
        Enter(kind.Node.Parent!.GetInChildren<InputField>()!, name).Click(kind);

    /// <summary>Presses a button that starts a fight, and closes the guide if a first fight shows it.</summary>
    public TestGame Play(ButtonControl button)
    {
        Click(button).Game.WaitForNextFight().Wait(2);
        if (Game.TopDialog is FightSimpleGuidePopupDialog guide)
            Game.Tap(guide.ExitButton).Wait(1);
        return Game;
    }

    /// <summary>Clicks an object on the field.</summary>
    public Designer Select(IFieldObjectBuilder record)
    {
        Game.Tap(PointOn(record)).Step();
        return this;
    }

    /// <summary>Drags an object to a place on the field.</summary>
    public Designer Drag(IFieldObjectBuilder record, Vector2 place)
    {
        Game.Drag(PointOn(record), PointAt(place), frames: 4, PointerButton.Right);
        return this;
    }

    /// <summary>Where a place on the field is on the screen.</summary>
    public Vector2 PointAt(Vector2 place) => Field.FightCamera.WorldToScreen(Field.Field.ToWorld(place));

    public Node PreviewOf(IFieldObjectBuilder record) =>
        Field.FindPreview(record)?.Node ?? throw new InvalidOperationException($"{record.UniqueName} is not on the field.");

    public void Dispose() => Game.Dispose();

    static TestGame Started(TestGame game)
    {
        game.Step(2);
        return game;
    }

    Vector2 PointOn(IFieldObjectBuilder record) =>
        Field.FightCamera.WorldToScreen(PreviewOf(record).Require<Collider>().WorldBounds.Center);

    T Placed<T>(T record, Vector2 place) where T : IFieldObjectBuilder
    {
        Drag(record, place);
        return record;
    }
}

/*
 * Registers the level tool's scene in the catalog and builds its nodes. Build makes the field and
 * the editor windows first, because the scene's logic is handed references to both, and then lays
 * out the toolbar and the desk from the controls that this logic holds. StripShare divides the
 * screen: InStrip ends its parts there, and the desk begins there. One canvas lies behind the
 * world and one over it, with the field between them.
 */
using static Kit;
using static ToolKit;
using static ToolTheme;

/// <summary>
/// The level tool's scene: the strip with the field on the left, and on the right a toolbar over a desk of windows.
/// </summary>
public static class LevelToolLayout
{
    /// <summary>
    /// The field's camera gets one more, −1, and so draws over the backdrop.
    /// </summary>
    const int BackdropDepth = -2;

    public static Catalog AddLevelTool(this Catalog catalog) => catalog.AddScene(LevelToolSceneLogic.SceneName, Build);

    static IEnumerable<Node> Build()
    {
        // Leaves the world to the field's camera, and gives only the background colour and the
        // Backdrop canvas.
        var camera = new Node("ToolMainCamera").Add(new Camera { Depth = BackdropDepth, ShowsWorld = false, Background = Strip });
        var (field, fieldRoot) = ToolFieldLayout.Build(BackdropDepth + 1);
        // Kept in a variable because it is needed three times: among the windows, for its menu on
        // the desk, and by the hint.
        var stage = StageEditorLayout.Build();
        var windows = Box("ChildView",
            ChapterEditorLayout.Build(), stage,
            ObjectEditorLayout.Monster(), ObjectEditorLayout.Part(), ObjectEditorLayout.Obstacle(),
            PickerLayout.Monsters(), PickerLayout.Obstacles(), StepEditorLayout.Build());

        // The controls made here have no place on the screen until Toolbar and the desk take them
        // in, so the shell must come before both.
        var shell = new LevelToolSceneLogic
        {
            OpenChapterButton = Push("Chapters", Accent).Wide(92),
            InAppStartButton = Push("게임 시작").Wide(84),
            InputChapter = IntegerEntry().Wide(46),
            InputStage = IntegerEntry().Wide(46),
            FightButton = Push("Normal").Wide(72),
            FightSurvivalButton = Push("Survival").Wide(72),
            FightSurvivalBossButton = Push("Boss").Wide(72),
            AudioOnOffButton = SoundButton(),
            ToolMainCamera = camera,
            ToolFieldCamera = field.FightCamera,
            MainAudioListener = field.TargetAudioListener,
            Editor = new DevToolEditor { ChildView = windows, OKMessageBox = MessageBar() },
            ViewLogic = field,
            ToolRootView = Box("Desk").Stretch(),
            ToolFieldRootView = fieldRoot,
        };

        // The windows are inset by the heights of the toolbar and the message bar plus a margin,
        // which keeps them clear of both.
        var desk = shell.ToolRootView.With(new Image { Color = Desk }).Holding(
            Toolbar(shell),
            windows.Stretch(new(Top: ToolbarHeight + Margin, Bottom: StatusHeight + Margin)),
            shell.Editor.OKMessageBox,
            stage.FightCurrentStageMenuView);
        // Anchors are shares of the parent, so the desk runs from the strip's edge to the right
        // side at any screen size. InStrip must use the same share, or the two would overlap or
        // leave a gap.
        desk.AnchorMin = new(StripShare, 0);
        // The text starts empty and is set by ToolFieldHint in each late frame. That component
        // looks for the label on its own node, so it has to be added to the note itself.
        var hint = InStrip(CenteredNote("", Muted).With(new ToolFieldHint(field, stage)).High(23).At(Anchor.Bottom).RectNode);

        // The field's root stands beside the canvases and not inside one, since it belongs to the
        // world.
        return
        [
            new Node(LevelToolSceneLogic.SceneName).With(shell.Editor, shell),
            camera.Node,
            fieldRoot,
            ToolCanvas("Backdrop", new Canvas { Pass = RenderPass.BehindWorld, Camera = camera }, EmptyStrip()),
            ToolCanvas("ToolCanvas", new Canvas { Pass = RenderPass.Overlay }, desk, hint),
        ];
    }

    /// <summary>
    /// Both canvases scale from the same reference size, which keeps the backdrop's strip in line
    /// with the desk and the hint.
    /// </summary>
    static RectNode ToolCanvas(string name, Canvas canvas, params IEnumerable<NodeRef> content) =>
        Box(name, content).With(new CanvasScaler { ReferenceSize = ScreenSize, ShowsAll = true }, canvas);

    /// <summary>
    /// The zoom and time buttons were made with the field, which keeps its references to them; here
    /// they are only given their place.
    /// </summary>
    static RectNode Toolbar(LevelToolSceneLogic shell) => Row(Gap,
            shell.OpenChapterButton, Separator(),
            shell.InAppStartButton, Separator(),
            Heading("Quick fight").Wide(76),
            Caption("Chapter", 52), shell.InputChapter, Caption("Stage", 38), shell.InputStage,
            shell.FightButton, shell.FightSurvivalButton, shell.FightSurvivalBossButton,
            Spring(),
            shell.ViewLogic.CameraPosFixButton.Wide(108), shell.ViewLogic.GameTimerStopButton.Wide(98), shell.AudioOnOffButton)
        .Named("Toolbar").With(new Image { Color = Sheet }).Padded(Margin).High(ToolbarHeight).StretchX().At(Anchor.Top);

    /// <summary>
    /// The line is 1 wide in a box of 12, which leaves it space on both sides.
    /// </summary>
    static RectNode Separator() => Box("Separator", Plate(Edge).Sized(1, 20)).Wide(12);

    static ButtonControl SoundButton()
    {
        var icon = Icon("Sound", 19).Tinted(Theme.Green);
        var button = Push(Edge, icon).Wide(34);
        // Code that restyles the button through its target graphic then changes the icon and
        // leaves the plate alone.
        button.Button.TargetGraphic = icon;
        return button;
    }

    static ToolEditorMessageBox MessageBar()
    {
        var (glow, text, ok) = (Plate(Accent), Note(), Push("OK", Accent).Named("OK").Wide(72));
        // Rich text is off, so a message containing tags shows them as they are written.
        text.Style = text.Style with { Size = 15, Ellipsis = true, RichText = false };
        var bar = Row(2 * Gap, glow.Stretch(), Plate(Highlight).Wide(4).StretchY(), text.StretchY(), ok)
            .Named("OKMessageBox").With(new Image { Color = Trim }).Padded(new(Right: Margin))
            .High(StatusHeight).StretchX().At(Anchor.Bottom).Hidden();
        // The bar is both the node that carries the component and the view that it is given.
        return bar.Add(new ToolEditorMessageBox { MainView = bar, MessageText = text, buttons = [ok], Glow = glow });
    }

    /// <summary>
    /// Lies on the canvas behind the world, so the field's own scenery covers it once the field is
    /// shown.
    /// </summary>
    static RectNode EmptyStrip() => InStrip(Column(Gap,
        Picture("Fight/Monster/Wisp").Sized(96).Tinted(Muted.WithAlpha(0.35f)),
        CenteredNote("Level tool", Highlight),
        CenteredNote("Press Chapters and open a stage to see it here.", Muted)).Stretch());

    /// <summary>Narrows what stretches across the screen to the strip.</summary>
    static RectNode InStrip(RectNode part)
    {
        // Only the right anchor moves: a part that spanned 0 to 1 now spans 0 to StripShare, with
        // its vertical anchors unchanged.
        part.AnchorMax = part.AnchorMax with { X = StripShare };
        return part;
    }
}

using Datastructure;
using static Kit;
using static ToolKit;

/// <summary>The three object editors' windows: a picture and commands, the object's fields, then its motion.</summary>
static class ObjectEditorLayout
{
    const float MinHeight = 580, PictureSide = 145;

    public static ToolEditorWindow Monster()
    {
        var panel = new ToolFightMonsterEditorDefaultViewUI
        {
            InputMaxHp = IntegerEntry(),
            InputGold = IntegerEntry(),
            InputLimiteTime = DecimalEntry(step: 1),
            TypeSelect = Menu(),
            ToggleSelfAnimation = Tick("Self-animated: plays no motion"),
        };
        var editor = new ToolFightMonsterEditor
        {
            DefaultView = panel,
            ChangeResViewButton = Push("Change art..."),
            CreateCollisionObjectButton = Push("Add collision part"),
            DevActiveCollider = Push(),
        };
        return Build(editor, ToolFightMonsterEditor.WindowName, "Monster",
            commands: [editor.ChangeResViewButton, editor.CreateCollisionObjectButton, editor.DevActiveCollider],
            Pair("Hit points", panel.InputMaxHp, "Gold", panel.InputGold),
            Pair("Time limit", panel.InputLimiteTime, "Rank", panel.TypeSelect),
            Line("", panel.ToggleSelfAnimation));
    }

    public static ToolEditorWindow Part()
    {
        var editor = new ToolFightMonsterCollisionObjEditor
        {
            DefaultView = new(), DropResNames = Menu(), GoTargetMonsterButton = Push("Go to its monster"),
        };
        return Build(editor, ToolFightMonsterCollisionObjEditor.WindowName, "Collision part",
            commands: [Line(Caption("Art", 26), editor.DropResNames), editor.GoTargetMonsterButton]);
    }

    public static ToolEditorWindow Obstacle()
    {
        var panel = new ToolObstacleEditorDefaultViewUI { ToggleReflection = Tick("Reflects"), ToggleExplosion = Tick("Bursts") };
        return Build(new ToolFieldObstacleEditor { DefaultView = panel }, ToolFieldObstacleEditor.WindowName, "Obstacle",
            commands: [],
            Line("When hit", panel.ToggleReflection, panel.ToggleExplosion));
    }

    public static ToolTweenMotionSequenceBoxUI StepRow()
    {
        var row = new ToolTweenMotionSequenceBoxUI
        {
            TweenName = Note(),
            TweenType = Note("", ToolTheme.Muted),
            InputSeqeunceNum = IntegerEntry().Wide(46),
            InputSequenceInterval = DecimalEntry().Wide(46),
            SelectButton = Push("Edit", ToolTheme.Accent).Wide(66),
            RemoveButton = Push("Remove").Wide(66),
        };
        row.TweenName.Style = row.TweenName.Style with { Ellipsis = true, RichText = false };
        return Form(
                Line(row.TweenName, Caption("Order", 40), row.InputSeqeunceNum, row.SelectButton),
                Line(row.TweenType, Caption("Pause", 40), row.InputSequenceInterval, row.RemoveButton))
            .Named("Step").Spaced(3).Padded(new(8, 4, 6, 4)).With(new ToolFace(ToolTheme.Sheet)).Add(row);
    }

    static ToolEditorWindow Build<TConfig, TPanel>(
        ToolObjectEditor<TConfig, TPanel> editor, string name, string title, NodeRef[] commands, params NodeRef[] fields)
        where TConfig : class, IFieldObjectBuilder
        where TPanel : ToolObjectPanel<TConfig>
    {
        var panel = editor.DefaultView;
        editor.TweenSequenceScroll.Content.Padded(4).Holding(editor.TweenSequencePrefab);
        return Window(editor, name, title, ToolTheme.ObjectPlace, MinHeight, Form(
            Line(
                Plate(ToolTheme.Hollow, ToolTheme.Radius).Sized(PictureSide).Masked()
                    .Holding(editor.CharViewParent.Sized(PictureSide - 12).Holding(editor.StandIn)),
                Form([Line(editor.NameText), .. commands, Line(editor.ObjectCopyButton, editor.RemoveButton)]).StretchY())
                .High(PictureSide),
            Rule(),
            Form(
            [
                Pair("Position X", panel.InputPosX, "Position Y", panel.InputPosY),
                Pair("Scale X", panel.InputScaleX, "Scale Y", panel.InputScaleY),
                Pair("Draw order", panel.InputSortLayer, "", Spring()),
                .. fields,
            ]).With(panel),
            editor.ActiveTweenMotionView.Holding(
                Rule(),
                Heading("Motion"),
                Line("New step", TextEntry().Named(ToolObjectEditor<TConfig, TPanel>.StepNameInput),
                    editor.TweenMovePosButton.Wide(48), editor.TweenMoveJumpButton.Wide(48), editor.TweenSacleButton.Wide(48))),
            editor.ActiveTweenSequenceView.StretchY().Holding(
                Pair("Loop type", editor.DropLoopType, "Loops", editor.InputLoopCount),
                Pair("Delay", editor.InputDelay, "", Spring()),
                editor.TweenSequenceScroll.With(new ToolFace(ToolTheme.Hollow)).StretchX().StretchY()),
            Line(editor.PreviewButton, editor.AllPreviewButton)).Padded(ToolTheme.Margin));
    }
}

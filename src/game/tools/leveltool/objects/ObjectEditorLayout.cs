using Datastructure;
using static Kit;
using static ToolKit;

/// <summary>The three object editors' windows: a picture and commands, the object's fields, then its motion.</summary>
static class ObjectEditorLayout
{
    const float MinHeight = 580, PictureSide = 145;

    public static ToolFightMonsterEditor Monster() => Window<ToolFightMonsterEditor>(
        ToolFightMonsterEditor.WindowName, "Monster", ToolTheme.ObjectPlace, MinHeight, editor => Body(editor,
            commands:
            [
                editor.ChangeResViewButton = Push("Change art..."),
                editor.CreateCollisionObjectButton = Push("Add collision part"),
                editor.DevActiveCollider = Push(""),
            ],
            fields: panel =>
            [
                Pair("Hit points", panel.InputMaxHp = IntegerEntry(), "Gold", panel.InputGold = IntegerEntry()),
                Pair("Time limit", panel.InputLimiteTime = DecimalEntry(step: 1), "Rank", panel.TypeSelect = Menu()),
                Line("", panel.ToggleSelfAnimation = Tick("Self-animated: plays no motion")),
            ]));

    public static ToolFightMonsterCollisionObjEditor Part() => Window<ToolFightMonsterCollisionObjEditor>(
        ToolFightMonsterCollisionObjEditor.WindowName, "Collision part", ToolTheme.ObjectPlace, MinHeight, editor => Body(editor,
            commands:
            [
                Line(Caption("Art", 26), editor.DropResNames = Menu()),
                editor.GoTargetMonsterButton = Push("Go to its monster"),
            ],
            fields: _ => []));

    public static ToolFieldObstacleEditor Obstacle() => Window<ToolFieldObstacleEditor>(
        ToolFieldObstacleEditor.WindowName, "Obstacle", ToolTheme.ObjectPlace, MinHeight, editor => Body(editor,
            commands: [],
            fields: panel =>
                [Line("When hit", panel.ToggleReflection = Tick("Reflects"), panel.ToggleExplosion = Tick("Bursts"))]));

    static RectNode Body<TConfig, TPanel>(
        ToolObjectEditor<TConfig, TPanel> editor, IEnumerable<NodeRef> commands, Func<TPanel, IEnumerable<NodeRef>> fields)
        where TConfig : class, IFieldObjectBuilder
        where TPanel : ToolObjectPanel<TConfig>, new()
    {
        var panel = editor.DefaultView = new TPanel();
        return Form(
            Line(
                PictureFrame(editor.CharViewParent = Box("CharView").Sized(PictureSide - 12)),
                Form(
                [
                    editor.NameText = Heading().High(ToolTheme.LineHeight),
                    .. commands,
                    Line(editor.ObjectCopyButton = Push("Copy"), editor.RemoveButton = Push("Delete", ToolTheme.Danger)),
                ]).StretchY()).High(PictureSide),
            Rule(),
            Form(
            [
                Pair("Position X", panel.InputPosX = DecimalEntry(), "Position Y", panel.InputPosY = DecimalEntry()),
                Pair("Scale X", panel.InputScaleX = DecimalEntry(), "Scale Y", panel.InputScaleY = DecimalEntry()),
                Pair("Draw order", panel.InputSortLayer = IntegerEntry(), "", Spring()),
                .. fields(panel),
            ]).With(panel),
            editor.ActiveTweenMotionView = Form(
                Rule(),
                Heading("Motion"),
                Line("New step",
                    TextEntry().Named(ToolObjectEditor<TConfig, TPanel>.StepNameInput),
                    editor.TweenMovePosButton = Push("Move").Wide(48),
                    editor.TweenMoveJumpButton = Push("Jump").Wide(48),
                    editor.TweenSacleButton = Push("Scale").Wide(48))).Grouped(),
            editor.ActiveTweenSequenceView = Form(
                Pair("Loop type", editor.DropLoopType = Menu(), "Loops", editor.InputLoopCount = IntegerEntry()),
                Pair("Delay", editor.InputDelay = DecimalEntry(), "", Spring()),
                editor.TweenSequenceScroll = Scrolled(Form(editor.TweenSequencePrefab = Template.Copyable(StepRow)).Padded(4))
                    .With(new ToolFace(ToolTheme.Hollow)).StretchX().StretchY()).StretchY().Grouped(),
            Line(
                editor.PreviewButton = Push(editor.PreviewTxt = CenteredNote()),
                editor.AllPreviewButton = Push(editor.AllPreviewTxt = CenteredNote()))).Padded(ToolTheme.Margin);
    }

    static Image PictureFrame(RectNode holder) => Plate(ToolTheme.Hollow, ToolTheme.Radius).Sized(PictureSide).Masked()
        .Holding(CenteredNote("See the field", ToolTheme.Muted).With(new ShownWhileEmpty(holder)), holder);

    static ToolTweenMotionSequenceBoxUI StepRow()
    {
        var row = new ToolTweenMotionSequenceBoxUI
        {
            TweenName = Note(),
            TweenType = Note("", ToolTheme.Muted),
            InputSeqeunceNum = IntegerEntry().Wide(46),
            InputSequenceInterval = DecimalEntry().Wide(46),
            SelectButton = Push("Edit", ToolTheme.Accent).Wide(60),
            RemoveButton = Push("Remove").Wide(60),
        };
        row.TweenName.Style = row.TweenName.Style with { Ellipsis = true, RichText = false };
        return Form(
                Line(row.TweenName, Caption("Order", 40), row.InputSeqeunceNum, row.SelectButton),
                Line(row.TweenType, Caption("Pause", 40), row.InputSequenceInterval, row.RemoveButton))
            .Named("Step").Spaced(3).Padded(new(8, 4, 6, 4)).With(new ToolFace(ToolTheme.Sheet)).Add(row);
    }

    sealed class ShownWhileEmpty(Node holder) : Component
    {
        protected override void OnLateFrame() => Node.Require<Label>().Enabled = holder.Children is not [{ IsActive: true }];
    }
}

using static Kit;
using static ToolKit;

// The controls that all three windows have are made here, once. ObjectEditorLayout arranges them.
public abstract partial class ToolObjectEditor<TConfig, TPanel>
{
    public RectNode CharViewParent { get; } = Box("CharView");

    /// <summary>A faint still of the picture, which fills its frame while it is hidden.</summary>
    public Image StandIn { get; } = Picture(side: 0).Tinted(Color.White.WithAlpha(0.45f));

    /// <summary>Shows the unique name, by which the validation speaks of an object.</summary>
    public Label NameText { get; } = Heading();

    public ButtonControl ObjectCopyButton { get; } = Push("Copy");
    public ButtonControl RemoveButton { get; } = Push("Delete", ToolTheme.Danger);

    public CanvasGroup ActiveTweenMotionView { get; } = Form().Grouped();
    public ButtonControl TweenMovePosButton { get; } = Push("Move");
    public ButtonControl TweenMoveJumpButton { get; } = Push("Jump");
    public ButtonControl TweenSacleButton { get; } = Push("Scale");

    public CanvasGroup ActiveTweenSequenceView { get; } = Form().Grouped();
    public Dropdown DropLoopType { get; } = Menu();
    public InputFieldControl InputLoopCount { get; } = IntegerEntry();
    public InputFieldControl InputDelay { get; } = DecimalEntry();
    public ScrollView TweenSequenceScroll { get; } = Scrolled(Form());
    public ToolTweenMotionSequenceBoxUI TweenSequencePrefab { get; } = Template.Copyable(ObjectEditorLayout.StepRow);

    public ButtonControl PreviewButton { get; } = Push();
    public ButtonControl AllPreviewButton { get; } = Push();
    public Label PreviewTxt => LabelOf(PreviewButton);
    public Label AllPreviewTxt => LabelOf(AllPreviewButton);
}

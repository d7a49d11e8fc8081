/*
 * Creates the shared controls through property initializers, so each panel has its own set before
 * the layout places them and OnCreated binds them. They start without a step's values:
 * OnUpdateView fills them in later.
 */
using static ToolKit;

// The controls that all three panels have are made here, once. StepEditorLayout arranges them.
public abstract partial class ToolStepPanel
{
    public Label InitTargetPositonText { get; } = Note("", ToolTheme.Muted);
    public Label CurrentTargetPositonText { get; } = Note("", ToolTheme.Muted);
    public InputFieldControl InputDuration { get; } = DecimalEntry();
    /// <summary>
    /// The chosen index is cast to the ease enum, so the options must keep the enum's order. The
    /// loop type works the same way.
    /// </summary>
    public Dropdown DropCurveEase { get; } = Menu();
    public Dropdown DropLoopType { get; } = Menu();
    public InputFieldControl InputLoopCount { get; } = IntegerEntry();

    public Toggle ToggleStartAction { get; } = Tick();
    /// <summary>
    /// Its options are the target's animations, set anew by ShowActions for each step shown.
    /// </summary>
    public Dropdown InputStartAnimaiton { get; } = Menu();
    public InputFieldControl InputStartAnimaitonScale { get; } = DecimalEntry(step: 1);
    public Toggle ToggleStartAnimFlipX { get; } = Tick();

    public Toggle ToggleStepAction { get; } = Tick();
    public Dropdown InputStepAnimaiton { get; } = Menu();
    public InputFieldControl InputStepAnimaitonScale { get; } = DecimalEntry(step: 1);
    public Toggle ToggleStepAnimFlipX { get; } = Tick();

    public Toggle ToggleEndAction { get; } = Tick();
    public Dropdown InputEndAnimaiton { get; } = Menu();
    public InputFieldControl InputEndAnimaitonScale { get; } = DecimalEntry(step: 1);
    public Toggle ToggleEndAnimFlipX { get; } = Tick();

    public ButtonControl PreviewButton { get; } = Push("Play or stop this step");
}

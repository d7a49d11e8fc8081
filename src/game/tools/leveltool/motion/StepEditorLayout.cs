/*
 * Builds the step editor and arranges its controls. Build creates the editor with its three
 * panels, then lays each panel out through Panel, which frames the values of one kind of step with
 * the controls that the kinds share. The panels lie in the same page and start hidden; the
 * editor's TryInit later shows the one whose kind matches the step.
 */
using static ToolKit;

/// <summary>The step editor's window, with a panel for each kind of step.</summary>
static class StepEditorLayout
{
    /// <summary>
    /// Used by both the caption row and ActionLine, so that the columns line up.
    /// </summary>
    const float TickWidth = 34, SpeedWidth = 56;

    public static ToolFightFieldViewTweenEditor Build()
    {
        // The move panel needs no entries from here, because ToolOffsetStepPanel makes its own;
        // the jump and scale panels require theirs.
        var editor = new ToolFightFieldViewTweenEditor
        {
            TweenNameText = Note(),
            TweenMovePosUI = new(),
            TweenJumpUI = new() { InputJumpPower = DecimalEntry(), InputNumJumps = IntegerEntry() },
            TweenScaleUI = new() { InputScaleX = DecimalEntry(), InputScaleY = DecimalEntry() },
        };
        var (move, jump, scale) = (editor.TweenMovePosUI, editor.TweenJumpUI, editor.TweenScaleUI);
        return Window(editor, ToolFightFieldViewTweenEditor.WindowName, "Motion step", ToolTheme.StepPlace, minHeight: 120, Page(
            editor.TweenNameText,
            Panel(move, Offset("Move by", move)),
            Panel(jump, Offset("Jump by", jump), Pair("Hop height", jump.InputJumpPower, "Hops", jump.InputNumJumps)),
            Panel(scale, Pair("Grow by X", scale.InputScaleX, "Grow by Y", scale.InputScaleY))));
    }

    /// <summary>
    /// The verb heads both entries: "Move by" gives "Move by X" and "Move by Y".
    /// </summary>
    static RectNode Offset(string verb, ToolOffsetStepPanel panel) =>
        Form(Pair($"{verb} X", panel.InputPosX, $"{verb} Y", panel.InputPosY), Line("", panel.GetTargetMovePosButton));

    /// <summary>
    /// The values go between the start positions and the timing. The panel is attached to the form
    /// it describes, so switching the panel's node shows or hides the whole form.
    /// </summary>
    static RectNode Panel(ToolStepPanel panel, params NodeRef[] values) => Form(
    [
        panel.InitTargetPositonText,
        panel.CurrentTargetPositonText,
        Rule(),
        .. values,
        Pair("Seconds", panel.InputDuration, "", Kit.Spring()),
        Line("Ease", panel.DropCurveEase),
        Pair("Loop type", panel.DropLoopType, "Loops", panel.InputLoopCount),
        Rule(),
        Line(Heading("Actions").Wide(ToolTheme.LabelWidth), Caption("Use", TickWidth), Note("Animation", ToolTheme.Muted),
            Caption("Speed", SpeedWidth), Caption("Flip", TickWidth)).High(20),
        ActionLine("At the start",
            panel.ToggleStartAction, panel.InputStartAnimaiton, panel.InputStartAnimaitonScale, panel.ToggleStartAnimFlipX),
        ActionLine("Each loop",
            panel.ToggleStepAction, panel.InputStepAnimaiton, panel.InputStepAnimaitonScale, panel.ToggleStepAnimFlipX),
        ActionLine("At the end",
            panel.ToggleEndAction, panel.InputEndAnimaiton, panel.InputEndAnimaitonScale, panel.ToggleEndAnimFlipX),
        Rule(),
        panel.PreviewButton,
    ]).Hidden().With(panel);

    /// <summary>
    /// The order must match the captions above: use, animation, speed, flip.
    /// </summary>
    static RectNode ActionLine(string when, Toggle use, Dropdown animation, InputField speed, Toggle flip) =>
        Line(when, use.Wide(TickWidth), animation, speed.Wide(SpeedWidth), flip.Wide(TickWidth));
}

using static ToolKit;

/// <summary>The step editor's window, with a panel for each kind of step.</summary>
static class StepEditorLayout
{
    const float TickWidth = 34, SpeedWidth = 56;

    public static ToolFightFieldViewTweenEditor Build() => Window<ToolFightFieldViewTweenEditor>(
        ToolFightFieldViewTweenEditor.WindowName, "Motion step", ToolTheme.StepPlace, minHeight: 120, editor => Page(
            editor.TweenNameText = Note(),
            editor.TweenMovePosUI = Panel<ToolFightFieldViewTweenMovePosViewUI>(move => Offset("Move by", move)),
            editor.TweenJumpUI = Panel<ToolFightFieldViewTweenJumpViewUI>(jump =>
            [
                .. Offset("Jump by", jump),
                Pair("Hop height", jump.InputJumpPower = DecimalEntry(), "Hops", jump.InputNumJumps = IntegerEntry()),
            ]),
            editor.TweenScaleUI = Panel<ToolFightFieldViewTweenScaleViewUI>(scale =>
                [Pair("Grow by X", scale.InputScaleX = DecimalEntry(), "Grow by Y", scale.InputScaleY = DecimalEntry())])));

    static NodeRef[] Offset(string verb, ToolOffsetStepPanel panel) =>
    [
        Pair($"{verb} X", panel.InputPosX = DecimalEntry(), $"{verb} Y", panel.InputPosY = DecimalEntry()),
        Line("", panel.GetTargetMovePosButton = Push("Pick by dragging on the field")),
    ];

    static TPanel Panel<TPanel>(Func<TPanel, NodeRef[]> values) where TPanel : ToolStepPanel, new()
    {
        var panel = new TPanel();
        return Form(
        [
            panel.InitTargetPositonText = Note("", ToolTheme.Muted),
            panel.CurrentTargetPositonText = Note("", ToolTheme.Muted),
            Rule(),
            .. values(panel),
            Pair("Seconds", panel.InputDuration = DecimalEntry(), "", Kit.Spring()),
            Line("Ease", panel.DropCurveEase = Menu()),
            Pair("Loop type", panel.DropLoopType = Menu(), "Loops", panel.InputLoopCount = IntegerEntry()),
            Rule(),
            Line(Heading("Actions").Wide(ToolTheme.LabelWidth), Caption("Use", TickWidth), Note("Animation", ToolTheme.Muted),
                Caption("Speed", SpeedWidth), Caption("Flip", TickWidth)).High(20),
            Line("At the start", panel.ToggleStartAction = Check(), panel.InputStartAnimaiton = Menu(),
                panel.InputStartAnimaitonScale = Speed(), panel.ToggleStartAnimFlipX = Check()),
            Line("Each loop", panel.ToggleStepAction = Check(), panel.InputStepAnimaiton = Menu(),
                panel.InputStepAnimaitonScale = Speed(), panel.ToggleStepAnimFlipX = Check()),
            Line("At the end", panel.ToggleEndAction = Check(), panel.InputEndAnimaiton = Menu(),
                panel.InputEndAnimaitonScale = Speed(), panel.ToggleEndAnimFlipX = Check()),
            Rule(),
            panel.PreviewButton = Push("Play or stop this step"),
        ]).Hidden().Add(panel);
    }

    static Toggle Check() => Tick().Wide(TickWidth);

    static InputFieldControl Speed() => DecimalEntry(step: 1).Wide(SpeedWidth);
}

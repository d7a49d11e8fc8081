/// <summary>Keeps the label on its node saying what the mouse does on the field just now.</summary>
sealed class ToolFieldHint(ToolFightFieldViewLogic field, TooFightStageEditor stage) : Component
{
    protected override void OnLateFrame() => Node.Require<Label>().Text = field switch
    {
        { IsActiveLogic: false } or { FightCamera.IsRunning: false } => "",
        _ when stage.EditSubStage is null => "Choose or add a wave in the stage window.",
        { IsPicking: true } => "Right-drag the object to where the step should end.",
        { IsAvailableMousePick: false } => "Close the object's window to select and drag on the field again.",
        _ => "Click to edit  ·  right-drag to move  ·  wheel to zoom",
    };
}

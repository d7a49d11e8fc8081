/// <summary>Keeps the label on its node saying what the mouse does on the field just now.</summary>
sealed class ToolFieldHint(ToolFightFieldViewLogic field) : Component
{
    protected override void OnLateFrame() => Node.Require<Label>().Text = field switch
    {
        { IsActiveLogic: false } or { FightCamera.IsRunning: false } => "",
        { IsPicking: true } => "Right-drag the object to where the step should end.",
        { IsAvailableMousePick: false } => "Close the object's window to select and drag on the field again.",
        _ => "Click to edit  ·  right-drag to move  ·  wheel to zoom",
    };
}

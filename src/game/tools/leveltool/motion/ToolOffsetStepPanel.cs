/*
 * Adds the offset of moves and jumps to the shared step panel, and the jump's own height and
 * count. Typed values go straight into the bound step. The pick button instead asks the field view
 * to measure a drag, whose result comes back through TakeOffset and is written to both the step
 * and the entries.
 */
using Datastructure.TransformTween;

/// <summary>The panel of a step that takes the object somewhere. The offset is typed, or picked by a drag on the field.</summary>
public abstract class ToolOffsetStepPanel(TransformTweenType kind, string previewId) : ToolStepPanel(kind, previewId)
{
    public InputFieldControl InputPosX { get; } = ToolKit.DecimalEntry();
    public InputFieldControl InputPosY { get; } = ToolKit.DecimalEntry();
    public ButtonControl GetTargetMovePosButton { get; } = ToolKit.Push("Pick by dragging on the field");

    /// <summary>
    /// A cast to the interface serves moves and jumps alike. It is null when no step is bound.
    /// </summary>
    IOffsetStep? Step => CurrentTween as IOffsetStep;

    protected override void ShowValues() => (InputPosX, InputPosY).Show(Step?.Offset ?? default);

    protected override void OnCreated()
    {
        base.OnCreated();
        (InputPosX, InputPosY).OnVector(() => Step?.Offset, offset => Step?.Offset = offset);
        GetTargetMovePosButton.action = () =>
        {
            // The pick is registered under the target's node name, so only a drag of that very
            // object is measured.
            if (Step is not null && TargetTransform is { } target)
                ViewLogic?.GetObjectLocalMoveDistance(target.Name, TakeOffset);
        };
    }

    /// <summary>
    /// Called when the drag ends inside the view. The object is already back in place by then, so
    /// only the step changes. DoCleanup cancels a pending pick, so none outlives the binding.
    /// </summary>
    void TakeOffset(Vector3 offset)
    {
        Step?.Offset = offset;
        (InputPosX, InputPosY).Show(offset);
    }
}

/// <summary>The panel of a move step.</summary>
public sealed class ToolFightFieldViewTweenMovePosViewUI() : ToolOffsetStepPanel(TransformTweenType.MovePos, "PreviewPos")
{
    /// <summary>
    /// Each preview takes the object's present place as its start, and ending the preview returns
    /// it there.
    /// </summary>
    protected override bool PreviewsFromStartPoint => true;

    protected override bool StopsEveryTweenOfTheTarget => true;
}

/// <summary>The panel of a jump step.</summary>
public sealed class ToolFightFieldViewTweenJumpViewUI() : ToolOffsetStepPanel(TransformTweenType.Jump, "Previewjump")
{
    public required InputFieldControl InputJumpPower { get; init; }
    public required InputFieldControl InputNumJumps { get; init; }

    TransformTweenJump? Jump => CurrentTween as TransformTweenJump;

    protected override void ShowValues()
    {
        // The base shows the offset; without this call the X and Y entries would keep the previous
        // step's numbers.
        base.ShowValues();
        InputJumpPower.Show(Jump?.JumpPower ?? 0);
        InputNumJumps.Show(Jump?.NumJumps ?? 0);
    }

    protected override void OnCreated()
    {
        // The base binds the timing, the actions, the offset and the pick button.
        base.OnCreated();
        InputJumpPower.OnDecimal(height => Jump?.JumpPower = height);
        InputNumJumps.OnInteger(count => Jump?.NumJumps = count);
    }
}

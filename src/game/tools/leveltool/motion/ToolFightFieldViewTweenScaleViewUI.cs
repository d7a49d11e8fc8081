/*
 * Adds the X and Y growth of a scale step to what ToolStepPanel shares, showing it on refresh and
 * writing edits straight into the step.
 */
using Datastructure.TransformTween;

/// <summary>The panel of a scale step.</summary>
public sealed class ToolFightFieldViewTweenScaleViewUI() : ToolStepPanel(TransformTweenType.Scale, "Previewscale")
{
    public required InputFieldControl InputScaleX { get; init; }
    public required InputFieldControl InputScaleY { get; init; }

    protected override bool DropsUnknownAnimations => true;

    /// <summary>
    /// Null when no step is bound, so the entries then show zero and edits go nowhere.
    /// </summary>
    TransformTweenScale? Step => CurrentTween as TransformTweenScale;

    protected override void ShowValues() => (InputScaleX, InputScaleY).Show(Step?.Scale ?? default);

    protected override void OnCreated()
    {
        base.OnCreated();
        (InputScaleX, InputScaleY).OnVector(() => Step?.Scale, growth => Step?.Scale = growth);
    }
}

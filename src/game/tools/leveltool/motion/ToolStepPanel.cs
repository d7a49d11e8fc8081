using Datastructure.TransformTween;
using static System.FormattableString;

/// <summary>
/// What the panels for a move, a jump and a scale step share: timing, actions, the start point and the preview.
/// </summary>
/// <param name="previewId">The identifier of the preview's tween.</param>
public abstract partial class ToolStepPanel(TransformTweenType kind, string previewId) : Component
{
    Vector3 TargetPosition0, TargetScale0, TargetPreviousPosition;

    public TransformTweenType Kind => kind;
    public TransformTweenSequenceConfig? Config { get; private set; }
    public TransformTweenStep? CurrentTween { get; private set; }
    public ToolFightFieldViewLogic? ViewLogic { get; private set; }
    public Node? TargetTransform { get; private set; }

    /// <summary>
    /// The preview plays from where the object stands, rather than from where it stood before the panel moved it.
    /// </summary>
    protected virtual bool PreviewsFromStartPoint => false;

    /// <summary>Stopping the preview by hand stops whatever else moves the object too, not only the preview.</summary>
    protected virtual bool StopsEveryTweenOfTheTarget => false;

    IFieldTweenMotionObject? Target => TargetTransform?.Get<IFieldTweenMotionObject>();

    /// <summary>Binds the panel to a step, and puts the target where that step starts.</summary>
    public void TryInit(TransformTweenSequenceConfig config, string? name, ToolFightFieldViewLogic viewlogic, Node target)
    {
        (Config, CurrentTween, ViewLogic, TargetTransform) = (config, config.Find(kind, name), viewlogic, target);
        (TargetPosition0, TargetScale0) = (target.LocalPosition, target.LocalScale);
        target.LocalPosition = TargetPreviousPosition = FindPreviousLastMovePosition(config, name, target);
    }

    /// <summary>
    /// Where the moves and jumps before a step leave the target. One that loops an even number of times counts as none.
    /// </summary>
    public Vector3 FindPreviousLastMovePosition(TransformTweenSequenceConfig config, string? name, Node target)
    {
        var index = CurrentTween is null ? 0 : config.TweenSequence.FindIndex(entry => entry.Tween == kind && entry.Name == name);
        return config.TweenSequence.Take(index)
            .Select(entry => config.Find(entry.Tween, entry.Name))
            .Where(step => step is not null && (step.LoopType == TransformTweenLoopType.None || int.IsOddInteger(step.LoopCount)))
            .Aggregate(target.LocalPosition, (position, step) => position + ((step as IOffsetStep)?.Offset ?? default));
    }

    public void OnUpdateView()
    {
        if (CurrentTween is not { } step)
            return;

        InitTargetPositonText.Text = Describe("시작 위치", TargetPosition0);
        CurrentTargetPositonText.Text = Describe("이전모션마지막 위치", TargetPreviousPosition);
        DropCurveEase.SetQuietly((int)step.Ease);
        DropLoopType.SetQuietly((int)step.LoopType);
        InputLoopCount.Show(step.LoopCount);
        InputDuration.Show(step.Duration);
        ShowValues();
        ShowActions(step);

        static string Describe(string what, Vector3 position) =>
            Invariant($"{what} : X = {MathF.Round(position.X, 4)} Y = {MathF.Round(position.Y, 4)}");
    }

    public void DoCleanup()
    {
        if (Tweens.IsPlaying(previewId))
            EndPreview();

        ViewLogic?.CancelPick();
        (Config, CurrentTween, ViewLogic, TargetTransform, AniamtionList) = (null, null, null, null, []);
    }

    /// <summary>Shows what only this kind of step has.</summary>
    protected abstract void ShowValues();

    protected override void OnCreated()
    {
        DropCurveEase.Options = TransformTweenExtensions.TweenCurveEaseString;
        DropLoopType.Options = TransformTweenExtensions.TweenLoopTypeString;
        DropCurveEase.ValueChanged += index => CurrentTween?.Ease = (TransformTweenCurveEase)index;
        DropLoopType.ValueChanged += index => CurrentTween?.LoopType = (TransformTweenLoopType)index;
        InputDuration.OnDecimal(seconds => CurrentTween?.Duration = seconds);
        InputLoopCount.OnInteger(count => CurrentTween?.LoopCount = count);
        PreviewButton.action = TogglePreview;
        BindActions();
    }

    void TogglePreview()
    {
        if (CurrentTween is null || TargetTransform is not { } node)
            return;

        if (Tweens.IsPlaying(previewId))
        {
            EndPreview();
            if (StopsEveryTweenOfTheTarget)
                Tweens.Kill(node);
            return;
        }

        if (PreviewsFromStartPoint)
            (TargetPosition0, TargetScale0) = (node.LocalPosition, node.LocalScale);

        (node.LocalPosition, node.LocalScale) = (TargetPosition0, TargetScale0);
        Target?.ExecTweenMotion(CurrentTween)?.WithId(previewId).OnComplete(EndPreview);
    }

    void EndPreview()
    {
        if ((TargetTransform, Target) is ({ } node, { } target))
        {
            (node.LocalPosition, node.LocalScale) = (TargetPosition0, TargetScale0);
            target.OnFireCancelCurrentMotion();
        }

        Tweens.Kill(previewId);
    }
}

namespace Datastructure.TransformTween;

/// <summary>
/// What the three kinds of step share: their timing, their loops, and when their actions fire. Each kind declares the keys
/// itself, in the order in which its records are written.
/// </summary>
public abstract class TransformTweenStep : ITransformTween
{
    public abstract TransformTweenCurveEase Ease { get; set; }

    /// <summary>Seconds for one pass.</summary>
    public abstract float Duration { get; set; }
    public abstract TransformTweenOnStepAction OnStepAction { get; set; }
    public abstract TransformTweenOnBeginAction OnBeginAction { get; set; }
    public abstract TransformTweenOnEndAction OnEndAction { get; set; }
    public abstract int Version { get; set; }

    /// <summary>Unique among the motion's steps of the same kind.</summary>
    public abstract string? Name { get; set; }
    public abstract int LoopCount { get; set; }
    public abstract TransformTweenLoopType LoopType { get; set; }

    public abstract TransformTweenType Tween { get; }

    /// <summary>Loop ends since the step began.</summary>
    public int NumStepAction { get; private set; }

    /// <summary>Whether the begin action has fired and the end action has not.</summary>
    public bool CallBeginAction { get; private set; }

    public Tween Build(
        Node node,
        Action<TransformTweenOnBeginAction>? onBegin = null,
        Action<TransformTweenOnStepAction>? onStep = null,
        Action<TransformTweenOnEndAction>? onEnd = null)
    {
        (CallBeginAction, NumStepAction) = (false, 0);
        var updates = 0;
        return BuildPass(node).Relative().Eased((Ease)Ease).Looped(LoopCount, LoopType).OnUpdate(Update).OnLoopEnd(EndLoop);

        // A step that has just ended may be shown once more, so only a second update counts as a new beginning.
        void Update()
        {
            if (updates++ == 0 || CallBeginAction)
                return;
            onBegin?.Invoke(OnBeginAction);
            CallBeginAction = true;
        }

        void EndLoop()
        {
            updates = 0;
            if (++NumStepAction < LoopCount)
            {
                onStep?.Invoke(OnStepAction);
                return;
            }

            onEnd?.Invoke(OnEndAction);
            (CallBeginAction, NumStepAction) = (false, 0);
        }
    }

    /// <summary>One pass, with goals that count from wherever the node is when it begins.</summary>
    protected abstract Tween BuildPass(Node node);
}

/*
 * Changes the node's size in one tween, with the easing, loops and actions left to the base class.
 */
using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>A step that adds to the object's scale.</summary>
[DataSerializable]
public sealed class TransformTweenScale : TransformTweenStep
{
    /// <summary>
    /// An amount to add, not a factor: zero on an axis leaves that axis as it is.
    /// </summary>
    [DataName("Scale")] public Vector3 Scale;
    [DataName("Ease")] public override TransformTweenCurveEase Ease { get; set; }
    [DataName("Duration")] public override float Duration { get; set; }
    [DataName("OnStep")] public override TransformTweenOnStepAction OnStepAction { get; set; }
    [DataName("OnBegin")] public override TransformTweenOnBeginAction OnBeginAction { get; set; }
    [DataName("OnEnd")] public override TransformTweenOnEndAction OnEndAction { get; set; }
    [DataName("Ver")] public override int Version { get; set; } = LevelRecords.Version;
    [DataName("Name")] public override string? Name { get; set; }

    /// <summary>Written before the loop count in this kind, where the others write it after.</summary>
    [DataName("LoopType")] public override TransformTweenLoopType LoopType { get; set; }
    [DataName("LoopCount")] public override int LoopCount { get; set; }

    /// <summary>
    /// The play order finds a step by this kind and its name, so both must agree with the entry.
    /// </summary>
    public override TransformTweenType Tween => TransformTweenType.Scale;

    /// <summary>
    /// Relative is applied by the base class, so a scale of 1 with 0.5 here ends at 1.5.
    /// </summary>
    protected override Tween BuildPass(Node node) => node.TweenScale(Scale, Duration);
}

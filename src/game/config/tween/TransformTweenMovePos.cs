/*
 * Moves the node by a stored offset in one straight tween, which the base class makes relative and
 * then eases, loops and ties to the actions.
 */
using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>A step that moves the object by an offset.</summary>
[DataSerializable]
public sealed class TransformTweenMovePos : TransformTweenStep, IOffsetStep
{
    /// <summary>
    /// Being a field of a struct type, it lets a single coordinate be assigned in place; a property
    /// would hand out a copy.
    /// </summary>
    [DataName("Position")] public Vector3 Position;
    [DataName("Ease")] public override TransformTweenCurveEase Ease { get; set; }
    [DataName("Duration")] public override float Duration { get; set; }
    [DataName("OnStep")] public override TransformTweenOnStepAction OnStepAction { get; set; }
    [DataName("OnBegin")] public override TransformTweenOnBeginAction OnBeginAction { get; set; }
    [DataName("OnEnd")] public override TransformTweenOnEndAction OnEndAction { get; set; }
    [DataName("Ver")] public override int Version { get; set; } = LevelRecords.Version;
    [DataName("Name")] public override string? Name { get; set; }
    [DataName("LoopCount")] public override int LoopCount { get; set; }
    [DataName("LoopType")] public override TransformTweenLoopType LoopType { get; set; }

    public override TransformTweenType Tween => TransformTweenType.MovePos;

    Vector3 IOffsetStep.Offset { get => Position; set => Position = value; }

    /// <summary>
    /// From a local Y of 1, an offset of 2 ends at 3.
    /// </summary>
    protected override Tween BuildPass(Node node) => node.TweenLocalPosition(Position, Duration);
}

using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>A step that moves the object by an offset.</summary>
[DataSerializable]
public sealed class TransformTweenMovePos : TransformTweenStep, IOffsetStep
{
    [DataName("Position")] public Vector3 Position;

    public override TransformTweenType Tween => TransformTweenType.MovePos;

    Vector3 IOffsetStep.Offset { get => Position; set => Position = value; }

    protected override Tween BuildPass(Node node) => node.TweenLocalPosition(Position, Duration);
}

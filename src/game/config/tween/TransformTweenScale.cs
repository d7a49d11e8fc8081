using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>A step that adds to the object's scale.</summary>
[DataSerializable]
public sealed class TransformTweenScale : TransformTweenStep
{
    [DataName("Scale")] public Vector3 Scale;

    public override TransformTweenType Tween => TransformTweenType.Scale;

    protected override Tween BuildPass(Node node) => node.TweenScale(Scale, Duration);
}

using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>One entry of a motion's play order.</summary>
[DataSerializable]
public sealed class TransformTweenSequence
{
    [DataName("Tween")] public TransformTweenType Tween;
    [DataName("Sequence")] public int SequenceNumber;
    [DataName("name")] public string? Name;

    /// <summary>Seconds of pause before the step.</summary>
    [DataName("Interval")] public float Interval;

    public bool IsEquals(ITransformTween step) => Tween == step.Tween && Name == step.Name;
}

using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>The kinds of step that a motion is made of.</summary>
public enum TransformTweenType
{
    None,
    [DataName("MovePos")] MovePos,
    [DataName("Jump")] Jump,
    [DataName("Scale")] Scale,
}

/// <summary>How a step or a whole motion repeats.</summary>
public enum TransformTweenLoopType
{
    [DataName("Restart")] Restart,
    [DataName("Yoyo")] Yoyo,
    [DataName("none")] None,
}

/// <summary>Something stored that can be played on a node.</summary>
public interface ITweenMotion
{
    /// <summary>The tween plays from the moment it is built. One record drives one running motion at a time.</summary>
    Tween Build(
        Node node,
        Action<TransformTweenOnBeginAction>? onBegin = null,
        Action<TransformTweenOnStepAction>? onStep = null,
        Action<TransformTweenOnEndAction>? onEnd = null);
}

/// <summary>One named step of a motion.</summary>
public interface ITransformTween : ITweenMotion
{
    TransformTweenType Tween { get; }
    string? Name { get; }
    TransformTweenLoopType LoopType { get; }
    int LoopCount { get; }
}

/// <summary>A step that takes the object somewhere else.</summary>
public interface IOffsetStep
{
    /// <summary>Counts from where the object stands when the step starts.</summary>
    Vector3 Offset { get; set; }
}

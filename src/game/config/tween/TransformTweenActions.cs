using Orn.JsonIO;

namespace Datastructure.TransformTween;

/// <summary>What the moving object should do with its animation at some moment of a step.</summary>
public interface ITransformTweenAction
{
    /// <summary>The animation to play, if any.</summary>
    string? AnimationName { get; set; }

    bool IsFlipXToggle { get; set; }
    float AnimationTimeScale { get; set; }

    /// <summary>An action that is not in use is still delivered; its receiver ignores it.</summary>
    bool IsUsing { get; set; }
}

/// <summary>The action at the beginning of a step.</summary>
[DataSerializable]
public record struct TransformTweenOnBeginAction(
    [property: DataName("AnimName")] string? AnimationName,
    [property: DataName("FlipX")] bool IsFlipXToggle,
    [property: DataName("Scale")] float AnimationTimeScale,
    [property: DataName("Using")] bool IsUsing) : ITransformTweenAction;

/// <summary>The action at the end of each loop of a step but the last.</summary>
[DataSerializable]
public record struct TransformTweenOnStepAction(
    [property: DataName("AnimName")] string? AnimationName,
    [property: DataName("FlipX")] bool IsFlipXToggle,
    [property: DataName("Scale")] float AnimationTimeScale,
    [property: DataName("Using")] bool IsUsing) : ITransformTweenAction;

/// <summary>The action at the end of a step's last loop.</summary>
[DataSerializable]
public record struct TransformTweenOnEndAction(
    [property: DataName("AnimName")] string? AnimationName,
    [property: DataName("FlipX")] bool IsFlipXToggle,
    [property: DataName("Scale")] float AnimationTimeScale,
    [property: DataName("Using")] bool IsUsing) : ITransformTweenAction;

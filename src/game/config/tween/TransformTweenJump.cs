/*
 * Builds one pass of a jump as a sequence of joined tweens: X and Z glide evenly to the offset
 * while a looping tween bounces the height. An update callback adds the climb towards the offset's
 * own height. The base class then applies easing, loops and actions to the whole.
 */
using Orn.JsonIO;
using Easings = Wispshot.Engine.Ease;

namespace Datastructure.TransformTween;

/// <summary>A step that takes the object to an offset in one or more hops.</summary>
[DataSerializable]
public sealed class TransformTweenJump : TransformTweenStep, IOffsetStep
{
    [DataName("Position")] public Vector3 Position;
    [DataName("Ease")] public override TransformTweenCurveEase Ease { get; set; }

    /// <summary>The height of each hop.</summary>
    [DataName("JumpPower")] public float JumpPower { get; set; }
    [DataName("NumJumps")] public int NumJumps { get; set; }
    [DataName("Duration")] public override float Duration { get; set; }
    [DataName("OnStep")] public override TransformTweenOnStepAction OnStepAction { get; set; }
    [DataName("OnBegin")] public override TransformTweenOnBeginAction OnBeginAction { get; set; }
    [DataName("OnEnd")] public override TransformTweenOnEndAction OnEndAction { get; set; }
    [DataName("Ver")] public override int Version { get; set; } = LevelRecords.Version;
    [DataName("Name")] public override string? Name { get; set; }
    [DataName("LoopCount")] public override int LoopCount { get; set; }
    [DataName("LoopType")] public override TransformTweenLoopType LoopType { get; set; }

    public override TransformTweenType Tween => TransformTweenType.Jump;

    /// <summary>
    /// Lets code that knows only IOffsetStep read and change the same field.
    /// </summary>
    Vector3 IOffsetStep.Offset { get => Position; set => Position = value; }

    protected override Tween BuildPass(Node node)
    {
        // A hop is one rise and one fall, so 3 hops in 1.2 seconds give 6 passes of 0.2 seconds.
        // Counts below 1 still hop once.
        var risesAndFalls = 2 * Math.Max(NumJumps, 1);
        // Height from the bounce alone. The climb is added to this, not to the node's height,
        // which already contains the previous climb.
        var hop = node.LocalPosition.Y;
        var hops = Tweens.To(() => node.LocalPosition.Y, y => SetHeight(hop = y), JumpPower, Duration / risesAndFalls);
        var jump = new Sequence()
            .Append(node.TweenLocalPosition(Axis.X, Position.X, Duration).Eased(Easings.Linear))
            .Join(node.TweenLocalPosition(Axis.Z, Position.Z, Duration).Eased(Easings.Linear))
            .Join(hops.Eased(Easings.OutQuad).Looped(risesAndFalls, LoopStyle.Yoyo).WithTarget(node))
            .WithTarget(node);
        // For a Position.Y of 4, the climb is 3 at half the jump.
        return jump.OnUpdate(() => SetHeight(hop + Easings.OutQuad.Between(0, Position.Y, jump.Fraction)));

        void SetHeight(float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    }
}

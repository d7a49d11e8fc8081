using Orn.JsonIO;
using Easings = Wispshot.Engine.Ease;

namespace Datastructure.TransformTween;

/// <summary>A step that takes the object to an offset in one or more hops.</summary>
[DataSerializable]
public sealed class TransformTweenJump : TransformTweenStep, IOffsetStep
{
    [DataName("Position")] public Vector3 Position;

    /// <summary>The height of each hop.</summary>
    [DataName("JumpPower")] public float JumpPower;
    [DataName("NumJumps")] public int NumJumps;

    public override TransformTweenType Tween => TransformTweenType.Jump;

    Vector3 IOffsetStep.Offset { get => Position; set => Position = value; }

    protected override Tween BuildPass(Node node)
    {
        var risesAndFalls = 2 * Math.Max(NumJumps, 1);
        var hop = node.LocalPosition.Y;
        var hops = Tweens.To(() => node.LocalPosition.Y, y => SetHeight(hop = y), JumpPower, Duration / risesAndFalls);
        var jump = new Sequence()
            .Append(node.TweenLocalPosition(Axis.X, Position.X, Duration).Eased(Easings.Linear))
            .Join(node.TweenLocalPosition(Axis.Z, Position.Z, Duration).Eased(Easings.Linear))
            .Join(hops.Eased(Easings.OutQuad).Looped(risesAndFalls, LoopStyle.Yoyo).WithTarget(node))
            .WithTarget(node);
        return jump.OnUpdate(() => SetHeight(hop + Easings.OutQuad.Between(0, Position.Y, jump.Fraction)));

        void SetHeight(float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    }
}

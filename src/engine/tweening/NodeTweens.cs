/*
 * Builds tweens that read and write a node's transform through a pair of lambdas. A tween
 * registers itself with the loop when constructed, so calling one of these methods already starts
 * it, unless a Sequence takes it in. The node as target lets Tweens.Kill find the tween and ends
 * it once the node is destroyed. The jump adds 4 * height * t * (1 - t) to a straight path, which
 * peaks at exactly the height when t is 0.5; its linear ease keeps that peak at half the time.
 */
namespace Wispshot.Engine;

/// <summary>Tweens of a node's transform, with the node as their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).WithTarget(node);

        public ValueTween<float> TweenLocalPosition(Axis axis, float to, float seconds) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, axis, to, seconds).WithTarget(node);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tweens.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).WithTarget(node);

        // Spreads one factor over all three axes.
        public ValueTween<Vector3> TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public ValueTween<float> TweenRotation(float degrees, float seconds) =>
            Tweens.To(() => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds).WithTarget(node);

        /// <summary>Goes to a world position in one arc of the given height; a negative height dips instead.</summary>
        public ValueTween<Vector3> TweenJump(Vector3 to, float height, float seconds) =>
            new ValueTween<Vector3>(
                () => node.Position, value => node.Position = value, to, seconds,
                (from, goal, t) => Vector3.Lerp(from, goal, t) + new Vector3(0, 4 * height * t * (1 - t), 0), Vector3.Add)
            .Eased(Ease.Linear).WithTarget(node);
    }

    extension(RectNode node)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tweens.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds).WithTarget(node);

        // The axis overload works on three dimensions, so the position is widened on reading and
        // cut back to two on writing.
        public ValueTween<float> TweenAnchoredPosition(Axis axis, float to, float seconds) =>
            Tweens.To(() => node.AnchoredPosition.WithZ(), value => node.AnchoredPosition = value.XY(), axis, to, seconds)
                .WithTarget(node);
    }
}

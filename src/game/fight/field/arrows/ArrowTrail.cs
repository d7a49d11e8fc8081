/// <summary>Cuts an arrow's wake off where its straight run began, lest it reach back through the bow or a wall.</summary>
/// <param name="picture">The arrow, pointing up, below the mask on this component's node.</param>
public sealed class ArrowTrail(SkeletonRenderer picture) : Component
{
    /// <summary>The arrow itself is always shown whole.</summary>
    const float ShaftLength = 1;

    Vector3 _start;

    public void BeginAt(Vector3 position) => _start = position;

    protected override void OnLateFrame()
    {
        var frame = picture.Skeleton.Sprite.Bounds;
        var (run, wake) = (Math.Max(Vector3.Distance(_start, Node.Position), ShaftLength), -frame.Y / Sprite.ArtUnits);
        picture.IsMasked = run < wake;
        RectNode.Size = new Vector2(2 * run);
    }
}

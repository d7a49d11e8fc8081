/// <summary>
/// The hero in a picture of the fight, holding the bow along the guide as in the fight. The guide turns with the aim and waits,
/// at its first place, where every line of fire passes; in each frame the figure stands aside until the arrow on the string
/// lies on that line, and the guide moves to the arrow's head. The figure and the guide share a parent.
/// </summary>
public sealed class PictureArcher : Component
{
    readonly SkeletonGraphic _figure;
    readonly Node _guide;
    readonly Vector3 _through;
    readonly BowHold _hold;

    /// <param name="guide">The guide at the place that every line of fire passes, in its parent's space.</param>
    public PictureArcher(SkeletonGraphic figure, Node guide) =>
        (_figure, _guide, _through, _hold) = (figure, guide, guide.LocalPosition, new BowHold(figure.Skeleton!, fade: 0));

    /// <summary>
    /// Where the arrow's head lies, and so where a shot along an aim starts, in the parent's space. It poses the figure for that
    /// aim until the next frame.
    /// </summary>
    public Vector2 ArrowHead(float aim)
    {
        _hold.Take(aim);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(aim));
        return _through.XY() + new Vector2(-sin, cos) * (Head().Y - _through.Y) / cos;
    }

    protected override void OnLateFrame()
    {
        var aim = _guide.LocalRotation;
        _hold.Take(aim);
        var head = Head();
        var off = _through.XY() - head;
        var aside = off.X + off.Y * MathF.Tan(float.DegreesToRadians(aim));
        _figure.RectNode.AnchoredPosition += new Vector2(aside, 0);
        _guide.LocalPosition = new Vector3(head.X + aside, head.Y, _through.Z);
    }

    /// <summary>The arrow's head in the parent's space, in which the figure is placed even before it is given its parent.</summary>
    Vector2 Head()
    {
        var place = _figure.ToWorld(_hold.Head);
        return _guide.Parent is { } space ? space.ToLocal(place) : place;
    }
}

namespace Wispshot.Engine;

/// <summary>Plays and shows a skeleton on a canvas, with the frame of its picture fitted to the node's rectangle.</summary>
public sealed class SkeletonGraphic : Graphic, IPreloadable
{
    public SkeletonGraphic(Skeleton? skeleton = null) => (Skeleton, IsHitTarget) = (skeleton, false);

    public Skeleton? Skeleton { get; set; }

    /// <summary>The picture covers the rectangle, as a backdrop should, instead of fitting inside it.</summary>
    public bool Covers { get; init; }

    public Task Preload() => Skeleton?.Preload(Covers ? 1 : Magnification(Skeleton)) ?? Task.CompletedTask;

    protected internal override void OnFrame() => Skeleton?.Advance(Clock.DeltaTime);

    protected internal override void Draw(Painter painter)
    {
        if (Skeleton is null)
            return;
        painter.Transform = Placing(Skeleton) * painter.Transform;
        Skeleton.Draw(painter, Color, Material);
    }

    internal override bool Hides(Painter painter)
    {
        if (Skeleton is null)
            return false;
        var toWorld = painter.Transform;
        painter.Transform = Placing(Skeleton) * toWorld;
        var hides = Skeleton.Hides(painter, Color, Material);
        painter.Transform = toWorld;
        return hides;
    }

    /// <summary>Where a point in the skeleton's art units, from the rig's pivot, lies in the world as the figure is placed now.</summary>
    public Vector2 ToWorld(Vector2 art) => RectNode.ToWorld(Vector2.Transform(art, Placing(Skeleton!)));

    /// <summary>From the skeleton's art units to the node's space.</summary>
    Matrix3x2 Placing(Skeleton skeleton)
    {
        var center = skeleton.Sprite.Bounds.Center * new Vector2(skeleton.FlipX ? -1 : 1, 1);
        return Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateScale(Magnification(skeleton))
            * Matrix3x2.CreateTranslation(RectNode.Bounds.Center);
    }

    float Magnification(Skeleton skeleton)
    {
        var ratio = RectNode.Size / skeleton.Sprite.Size;
        return Math.Max(Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y), 0);
    }
}

namespace Wispshot.Engine;

/// <summary>Plays and shows a skeleton in the field, with its pivot on the node and 100 art units to a unit.</summary>
public sealed class SkeletonRenderer(Skeleton skeleton) : Renderer, IPreloadable
{
    public Skeleton Skeleton { get; } = skeleton;
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }

    public Task Preload() => Skeleton.Preload(Magnification);

    protected internal override void OnFrame() => Skeleton.Advance(Clock.DeltaTime);

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(1 / Sprite.ArtUnits) * painter.Transform;
        Skeleton.Draw(painter, Color, Material);
    }
}

namespace Wispshot.Engine;

/// <summary>Shows a sprite in the field, with its pivot on the node and 100 art units to a unit.</summary>
public sealed class SpriteRenderer : Renderer, IPreloadable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }

    public Task Preload() => Sprite?.Preload(Magnification) ?? Task.CompletedTask;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        painter.Transform = Matrix3x2.CreateScale(1 / Sprite.ArtUnits) * painter.Transform;
        painter.DrawSprite(Sprite, Color, Material);
    }
}

namespace Wispshot.Engine;

/// <summary>A texture stretched over the node's rectangle. Whoever made the texture disposes it.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is not null)
            painter.DrawTexture(Texture, RectNode.Bounds, Color);
    }
}

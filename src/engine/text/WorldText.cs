namespace Wispshot.Engine;

/// <summary>Shows a text in the field, aligned on its node, with 100 art units to a unit.</summary>
public sealed class WorldText : Renderer
{
    readonly TextLayout _layout = new();

    public string Text
    {
        get => _layout.Text;
        set => _layout.Text = value;
    }

    public TextStyle Style
    {
        get => _layout.Style;
        set => _layout.Style = value;
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(1 / Sprite.ArtUnits) * painter.Transform;
        painter.DrawText(_layout, Vector2.Zero, Color.White);
    }
}

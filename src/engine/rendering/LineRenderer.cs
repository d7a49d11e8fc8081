namespace Wispshot.Engine;

/// <summary>Shows a line between two points of the world, wherever its own node is.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        painter.DrawLine(From, To, Width, Color, roundEnds: true);
    }
}

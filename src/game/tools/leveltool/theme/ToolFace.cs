/// <summary>The rounded plate of a window or control. A control's plate answers the pointer and the keyboard.</summary>
sealed class ToolFace(Color fill, Control? control = null) : Graphic
{
    public Color Rim { get; init; }

    protected override void Draw(Painter painter)
    {
        var shade = control switch
        {
            { IsPressed: true } => Color.Lerp(fill, Color.Black, 0.2f),
            { IsHovered: true } => Color.Lerp(fill, Color.White, 0.1f),
            _ => fill,
        };
        var rim = control is InputField { IsEditing: true } ? ToolTheme.Highlight : Rim;
        painter.DrawRect(RectNode.Bounds, shade * Color, ToolTheme.Radius);
        if (rim.A > 0)
            painter.DrawFrame(Insets.Of(0.5f, 0.5f).Shrink(RectNode.Bounds), 1, rim, ToolTheme.Radius);
    }
}

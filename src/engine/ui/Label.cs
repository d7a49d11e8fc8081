namespace Wispshot.Engine;

/// <summary>
/// A text in the node's rectangle. Its colour is that of the letters; the pointer passes through unless told otherwise.
/// </summary>
public sealed class Label : Graphic, ISizedContent
{
    readonly TextLayout _layout = new();
    TextStyle _style = new();

    public Label() => IsHitTarget = false;

    public string Text { get; set => Change(ref field, value); } = "";

    public TextStyle Style
    {
        get => _style with { Color = Color };
        set
        {
            Color = value.Color;
            Change(ref _style, value);
        }
    }

    public Font? Font
    {
        get => _style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>Whether the style's outline is drawn.</summary>
    public bool ShowsOutline { get; set; } = true;

    /// <summary>The text does not fit the rectangle, even at its smallest size.</summary>
    public bool Overflows => Laid.Overflows;

    /// <summary>The text as it lies in the rectangle now.</summary>
    internal TextLayout Laid
    {
        get
        {
            _layout.Text = Text;
            _layout.Style =
                _style with { Color = Color.WithAlpha(1), OutlineColor = ShowsOutline ? _style.OutlineColor : Color.Clear };
            _layout.Box = RectNode.Size;
            return _layout;
        }
    }

    public float PreferredSize(Axis axis) => MathF.Ceiling(axis == Axis.X ? Laid.PreferredWidth : Laid.PreferredHeight);

    protected internal override void Draw(Painter painter) =>
        painter.DrawText(Laid, RectNode.Bounds.Min, Color.White.WithAlpha(Alpha), Material);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsRunning && Node.Get<ISizeFitter>() is not null)
            Layout.Invalidate(Node);
    }
}

namespace Wispshot.Engine;

/// <summary>Where each line stands across its box.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Where the lines stand in the height of their box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text looks and how it is fitted into its box. Lengths are in art units.</summary>
public readonly record struct TextStyle()
{
    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }

    public float Size { get; init; } = 32;
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them when the text is fitted.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far below the text a copy in the outline's colour lies.</summary>
    public float ShadowDrop { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool Wraps { get; init; }

    /// <summary>Whether colour and size tags take effect. Switch it off for what players have typed.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>If above zero, the text shrinks as far as this size to fit its box.</summary>
    public float MinSize { get; init; }

    /// <summary>Cuts off what does not fit, and marks the cut.</summary>
    public bool Ellipsis { get; init; }
}

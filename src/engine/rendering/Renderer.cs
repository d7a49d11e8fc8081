namespace Wispshot.Engine;

/// <summary>A component that draws: by sorting layer, then by sorting order, and where those are equal in tree order.</summary>
/// <remarks>
/// The cameras of its scene show it, or the main camera if it outlives scenes. Below a <see cref="RenderRoot"/> it is drawn
/// in that root's pass and by that root's camera instead.
/// </remarks>
public abstract class Renderer : Component
{
    public const string DefaultLayer = "Default";

    static readonly string[] Layers = ["Background", DefaultLayer, "Foreground", "PopupUI"];

    /// <summary>"Background", "Default", "Foreground" or "PopupUI", back to front. Any other name sorts as the default.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            LayerRank = Array.IndexOf(Layers, Layers.Contains(value) ? value : DefaultLayer);
        }
    } = DefaultLayer;

    public int SortingOrder { get; set; }

    /// <summary>It is visible only inside the nearest <see cref="RenderMask"/> above it, if there is one.</summary>
    public bool IsMasked { get; set; }

    internal int LayerRank { get; private set; } = Array.IndexOf(Layers, DefaultLayer);

    /// <summary>Unless it does, a canvas above it draws it in its place among the graphics.</summary>
    internal bool NamesItsOrder => SortingOrder != 0 || SortingLayer != DefaultLayer;

    /// <summary>How much its node enlarges it in the field. A canvas has units of its own, so there it cannot be told.</summary>
    private protected float Magnification => Node.GetInParents<RenderRoot>() is null ? Math.Abs(Node.WorldScale.Y) : 1;

    /// <summary>Draws in the node's own space, to which the painter is set. It must change nothing in the game.</summary>
    protected internal abstract void Draw(Painter painter);
}

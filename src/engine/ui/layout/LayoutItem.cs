namespace Wispshot.Engine;

/// <summary>Tells the group on the parent how to treat this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The group leaves the node where its anchors put it, as suits a background or a badge.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Its share of the spare room in a row or column along which it stretches.</summary>
    public float Weight { get; set; } = 1;
}

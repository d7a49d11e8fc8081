namespace Wispshot.Engine;

/// <summary>A component that knows how much room it would like: a text, or a group with its children.</summary>
public interface ISizedContent
{
    /// <summary>The height may depend on the node's present width.</summary>
    float PreferredSize(Axis axis);
}

/// <summary>A component that has its node take the preferred size of its content, except on an axis where it stretches.</summary>
public interface ISizeFitter
{
    bool Fits(Axis axis);
}

/// <summary>Makes a node as wide or as high as the text or the group on it would like.</summary>
public sealed class SizeFitter : Component, ISizeFitter
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    public bool Fits(Axis axis) => axis == Axis.X ? FitsWidth : FitsHeight;

    protected override void OnEnabled() => Layout.Invalidate(Node);

    protected internal override void OnResized() => Layout.Invalidate(Node);
}

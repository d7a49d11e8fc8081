namespace Wispshot.Engine;

/// <summary>Sizes and places the nodes of groups and fitters: after the late frame, and only where something changed.</summary>
public static class Layout
{
    /// <summary>Does the pending work now, for code that must read the result in this frame.</summary>
    public static void Flush() => PerRun<LayoutQueue>.Value.Flush();

    /// <summary>Has a live node, and the groups around it, laid out again in this frame.</summary>
    public static void Invalidate(Node node)
    {
        if (node is RectNode { IsActive: true } rect)
            PerRun<LayoutQueue>.Value.Add(rect);
    }

    /// <summary>Lays out a node and the groups within it at once, whether or not it is active.</summary>
    public static void Rebuild(RectNode node)
    {
        // Widths first, since wrapped text needs its width to know its height.
        for (var axis = Axis.X; axis <= Axis.Y; axis++)
        {
            Fit(node, axis);
            Arrange(node, axis);
        }
    }

    internal static LayoutGroup? GroupOn(Node? node) => node?.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    /// <summary>The size that the node's fitter asks for, or null if it has none for that axis.</summary>
    internal static float? FittedSize(RectNode node, Axis axis) =>
        node.Get<ISizeFitter>() is Component { Enabled: true } and ISizeFitter fitter && fitter.Fits(axis)
            ? (GroupOn(node) ?? node.Get<ISizedContent>())?.PreferredSize(axis)
            : null;

    static void Fit(RectNode node, Axis axis)
    {
        if (GroupOn(node) is { } group)
            foreach (var item in group.CollectItems())
                Fit(item, axis);
        if (!node.Stretches(axis) && GroupOn(node.Parent) is not GridLayout && FittedSize(node, axis) is { } size)
            node.SetSize(axis, size);
    }

    static void Arrange(RectNode node, Axis axis)
    {
        if (GroupOn(node) is not { } group)
            return;
        group.Arrange(axis);
        foreach (var item in group.Items)
            Arrange(item, axis);
    }
}

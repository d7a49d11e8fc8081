using System.Runtime.InteropServices;

namespace Wispshot.Engine;

/// <summary>
/// Places the children of its node that are switched on. After changing a live one, call <see cref="Layout.Invalidate"/>.
/// </summary>
public abstract class LayoutGroup : Component, ISizedContent
{
    readonly List<RectNode> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected internal ReadOnlySpan<RectNode> Items => CollectionsMarshal.AsSpan(_items);

    protected Rect Inner => Padding.Shrink(RectNode.Bounds);

    /// <summary>As of the last layout; <see cref="Layout.Rebuild"/> brings it up to date.</summary>
    public float PreferredSize(Axis axis) => Padding.Size.On(axis) + (Items.IsEmpty ? 0 : Measure(axis));

    internal static bool IsItem(RectNode child) => child.IsActiveSelf && child.Get<LayoutItem>() is not { IsIgnored: true };

    internal ReadOnlySpan<RectNode> CollectItems()
    {
        _items.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
            if (Node.Children[index] is RectNode child && IsItem(child))
                _items.Add(child);
        return Items;
    }

    /// <summary>The room that the items need, without the padding.</summary>
    protected abstract float Measure(Axis axis);

    protected internal abstract void Arrange(Axis axis);

    /// <summary>Places an item in a block of content, counting from the block's left or top.</summary>
    protected void Place(RectNode item, Axis axis, float blockSize, float offset, float size)
    {
        var block = Inner.Min.On(axis) + (Inner.Size.On(axis) - blockSize) * Alignment.On(axis);
        var min = axis == Axis.X ? block + offset : block + blockSize - offset - size;
        item.SetSize(axis, size);
        item.LocalPosition = item.LocalPosition.XY().With(axis, min + size * item.Pivot.On(axis)).WithZ();
    }

    protected override void OnEnabled() => Layout.Invalidate(Node);

    protected internal override void OnResized() => Layout.Invalidate(Node);

    internal override void OnChildrenChanged() => Layout.Invalidate(Node);
}

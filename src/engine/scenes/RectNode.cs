namespace Wispshot.Engine;

/// <summary>A node with a rectangle that is anchored to its parent's rectangle; the interface is made of these.</summary>
public sealed class RectNode(string name = "") : Node(name)
{
    /// <summary>The bottom-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The top-right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle, as a fraction of it, that sits on the node's position.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds { get; private set; }

    public Rect WorldBounds => Bounds.Transformed(LocalToWorld);

    public Vector2 Size
    {
        get => Bounds.Size;
        set => ExtraSize = value - Anchors.Size;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - Anchors.Width };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - Anchors.Height };
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    Rect Anchors => Parent is RectNode { Bounds: var outer }
        ? new Rect(outer.Min + outer.Size * AnchorMin, outer.Size * (AnchorMax - AnchorMin))
        : default;

    Vector2 AnchorPoint => Anchors.Min + Anchors.Size * Pivot;

    private protected override void OnParentChanged() => Refresh();

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refresh();
    }

    void Refresh()
    {
        base.LocalPosition = (AnchorPoint + AnchoredPosition).WithZ();
        var (before, size) = (Bounds, Anchors.Size + ExtraSize);
        Bounds = new Rect(-size * Pivot, size);
        if (Bounds == before)
            return;

        for (var index = 0; index < Children.Count; index++)
            (Children[index] as RectNode)?.Refresh();
        if (size == before.Size)
            return;

        TellParent();
        for (var index = 0; index < Components.Count; index++)
            if (Components[index].IsRunning)
                Log.Guard(Components[index], static component => component.OnResized());
    }
}

/// <summary>A part of a window by which the pointer takes hold of it. The window is its parent.</summary>
public abstract class ToolWindowGrip : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler, IDragHandler
{
    /// <summary>The sprite that the pointer shows while it holds on.</summary>
    public required string IconTexture { get; init; }

    public bool IsOnDrag { get; private set; }
    public bool IsChangeIcon { get; private set; }
    public RectNode ParentRectTransform => (RectNode)Node.Parent!;

    public void OnPointerDown(PointerEvent pointer)
    {
        ParentRectTransform.MoveToFront();
        TakeHold(pointer);
        ShowIcon(true);
    }

    public void OnPointerUp(PointerEvent pointer) => ShowIcon(IsOnDrag);

    // A quick drag outruns the window for a frame, and must not lose its cursor for that.
    public void OnPointerExit(PointerEvent pointer) => ShowIcon(IsOnDrag);

    public void OnBeginDrag(PointerEvent pointer) => ShowIcon(IsOnDrag = true);

    public abstract void OnDrag(PointerEvent pointer);

    public void OnEndDrag(PointerEvent pointer) => ShowIcon(IsOnDrag = false);

    protected abstract void TakeHold(PointerEvent pointer);

    void ShowIcon(bool shown)
    {
        if (IsChangeIcon != shown)
            (IsChangeIcon, Run.Current.Platform.CursorPicture) = (shown, shown ? IconTexture : null);
    }
}

/// <summary>A window's title, by which it is moved.</summary>
public sealed class ToolWindowDraggablePanel : ToolWindowGrip
{
    Vector3 _DragOffset;

    public override void OnDrag(PointerEvent pointer)
    {
        // The spot that was grabbed stays on the screen, so that no window can be put out of reach.
        var onScreen = pointer with { Position = Vector2.Clamp(pointer.Position, Vector2.One, Screen.Size - Vector2.One) };
        ParentRectTransform.Position = _DragOffset + onScreen.WorldPosition.WithZ();
    }

    protected override void TakeHold(PointerEvent pointer) =>
        _DragOffset = ParentRectTransform.Position - pointer.WorldPosition.WithZ();
}

/// <summary>A window's bottom-right corner, by which it is resized.</summary>
public sealed class ToolWindosResizePanel : ToolWindowGrip
{
    public required Vector2 MinSize { get; init; }
    public required Vector2 MaxSize { get; init; }
    public Vector2 CurrentPointerPosition { get; private set; }
    public Vector2 PreviousPointerPosition { get; private set; }

    public override void OnDrag(PointerEvent pointer)
    {
        var window = ParentRectTransform;
        CurrentPointerPosition = pointer.PositionIn(window);
        var delta = CurrentPointerPosition - PreviousPointerPosition;
        window.Size = Vector2.Clamp(window.Size + delta with { Y = -delta.Y }, MinSize, MaxSize);
        PreviousPointerPosition = CurrentPointerPosition;
    }

    protected override void TakeHold(PointerEvent pointer) => PreviousPointerPosition = pointer.PositionIn(ParentRectTransform);
}

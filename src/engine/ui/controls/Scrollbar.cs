namespace Wispshot.Engine;

/// <summary>The track of a scroll view's handle. The handle can be dragged, and is hidden while all the content fits.</summary>
/// <param name="handle">A child of this node, without a size of its own: its anchors place it.</param>
public sealed class Scrollbar(ScrollView view, RectNode handle) : Component, IPointerDownHandler, IDragHandler
{
    const float ShortestHandle = 0.1f;

    float _grip;

    Axis Direction => view.Direction;

    /// <summary>As a fraction of the track.</summary>
    float HandleLength => view.Range > 0 ? Math.Max(1 - view.Range / view.Content.Size.On(Direction), ShortestHandle) : 1;

    float HandleStart => Maths.Clamp01(view.Progress) * (1 - HandleLength);

    public void OnPointerDown(PointerEvent pointer)
    {
        var grip = Along(pointer) - HandleStart;
        _grip = grip >= 0 && grip <= HandleLength ? grip : HandleLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HandleLength < 1)
            view.Progress = Maths.Clamp01((Along(pointer) - _grip) / (1 - HandleLength));
    }

    protected internal override void OnLateFrame()
    {
        handle.SetActive(view.Range > 0.5f);
        var min = Direction == Axis.Y ? 1 - HandleStart - HandleLength : HandleStart;
        handle.AnchorMin = Vector2.Zero.With(Direction, min);
        handle.AnchorMax = Vector2.One.With(Direction, min + HandleLength);
    }

    float Along(PointerEvent pointer)
    {
        var fraction = (pointer.PositionIn(Node) - RectNode.Bounds.Min) / RectNode.Size;
        return Direction == Axis.Y ? 1 - fraction.Y : fraction.X;
    }
}

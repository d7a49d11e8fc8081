namespace Wispshot.Engine;

/// <summary>What the pointer and its left button did. Positions are in screen pixels.</summary>
/// <param name="Surface">What the pointer is over or, while it is pressed, what it was pressed on.</param>
/// <param name="Wheel">The notches of a scroll, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, IPointerSurface Surface, float Wheel = 0)
{
    /// <summary>The pointer's place in the world, as the camera of its surface sees it.</summary>
    public Vector2 WorldPosition => Surface.ScreenToWorld(Position);

    public Vector2 PositionIn(Node node) => node.ToLocal(WorldPosition);
}

/// <summary>Something on the screen whose nodes the pointer can hit.</summary>
public interface IPointerSurface
{
    Vector2 ScreenToWorld(Vector2 screen);
}

// An event goes to the nearest node, from the one that was hit upwards, that has a running component with its interface.

/// <summary>Hears a press on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press on it, wherever that is: the release, or an ancestor taking the press as a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release that were both on it.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its node or any descendant, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears a press that has travelled further than <see cref="Input.DragThreshold"/>.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel turn over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

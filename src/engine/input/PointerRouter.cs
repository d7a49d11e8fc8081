/*
 * Decides which nodes hear the pointer, as InputState feeds in moves, left presses, releases and
 * wheel turns. Hover keeps track of the hit under the pointer. A press picks its targets for up,
 * click and drag from that hit, and they stay fixed while the pointer moves on, until a release or
 * the start of a drag clears them. Nearest chooses a node and Send calls the handlers on it.
 */
namespace Wispshot.Engine;

/// <summary>The node under a point of the screen, and the surface that it is on.</summary>
readonly record struct PointerHit(Node Node, IPointerSurface Surface);

/// <summary>Turns the pointer's moves and presses into events for the components under it.</summary>
sealed class PointerRouter
{
    Vector2 _position, _pressPosition;
    PointerHit? _hover, _press;
    /// <summary>
    /// These may differ: for a press on a button in a scrolling list, the button can be the first
    /// two and the list the third.
    /// </summary>
    Node? _pressed, _clickable, _draggable;
    bool _isDragging;

    public int DragThreshold { get; set; } = 10;

    public bool IsOverInterface => _hover is not null;

    public void MoveTo(Vector2 position)
    {
        var moved = position != _position;
        _position = position;
        Hover();
        // A pointer at rest is also passed in each frame, to refresh the hover, and must not send
        // drags.
        if (moved && _press is { } press && _draggable is { } draggable)
            Drag(draggable, EventOn(press));
    }

    public void Press()
    {
        // Ends a press whose release never came, with an up but no click.
        Release(mayClick: false);
        Hover();
        var node = _hover?.Node;
        // Set before the check for a hit, so that a press on nothing takes the focus away too.
        Input.Focus = Nearest<IKeyboardHandler>(node)?.Get<IKeyboardHandler>();
        if (_hover is not { } hit)
            return;

        (_press, _pressPosition) = (hit, _position);
        (_pressed, _clickable, _draggable) =
            (Nearest<IPointerUpHandler>(node), Nearest<IClickHandler>(node), Nearest<IDragHandler>(node));
        Send<IPointerDownHandler>(Nearest<IPointerDownHandler>(node), EventOn(hit), static (to, e) => to.OnPointerDown(e));
    }

    public void Release(bool mayClick)
    {
        if (_press is not { } press)
            return;
        Hover();
        // Copied and cleared before the handlers run: EndPress forgets the clickable, and a
        // handler must find the press already over.
        var (pointer, clickable, dragged) = (EventOn(press), _clickable, _isDragging ? _draggable : null);
        (_press, _draggable, _isDragging) = (null, null, false);

        EndPress(pointer);
        // Compares the nearest click handlers, not the hits, so sliding from a button's label to
        // its icon still clicks.
        if (mayClick && clickable == Nearest<IClickHandler>(_hover?.Node))
            Send<IClickHandler>(clickable, pointer, static (to, e) => to.OnClick(e));
        Send<IDragHandler>(dragged, pointer, static (to, e) => to.OnEndDrag(e));
    }

    public void Scroll(float notches)
    {
        Hover();
        if (_hover is not { } hit)
            return;
        var pointer = EventOn(hit) with { Wheel = notches };
        Send<IScrollHandler>(Nearest<IScrollHandler>(hit.Node), pointer, static (to, e) => to.OnScroll(e));
    }

    /// <summary>The first node from this one upwards that has a running handler of that kind.</summary>
    internal static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
            for (var index = 0; index < node.Components.Count; index++)
                if (node.Components[index] is T and Component { IsRunning: true })
                    return node;
        return null;
    }

    /// <summary>
    /// Calls each running handler of that kind on this one node. The count and the running state
    /// are read again before each call, since a handler may change them. With a null node the
    /// comparison is false and nothing is sent.
    /// </summary>
    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        for (var index = 0; index < node?.Components.Count; index++)
            if (node.Components[index] is T handler and Component { IsRunning: true })
                Log.Guard((handler, pointer, send), static call => call.send(call.handler, call.pointer));
    }

    PointerEvent EventOn(PointerHit hit) => new(_position, _pressPosition, hit.Surface);

    void Drag(Node draggable, PointerEvent pointer)
    {
        if (!_isDragging)
        {
            // With a threshold of 10, a distance of exactly 10 begins the drag. Once begun, coming
            // back closer does not end it.
            if (Vector2.Distance(_position, _pressPosition) < DragThreshold)
                return;
            _isDragging = true;
            // Another node takes over the press, so the pressed one hears its up now and loses the
            // click. A node that is its own drag target keeps the click.
            if (_clickable != draggable)
                EndPress(pointer);
            Send<IDragHandler>(draggable, pointer, static (to, e) => to.OnBeginDrag(e));
        }

        Send<IDragHandler>(draggable, pointer, static (to, e) => to.OnDrag(e));
    }

    void EndPress(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = _clickable = null;
        Send<IPointerUpHandler>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
    }

    void Hover()
    {
        var before = _hover;
        _hover = PerRun<CanvasSet>.Value.HitTest(_position);
        if (before?.Node == _hover?.Node)
            return;
        // Both walks climb only to the first ancestor that the two hits share. From a label in
        // button A to button B on the same panel, the label and A hear an exit, B an enter and the
        // panel nothing.
        for (var node = before?.Node; node is not null && _hover?.Node.IsWithin(node) != true; node = node.Parent)
            Send<IHoverHandler>(node, EventOn(before!.Value), static (to, e) => to.OnPointerExit(e));
        for (var node = _hover?.Node; node is not null && before?.Node.IsWithin(node) != true; node = node.Parent)
            Send<IHoverHandler>(node, EventOn(_hover!.Value), static (to, e) => to.OnPointerEnter(e));
    }
}

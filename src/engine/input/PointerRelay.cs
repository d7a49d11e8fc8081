/*
 * Lets code hear pointer events through plain delegates: each handler method forwards to Relay,
 * which calls the delegate stored for that kind. Because a running relay has all these interfaces,
 * the router's upward search for press, release, click, drag and scroll stops at its node, even
 * for a kind without listeners, and ancestors do not hear the event.
 */
namespace Wispshot.Engine;

/// <summary>The kinds of pointer event.</summary>
public enum PointerAction { Down, Up, Click, Enter, Exit, BeginDrag, Drag, EndDrag, Scroll }

/// <summary>Takes every pointer event of its node and hands it to the listeners for that kind.</summary>
public sealed class PointerRelay
    : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IHoverHandler, IDragHandler, IScrollHandler
{
    readonly Dictionary<PointerAction, Action<PointerEvent>> _listeners = [];

    /// <summary>
    /// Adding to null gives the listener alone; later ones run in the order added.
    /// </summary>
    public void Listen(PointerAction action, Action<PointerEvent> listener) =>
        _listeners[action] = _listeners.GetValueOrDefault(action) + listener;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Relay(PointerAction.Down, pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Relay(PointerAction.Up, pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Relay(PointerAction.Click, pointer);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Relay(PointerAction.Enter, pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Relay(PointerAction.Exit, pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Relay(PointerAction.BeginDrag, pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Relay(PointerAction.Drag, pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Relay(PointerAction.EndDrag, pointer);

    void IScrollHandler.OnScroll(PointerEvent pointer) => Relay(PointerAction.Scroll, pointer);

    /// <summary>
    /// A listener that throws keeps those added after it from hearing this event.
    /// </summary>
    void Relay(PointerAction action, PointerEvent pointer) => _listeners.GetValueOrDefault(action)?.Invoke(pointer);
}

/*
 * Turns SDL's window events into input for the run. SDL calls Watch as each event is queued; Watch
 * places the pointer in the letterboxed screen and passes moves, presses, releases and text to the
 * InputQueue. Focus changes are queued apart, for WindowHost.Update to hand to the run at its next
 * frame. Dispose ends the watch.
 */
using System.Numerics;

namespace Wispshot.Desktop;

/// <summary>Hears each of the window's events as it arrives. Polling once a frame would miss a click shorter than that.</summary>
sealed class WindowEvents : IDisposable
{
    /// <summary>Marks the codes of keys that type nothing.</summary>
    const int Special = 1 << 30;

    /// <summary>
    /// Held in a field so that the collector cannot take the delegate while SDL may still call it.
    /// </summary>
    readonly Sdl.EventWatch _watch;
    readonly InputQueue _input;
    readonly Func<Letterbox> _box;
    Vector2 _pointer = new(-1);
    bool _hasFocus = true;

    public WindowEvents(InputQueue input, Func<Letterbox> box)
    {
        (_input, _box, _watch) = (input, box, Watch);
        // Registered last, since an event may arrive at once and needs the fields above.
        Sdl.AddEventWatch(_watch, 0);
    }

    /// <summary>Gains (true) and losses of the focus that the host has yet to act on.</summary>
    public Queue<bool> FocusChanges { get; } = new();

    public void Dispose() => Sdl.DelEventWatch(_watch, 0);

    static PointerButton? ButtonOf(byte code) => code switch
    {
        SdlEvent.LeftButton => PointerButton.Left,
        SdlEvent.RightButton => PointerButton.Right,
        _ => null,
    };

    /// <summary>
    /// SDL gives a printable key its character as code, and another key its scan code with bit 30
    /// set: the right arrow, 79, arrives as 0x4000004F.
    /// </summary>
    static Key? KeyOf(int code) => code switch
    {
        '\e' => Key.Escape,
        '\r' or (Special | 88) => Key.Enter,
        '\t' => Key.Tab,
        '\b' => Key.Backspace,
        0x7f => Key.Delete,
        'a' => Key.A,
        'c' => Key.C,
        'v' => Key.V,
        'x' => Key.X,
        Special | 74 => Key.Home,
        Special | 77 => Key.End,
        Special | 79 => Key.Right,
        Special | 80 => Key.Left,
        Special | 81 => Key.Down,
        Special | 82 => Key.Up,
        (Special | 225) or (Special | 229) => Key.Shift,
        (Special | 224) or (Special | 228) => Key.Control,
        (Special | 227) or (Special | 231) when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };

    int Watch(nint userData, in SdlEvent happened)
    {
        // X shares its bytes with KeyCode, so reading it from a key event would throw the pointer
        // astray.
        if (happened.Type is SdlEventType.Motion or SdlEventType.ButtonDown or SdlEventType.ButtonUp)
            _pointer = _box().ToScreen(happened.X, happened.Y);

        // A paused run takes nothing from its queue, and would replay on its return every move and turn made over it meanwhile.
        switch (happened.Type)
        {
            case SdlEventType.Motion when _hasFocus:
                _input.MovePointer(_pointer);
                break;
            case SdlEventType.Wheel when _hasFocus:
                _input.TurnWheel(happened.WheelNotches);
                break;
            case SdlEventType.ButtonDown when ButtonOf(happened.Button) is { } button:
                // The move goes first, so that the press lands where the click was, even if moves
                // were held back without focus.
                _input.MovePointer(_pointer);
                _input.Press(button);
                break;
            case SdlEventType.ButtonUp when ButtonOf(happened.Button) is { } button:
                _input.MovePointer(_pointer);
                _input.Release(button);
                break;
            case SdlEventType.KeyDown when KeyOf(happened.KeyCode) is { } key:
                _input.Press(key);
                break;
            case SdlEventType.KeyUp when KeyOf(happened.KeyCode) is { } key:
                _input.Release(key);
                break;
            case SdlEventType.Text:
                // A character beyond UTF-16's basic range arrives as two calls.
                foreach (var character in happened.Text)
                    _input.Type(character);
                break;
            case SdlEventType.Window when happened.WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                _hasFocus = happened.WindowChange == SdlEvent.FocusGained;
                FocusChanges.Enqueue(_hasFocus);
                // Brings the queue up to the last place seen, as moves made without focus only
                // changed _pointer.
                _input.MovePointer(_pointer);
                break;
        }

        // SDL ignores what a watch answers.
        return 0;
    }
}

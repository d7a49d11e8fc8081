/*
 * Turns queued events into what polling reads and into calls on handlers. Deliver runs once a
 * frame, before the physics steps and the component frames, and starts by clearing the wheel and
 * the went-down sets. Apply then updates the switches, wheel or position first and calls the
 * router or the focused handler after, so a handler that polls sees its own event already counted.
 * Focus is also set by the router, on each left press.
 */
namespace Wispshot.Engine;

/// <summary>The state behind <see cref="Input"/>: empties the queue and hands each event to whoever it is for.</summary>
sealed class InputState
{
    readonly PointerRouter _pointer = PerRun<PointerRouter>.Value;

    /// <summary>
    /// Just off the bottom-left corner of the screen until the first move arrives.
    /// </summary>
    public Vector2 Position { get; private set; } = new(-1);
    public float Wheel { get; private set; }
    public Switches Buttons { get; } = new();
    public Switches Keys { get; } = new();

    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var before, field) = (field, value);
            // The field already holds the new handler, so the one losing the keyboard sees its
            // successor in Focus.
            Log.Guard(before, static handler => handler?.OnKeyboardLost());
            Log.Guard(field, static handler => handler?.OnKeyboardGained());
        }
    }

    public void Deliver(InputQueue queue)
    {
        Wheel = 0;
        Buttons.BeginFrame();
        Keys.BeginFrame();
        // Stopping leaves the second press and all behind it queued, in order. Of down, up, down
        // on one key, the first two count now and the last in the next frame; a repeat with no up
        // between goes through.
        while (queue.Events.TryPeek(out var next) && !IsSecondPress(next) && queue.Events.TryDequeue(out _))
            Apply(next);

        // The interface may have moved under a pointer at rest.
        _pointer.MoveTo(Position);
    }

    /// <summary>Polling can show one press a frame, so a further one waits for the next frame.</summary>
    bool IsSecondPress(InputEvent next) => next.Kind switch
    {
        InputKind.ButtonDown => Buttons.WentDown(next.Code),
        InputKind.KeyDown => Keys.WentDown(next.Code) && !Keys.IsDown(next.Code),
        _ => false,
    };

    void Apply(InputEvent input)
    {
        var isLeft = input.Code == (int)PointerButton.Left;
        switch (input.Kind)
        {
            case InputKind.Move:
                _pointer.MoveTo(Position = input.Vector);
                break;
            case InputKind.ButtonDown:
                Buttons.Press(input.Code);
                if (isLeft)
                    _pointer.Press();
                break;
            case InputKind.ButtonUp:
                Buttons.Release(input.Code);
                if (isLeft)
                    _pointer.Release(mayClick: true);
                break;
            case InputKind.Wheel:
                Wheel += input.Vector.Y;
                _pointer.Scroll(input.Vector.Y);
                break;
            case InputKind.KeyDown:
                Keys.Press(input.Code);
                // The key is already marked as down, so the stroke of Shift itself has Shift set.
                var stroke = new KeyStroke((Key)input.Code, Keys.IsDown((int)Key.Shift), Keys.IsDown((int)Key.Control));
                Log.Guard((Focus, stroke), static call => call.Focus?.OnKey(call.stroke));
                break;
            case InputKind.KeyUp:
                Keys.Release(input.Code);
                break;
            case InputKind.Text:
                Log.Guard((Focus, input.Code), static call => call.Focus?.OnTyped((char)call.Code));
                break;
            case InputKind.Cancel:
                // What went down in this frame still counts as held until the next BeginFrame.
                Buttons.ReleaseAll();
                Keys.ReleaseAll();
                _pointer.Release(mayClick: false);
                break;
        }
    }
}

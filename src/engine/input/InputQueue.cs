using System.Collections.Concurrent;

namespace Wispshot.Engine;

/// <summary>Where a host puts what the player does, from any thread. The next frame acts on it in the order given.</summary>
public sealed class InputQueue
{
    internal ConcurrentQueue<InputEvent> Events { get; } = new();

    /// <param name="position">In screen pixels from the bottom-left corner.</param>
    public void MovePointer(Vector2 position) => Events.Enqueue(new(InputKind.Move, Vector: position));

    /// <summary>Presses where the pointer was last moved to.</summary>
    public void Press(PointerButton button) => Events.Enqueue(new(InputKind.ButtonDown, (int)button));

    public void Release(PointerButton button) => Events.Enqueue(new(InputKind.ButtonUp, (int)button));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputKind.Wheel, Vector: new(0, notches)));

    /// <summary>
    /// Call it again for each repeat of a held key: text fields act on repeats, <see cref="Input"/> ignores them.
    /// </summary>
    public void Press(Key key) => Events.Enqueue(new(InputKind.KeyDown, (int)key));

    public void Release(Key key) => Events.Enqueue(new(InputKind.KeyUp, (int)key));

    public void Type(char character) => Events.Enqueue(new(InputKind.Text, character));

    /// <summary>Lets go of everything without a click, since a window without focus hears no releases.</summary>
    internal void Cancel() => Events.Enqueue(new(InputKind.Cancel));
}

/// <summary>What a host can report.</summary>
enum InputKind { Move, ButtonDown, ButtonUp, Wheel, KeyDown, KeyUp, Text, Cancel }

/// <summary>One report: the code is a button, a key or a character, the vector a place or a turn of the wheel.</summary>
readonly record struct InputEvent(InputKind Kind, int Code = 0, Vector2 Vector = default);

namespace Wispshot.Engine;

/// <summary>
/// The pointer and the keyboard in this frame. A press that is over within one frame still counts as held in it.
/// </summary>
public static class Input
{
    static InputState State => PerRun<InputState>.Value;

    /// <summary>In screen pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition => State.Position;

    /// <summary>Something on a canvas takes the pointer where it is, so the world behind should not.</summary>
    public static bool IsOverInterface => PerRun<PointerRouter>.Value.IsOverInterface;

    /// <summary>The notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>How many pixels a pressed pointer must travel before it drags.</summary>
    public static int DragThreshold
    {
        get => PerRun<PointerRouter>.Value.DragThreshold;
        set => PerRun<PointerRouter>.Value.DragThreshold = value;
    }

    /// <summary>What the keyboard is talking to. A press on anything else takes the focus away.</summary>
    public static IKeyboardHandler? Focus
    {
        get => State.Focus;
        set => State.Focus = value;
    }

    public static bool IsHeld(PointerButton button) => State.Buttons.IsHeld((int)button);

    public static bool WentDown(PointerButton button) => State.Buttons.WentDown((int)button);

    public static bool IsHeld(Key key) => State.Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => State.Keys.WentDown((int)key);
}

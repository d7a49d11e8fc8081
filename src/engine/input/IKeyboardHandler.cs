namespace Wispshot.Engine;

/// <summary>Something that can hold <see cref="Input.Focus"/>. A press on it gives it the focus.</summary>
public interface IKeyboardHandler
{
    void OnKeyboardGained();

    void OnKeyboardLost();

    void OnKey(KeyStroke stroke);

    void OnTyped(char character);
}

/// <summary>A key that went down or repeated, with the modifiers held at that moment.</summary>
public readonly record struct KeyStroke(Key Key, bool Shift = false, bool Control = false);

/*
 * Passes a click on as Clicked, but only if TakesInput holds at that moment.
 */
namespace Wispshot.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (TakesInput)
            Clicked?.Invoke();
    }
}

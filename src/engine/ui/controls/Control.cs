namespace Wispshot.Engine;

/// <summary>Something that the player works with the pointer. It keeps its state; how that looks is up to the game.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    bool _isHeld, _isUnderPointer;

    public bool IsInteractable { get; set; } = true;

    /// <summary>The graphic that stands for the control, such as a button's face.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The control and every <see cref="CanvasGroup"/> around it are interactable.</summary>
    public bool TakesInput => IsRunning && IsInteractable && CanvasGroup.AllowsInput(Node);

    public bool IsHovered => _isUnderPointer && TakesInput;
    public bool IsPressed => _isHeld && IsHovered;

    /// <summary>The frame of the last press, by which a look can answer a press that was over within it.</summary>
    public int PressFrame { get; private set; } = -1;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (TakesInput)
            (_isHeld, _isUnderPointer, PressFrame) = (true, true, Clock.FrameCount);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _isHeld = false;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => _isUnderPointer = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => _isUnderPointer = false;

    protected override void OnDisabled() => _isHeld = _isUnderPointer = false;
}

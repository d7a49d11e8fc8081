/// <summary>
/// Lifts a button's face off its lip: a little more under the pointer, not at all when pressed. It is grey while off.
/// </summary>
sealed class ThickButtonLook(Button button, Image face, Image lip, LayoutGroup content) : Component
{
    const float LipShare = 0.12f, TallestLip = 14, HoverLift = 1.25f, RiseRate = 14, SideShare = 0.18f;

    static readonly Color LipShade = new(0.66f, 0.6f, 0.74f);

    float _lift = 1;
    bool _wasInteractable = true;

    protected override void OnEnabled()
    {
        _lift = 1;
        Show();
    }

    protected override void OnResized() => Show();

    protected override void OnLateFrame()
    {
        var (rest, step) = (button.IsHovered ? HoverLift : 1, RiseRate * Clock.UnscaledDeltaTime);
        // The PressFrame test counts a press made this frame even if it is already over.
        var isDown = button.IsPressed || button.PressFrame == Clock.FrameCount;
        // A press drops the face at once; otherwise the lift nears its rest by one step at most,
        // so 0 to 1 takes about 0.07 s at a rate of 14.
        _lift = isDown ? 0 : Math.Clamp(rest, _lift - step, _lift + step);
        Show();
    }

    void Show()
    {
        if (_wasInteractable != button.IsInteractable)
            face.Material = (_wasInteractable = button.IsInteractable) ? Material.Normal : Material.Gray;
        (lip.Sprite, lip.Material, lip.Color) = (face.Sprite, face.Material, face.Color * LipShade);

        var depth = Math.Min(RectNode.Height * LipShare, TallestLip);
        // Top and bottom padding add up to the depth, so the face moves without changing height.
        // At height 100 the depth is 12: 0 and 12 at rest, -3 and 15 hovered, 12 and 0 pressed.
        var (below, side) = (depth * _lift, Math.Min(RectNode.Width, RectNode.Height) * SideShare);
        var padding = new Insets(side, depth - below, side, below);
        // Leaving here spares a layout pass in frames where nothing moved.
        if (content.Padding == padding)
            return;
        content.Padding = padding;
        face.StretchY(padding.Top, padding.Bottom);
        lip.StretchY(top: depth);
        Layout.Invalidate(Node);
    }
}

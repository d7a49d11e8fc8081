/// <summary>Shrinks a button a little while it is pressed, on top of whatever else sets its scale.</summary>
sealed class DipLook(Button button) : Component
{
    const float Dip = 0.93f, RiseRate = 0.8f;

    float _factor = 1;
    Vector3 _ownScale, _shownScale;

    protected override void OnLateFrame()
    {
        var isDown = button.IsPressed || button.PressFrame == Clock.FrameCount;
        Show(isDown ? Dip : Math.Min(_factor + RiseRate * Clock.UnscaledDeltaTime, 1));
    }

    protected override void OnDisabled() => Show(1);

    void Show(float factor)
    {
        if (factor == 1 && _factor == 1)
            return;
        if (_factor == 1 || Node.LocalScale != _shownScale)
            _ownScale = Node.LocalScale;
        _factor = factor;
        Node.LocalScale = _shownScale = _ownScale * new Vector3(factor, factor, 1);
    }
}

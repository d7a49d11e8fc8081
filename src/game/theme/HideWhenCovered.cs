using Orn.UI;

/// <summary>Fades a window out while another dialog lies over its own, round which it would peek.</summary>
public sealed class HideWhenCovered(CanvasGroup window) : Component
{
    const float Seconds = 0.15f;

    DialogUI? _dialog;

    protected override void OnEnabled() => (_dialog, window.Alpha) = (Node.GetInParents<DialogUI>(), 1);

    protected override void OnLateFrame()
    {
        if (_dialog is { IsVisible: true })
            window.Alpha += (DialogUISystem.Instance?.CurrentDialog == _dialog ? 1 : -1) * Clock.UnscaledDeltaTime / Seconds;
    }
}

namespace Orn.UI;

/// <summary>An entry of the stack of open dialogs.</summary>
public interface IDialogUI
{
    bool IsVisible { get; }
    CanvasGroup DialogCanvas { get; }

    /// <summary>Whether the back key may close the dialog.</summary>
    bool OnBackButtonCloseAction();

    void CloseDialog();
}

/// <summary>The base of every popup: a panel that fades in when opened and out when closed.</summary>
public class DialogUI : Component, IDialogUI
{
    Action? onHide;
    AniUtil.Animation? _AniOpenOrClose;

    public float openTime { get; set; } = 0.5f;
    public float closeTime { get; set; } = 0.3f;
    public bool UsingBlurPostEffect { get; set; }

    /// <summary>
    /// Stays as it is for its closing time rather than fading out: for a popup whose closing leaves the scene, whose cover
    /// then fades in over it, so that nothing behind the popup shows between the two.
    /// </summary>
    public bool KeepsLookWhileClosing { get; set; }

    /// <summary>Open or opening.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The closing fade is running.</summary>
    public bool IsActiveCloseAction { get; private set; }

    public CanvasGroup DialogCanvas => field ??= Node.GetOrAdd<CanvasGroup>();

    public virtual bool OnBackButtonCloseAction() => true;

    public virtual void OnFireDialogCommand(string command, string parameter) { }

    /// <summary>Ignored unless the dialog is hidden.</summary>
    /// <param name="onHide">Runs once, when closing starts.</param>
    public void OpenDialog(Action? onHide)
    {
        if (IsVisible || IsActiveCloseAction)
            return;
        _AniOpenOrClose?.Stop();
        (this.onHide, IsVisible) = (onHide, true);
        Node.SetActive(true);
        Node.MoveToFront();
        DialogCanvas.IsInteractable = true;
        OnChangeDialogAlpha(0);
        DialogUISystem.Instance?.OnOpenDialog(this);
        OnWillOpen();
        if (IsVisible)
            Fade(openTime, 0, 1, OnOpen);
    }

    public virtual void CloseDialog()
    {
        if (!IsVisible)
            return;
        _AniOpenOrClose?.Stop();
        OnWillClose();
        var hide = onHide;
        (onHide, IsVisible) = (null, false);

        // The second half of a double click must not reach the buttons of a dialog that has had its answer.
        DialogCanvas.IsInteractable = false;
        Fade(DialogCanvas.Alpha > 0 ? closeTime : 0, DialogCanvas.Alpha, KeepsLookWhileClosing ? DialogCanvas.Alpha : 0, () =>
        {
            OnClose();
            Node.SetActive(false);
        });
        hide?.Invoke();
        DialogUISystem.Instance?.OnCloseDialog(this);
    }

    protected virtual void OnWillOpen() { }

    /// <summary>The opening fade has ended.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnWillClose() => IsActiveCloseAction = true;

    /// <summary>The closing fade has ended.</summary>
    protected virtual void OnClose() => IsActiveCloseAction = false;

    protected virtual void OnChangeDialogAlpha(float a) => DialogCanvas.Alpha = a;

    void Fade(float seconds, float from, float to, Action then)
    {
        // No routine runs under a hidden parent, and a fade that never ended would leave the dialog closing for ever.
        if (seconds > 0 && IsNodeActive)
        {
            _AniOpenOrClose = AniUtil.StartSmoothLerp(
                this, seconds, progress => OnChangeDialogAlpha(float.Lerp(from, to, progress)), then);
            return;
        }

        OnChangeDialogAlpha(to);
        then();
    }
}

/// <summary>A short message above everything else in the scene. Closed boxes are reused.</summary>
public sealed partial class MessageBox : Component
{
    bool _IsDialogClosing;

    public required RectNode MainView { get; init; }
    public required Label MessageText { get; init; }
    public IReadOnlyList<ButtonControl> buttons { get; init; } = [];

    /// <summary>The template has a clip of its own in place of the built-in pop-in.</summary>
    public bool IsSelfAnimation { get; init; }

    /// <summary>Called once: with the name of the button pressed, or with null if the box closes in another way.</summary>
    public Action<string?>? OnButtonAction { get; set; }

    public bool IsOnBackButtonCloseAction { get; set; } = true;

    /// <summary>If above zero, the box closes itself this many seconds after it has appeared.</summary>
    public float Timeout { get; set; } = 0.5f;

    CanvasGroup canvasGroup => Node.Require<CanvasGroup>();

    public void MessageT(string text) => Message(text);

    public void Message(string text)
    {
        Node.SetActive(true);
        MessageText.Text = text;
        StopRoutines();
        if (IsSelfAnimation)
        {
            canvasGroup.Alpha = 1;
            ScheduleClose();
            return;
        }

        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, 0.7f);
        MainView.PopIn().OnComplete(ScheduleClose);
    }

    public void OnButton(ButtonControl button)
    {
        if (_IsDialogClosing)
            return;
        Answer(button.Node.Name);
        CloseDialog();
    }

    public void CloseDialog()
    {
        if (!IsRunning || _IsDialogClosing)
            return;
        _IsDialogClosing = true;
        StopRoutines();
        Answer(null);
        Shared._ActiveInst.Remove(this);
        if (IsSelfAnimation)
            Node.Get<ClipPlayer>()?.Stop();
        Tweens.Kill(MainView);
        Tweens.Kill(canvasGroup);
        canvasGroup.TweenAlpha(0, 0.3f).OnComplete(() =>
        {
            _IsDialogClosing = false;
            Node.SetActive(false);
        });
    }

    protected override void OnCreated()
    {
        foreach (var button in buttons)
            button.action = () => OnButton(button);
    }

    void ScheduleClose()
    {
        if (Timeout > 0)
            CallAfter(Timeout, CloseDialog);
    }

    void Answer(string? button)
    {
        var action = OnButtonAction;
        OnButtonAction = null;
        action?.Invoke(button);
    }
}

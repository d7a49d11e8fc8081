// The console's own small popups: a number to type, a question and a notice.
public sealed partial class DevConsoleSceneLogic
{
    const int NoNumber = -1;

    public required CanvasGroup InputCountPopupView { get; init; }
    public required CanvasGroup MessageBoxPopupView { get; init; }
    public required CanvasGroup OkMessageBoxPopupView { get; init; }

    /// <summary>
    /// The callback gets the typed number, or NoNumber on exit, on text that does not parse, or if
    /// the popup is already in use. Unparsable text leaves the popup open, so the callback can run
    /// more than once.
    /// </summary>
    public void OnProcGetInputCount(string message, Action<int> callback)
    {
        var popup = InputCountPopupView;
        // This also holds while the popup fades out, since its node stays active until the fade
        // completes.
        if (popup.Node.IsActiveSelf)
        {
            callback(NoNumber);
            return;
        }

        Open(popup, message);
        var input = Part<InputField>(popup, "InputField");
        Part<ButtonControl>(popup, "ExitButton").action = () => Answer(NoNumber);
        Part<ButtonControl>(popup, "Button").action = () =>
        {
            if (int.TryParse(input.Text, out var number))
                Answer(number);
            else
                callback(NoNumber);
        };

        // Input is blocked first, so that a second click during the fade cannot answer again. The
        // callback runs at once, not after the fade.
        void Answer(int number)
        {
            (input.Text, popup.IsInteractable) = ("", false);
            // Ends a fade-in that may still be running, which would work against the fade-out.
            Tweens.Kill(popup);
            popup.TweenAlpha(0, FadeTime).OnComplete(() => popup.Node.SetActive(false));
            callback(number);
        }
    }

    public void OnFireShowMessage(string message)
    {
        Open(MessageBoxPopupView, message);
        // Drops the pending close of an earlier message, which would otherwise hide this one too
        // soon.
        StopRoutines();
        CallAfter(FadeTime, CloseMessageBox);
    }

    public void OnFireShowOkMessage(string message, Action? callback)
    {
        Open(OkMessageBoxPopupView, message);
        Part<ButtonControl>(OkMessageBoxPopupView, "Button").action = () =>
        {
            // Hidden before the callback, so that a callback may open this popup again.
            OkMessageBoxPopupView.Node.SetActive(false);
            callback?.Invoke();
        };
    }

    static T Part<T>(CanvasGroup popup, string name) where T : class => popup.Node.Require("MainView/" + name).Require<T>();

    static void Open(CanvasGroup popup, string message)
    {
        FadeIn(popup);
        Part<Label>(popup, "Message").Text = message;
    }

    void CloseMessageBox() => MessageBoxPopupView.Node.SetActive(false);
}

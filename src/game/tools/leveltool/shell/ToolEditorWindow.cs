/// <summary>The base of the level tool's floating windows.</summary>
public class ToolEditorWindow : Component
{
    public CanvasGroup MainCanvas => field ??= Node.GetOrAdd<CanvasGroup>();
    public ButtonControl? ExitButton { get; set; }

    public Action? CloseCallback { get; private set; }
    public bool IsVisible { get; private set; }

    /// <summary>False while the window has nothing to show.</summary>
    protected virtual bool CanOpen => true;

    /// <param name="callback">Runs once, when the window closes. A window that is open already keeps the one it has.</param>
    public void OpenEditor(Action? callback)
    {
        if (IsVisible || !CanOpen)
            return;

        (CloseCallback, MainCanvas.Alpha) = (callback, 1);
        Node.SetActive(true);
        IsVisible = true;
        OnWillOpenEditor();
    }

    public void CloseEditor()
    {
        if (!IsVisible)
            return;

        (var callback, CloseCallback, IsVisible) = (CloseCallback, null, false);
        callback?.Invoke();
        MainCanvas.Alpha = 0;
        OnWillCloseEditor();
        Node.SetActive(false);
    }

    protected override void OnCreated() => ExitButton?.action = CloseEditor;

    protected virtual void OnWillOpenEditor() { }

    protected virtual void OnWillCloseEditor() { }

    protected static void Tell(string message) => DevToolEditor.ShowOKMessageBox(message, null);

    protected static T? Open<T>(string name, Action<T> beforeOpen, Action? closed = null) where T : ToolEditorWindow =>
        DevToolEditor.Instance?.OpenEditor(name, beforeOpen, closed);

    protected static void Close(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            DevToolEditor.Instance?.CloseEditor(name);
    }
}

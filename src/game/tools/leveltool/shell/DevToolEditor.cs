using Orn;

/// <summary>The registry of the level tool's windows, and the way to its message box and its field.</summary>
public sealed class DevToolEditor : Component
{
    public static DevToolEditor? Instance => PerRun<First>.Value.Registry;

    public Dictionary<string, ToolEditorWindow> Editor { get; } = [];
    public required ToolEditorMessageBox OKMessageBox { get; init; }

    /// <summary>The parent of all windows.</summary>
    public required RectNode ChildView { get; init; }

    public ToolFightFieldViewLogic? FieldViewLogic { get; private set; }

    public static void ShowOKMessageBox(string msg, Action? action) => Instance?.OKMessageBox.ShowOKMessage(msg, action);

    public void CloseMessgeBox(ToolEditorMessageBox sender) => OKMessageBox.Node.SetActive(false);

    public void SetFieldViewLogic(ToolFightFieldViewLogic view) => FieldViewLogic = view;

    public ToolEditorWindow? FindEditor(string name)
    {
        if (!Editor.TryGetValue(name, out var window))
            Debug.LogError("FindEditor Error " + name);
        return window;
    }

    /// <summary>Opens a window above the others.</summary>
    /// <param name="beforeOpen">Runs even if the window is open already.</param>
    public T? OpenEditor<T>(string name, Action<T>? beforeOpen, Action? callback) where T : ToolEditorWindow
    {
        if (FindEditor(name) is not T window)
            return null;

        window.Node.MoveToFront();
        beforeOpen?.Invoke(window);
        window.OpenEditor(callback);
        return window;
    }

    /// <summary>The same for a window that is made from a template when it is first asked for.</summary>
    public T? OpenEditor<T>(string name, string templatePath, Action<T>? beforeOpen, Action? callback) where T : ToolEditorWindow
    {
        if (!Editor.ContainsKey(name))
        {
            if (Template.Find(templatePath)?.Build().Get<T>() is not { } window)
                return null;

            var size = window.RectNode.Size;
            window.Named(name).Node.SetParent(ChildView);
            OrnUtil.ResetPose(window.Node);
            window.RectNode.Size = size;
            Editor.Add(name, window);
        }

        return OpenEditor(name, beforeOpen, callback);
    }

    public void CloseEditor(string name) => FindEditor(name)?.CloseEditor();

    protected override void OnCreated()
    {
        PerRun<First>.Value.Registry ??= this;
        foreach (var window in ChildView.Children.Select(child => child.Get<ToolEditorWindow>()).OfType<ToolEditorWindow>())
            Editor.Add(window.Node.Name, window.Hidden());
    }

    /// <summary>The first registry of the run.</summary>
    sealed class First
    {
        public DevToolEditor? Registry { get; set; }
    }
}

/// <summary>The level tool's one message. It lies along the foot of the desk, so work can go on while it shows.</summary>
public sealed class ToolEditorMessageBox : Component
{
    const float GlowSeconds = 0.9f;

    public required RectNode MainView { get; init; }
    public required Label MessageText { get; init; }
    public required ButtonControl[] buttons { get; init; }

    /// <summary>Lights up for each message, so that one that repeats the last is noticed too.</summary>
    public required Graphic Glow { get; init; }

    /// <summary>Told the name of the button that closes the box.</summary>
    public Action<string>? OnButtonAction { get; set; }

    public void Message(string msg)
    {
        (MessageText.Text, OnButtonAction, Glow.Alpha) = (msg, null, 1);
        Node.SetActive(true);
    }

    public void ShowOKMessage(string msg, Action? action)
    {
        Message(msg);
        OnButtonAction = _ => action?.Invoke();
    }

    public void OnButton(ButtonControl btn)
    {
        OnButtonAction?.Invoke(btn.Node.Name);
        OnButtonAction = null;
        CloseDialog();
    }

    public void CloseDialog() => DevToolEditor.Instance?.CloseMessgeBox(this);

    protected override void OnCreated()
    {
        foreach (var button in buttons)
            button.action = () => OnButton(button);
    }

    protected override void OnFrame() => Glow.Alpha = Math.Max(Glow.Alpha - Clock.UnscaledDeltaTime / GlowSeconds, 0);
}

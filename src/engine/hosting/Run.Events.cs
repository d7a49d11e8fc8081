namespace Wispshot.Engine;

public sealed partial class Run
{
    /// <summary>While this is false the host does not step the run.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; the host then disposes the run.</summary>
    public bool IsQuitRequested { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Raises the focus event and then the pause event: a game without focus is paused.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        MakeCurrent();
        HasFocus = focused;
        if (!focused)
            InputQueue.Cancel();
        Broadcast(component => component.OnFocusChanged(focused));
        Broadcast(component => component.OnPauseChanged(!focused));
        State<AudioLoop>().Advance(0);
    }

    public void ReportLowMemory()
    {
        MakeCurrent();
        Broadcast(static component => component.OnLowMemory());
    }

    void Broadcast(Action<Component> hook)
    {
        using var mainThread = State<Mailbox>().Install();
        State<ComponentLoop>().Broadcast(hook);
    }
}

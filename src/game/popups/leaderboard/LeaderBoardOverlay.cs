/// <summary>A panel that fades in over the leaderboard popup, and out again.</summary>
public abstract class LeaderBoardOverlay : Component
{
    const float FadeTime = 0.8f;

    public required CanvasGroup MainCanvas { get; init; }

    public bool IsActiveView { get; private set; }

    /// <summary>The season that is shown.</summary>
    public int Version { get; protected set; } = -1;

    public virtual void CloseView()
    {
        if (!IsActiveView)
            return;
        // Cleared before Fade reads it, so the panel lets the pointer through as soon as it starts
        // to fade out.
        IsActiveView = false;
        Fade(from: 1, to: 0).OnComplete(() => Node.SetActive(false));
    }

    public abstract void OnUpdateView();

    protected void Open(int version)
    {
        (IsActiveView, Version) = (true, version);
        // The node must be active before the subclass fills the view.
        Node.SetActive(true);
        Fade(from: 0, to: 1);
        OnUpdateView();
    }

    protected override void OnDestroyed() => Tweens.Kill(MainCanvas);

    Tween Fade(float from, float to)
    {
        // Stops a fade-out that is still running; otherwise its completion could hide a panel
        // reopened within those 0.8 seconds.
        Tweens.Kill(MainCanvas);
        (MainCanvas.Alpha, MainCanvas.BlocksPointer) = (from, IsActiveView);
        return MainCanvas.TweenAlpha(to, FadeTime).Eased(Ease.OutExpo);
    }
}

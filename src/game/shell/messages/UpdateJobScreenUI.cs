/// <summary>The busy overlay: covers the screen with a spinner until every job that was begun has ended.</summary>
public sealed class UpdateJobScreenUI : Component
{
    public const string Path = "Prefab/CommonUI/JobScreenUI";
    const string NodeName = "JobScreenUI";

    Tween? _AnimSequence;
    /// <summary>
    /// Jobs begun and not yet ended; DoCleanup resets it to zero.
    /// </summary>
    int _UpdateJobCount;

    public required CanvasGroup MainCanvasView { get; init; }
    public required Image ProgressBarImage { get; init; }

    /// <summary>The overlay is shown.</summary>
    public bool IsActiveLogic { get; private set; }

    /// <summary>
    /// An overlay already under this parent is found by its node name and reused, which is why a
    /// new copy is given that name.
    /// </summary>
    public static UpdateJobScreenUI? LoadScreenUI(Node parent) =>
        (parent.Find(NodeName) ?? Template.Find(Path)?.Instantiate(parent).Named(NodeName))?.Get<UpdateJobScreenUI>();

    /// <param name="delay">The length of the fade-in.</param>
    /// <param name="autoHide">If above zero, one job ends by itself after this many seconds.</param>
    public void FireBeginJob(float delay, float autoHide)
    {
        _UpdateJobCount++;
        FireStart(delay, autoHide);
    }

    public void FireEndJob()
    {
        // An end that comes while the overlay is hidden is ignored and leaves the count alone.
        // After two begins the first end gives 1 and the second gives 0, which closes it.
        if (IsActiveLogic && --_UpdateJobCount <= 0)
            DoCleanup();
    }

    public void FireStart(float delay, float autoHide)
    {
        if (!IsActiveLogic)
            Show(delay);
        if (autoHide <= 0)
            return;
        // A new time limit replaces the pending one, while a call without a limit leaves that
        // running.
        StopRoutines();
        CallAfter(autoHide, FireEndJob);
    }

    public void DoCleanup()
    {
        if (!IsActiveLogic)
            return;
        (IsActiveLogic, MainCanvasView.BlocksPointer, _UpdateJobCount) = (false, false, 0);
        // This must precede the fade-out, because it kills the tweens of the same group.
        StopAll();
        MainCanvasView.TweenAlpha(0, 0.5f).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnCreated() => MainCanvasView.Alpha = 0;

    protected override void OnDisabled() => StopAll();

    void Show(float delay)
    {
        Node.SetActive(true);
        Node.MoveToFront();
        IsActiveLogic = MainCanvasView.BlocksPointer = true;
        // Stops a fade-out still under way, whose completion would hide the node again.
        StopAll();
        MainCanvasView.Alpha = delay > 0 ? 0 : 1;
        if (delay > 0)
            MainCanvasView.TweenAlpha(1, delay);
        _AnimSequence = ProgressBarImage.Node.TweenRotation(360, 2).Relative().Eased(Ease.Linear).Looped(-1);
    }

    void StopAll()
    {
        StopRoutines();
        Tweens.Kill(MainCanvasView);
        _AnimSequence?.Kill();
    }
}

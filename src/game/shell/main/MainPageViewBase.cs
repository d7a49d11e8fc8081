/// <summary>A page of the main scene. It is switched on only while it is open, and fades in.</summary>
public abstract class MainPageViewBase : Component
{
    const float FadeInTime = 0.5f;

    public CanvasGroup MainCanvas => field ??= Node.GetOrAdd<CanvasGroup>();
    public bool IsVisible { get; private set; }

    public virtual MainPageViewBase OnFireOpenPage()
    {
        Node.SetActive(true);
        IsVisible = true;
        MainCanvas.Alpha = 0;
        MainCanvas.TweenAlpha(1, FadeInTime);
        Node.MoveToFront();
        return this;
    }

    public virtual MainPageViewBase OnFireClosePage()
    {
        IsVisible = false;
        MainCanvas.Alpha = 0;
        Tweens.Kill(MainCanvas);
        Node.SetActive(false);
        return this;
    }

    /// <summary>Runs each frame while this is the open page.</summary>
    public virtual void OnUpdateFrame(float deltaTime) { }
}

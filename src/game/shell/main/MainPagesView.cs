/*
 * Switches pages by closing the open one and keeping what the new page's open call returns as the
 * active page, which is then given the frame updates. The pages start inactive, with none chosen.
 */
using Page = MainSceneLogic.PageView;

/// <summary>Holds the main scene's pages and keeps one of them open.</summary>
public sealed class MainPagesView : Component
{
    public required IReadOnlyDictionary<Page, MainPageViewBase> PageView { get; init; }
    public required CanvasGroup BottomMenuCanvas { get; init; }

    public Page CurrentPageView { get; private set; } = Page.NumValues;
    public MainPageViewBase? ActivePage { get; private set; }

    public MainPageViewBase? FindPageView(Page view) => PageView.GetValueOrDefault(view);

    public void OnFireGoPageView(Page view)
    {
        if (!IsNodeActive || view == CurrentPageView)
            return;
        CurrentPageView = view;
        ActivePage?.OnFireClosePage();
        // A page without an entry leaves ActivePage null, so frame updates stop although
        // CurrentPageView names it.
        ActivePage = FindPageView(view)?.OnFireOpenPage();
    }

    protected override void OnCreated()
    {
        BottomMenuCanvas.Alpha = 1;
        foreach (var page in PageView.Values)
            page.Node.SetActive(false);
    }

    protected override void OnFrame() => ActivePage?.OnUpdateFrame(Clock.DeltaTime);
}

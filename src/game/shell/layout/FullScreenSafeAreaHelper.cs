/*
 * Fits a RectNode to the safe area by turning the area's corners into anchors. It measures once on
 * start and again at each callback from Application, until it is destroyed. On any other kind of
 * node it logs an error and destroys that node.
 */
using Orn;

/// <summary>Keeps a full-screen view inside the screen's safe area.</summary>
public class FullScreenSafeAreaHelper : Component
{
    RectNode? MainView;
    Rect LastSafeArea;
    ScreenOrientation LastOrientation;

    protected override void OnCreated()
    {
        MainView = Node as RectNode;
        if (MainView is not null)
            return;
        Debug.LogError("Error Cannot apply SafeArea");
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        MainView?.Stretch();
        UpdateSafeArea();
        Application.OnAddUpdateScreenSafeAreaCallback(UpdateSafeArea);
    }

    protected override void OnDestroyed() => Application.OnRemoveUpdateScreenSafeAreaCallback(UpdateSafeArea);

    void UpdateSafeArea()
    {
        var (area, orientation) = (Application.ScreenSafeArea, Application.ScreenOrientation);
        // Repeated calls with the same area and orientation end here.
        if (MainView is null || (area, orientation) == (LastSafeArea, LastOrientation))
            return;
        (LastSafeArea, LastOrientation) = (area, orientation);
        // Anchors are fractions of the screen: on 1000 by 2000, an area from (0, 100) to (1000,
        // 1900) gives (0, 0.05) and (1, 0.95).
        if (area.Size != Screen.Size && area is { X: >= 0, Y: >= 0, Max: { X: >= 0, Y: >= 0 } })
            (MainView.AnchorMin, MainView.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}

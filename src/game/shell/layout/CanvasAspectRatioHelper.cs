/// <summary>Has a canvas keep its width on a tall screen and its height on any other.</summary>
public class CanvasAspectRatioHelper : Component
{
    const float WidestTallScreen = 0.6f;

    CanvasScaler? SrcCanvasScaler;
    float CurrentAspectRatio;

    public void UpdateResolution()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        if (SrcCanvasScaler is null || aspect == CurrentAspectRatio)
            return;
        SrcCanvasScaler.MatchHeight = aspect > WidestTallScreen ? 1 : 0;
        CurrentAspectRatio = aspect;
    }

    protected override void OnCreated() => SrcCanvasScaler = Node.Get<CanvasScaler>();

    protected override void OnStarted() => UpdateResolution();

    protected override void OnResized() => UpdateResolution();
}

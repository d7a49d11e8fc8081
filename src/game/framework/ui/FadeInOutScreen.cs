namespace Orn.UI;

/// <summary>The black overlay of a canvas, which exists only while it fades and takes all clicks meanwhile.</summary>
public sealed class FadeInOutScreen : Component
{
    const string OverlayName = "FadeInOut";

    float curAlpha;
    bool ended = true;

    public static void StartFadeIn(Canvas canvas, float time, Action? endFunc) => On(canvas).Start(1, 0, time, endFunc);

    public static void StartFadeOut(Canvas canvas, float time, Action? endFunc) => On(canvas).Start(0, 1, time, endFunc);

    static FadeInOutScreen On(Canvas canvas) => canvas.Node.Find(OverlayName)?.Get<FadeInOutScreen>()
        ?? UIUtil.AddFullScreenImage(canvas.RectNode, OverlayName, Color.Black).Node.Add<FadeInOutScreen>();

    /// <summary>A fade that interrupts another goes on from the alpha reached, in its share of the time.</summary>
    void Start(float from, float to, float time, Action? endFunc)
    {
        StopRoutines();
        if (!ended)
            (from, time) = (curAlpha, time * Maths.Clamp01((to - curAlpha) / (to - from)));
        ended = false;
        var image = Node.Require<Image>();
        AniUtil.StartSmoothLerp(this, Math.Max(time, 0.001f), Apply, End);

        void Apply(float progress) => image.Alpha = curAlpha = float.Lerp(from, to, progress);

        void End()
        {
            ended = true;
            endFunc?.Invoke();

            // A scene that is asked for now comes with the next frame; until then the old one must stay covered.
            if (to > 0)
                CallAfter(0, Node.Destroy);
            else
                Node.Destroy();
        }
    }
}

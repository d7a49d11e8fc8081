namespace Orn.UI;

/// <summary>Makes, places and fades pieces of the interface.</summary>
public static class UIUtil
{
    const float ShortestFade = 0.001f;

    /// <summary>Covers the parent with a plain colour.</summary>
    public static Image AddFullScreenImage(RectNode parent, string name, Color color)
    {
        var image = new RectNode(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.Add(new Image { Color = color });
        image.Node.SetParent(parent);
        return image;
    }

    /// <summary>
    /// The place of the viewport point <paramref name="vp"/> in an area of that size whose corner is at the offset.
    /// </summary>
    public static Vector3 AlignToWorld(Vector2 screenSize, Vector2 offset, Vector2 vp) => (screenSize * vp + offset).WithZ();

    /// <summary>
    /// Puts a node where the camera, or else the main camera, shows a place of the world. Its parent stands for the viewport.
    /// </summary>
    public static void AlignToWorld(Node node, Camera? camera, Vector3 worldPosition)
    {
        if (node.Parent is RectNode parent)
            Align(node, parent.Size, parent.Pivot, camera, worldPosition);
    }

    /// <summary>The same with the main camera, measured from the parent's centre.</summary>
    public static void SetPositionFromWorld(RectNode node, Vector3 worldPosition)
    {
        if (node.Parent is RectNode parent)
            Align(node, parent.Size, Anchor.Center, null, worldPosition);
    }

    /// <summary>How many canvas units make a pixel.</summary>
    public static float PixelRatioOf(Node node) =>
        node.GetInParents<Canvas>() is { } canvas ? canvas.RectNode.Height / canvas.PixelRect.Height : 1;

    public static void FadeTo(Component runner, Node node, float alpha, float time, Action? endFunc)
    {
        node.SetActive(true);
        var group = node.GetOrAdd<CanvasGroup>();
        var from = group.Alpha;
        if (time > ShortestFade)
        {
            AniUtil.StartSmoothLerp(runner, time, progress => group.Alpha = float.Lerp(from, alpha, progress), endFunc);
            return;
        }

        group.Alpha = alpha;
        endFunc?.Invoke();
    }

    public static void FadeFromTo(Component runner, Node node, float from, float to, float time, Action? endFunc)
    {
        node.GetOrAdd<CanvasGroup>().Alpha = from;
        FadeTo(runner, node, to, time, endFunc);
    }

    public static void AddDelegate(PointerRelay trigger, PointerAction kind, Action<PointerEvent> listener) =>
        trigger.Listen(kind, listener);

    public static T CreateUI<T>(Node parent) where T : Component, new()
    {
        var node = new RectNode(typeof(T).Name);
        node.SetParent(parent);
        return node.Add<T>();
    }

    static void Align(Node node, Vector2 size, Vector2 pivot, Camera? camera, Vector3 worldPosition)
    {
        if ((camera ?? Camera.Main) is { } viewer)
            node.LocalPosition = AlignToWorld(size, -size * pivot, viewer.WorldToViewport(worldPosition.XY()));
    }
}

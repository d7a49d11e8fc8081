namespace Wispshot.Engine;

/// <summary>Draws the graphics and renderers below it in tree order, and lets the pointer hit the graphics.</summary>
/// <remarks>
/// A canvas with none above it sizes and places its node to cover its camera's viewport or, as an overlay, the screen.
/// Whatever below it names a sorting layer or order, be it a renderer or a nested canvas, is sorted by that instead.
/// </remarks>
public sealed partial class Canvas : RenderRoot, IPointerSurface
{
    bool _coversView;

    /// <summary>The part of the screen that it covers.</summary>
    public Rect PixelRect => Viewer?.PixelRect ?? Screen.SafeArea;

    Canvas Root => RootOf(Node)!;

    /// <summary>
    /// The camera that it names, or else its scene's main camera or any main camera. With none it is an overlay.
    /// </summary>
    public Camera? Viewer => Root is { Pass: not RenderPass.Overlay } root ? root.Camera ?? SceneCamera ?? Camera.Main : null;

    internal RenderPass ActualPass => Viewer is null ? RenderPass.Overlay : Root.Pass;

    /// <summary>Found in the tree rather than among the running cameras, since the canvas may be enabled first.</summary>
    Camera? SceneCamera => Node.Scene?.TopNodes.Find(static top => top is { Tag: Camera.MainTag, IsActive: true })?.Get<Camera>();

    /// <summary>The outermost canvas on or above a node.</summary>
    public static Canvas? RootOf(Node? node) => node is null ? null : RootOf(node.Parent) ?? node.Get<Canvas>();

    public Vector2 ScreenToWorld(Vector2 screen) => Viewer?.ScreenToWorld(screen) ?? screen;

    public Vector2 WorldToScreen(Vector2 world) => Viewer?.WorldToScreen(world) ?? world;

    internal void Fit()
    {
        if (Root != this)
        {
            // One that is moved into another canvas covers its new parent instead.
            if (_coversView)
                Cover(Vector2.Zero, Vector2.One, Vector2.Zero, Vector3.One);
            _coversView = false;
            return;
        }

        var (pixels, pixelsPerUnit) = (PixelRect, Viewer?.PixelsPerUnit ?? 1);
        var factor = Node.Get<CanvasScaler>()?.FactorFor(pixels.Size) ?? 1;
        var scale = new Vector2(factor / pixelsPerUnit).WithZ(1) / (Node.Parent?.WorldScale ?? Vector3.One);
        var center = ScreenToWorld(pixels.Center);
        Cover(Anchor.Center, Anchor.Center, pixels.Size / factor, scale, Node.Parent?.ToLocal(center) ?? center);
        _coversView = true;
    }

    protected override void OnEnabled()
    {
        PerRun<CanvasSet>.Value.Running.Add(this);
        Fit();
    }

    protected override void OnDisabled() => PerRun<CanvasSet>.Value.Running.Remove(this);

    void Cover(Vector2 anchorMin, Vector2 anchorMax, Vector2 extraSize, Vector3 scale, Vector2 position = default)
    {
        var node = RectNode;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchorMin, anchorMax, Anchor.Center);
        (node.ExtraSize, node.AnchoredPosition) = (extraSize, position);
        if (node.LocalScale != scale)
            node.LocalScale = scale;
    }
}

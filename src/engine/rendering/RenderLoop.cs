using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>Gathers a run's renderers, sorts them and has each camera draw its share.</summary>
sealed class RenderLoop : IDisposable
{
    readonly Painter _painter = new();
    readonly List<Entry> _entries = [];

    public void Draw(SKCanvas canvas)
    {
        var scenes = PerRun<SceneSet>.Value;
        foreach (var scene in scenes.Loaded)
            Gather(scene, shownIn: scene);
        Gather(scenes.Lasting, shownIn: Camera.Main?.Node.Scene ?? scenes.Lasting);
        CollectionsMarshal.AsSpan(_entries).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        _painter.Begin(canvas);
        _painter.DrawRect(Screen.Bounds, Color.Black);
        for (var depth = NextDepth(after: long.MinValue); depth is not null; depth = NextDepth(depth.Value))
            foreach (var camera in Camera.Running)
                if (camera.Depth == depth)
                    DrawThrough(camera);
        foreach (var entry in _entries)
            if (entry.Pass == RenderPass.Overlay)
                Draw(entry, Matrix3x2.Identity);
        _painter.WarmUp();
        PerRun<RehearsalSet>.Value.Draw(_painter);
        _painter.End();
        _entries.Clear();
    }

    public void Dispose() => ((IDisposable)_painter).Dispose();

    static int? NextDepth(long after)
    {
        int? next = null;
        foreach (var camera in Camera.Running)
            if (camera.Depth > after && !(next < camera.Depth))
                next = camera.Depth;
        return next;
    }

    void Gather(Scene scene, Scene shownIn)
    {
        foreach (var node in scene.TopNodes)
            Gather(node, new Entry(null!, shownIn, RenderPass.World));
    }

    /// <param name="inherited">What the nodes above have settled.</param>
    void Gather(Node node, Entry inherited)
    {
        if (!node.IsActive)
            return;
        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (component is RenderRoot root && inherited.Root is null)
                inherited = root is Canvas canvas
                    ? inherited with { Root = root, Pass = canvas.ActualPass, Camera = canvas.Viewer }
                    : inherited with { Root = root, Pass = root.Pass, Camera = root.Camera };
            if (component is RenderMask { IsRunning: true })
                inherited = inherited with { Mask = component.RectNode };
            if (component is Renderer { IsRunning: true } renderer
                && (inherited.Root is not Canvas || inherited.Root == renderer || renderer.NamesItsOrder))
                _entries.Add(inherited with { Renderer = renderer, TreeOrder = _entries.Count });
        }

        for (var index = 0; index < node.Children.Count; index++)
            Gather(node.Children[index], inherited);
    }

    void DrawThrough(Camera camera)
    {
        var (view, world) = (camera.View, camera.ShowsWorld ? camera.Node.Scene : null);
        _painter.View = _painter.Transform = Matrix3x2.Identity;
        _painter.PushClip(camera.PixelRect);
        if (camera.Background.A > 0)
            _painter.DrawRect(camera.PixelRect, camera.Background);
        foreach (var entry in _entries)
            if (entry.Pass != RenderPass.Overlay && (entry.Camera is null ? entry.Scene == world : entry.Camera == camera))
                Draw(entry, view);
        _painter.PopClip();
    }

    void Draw(in Entry entry, in Matrix3x2 view)
    {
        var clips = _painter.ClipDepth;
        _painter.View = view;
        if (entry is { Renderer.IsMasked: true, Mask: { } mask })
        {
            _painter.Transform = mask.LocalToWorld;
            _painter.PushClip(mask.Bounds);
        }

        _painter.Transform = entry.Renderer.Node.LocalToWorld;
        _painter.Opacity = entry.Root is null ? 1 : CanvasGroup.AlphaAt(entry.Renderer.Node);
        Log.Guard((entry.Renderer, Painter: _painter), static call => call.Renderer.Draw(call.Painter));
        (_painter.ClipDepth, _painter.Opacity) = (clips, 1);
    }

    /// <summary>One thing to draw this frame, with what it is drawn through and where it stands in the order.</summary>
    readonly record struct Entry(
        Renderer Renderer, Scene Scene, RenderPass Pass, Camera? Camera = null, RectNode? Mask = null, int TreeOrder = 0)
    {
        public RenderRoot? Root { get; init; }

        public (int, int, int, int) Rank => ((int)Pass, Renderer.LayerRank, Renderer.SortingOrder, TreeOrder);
    }
}

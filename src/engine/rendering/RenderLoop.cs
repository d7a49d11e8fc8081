using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>Gathers a run's renderers, sorts them and has each camera draw its share.</summary>
sealed class RenderLoop : IDisposable
{
    readonly Painter _painter = new();
    readonly List<Entry> _entries = [];

    /// <summary>Counts the entries drawn so far in this frame, through each camera and then as overlays.</summary>
    int _drawn;

    /// <summary>
    /// The number, in that count, of the entry that hides the whole screen under one of its graphics, <see cref="_cover"/>; -1
    /// if none does. Nothing drawn before that graphic could be seen, so it is not drawn: with software OpenGL a popup over a
    /// scene that is drawn in full under it, itself over a fight, costs the frame three times the pixels.
    /// </summary>
    int _hiddenBefore;

    Graphic? _cover;

    public void Draw(SKCanvas canvas)
    {
        var scenes = PerRun<SceneSet>.Value;
        foreach (var scene in scenes.Loaded)
            Gather(scene, shownIn: scene);
        Gather(scenes.Lasting, shownIn: Camera.Main?.Node.Scene ?? scenes.Lasting);
        CollectionsMarshal.AsSpan(_entries).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        _painter.Begin(canvas);
        Log.Guard(this, static loop => loop.FindCover());
        _drawn = 0;
        if (_hiddenBefore < 0)
            _painter.DrawRect(Screen.Bounds, Color.Black);
        for (var depth = NextDepth(after: long.MinValue); depth is not null; depth = NextDepth(depth.Value))
            foreach (var camera in Camera.Running)
                if (camera.Depth == depth)
                    DrawThrough(camera);
        foreach (var entry in _entries)
            if (entry.Pass == RenderPass.Overlay)
                DrawCounted(entry, Matrix3x2.Identity);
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

    static int? PreviousDepth(long before)
    {
        int? previous = null;
        foreach (var camera in Camera.Running)
            if (camera.Depth < before && !(previous > camera.Depth))
                previous = camera.Depth;
        return previous;
    }

    /// <summary>Looks for the cover from the last entry to be drawn back to the first.</summary>
    void FindCover()
    {
        (_hiddenBefore, _cover) = (-1, null);
        var count = 0;
        foreach (var entry in _entries)
            if (entry.Pass == RenderPass.Overlay)
                count++;
        foreach (var camera in Camera.Running)
            foreach (var entry in _entries)
                if (IsShownBy(entry, camera))
                    count++;

        for (var index = _entries.Count - 1; index >= 0; index--)
            if (_entries[index].Pass == RenderPass.Overlay && --count >= 0 && Hides(_entries[index], null, count))
                return;
        for (var depth = PreviousDepth(before: long.MaxValue); depth is not null; depth = PreviousDepth(depth.Value))
            for (var cameraIndex = Camera.Running.Count - 1; cameraIndex >= 0; cameraIndex--)
                if (Camera.Running[cameraIndex] is var camera && camera.Depth == depth)
                    for (var index = _entries.Count - 1; index >= 0; index--)
                        if (IsShownBy(_entries[index], camera) && --count >= 0 && Hides(_entries[index], camera, count))
                            return;
    }

    /// <summary>Whether a canvas, shown through a camera that sees the whole screen or as an overlay, hides it all.</summary>
    bool Hides(in Entry entry, Camera? camera, int drawn)
    {
        if (entry.Renderer is not Canvas canvas || entry is { Renderer.IsMasked: true, Mask: not null }
            || camera?.PixelRect.Contains(Screen.Bounds) == false)
            return false;
        _painter.View = camera?.View ?? Matrix3x2.Identity;
        _painter.Transform = canvas.Node.LocalToWorld;
        _painter.Opacity = CanvasGroup.AlphaAt(canvas.Node);
        _cover = canvas.FindCover(_painter);
        (_painter.View, _painter.Transform, _painter.Opacity) = (Matrix3x2.Identity, Matrix3x2.Identity, 1);
        _hiddenBefore = _cover is null ? -1 : drawn;
        return _cover is not null;
    }

    /// <summary>Whether <see cref="DrawThrough"/> draws the entry through the camera.</summary>
    static bool IsShownBy(in Entry entry, Camera camera) => entry.Pass != RenderPass.Overlay
        && (entry.Camera is null ? entry.Scene == (camera.ShowsWorld ? camera.Node.Scene : null) : entry.Camera == camera);

    /// <summary>Draws an entry unless it lies under the cover, and from the cover's own entry on only what is not.</summary>
    void DrawCounted(in Entry entry, in Matrix3x2 view)
    {
        var drawn = _drawn++;
        if (drawn < _hiddenBefore)
            return;
        _painter.HiddenUntil = drawn == _hiddenBefore ? _cover : null;
        Draw(entry, view);
        _painter.HiddenUntil = null;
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
        if (camera.Background.A > 0 && _drawn > _hiddenBefore)
            _painter.DrawRect(camera.PixelRect, camera.Background);
        foreach (var entry in _entries)
            if (entry.Pass != RenderPass.Overlay && (entry.Camera is null ? entry.Scene == world : entry.Camera == camera))
                DrawCounted(entry, view);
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

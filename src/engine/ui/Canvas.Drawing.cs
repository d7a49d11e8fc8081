namespace Wispshot.Engine;

public sealed partial class Canvas
{
    protected internal override void Draw(Painter painter) => DrawTree(painter, Node, painter.Opacity, visible: null);

    /// <summary>The last of its graphics to be drawn that would hide the whole screen now; null if none would.</summary>
    internal Graphic? FindCover(Painter painter) => FindCover(painter, Node, painter.Opacity);

    /// <remarks>Under a mask a graphic hides only what the mask lets through; a faded one hides nothing.</remarks>
    static Graphic? FindCover(Painter painter, Node node, float opacity)
    {
        if (opacity < 1)
            return null;
        Graphic? cover = null;
        var isMasked = false;
        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            isMasked |= component is RenderMask { IsRunning: true };
            if (component is not Graphic { IsRunning: true } graphic)
                continue;
            (painter.Transform, painter.Opacity) = (node.LocalToWorld, opacity);
            if (graphic.Hides(painter))
                cover = graphic;
        }

        for (var index = 0; index < node.Children.Count && !isMasked; index++)
            if (node.Children[index] is var child && IsInline(child))
                cover = FindCover(painter, child, opacity * CanvasGroup.AlphaOn(child)) ?? cover;
        return cover;
    }

    /// <summary>
    /// Whether a child belongs to the canvas above it, rather than to one of its own that is off or sorts itself.
    /// </summary>
    static bool IsInline(Node child) =>
        child.IsActive && child.Get<Canvas>() is null or { IsRunning: true, NamesItsOrder: false };

    /// <param name="visible">What the nearest mask lets through, in world space.</param>
    static void DrawTree(Painter painter, Node node, float opacity, Rect? visible)
    {
        if (opacity <= 0)
            return;
        var clips = painter.ClipDepth;
        RenderMask? mask = null;
        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (!component.IsRunning)
                continue;
            mask ??= component as RenderMask;
            if (component is not (Graphic or Renderer { NamesItsOrder: false }) || component is Canvas)
                continue;
            if (visible is { } area && component is Graphic && !area.Overlaps(component.RectNode.WorldBounds))
                continue;
            if (painter.HiddenUntil is { } cover)
            {
                if (component != cover)
                    continue;
                painter.HiddenUntil = null;
            }

            (painter.Transform, painter.Opacity) = (node.LocalToWorld, opacity);
            Log.Guard((component, painter), static call => DrawOne(call.component, call.painter));
            painter.ClipDepth = clips;
        }

        if (mask is not null)
        {
            painter.Transform = node.LocalToWorld;
            painter.PushClip(mask.RectNode.Bounds, mask.Radius);
            visible = mask.RectNode.WorldBounds;
        }

        for (var index = 0; index < node.Children.Count; index++)
            if (node.Children[index] is var child && IsInline(child))
                DrawTree(painter, child, opacity * CanvasGroup.AlphaOn(child), visible);
        painter.ClipDepth = clips;
    }

    static void DrawOne(Component component, Painter painter)
    {
        (component as Graphic)?.Draw(painter);
        (component as Renderer)?.Draw(painter);
    }
}

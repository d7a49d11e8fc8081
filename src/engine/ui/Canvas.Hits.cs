/*
 * Finds the frontmost hit target within one canvas by searching backwards through the tree that
 * drawing walks forwards, and decides which of two canvases lies on top.
 */
namespace Wispshot.Engine;

public sealed partial class Canvas
{
    (int, int, int, int) Rank => (Viewer?.Depth ?? int.MaxValue, (int)ActualPass, LayerRank, SortingOrder);

    /// <summary>
    /// Rank compares from left to right, so the viewer's depth decides first; equal ranks fall back
    /// to tree order.
    /// </summary>
    internal bool IsDrawnOver(Canvas other) =>
        Rank.CompareTo(other.Rank) is var order and not 0 ? order > 0 : Node.ComesAfter(other.Node);

    /// <summary>The frontmost hit target at a point of the screen, unless the canvas above this one answers for it.</summary>
    internal Node? HitTest(Vector2 screen) =>
        (NamesItsOrder || Root == this) && PixelRect.Contains(screen) && CanvasGroup.AllowsHits(Node)
            ? HitTree(Node, ScreenToWorld(screen))
            : null;

    static Node? HitTree(Node node, Vector2 world)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksPointer: false })
            return null;
        // A mask limits only the children; the node's own graphic is tried last, being drawn
        // beneath them.
        if (node.Get<RenderMask>() is not { IsRunning: true } mask || Covers(mask.RectNode, world))
            for (var index = node.Children.Count - 1; index >= 0; index--)
                if (node.Children[index] is var child && IsInline(child) && HitTree(child, world) is { } hit)
                    return hit;
        return node.Get<Graphic>() is { IsRunning: true, IsHitTarget: true } graphic && Covers(graphic.RectNode, world)
            ? node
            : null;
    }

    /// <summary>
    /// A node scaled to zero has no inverse, and so covers nothing.
    /// </summary>
    static bool Covers(RectNode node, Vector2 world) =>
        Matrix3x2.Invert(node.LocalToWorld, out var toLocal) && node.Bounds.Contains(Vector2.Transform(world, toLocal));
}

/*
 * Keeps the list of running canvases, fits them to their views and picks the frontmost hit among
 * them.
 */
namespace Wispshot.Engine;

/// <summary>The running canvases of a run.</summary>
sealed class CanvasSet
{
    public List<Canvas> Running { get; } = [];

    public void Fit()
    {
        for (var index = 0; index < Running.Count; index++)
            Running[index].Fit();
    }

    public PointerHit? HitTest(Vector2 screen)
    {
        (Canvas Canvas, Node Node)? front = null;
        // A canvas beneath the best hit so far is skipped; one above it without a hit changes
        // nothing.
        foreach (var canvas in Running)
            if ((front is null || canvas.IsDrawnOver(front.Value.Canvas)) && canvas.HitTest(screen) is { } node)
                front = (canvas, node);
        return front is { } hit ? new PointerHit(hit.Node, hit.Canvas) : null;
    }
}

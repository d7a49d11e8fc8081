namespace Wispshot.Engine;

/// <summary>The outermost nodes of the layouts that are out of date.</summary>
sealed class LayoutQueue
{
    /// <summary>Layouts that keep upsetting each other go on in the next frame instead of hanging this one.</summary>
    const int MostRebuilds = 5000;

    readonly Queue<RectNode> _order = new();
    readonly HashSet<RectNode> _waiting = [];
    bool _isFlushing;

    public void Add(RectNode node)
    {
        while (node.Parent is RectNode parent && Layout.GroupOn(parent) is not null && LayoutGroup.IsItem(node))
            node = parent;
        if (_waiting.Add(node))
            _order.Enqueue(node);
    }

    public void Flush()
    {
        if (_isFlushing)
            return;
        _isFlushing = true;
        for (var count = 0; count < MostRebuilds && _order.TryDequeue(out var node); count++)
        {
            // It counts as waiting until it is done, so that its own changes do not queue it again.
            if (node.IsActive)
                Log.Guard(node, Layout.Rebuild);
            _waiting.Remove(node);
        }

        _isFlushing = false;
    }
}

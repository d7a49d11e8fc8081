namespace Wispshot.Engine;

public partial class HeadlessHost
{
    /// <summary>The texts of the labels that a player could see if nothing lay over them, in tree order.</summary>
    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.Text);

    /// <summary>The visible labels whose text neither fits nor is cut to fit, each as its path and its text.</summary>
    public IEnumerable<string> OverflowingLabels => VisibleLabels
        .Where(label => label is { Overflows: true, Style.Ellipsis: false })
        .Select(label => $"{label.Node.Path}: {label.Text}");

    InputQueue Queue => Run.InputQueue;

    IEnumerable<Label> VisibleLabels => ActiveNodes.Select(node => node.Get<Label>()).OfType<Label>()
        .Where(label => label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 })
        .Where(label => CanvasGroup.AlphaAt(label.Node) > 0 && IsInSight(label.Node));

    IEnumerable<Node> ActiveNodes
    {
        get
        {
            Run.MakeCurrent();
            return Scenes.AllRoots
                .Where(root => root.IsActive)
                .SelectMany(root => root.SelfAndDescendants(includeInactive: false));
        }
    }

    /// <summary>The active node with that name or that end of a path. Of several, the first that a press would reach.</summary>
    public Node Find(string name)
    {
        var matches = ActiveNodes.Where(node => $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal)).ToList();
        return matches.Find(CanTap) ?? matches.FirstOrDefault()
            ?? throw new InvalidOperationException($"No active node is named {name}.");
    }

    /// <summary>Where the middle of a node of a canvas is on the screen.</summary>
    public Vector2 PointOf(NodeRef target)
    {
        Run.MakeCurrent();
        var canvas = Canvas.RootOf(target.Node) ?? throw new InvalidOperationException($"{target.Node} is on no canvas.");
        return canvas.WorldToScreen((target.Node as RectNode)?.WorldBounds.Center ?? target.Node.Position.XY());
    }

    public bool CanTap(Node node) => ObstacleTo(node) is null;

    public HeadlessHost Tap(string name) => Tap(Find(name));

    /// <summary>Clicks the middle of a control, and throws if a player's click there would not reach it.</summary>
    public HeadlessHost Tap(NodeRef target) => ObstacleTo(target.Node) is { } obstacle
        ? throw new InvalidOperationException($"{target.Node} cannot be tapped: {obstacle}.")
        : Tap(PointOf(target));

    /// <summary>Presses and releases at a point of the screen, within one frame.</summary>
    public HeadlessHost Tap(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Queue.MovePointer(point);
        Queue.Press(button);
        Queue.Release(button);
        return Deliver();
    }

    /// <summary>Presses, moves evenly over some frames, and lets go while still moving.</summary>
    public HeadlessHost Drag(Vector2 from, Vector2 to, int frames = 10, PointerButton button = PointerButton.Left)
    {
        Queue.MovePointer(from);
        Queue.Press(button);
        Step();
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Queue.Release(button);
        return Deliver();
    }

    public HeadlessHost MovePointer(Vector2 point)
    {
        Queue.MovePointer(point);
        return Deliver();
    }

    public HeadlessHost TurnWheel(Vector2 point, float notches)
    {
        Queue.MovePointer(point);
        Queue.TurnWheel(notches);
        return Deliver();
    }

    /// <summary>Turns the wheel over the scroll view around a node until the node is as near to its middle as it gets.</summary>
    public HeadlessHost ScrollTo(NodeRef target)
    {
        var view = target.Node.GetInParents<ScrollView>()
            ?? throw new InvalidOperationException($"{target.Node} is in no scroll view.");
        var offset = view.Viewport.ToLocal(((RectNode)target.Node).WorldBounds.Center) - view.Viewport.Bounds.Center;
        TurnWheel(PointOf(view.Viewport), (view.Direction == Axis.Y ? offset.Y : -offset.X) / view.WheelStep);
        Wait(0.6f);
        return this;
    }

    /// <summary>Presses keys in order and then releases them, so that a modifier goes first.</summary>
    public HeadlessHost Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Queue.Press(key);
        foreach (var key in keys)
            Queue.Release(key);
        return Deliver();
    }

    public HeadlessHost Type(string text)
    {
        foreach (var character in text)
            Queue.Type(character);
        return Deliver();
    }

    HeadlessHost Deliver()
    {
        Step();
        return this;
    }

    bool IsInSight(Node node)
    {
        if (Canvas.RootOf(node) is not { IsRunning: true } canvas || !canvas.PixelRect.Contains(PointOf(node)))
            return false;
        var world = canvas.ScreenToWorld(PointOf(node));
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<RenderMask>() is { IsRunning: true } mask && !mask.RectNode.WorldBounds.Contains(world))
                return false;
        return true;
    }

    string? ObstacleTo(Node node)
    {
        if (!node.IsActive)
            return "it is not active";
        if (!IsInSight(node))
            return "it is out of sight";
        if (Run.State<CanvasSet>().HitTest(PointOf(node))?.Node is not { } hit)
            return "nothing there takes the pointer";
        return hit.IsWithin(node) || hit.IsWithin(node.GetInParents<Control>()?.Node ?? node)
            ? null
            : $"the press would land on {hit}";
    }
}

public static partial class Kit
{
    /// <summary>The usual popup: a <see cref="Window"/> with a translated title, in a <see cref="Dialog"/>.</summary>
    /// <param name="body">Builds the content and wires it to the dialog. A row or column is made as wide as the panel.</param>
    /// <param name="corner">Builds a <see cref="CloseButton()"/>.</param>
    public static Node Popup<TDialog>(string title, Func<TDialog, NodeRef> body, Func<TDialog, NodeRef>? corner = null)
        where TDialog : Component, new() => Dialog<TDialog>(dialog =>
        [
            Window(Ribbon(Translated(title, Theme.Title)), body(dialog)).Holding(corner is null ? [] : [corner(dialog)]),
        ]);

    /// <summary>The root of a popup's template: its own canvas, a group to fade it, a <see cref="Backdrop"/> and the children.</summary>
    public static Node Dialog<TDialog>(Func<TDialog, IEnumerable<NodeRef>> children, int order = Theme.DialogOrder)
        where TDialog : Component, new()
    {
        var root = BareCanvas(typeof(TDialog).Name, order).Grouped().Node;
        return root.Holding([Backdrop(), .. children(root.Add<TDialog>())]);
    }

    /// <summary>A <see cref="Panel"/> under a ribbon that springs open. Rows and columns in it are as wide as the panel.</summary>
    public static RectNode Window(Image ribbon, params IEnumerable<NodeRef> children)
    {
        var window = Panel(children).Named("Window").Padded(new(44, 92, 44, 58)).At(0, -20).With(new SpringOpen());
        foreach (var child in window.Children.OfType<RectNode>())
            if (child.Get<LineLayout>() is not null && child.Get<SizeFitter>() is { FitsWidth: true } && child.Get<Graphic>() is null)
                child.StretchX();
        return window.Holding(ribbon.Scaled(1.06f).CenteredOn(Anchor.Top, 0, -4));
    }
}

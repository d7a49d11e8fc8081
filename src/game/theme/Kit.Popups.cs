using Orn.UI;

public static partial class Kit
{
    const float DialogOpenTime = 0.22f, DialogCloseTime = 0.16f;

    /// <summary>The usual popup: a <see cref="Window"/> with a translated title, in a <see cref="Dialog"/>.</summary>
    /// <param name="body">Builds the content and wires it to the dialog. A row or column is made as wide as the panel.</param>
    /// <param name="corner">Builds a <see cref="CloseButton()"/>.</param>
    public static Node Popup<TDialog>(string title, Func<TDialog, NodeRef> body, Func<TDialog, NodeRef>? corner = null)
        where TDialog : Component, new() => Dialog<TDialog>(dialog =>
        [
            Window(Ribbon(Translated(title, Theme.Title)), corner is null ? [body(dialog)] : [body(dialog), corner(dialog)]),
        ]);

    /// <summary>
    /// The root of a popup's template: its own canvas, a group to fade it, a <see cref="Backdrop"/> and the children.
    /// </summary>
    public static Node Dialog<TDialog>(Func<TDialog, IEnumerable<NodeRef>> children)
        where TDialog : Component, new()
    {
        var dialog = new TDialog();
        return Dialog(dialog, children(dialog));
    }

    /// <summary>The same for a dialog that is already made and wired.</summary>
    public static Node Dialog(Component dialog, params IEnumerable<NodeRef> children)
    {
        if (dialog is DialogUI fading)
            (fading.openTime, fading.closeTime) = (DialogOpenTime, DialogCloseTime);
        return BareCanvas(dialog.GetType().Name, Theme.DialogOrder).Grouped().Node.With(dialog).Holding([Backdrop(), .. children]);
    }

    /// <summary>
    /// A <see cref="Panel"/> under a ribbon that springs open. Rows and columns in it are as wide as the panel.
    /// </summary>
    public static RectNode Window(Image ribbon, params IEnumerable<NodeRef> children)
    {
        var window = Panel([ribbon.Scaled(1.06f).CenteredOn(Anchor.Top, 0, -4), .. children])
            .Named("Window").Padded(new(44, 92, 44, 58)).At(0, -20).With(new SpringOpen());
        foreach (var child in window.Children.OfType<RectNode>())
            if (IsBareLine(child))
                child.StretchX();
        return window;
    }

    static bool IsBareLine(Node node) =>
        node.Get<LineLayout>() is not null && node.Get<SizeFitter>() is { FitsWidth: true } && node.Get<Graphic>() is null;
}

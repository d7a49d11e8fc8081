using Orn.UI;

public static partial class Kit
{
    const float DialogOpenTime = 0.22f, DialogCloseTime = 0.16f;

    /// <summary>
    /// The root of a popup's template: its own canvas, a group to fade it, a <see cref="Backdrop"/> and the children.
    /// </summary>
    public static Node Dialog(Component dialog, params IEnumerable<NodeRef> children)
    {
        if (dialog is DialogUI fading)
            (fading.openTime, fading.closeTime) = (DialogOpenTime, DialogCloseTime);
        return BareCanvas(dialog.GetType().Name, Theme.DialogOrder).Grouped().Node
            .With(dialog).Holding([Backdrop(), .. children]);
    }

    public static Image BackdropOf(Node dialog) => dialog.Require("Backdrop").Require<Image>();

    /// <summary>Changes the colour of a dialog's backdrop.</summary>
    public static Node Shaded(this Node dialog, Color shade)
    {
        BackdropOf(dialog).Color = shade;
        return dialog;
    }

    /// <summary>Spares a dialog that brings its own scenery from drawing the shade under it.</summary>
    public static Node Unshaded(this Node dialog) => dialog.Shaded(Theme.Shade.WithAlpha(0));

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
        return window.With(new HideWhenCovered(window.Grouped()));
    }

    static bool IsBareLine(Node node) =>
        node.Get<LineLayout>() is not null && node.Get<SizeFitter>() is { FitsWidth: true } && node.Get<Graphic>() is null;
}

public static partial class Kit
{
    /// <summary>A thick button with a translated text and perhaps an icon from "Ui/Icon".</summary>
    public static ButtonControl Button(string key, Tone tone, string? icon = null) => Button<ButtonControl>(key, tone, icon);

    /// <summary>A thick button whose children stand in a row on its face, unless they are placed.</summary>
    public static ButtonControl Button(Tone tone, params IEnumerable<NodeRef> children) => Button<ButtonControl>(tone, children);

    /// <summary>
    /// The same for another control, such as <see cref="BackButtonControl"/> or <see cref="GrayScaleButtonControl"/>.
    /// </summary>
    public static TControl Button<TControl>(string key, Tone tone, string? icon = null) where TControl : Component, new()
    {
        var text = Translated(key, Theme.Heading);
        return icon is null ? Button<TControl>(tone, text) : Button<TControl>(tone, Icon(icon), text);
    }

    public static TControl Button<TControl>(Tone tone, params IEnumerable<NodeRef> children) where TControl : Component, new() =>
        Button(new TControl(), tone, children);

    /// <summary>The same for a control that is already made and wired.</summary>
    public static TControl Button<TControl>(TControl control, Tone tone, params IEnumerable<NodeRef> children)
        where TControl : Component
    {
        var (lip, face) = (Picture(tone.Button).Named("Lip").Stretch(), Picture(tone.Button).Named("Face").Stretch());
        var button = new Button { TargetGraphic = face };
        var row = new LineLayout(Axis.X) { Spacing = Theme.SmallGap };
        return Box("Button", [lip, face, .. children])
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .With(new Graphic(), row, button, new ThickButtonLook(button, face, lip, row))
            .Add(control);
    }

    /// <summary>A square thick button with an icon from "Ui/Icon"; blue unless told otherwise.</summary>
    public static ButtonControl IconButton(string icon, Tone? tone = null, float side = Theme.IconButtonSize) =>
        IconButton<ButtonControl>(icon, tone, side);

    public static TControl IconButton<TControl>(string icon, Tone? tone = null, float side = Theme.IconButtonSize)
        where TControl : Component, new() =>
        Button<TControl>(tone ?? Theme.Secondary, Icon(icon, side * 0.58f)).Named(icon + "Button").Sized(side, side * 1.06f);

    public static ButtonControl OkButton(string name = "OKButton") => OkButton<ButtonControl>(name);

    public static TControl OkButton<TControl>(string name = "OKButton") where TControl : Component, new() =>
        Button<TControl>("common/button/ok", Theme.Primary).Named(name);

    /// <summary>The cross, placed for the corner of a window.</summary>
    public static ButtonControl CloseButton() => CloseButton<ButtonControl>();

    /// <summary>With <see cref="BackButtonControl"/> it closes the top dialog without any wiring.</summary>
    public static TControl CloseButton<TControl>() where TControl : Component, new() =>
        IconButton<TControl>("Close", Theme.Quiet, 76).CenteredOn(Anchor.TopRight, 2, 34);

    /// <summary>Makes any picture, card or box a button that dips when pressed.</summary>
    public static ButtonControl Clickable(NodeRef part) => Clickable<ButtonControl>(part);

    public static TControl Clickable<TControl>(NodeRef part) where TControl : Component, new() =>
        part.Node.With(new DipLook(AddButton(part.Node))).Add<TControl>();

    /// <summary>An invisible button that covers its parent.</summary>
    public static ButtonControl TouchArea(string name) => AddButton(Box(name).Stretch()).Node.Add<ButtonControl>();

    static Button AddButton(Node node)
    {
        var graphic = node.GetOrAdd<Graphic>();
        graphic.IsHitTarget = true;
        return node.Add(new Button { TargetGraphic = graphic });
    }
}

/*
 * Builds the level tool's interactive widgets by composing nodes from Kit with a control and a
 * ToolFace plate. Buttons, entries, the dropdown and its options pass through Faced, which ties
 * plate, control and dimming together on one node. Tick wires the same pieces by hand, because its
 * plate covers only the small square and not the whole line. The plates read the control's state
 * as they draw, while DimWhileOff sets the opacity of the control's node on each late frame.
 */
using static Kit;
using static ToolTheme;

// The tool's buttons, entries, menus and ticks.
public static partial class ToolKit
{
    const float TextInset = 7;

    /// <summary>A button whose label is its child "Text".</summary>
    public static ButtonControl Push(string text = "", Color? color = null) =>
        Push(color ?? Edge, CenteredNote(text).Stretch(Insets.Of(4, 0)));

    /// <summary>The label of a button that was made with a text.</summary>
    public static Label LabelOf(ButtonControl button) => button.Node.Require("Text").Require<Label>();

    public static ButtonControl Push(Color color, params IEnumerable<NodeRef> children) =>
        Faced(Box("Button", children), new Button(), color).Node.Add<ButtonControl>();

    /// <summary>A button whose target graphic is a small lamp, which its owner colours.</summary>
    public static ButtonControl Lamp(string text)
    {
        var lamp = Plate(Color.White, radius: 4).Sized(8).At(Anchor.Left, 9);
        var push = Push(Edge, lamp, Note(text).Stretch(new(Left: 24)));
        // Replaces the plate that Faced set as target. The plate still shades on hover and press,
        // since it reads the button itself.
        push.Button.TargetGraphic = lamp;
        return push;
    }

    public static InputFieldControl TextEntry() => Entry(InputContent.Text, step: 1);

    public static InputFieldControl IntegerEntry() => Entry(InputContent.Integer, step: 1);

    /// <param name="step">What the up and down keys add.</param>
    public static InputFieldControl DecimalEntry(float step = 0.1f) => Entry(InputContent.Decimal, step);

    public static Dropdown Menu()
    {
        var caption = OptionText("").Stretch(new(Left: TextInset, Right: 20));
        var box = Box("Dropdown", caption, Glyph("Down").At(Anchor.Right, -4));
        // The dropdown gets OptionList and Option as methods, to build its list and rows with.
        return Faced(box, new Dropdown(caption, OptionList, Option) { LongestList = 420 }, Trim, Edge);
    }

    public static Toggle Tick(string text = "")
    {
        // The toggle exists before its line does, because the square's plate and the dimming both
        // take it.
        var (mark, toggle) = (Glyph("Check").Tinted(Highlight).Hidden(), new Toggle());
        toggle.Mark = mark.Node;
        var square = Box("Box", mark).Sized(17).With(new ToolFace(Hollow, toggle) { Rim = Edge });
        return Line(square, Note(text)).Named("Toggle").With(new Graphic(), new DimWhileOff(toggle)).Add(toggle);
    }

    static InputFieldControl Entry(InputContent content, float step)
    {
        // Rich text is off so that typed markup stays visible as characters.
        var text = Box("Text").Stretch().Add(new Label { Style = ToolTheme.Text with { MinSize = 0, RichText = false } });
        var box = Box("Entry", Box("TextArea", text).Stretch(Insets.Of(TextInset, 1)).Masked());
        return Faced(box, new ToolEntry(text) { Content = content, IncreaseValue = step }, Hollow, Edge);
    }

    static Label OptionText(string text) =>
        Box("Text").Add(new Label { Text = text, Style = ToolTheme.Text with { Ellipsis = true, RichText = false } });

    static ScrollView OptionList()
    {
        var list = Scrolled(Column(0).Padded(Insets.Of(3, 0)));
        list.Viewport.Stretch(Insets.Of(0, 3));
        list.Node.Add(new ToolFace(Trim) { Rim = Accent });
        return list;
    }

    /// <summary>
    /// The height of 22 replaces the LineHeight of 25 that Faced gives.
    /// </summary>
    static Button Option(string text, bool isChosen) =>
        Faced(Box(text, OptionText(text).Stretch(Insets.Of(4, 0))), new Button(), isChosen ? Accent : Trim).High(22);

    /// <summary>
    /// Adds the control to the box last, after its plate and dimming, and returns it so that
    /// callers can go on configuring it.
    /// </summary>
    static TControl Faced<TControl>(RectNode box, TControl control, Color color, Color rim = default) where TControl : Control
    {
        control.TargetGraphic = box.Add(new ToolFace(color, control) { Rim = rim });
        return box.High(LineHeight).StretchX().With(new DimWhileOff(control)).Add(control);
    }

    /// <summary>Fades a control while it cannot be used.</summary>
    sealed class DimWhileOff(Control control) : Component
    {
        CanvasGroup Group => field ??= Node.Grouped();

        /// <summary>
        /// Sets the opacity at once, so that a control enabled while unusable does not show at full
        /// strength until the first late frame.
        /// </summary>
        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame() => Group.Alpha = control.IsInteractable ? 1 : 0.4f;
    }
}

public static partial class Kit
{
    /// <summary>
    /// Shared by Field and Choice, so that both line up when they stand side by side.
    /// </summary>
    const float FieldHeight = 52;

    /// <summary>
    /// Rich text is off, so markup typed into a field shows as plain characters.
    /// </summary>
    static readonly TextStyle FieldText = new() { Size = 26, Align = TextAlign.Left, RichText = false };

    /// <summary>A box to tick, with the children in a row to its right.</summary>
    public static Toggle CheckBox(params IEnumerable<NodeRef> children)
    {
        var mark = Icon("Check", 40).Named("Mark").Hidden();
        var box = Well("Box").Sized(44).Holding(mark);
        return Row(Theme.SmallGap, [box, .. children]).Named("Toggle").With(new Graphic())
            .Add(new Toggle { Mark = mark.Node, TargetGraphic = box });
    }

    /// <param name="step">What the up and down keys add to a number.</param>
    public static InputFieldControl Field(InputContent content = InputContent.Text, float step = 1)
    {
        var text = Box("Text").Stretch().Add(new Label { Style = FieldText });
        // The text area is inset and masked, so a long entry is cut off inside the frame instead
        // of running over it.
        var well = Well("Field").Sized(200, FieldHeight).Holding(Box("TextArea", text).Stretch(Insets.Of(14, 2)).Masked());
        return well.Node.Add(new InputFieldControl(text) { Content = content, IncreaseValue = step, TargetGraphic = well });
    }

    /// <summary>A dropdown. The entries of its open list are named by their options.</summary>
    public static Dropdown Choice(params IReadOnlyList<string> options)
    {
        // The right margin keeps the caption clear of the arrow: 24 for the icon and 14 to the
        // edge make 38, which leaves 4 of the 42 free.
        var caption = OptionText("").Stretch(new(Left: 14, Right: 42));
        var well = Well("Dropdown").Sized(260, FieldHeight).Holding(caption, Icon("Down", 24).At(Anchor.Right, -14));
        // OptionList and Option are passed as methods, for the dropdown to build its list and
        // entries with.
        return well.Node.Add(new Dropdown(caption, OptionList, Option) { Options = options, TargetGraphic = well });
    }

    static Image Well(string name) => Box(name).Add(new Image { Sprite = Sprite.Require("Ui/Field") });

    /// <summary>
    /// The smaller MinSize lets a long option shrink from 26 down to 16 before the ellipsis cuts
    /// it.
    /// </summary>
    static Label OptionText(string text) =>
        Box("Text").Add(new Label { Text = text, Style = FieldText with { MinSize = 16, Ellipsis = true } });

    static ScrollView OptionList()
    {
        var list = Scroll(Column(0).Padded(Insets.Of(6, 2)));
        list.Viewport.Stretch(Insets.Of(0, 4));
        Well("Back").Stretch().Node.SetParent(list.Node);
        // The frame was attached after the list's own children and would cover the options if it
        // stayed in front.
        list.Node.Require("Back").MoveToBack();
        return list;
    }

    static Button Option(string text, bool isChosen)
    {
        var plate =
            Plate(Theme.Violet, radius: 8).Named(text).StretchX().High(44).Holding(OptionText(text).Stretch(Insets.Of(8, 0)));
        // A Plate lets the pointer through; AddButton finds that same image as the node's graphic
        // and makes it a hit target.
        var button = AddButton(plate.Node);
        // The chosen entry rests at 0.7 so that it stands out in the open list; the others show no
        // plate until hovered.
        return button.With(new HoverLook(button, plate, restingAlpha: isChosen ? 0.7f : 0));
    }

    /// <summary>Lights a button's plate while the pointer is over it.</summary>
    sealed class HoverLook(Button button, Graphic plate, float restingAlpha) : Component
    {
        /// <summary>
        /// Written anew every frame, so an alpha set on the plate from elsewhere does not last.
        /// </summary>
        protected override void OnLateFrame() => plate.Alpha = button.IsHovered ? 1 : restingAlpha;
    }
}

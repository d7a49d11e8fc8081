public static partial class Kit
{
    /// <summary>The large violet frame: a column, as high as its children need.</summary>
    public static RectNode Panel(params IEnumerable<NodeRef> children) =>
        Backed("Panel", Column(Theme.Gap, children), new(44, 44, 44, 58), stopsPointer: true).Wide(Theme.PanelWidth);

    /// <summary>A dark hollow in a panel: a column as wide as its parent.</summary>
    public static RectNode Inset(params IEnumerable<NodeRef> children) =>
        Backed("Inset", Column(Theme.SmallGap, children), Theme.Gap).StretchX();

    /// <summary>A raised tile, for an entry of a list or grid: a column, as large as its children need.</summary>
    public static RectNode Card(params IEnumerable<NodeRef> children) =>
        Backed("Card", Column(Theme.SmallGap, children), new(18, 14, 18, 20));

    /// <summary>The picture of an <see cref="Inset"/> alone, for parts that are placed by hand.</summary>
    public static Image BareInset() => Picture("Ui/Inset");

    /// <summary>The picture of a <see cref="Card"/> alone, for parts that are placed by hand.</summary>
    public static Image BareCard() => Picture("Ui/Card");

    /// <summary>A dark capsule, for a line of text over art: a row, as wide as its children need.</summary>
    public static RectNode Pill(params IEnumerable<NodeRef> children) =>
        Backed("Pill", Row(Theme.SmallGap, children), Insets.Of(24, 0)).High(56);

    /// <summary>A pill with an icon on its left end and a number.</summary>
    public static RectNode Counter(Image icon, Label value) => Pill(
            icon.Sized(64).CenteredOn(Anchor.Left, 22),
            value.RightAligned().Stretch(new(Left: 58, Right: 20)))
        .Named("Counter").Wide(210);

    /// <summary>A counter that follows the player's gold or jewels by itself.</summary>
    public static PossessionBoxUI Possession(PossessionType type)
    {
        var (icon, value) = (Icon($"{type}"), Text());
        return Counter(icon, value).Named($"{type}Counter")
            .Add(new PossessionBoxUI { Possession = type, IconImage = icon, ValueText = value });
    }

    /// <summary>
    /// The red banner that carries a title, 640 wide; gold and blue for <c>Theme.Reward</c> and <c>Theme.Secondary</c>.
    /// </summary>
    public static Image Ribbon(Label title, Tone? tone = null) =>
        Picture(tone == Theme.Reward || tone == Theme.Secondary ? $"Ui/Ribbon{tone.Value.Name}" : "Ui/Ribbon")
            .Named("Ribbon")
            .Holding(title.Named("Title").Wide(440).At(0, 16));

    /// <summary>The same with a translated title.</summary>
    public static Image Ribbon(string key, Tone? tone = null) => Ribbon(Translated(key, Theme.Title), tone);

    /// <summary>A dark track, as wide as its parent, that holds fills and perhaps a text.</summary>
    public static RectNode Bar(params IEnumerable<NodeRef> children) =>
        Picture("Ui/Bar/Track").Named("Bar").StretchX().Holding(children).RectNode;

    /// <summary>The coloured part of a <see cref="Bar"/>; set its <see cref="Image.FillAmount"/>.</summary>
    public static Image Fill(Tone tone, float amount = 1)
    {
        var fill = Picture(tone.Bar).Named("Fill").Stretch(4);
        fill.FillAmount = amount;
        return fill;
    }

    static RectNode Backed(string piece, RectNode group, Insets padding, bool stopsPointer = false) =>
        group.Named(piece).Padded(padding).With(new Image { Sprite = Sprite.Require($"Ui/{piece}"), IsHitTarget = stopsPointer });
}

/// <summary>The game's colours, text styles and sizes. Lengths are in units of the 720 × 1280 canvas.</summary>
public static class Theme
{
    public const float SmallGap = 10, Gap = 20, WideGap = 32;
    public const float PanelWidth = 600, ButtonWidth = 320, ButtonHeight = 100, IconButtonSize = 88, IconSize = 52;

    /// <summary>
    /// Sorting orders of canvases. The scene's popup canvas, with its message boxes and fades, lies over all dialogs.
    /// </summary>
    public const int DialogOrder = 100, PopupCanvasOrder = 200;

    public static readonly Vector2 CanvasSize = new(720, 1280);

    /// <summary>The one outline colour.</summary>
    public static readonly Color Ink = Color.Hex(0x1b1233);

    public static readonly Color Night = Color.Hex(0x211850), Violet = Color.Hex(0x6553b8), Lilac = Color.Hex(0xcfc4ff);
    public static readonly Color Gold = Color.Hex(0xffd98a), Cyan = Color.Hex(0x9ff0ff), Green = Color.Hex(0xa6f26b);
    public static readonly Color Red = Color.Hex(0xff7a85), Shade = Color.Hex(0x0c0720, 0.76f);

    /// <summary>The tint of a picture that is still locked.</summary>
    public static readonly Color Dusk = Color.Hex(0x7d76a6);

    /// <summary>The main pages' own colours.</summary>
    public static readonly Color Coral = Color.Hex(0xff7d6b), Amber = Color.Hex(0xffc233), Leaf = Color.Hex(0x7fdd5c);
    public static readonly Color Sky = Color.Hex(0x5cb8ff), Orchid = Color.Hex(0xd884ff);

    /// <summary>Goes on.</summary>
    public static readonly Tone Primary = new("Green");

    /// <summary>Neutral.</summary>
    public static readonly Tone Secondary = new("Blue");

    public static readonly Tone Reward = new("Gold");
    public static readonly Tone Danger = new("Red");

    /// <summary>Steps back into the panel: tabs that are not chosen, minor choices.</summary>
    public static readonly Tone Quiet = new("Violet");

    public static readonly TextStyle Display = Outlined(66), Title = Outlined(54), Heading = Outlined(40);
    public static readonly TextStyle Body = Outlined(32), Small = Outlined(26);
    public static readonly TextStyle GoldHeading = Heading with { Color = Gold }, GoldBody = Body with { Color = Gold };

    /// <summary>For explanations on a panel, where no outline is needed.</summary>
    public static readonly TextStyle Caption = new() { Size = 28, MinSize = 16, Color = Lilac };

    /// <summary>The least that is still easy to read.</summary>
    public static readonly TextStyle SmallPrint = Caption with { Size = 24 };

    /// <summary>Heavy white letters with the dark outline, which shrink when their room is short.</summary>
    public static TextStyle Outlined(float size) => new()
    {
        Size = size,
        MinSize = size / 2,
        OutlineColor = Ink,
        OutlineWidth = 1 + size * 0.085f,
        ShadowDrop = size * 0.06f,
    };
}

/// <summary>One of the colours in which buttons and bars come.</summary>
public readonly record struct Tone(string Name)
{
    public Sprite Button => Sprite.Require($"Ui/Button/{Name}");
    public Sprite Bar => Sprite.Require($"Ui/Bar/{Name}");
}

/// <summary>The level tool's colours, sizes and floor plan. Lengths are in units of a 1600 × 900 screen.</summary>
public static class ToolTheme
{
    public const float Gap = 6, Margin = 8, LineHeight = 25, LineGap = 5, LabelWidth = 78, Radius = 4;
    public const float TitleHeight = 28, ToolbarHeight = 44, StatusHeight = 40;

    /// <summary>The share of the screen's width, from the left, in which the field or a play-test shows.</summary>
    public const float StripShare = 0.3f;

    public static readonly Vector2 ScreenSize = new(1600, 900);

    public static readonly Color Strip = Color.Hex(0x0e0d13), Desk = Color.Hex(0x18171f), Sheet = Color.Hex(0x25242f);
    public static readonly Color Trim = Color.Hex(0x323040), Hollow = Color.Hex(0x16151c), Edge = Color.Hex(0x423f54);
    public static readonly Color Accent = Color.Hex(0x6659bf), Danger = Color.Hex(0x7c3a47);
    public static readonly Color Writing = Color.Hex(0xe9e7f2), Muted = Color.Hex(0xa6a2bb), Highlight = Color.Hex(0xc4baff);

    /// <summary>
    /// Where the windows open, from the desk's top-left corner downwards. Windows whose places overlap take turns.
    /// </summary>
    public static readonly Rect ChapterPlace = new(8, 0, 344, 356), StagePlace = new(8, 364, 344, 436);
    public static readonly Rect ObjectPlace = new(360, 0, 356, 800), StepPlace = new(724, 0, 388, 464);
    public static readonly Rect MonsterPickPlace = new(724, 0, 388, 536), ObstaclePickPlace = new(724, 544, 388, 256);

    public static TextStyle Text => new()
    {
        Font = Font.Find("font/NotoSansCJK-Medium"), Size = 13, MinSize = 11, Color = Writing, Align = TextAlign.Left,
    };
}

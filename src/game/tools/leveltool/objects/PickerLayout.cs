using static Kit;
using static ToolKit;

/// <summary>The two pickers' windows: as many named pictures in a row as there is room for.</summary>
static class PickerLayout
{
    static readonly Vector2 Cell = new(70, 79);

    public static ToolObjectPicker Monsters() => Build(
        new ToolFieldMonsterPickEditor { ScrollRect = Shelf(), BoxUIPrefab = Template.Copyable(Entry) },
        ToolFieldMonsterPickEditor.WindowName, "Monsters", ToolTheme.MonsterPickPlace);

    public static ToolObjectPicker Obstacles() => Build(
        new ToolFieldObstaclePickEditor { ScrollRect = Shelf(), BoxUIPrefab = Template.Copyable(Entry) },
        ToolFieldObstaclePickEditor.WindowName, "Obstacles", ToolTheme.ObstaclePickPlace);

    static ToolObjectPicker Build(ToolObjectPicker picker, string name, string title, Rect place)
    {
        picker.ScrollRect.Content.Holding(picker.BoxUIPrefab);
        return Window(picker, name, title, place, minHeight: 140, picker.ScrollRect);
    }

    static ScrollView Shelf() => Scrolled(Grid(columns: 0, Cell, spacing: 3).Padded(ToolTheme.Margin));

    static Graphic Entry()
    {
        var name = CenteredNote("", ToolTheme.Muted).Named("Name").High(18).At(Anchor.Bottom, 0, 1);
        name.Style = name.Style with { Size = 11, MinSize = 9 };
        return Box("Box", Push(ToolTheme.Trim).Stretch(), Box("CharView").Sized(62, 60).At(0, 8), name).Add<Graphic>();
    }
}

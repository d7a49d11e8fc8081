using static Kit;

namespace Wispshot.Workbench;

/// <summary>Contact sheets of the art: every picture of a kind side by side, each over its name.</summary>
sealed class SheetsTour : ITour
{
    const float Gap = 12, CaptionHeight = 24;

    static readonly TextStyle Caption = Theme.Caption with { Size = 17, MinSize = 9 };

    /// <summary>A picture goes on the first sheet that names a beginning of its path.</summary>
    static readonly Sheet[] Sheets =
    [
        new("monsters", Columns: 8, new(220, 220), ["Fight/Monster/", "Fight/Hero/"]),
        new("ghosts", Columns: 8, new(160, 160), ["Sprite/Icon/Ghost/"]),
        new("arrows", Columns: 8, new(160, 160), ["Sprite/Icon/Arrow/"]),
        new("props", Columns: 8, new(160, 160), ["Fight/", "Fx/"]),
        new("flags", Columns: 18, new(96, 68), ["Sprite/Icon/Flag/"]),
        new("icons", Columns: 12, new(150, 110), ["Ui/Icon/", "Sprite/Icon/", "Sprite/"]),
        new("places-normal", Columns: 10, new(216, 384), ["Places/Normal/"]),
        new("places-other", Columns: 10, new(216, 384), ["Places/"]),
    ];

    public string Name => "sheets";

    public void Walk(Album album)
    {
        if (!album.Draws)
            return;
        var pictures = album.Content.List("art", ".svg").Select(file => file["art/".Length..]);
        foreach (var page in pictures.GroupBy(path => Array.Find(Sheets, sheet => sheet.Holds(path))))
            if (page.Key is { } sheet)
                Print(album, sheet, [.. page]);
    }

    static void Print(Album album, Sheet sheet, List<string> paths)
    {
        using var game = album.NewGame();
        var cell = sheet.Picture + new Vector2(0, CaptionHeight);
        var size = new Vector2(sheet.Columns, MathF.Ceiling((float)paths.Count / sheet.Columns)) * (cell + new Vector2(Gap));
        Screen.Resize((int)(size.X + Gap), (int)(size.Y + Gap));

        var grid = Grid(sheet.Columns, cell, Gap, [.. paths.Select(path => Cell(sheet, path))]).Aligned(Anchor.TopLeft).At(0, 0);
        game.Show(Box("Sheet", Plate(Theme.Night).Stretch(), grid).With(new Canvas()));
        album.Take(game.Wait(0.1f), sheet.Name);
    }

    static RectNode Cell(Sheet sheet, string path) => Box(
        path,
        Box("Frame", Pose(path).Stretch()).Sized(sheet.Picture.X, sheet.Picture.Y).At(Anchor.Top).Masked(),
        Text(sheet.NameOf(path), Caption).StretchX().At(Anchor.Bottom));

    /// <summary>At rest; an effect with no rest, which shows nothing until it plays, is caught halfway through.</summary>
    static SkeletonGraphic Pose(string path)
    {
        var figure = Figure(path, animation: "");
        if (figure.Skeleton is { } rig && !rig.Has(FightMonsterCharView.ANI_IDLE) && rig.AnimationNames.FirstOrDefault() is { } only)
            rig.Play(only, loop: true, phase: 0.3f);
        return figure;
    }

    /// <summary>A contact sheet: the pictures of some folders, laid out in columns.</summary>
    sealed record Sheet(string Name, int Columns, Vector2 Picture, string[] Folders)
    {
        public bool Holds(string path) => Folders.Any(path.StartsWith);

        public string NameOf(string path) => path[Folders.First(path.StartsWith).Length..];
    }
}

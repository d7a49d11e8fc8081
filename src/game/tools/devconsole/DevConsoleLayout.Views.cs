/*
 * Builds the four views of the developer console and the rows that their lists repeat. Each view
 * method first creates a view component with its controls in the component's properties, then
 * places those same controls in a column, and View adds the component to that column's node. A row
 * method is handed to Template.Copyable, and the resulting row goes both to the view as its prefab
 * and into the scrolled column. The small builders for sections, lines, notes and buttons come
 * from the other half of this class.
 */
using static Kit;

// The console's views: its home, the game, the ghosts and the log.
static partial class DevConsoleLayout
{
    static DevViewMain MainView()
    {
        // A control has to be both set here and placed in the tree below; one that is only set
        // here would have no parent in the view.
        var view = new DevViewMain
        {
            DeveViewText = Note().Wrapped().StretchY(),
            GameConfigsFileStatusText = Note().StretchX(),
            ConfigDownloadBtn = Small("ConfigDownload", "Reload"),
            RemoveConfigDownloadBtn = Small("RemoveConfig", "Remove override"),
            RemoveGameDataBtn = Small("RemoveGameData", "Delete player data", Theme.Danger),
            ScreenDevToggleBtn = Small("ScreenDevToggle", "Toggle screen info", Theme.Quiet),
            DevViewButtonArea = Line(
                Small("GameView", "Game", Theme.Primary),
                Small("GhostView", "Ghosts", Theme.Primary),
                Small("LogView", "Log", Theme.Primary)),
        };
        // The view's column has a fixed height, so the first section, which stretches upright,
        // takes what the others leave.
        return View(view, "HomeView",
            view.DevViewButtonArea,
            Section("This machine", view.DeveViewText).StretchY(),
            Section("Configuration", view.GameConfigsFileStatusText, Line(view.ConfigDownloadBtn, view.RemoveConfigDownloadBtn)),
            Line(view.ScreenDevToggleBtn, view.RemoveGameDataBtn));
    }

    static DevViewGame GameView()
    {
        // The same row is the view's prefab and the first child of the scrolled column, so both
        // uses refer to one object.
        var row = Template.Copyable(PossessionRow);
        var view = new DevViewGame
        {
            PossessionBoxUIPrefab = row,
            ScrollRect = Scroll(Column(Theme.SmallGap, row)).StretchX().High(170),
            InputChapter = Number("InputChapter"),
            InputStage = Number("InputStage"),
            UsingLocalFile = CheckBox(Note("Local file")),
            FireFight = Small("FireFight", "Normal", Theme.Primary),
            FireFightSurvival = Small("FireFightSurvival", "Survival", Theme.Primary),
            FireFightSurvivalBoss = Small("FireFightSurvivalBoss", "Boss", Theme.Primary),
            UpdateHeroLevel01 = Small("HeroLevel01", "Torvin's level"),
            UpdateHeroLevel02 = Small("HeroLevel02", "Mael's level"),
            SurvivalBossTicketBtn = Small("Tickets", "Boss tickets"),
            RestGrowthPackageBtn = Small("ResetGrowth", "Growth package", Theme.Quiet),
            RestSpecialPackageBtn = Small("ResetSpecial", "Special shop", Theme.Quiet),
            InputSaveNormalChapter = Number("SaveChapter"),
            InputSaveNormalStage = Number("SaveStage"),
            FireSaveFight = Small("FireSaveFight", "Set"),
        };
        // The Spring takes the spare width of the launch line and so pushes the check box to its
        // right end. The possession list has a fixed height of 170, unlike the lists made by List,
        // because more sections follow it.
        return View(view, "GameView",
            Section("Test launch (nothing is saved from then on)",
                Line(Note("Chapter"), view.InputChapter, Note("Stage"), view.InputStage, Spring(), view.UsingLocalFile),
                Line(view.FireFight, view.FireFightSurvival, view.FireFightSurvivalBoss)),
            Section("Possessions (click an icon to add)", view.ScrollRect),
            Section("Player",
                Line(view.UpdateHeroLevel01, view.UpdateHeroLevel02, view.SurvivalBossTicketBtn),
                Line(Note("Chapter"), view.InputSaveNormalChapter, Note("Stage"), view.InputSaveNormalStage, view.FireSaveFight)),
            Section("Offer again", Line(view.RestGrowthPackageBtn, view.RestSpecialPackageBtn)),
            Note("Possessions, levels, ghosts and progress change only in a Debug build.").Wrapped().Tinted(Theme.Lilac));

        // The fixed width keeps a number field from competing with the buttons and springs that
        // stretch in the same line.
        static InputField Number(string name) => Field(InputContent.Integer).Named(name).Wide(100);
    }

    /// <summary>
    /// This row has no component of its own to hold its labels, so it answers its layout and gives
    /// the labels distinct names in place of the default "Text".
    /// </summary>
    static LineLayout PossessionRow() =>
        Holding(Clickable(Picture(64)), Note().Named("Name"), Note().Named("Info")).Require<LineLayout>();

    static DevViewGhost GhostView()
    {
        var row = Template.Copyable(GhostRow);
        var view = new DevViewGhost
        {
            AllAcquireGhostBtn = Small("AllGhosts", "One of each ghost"), BoxUIPrefab = row, ScrollRect = List(row),
        };
        return View(view, "GhostView", view.AllAcquireGhostBtn, view.ScrollRect);
    }

    /// <summary>
    /// The component is created before its node: its controls are laid out as children first, and
    /// Add then puts it on the finished row and answers it.
    /// </summary>
    static DevGhostShortBoxUI GhostRow()
    {
        var row = new DevGhostShortBoxUI
        {
            SDIconControl = Clickable<GrayScaleButtonControl>(Picture(72)),
            NameText = Note(),
            InfoText = Note(),
        };
        return Holding(row.SDIconControl, row.NameText, row.InfoText).Add(row);
    }

    static DevViewLogHistory LogView()
    {
        var row = Template.Copyable(LogRow);
        var view = new DevViewLogHistory { PiecePrefab = row, ScrollRect = List(row) };
        string[] kinds = ["All", "Log", "Warning", "Error", "Exception"];
        // Each kind serves as both node name and caption. With Clear there are six buttons, so two
        // rows of three; 3 × 217 plus two gaps of 10 is 671, which just fits the 672 that the view
        // margins leave of a 720 canvas.
        var menu = Grid(3, new(217, 72), Theme.SmallGap,
            [.. kinds.Select(name => Small(name, name)), Small("Clear", "Clear", Theme.Danger)]);
        return View(view, "LogView", menu.Named("MenuView"), view.ScrollRect);
    }

    static DevLogHistoryPieceUI LogRow()
    {
        // The base for both labels of an entry; each overrides what differs through a with
        // expression.
        var plain = new TextStyle
        {
            Size = 22,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
            RichText = false,
            Ellipsis = true,
        };
        // The height of 76 has to match the offsets below: the title runs from 10 to 40 under the
        // top edge and the message from 42 to 72. The icon ends at 12 + 44 = 56, and both texts
        // begin at 68.
        var plate = Plate(Theme.Ink, radius: 12).Named("Entry").StretchX().High(76);
        // The button added below has this plate as its target graphic, so the plate must take the
        // pointer.
        plate.IsHitTarget = true;
        var row = new DevLogHistoryPieceUI
        {
            IconImage = Picture(44).At(Anchor.TopLeft, 12, -14),
            TitleText = Box("Title").StretchX(68, 12).High(30).At(Anchor.Top, 0, -10)
                .Add(new Label { Style = plain with { MinSize = 14, RichText = true } }),
            MessageText = Box("Message").Stretch(new(68, 42, 12, 4))
                .Add(new Label { Style = plain with { Size = 18, Color = Theme.Lilac, Wraps = true } }),
            ButtonArea = plate.Node.Add(new Button { TargetGraphic = plate }),
            ErrorSprite = Sprite.Require("Ui/Icon/Missing"),
            Warning01Sprite = Sprite.Require("Ui/Icon/Info"),
            Warning02Sprite = Sprite.Require("Ui/Dot"),
        };
        return plate.Holding(row.IconImage, row.TitleText, row.MessageText).Node.Add(row);
    }

    /// <summary>
    /// The Spring keeps the name beside the icon and sends the amount to the right end. A height of
    /// 80 leaves 8 above and below a 64 icon, and 4 around a 72 one.
    /// </summary>
    static RectNode Holding(NodeRef icon, Label name, Label amount) =>
        Line(icon, name, Spring(), amount).High(80).Padded(Insets.Of(16, 0)).With(new Image { Color = Theme.Ink, Radius = 12 });

    /// <summary>
    /// Fills the height that the rest of the view leaves. The scroll bar reaches 4 into the view
    /// from the right, so a padding of 12 keeps the rows 8 clear of it.
    /// </summary>
    static ScrollView List(NodeRef row) => Scroll(Column(Theme.SmallGap, row).Padded(new(Right: 12))).StretchX().StretchY();
}

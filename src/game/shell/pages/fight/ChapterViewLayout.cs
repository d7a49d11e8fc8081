/*
 * Builds the node tree of one chapter and binds it to a ChapterView. Build first creates the
 * component with its labels, buttons and marks, then arranges those same nodes under a root named
 * by ChapterView.NameOf, so code that holds the component changes what is on screen. No player
 * state is read here: the texts start blank, and the fight page fills them through UpdateView.
 * Hero builds a hero's figure separately from the island it stands on.
 */
using static Kit;

/// <summary>A chapter's view: its name in the sky, the hero and a local ghost on its floating island, and PLAY below.</summary>
static class ChapterViewLayout
{
    /// <summary>
    /// FightPageLayouts derives the height of its shortcuts from this, so moving the play button
    /// moves them too.
    /// </summary>
    public const float PlayY = -340;

    const float PlayWidth = 380, PlayHeight = 128, LawnY = -50;

    /// <summary>Who haunts each chapter's island, from the first chapter on.</summary>
    static readonly string[] NormalGhosts =
    [
        "Wisp", "Gourd", "Lantern", "Hopper", "Shard", "Buccaneer", "Squire", "Puffcap", "Ticker",
        "Flurry", "Puffer", "Jester", "Mummy", "Fox", "Ember", "Tome", "Nimbus", "Comet",
    ];

    /// <summary>
    /// Both lists are indexed by chapter - 1, so Build throws for a chapter past the end: 18 normal
    /// and 8 survival chapters have an entry.
    /// </summary>
    static readonly string[] SurvivalGhosts = ["Squire", "Sprout", "Batty", "Parasol", "Jelly", "Hexie", "Flurry", "Kitten"];

    public static Node Build(FightPlayMode mode, int chapter)
    {
        var isNormal = mode == FightPlayMode.SingleNormal;
        // The lock names the chapter that must be cleared first: normal chapter 5 names 4, while a
        // survival chapter names 1.
        var view = new ChapterView
        {
            Scenery = Scenery($"{ChapterView.FolderOf(mode)}/{chapter:D2}/Home"),
            HeroView = Box("HeroView").At(-135, LawnY),
            ChapterText = Text("", Theme.Outlined(36) with { Color = Theme.Gold }).Named("Title01").Wide(640).At(0, 74),
            TitleText = Text("", Theme.Display).Named("Title02").Wide(660).At(0, 14),
            StageStatText = Text().Named("StageInfo").Wide(460).At(0, -52),
            Progress = Fill(Theme.Reward),
            FightButton = PlayButton(),
            LockMark = Lock(chapterToClear: isNormal ? chapter - 1 : 1),
            ClearMark = ClearMark(),
            PrevButton = Arrow("Btn_Prev", "Left", side: -1),
            NextButton = Arrow("Btn_Next", "Right", side: 1),
        };
        // ChapterView.ShowStage switches the fill's parent, so the bar starts hidden as a whole.
        var info = Box("InfoText",
            view.ChapterText, view.TitleText, view.StageStatText, Bar(view.Progress).Sized(260, 24).At(0, -92).Hidden());
        var ghost = Figure($"Fight/Monster/{(isNormal ? NormalGhosts : SurvivalGhosts)[chapter - 1]}", 0.7f).StandingAt(-70, 222);

        // The play button and the lock share one centre, because ShowOpen has just one of them
        // active at a time.
        return Box(ChapterView.NameOf(chapter),
                view.Scenery,
                ghost,
                view.HeroView,
                info.At(0, 420),
                Box("StageImg00",
                    Box("StageImg", view.FightButton, view.LockMark).At(0, PlayY),
                    Box("CaptureControl", view.PrevButton, view.NextButton).At(0, LawnY - 30),
                    view.ClearMark))
            .Stretch()
            .With(view)
            .Playing(Arrival(info, view.HeroView, ghost.Node));
    }

    public static Node Hero(int hero) => Box("Hero", Figure(FieldPaths.Hero(hero)).StandingAt(0, 0));

    static ButtonControl PlayButton()
    {
        var glitter = Sparkles(new(PlayWidth + 50, PlayHeight + 70), rate: 8).Tinted(Theme.Gold).At(0, 10);
        var button = Button(Theme.Primary, glitter, Icon("Play", 60), Translated("main/play", Theme.Outlined(60)));
        glitter.Node.MoveToBack();
        return button.Named("BtnPlay").Sized(PlayWidth, PlayHeight).At(0, 0).Breathing(swell: 1.04f, period: 1.8f);
    }

    static RectNode Lock(int chapterToClear) =>
        Pill(Icon("Lock", 72), Text(AppContext.Translation.Format("main/unlock", chapterToClear), Theme.Body).StretchX())
            .Named("BtnLock").Sized(PlayWidth + 20, 104).At(0, 0);

    /// <summary>
    /// Starts hidden; the normal page switches it on for a cleared chapter.
    /// </summary>
    static RectNode ClearMark() =>
        Pill(Icon("Star", 48), Translated("main/cleared", Theme.GoldHeading), Icon("Star", 48))
            .Named("Icon_Clear").High(72).At(0, -200).With(new SpringOpen()).Hidden();

    /// <summary>
    /// The side mirrors both place and sway: -1 puts the arrow at x -312 and swings it toward -7, 1
    /// does the reverse.
    /// </summary>
    static ButtonControl Arrow(string name, string icon, int side) =>
        Clickable(Box(name, Icon(icon, 68).At(0, 0).Swaying(Axis.X, 0, side * 7, period: 1.2f)).Sized(96, 170).At(side * 312, 0));

    /// <summary>The name springs up, the hero hops on to the lawn and the ghost appears.</summary>
    static Clip Arrival(Node info, Node hero, Node ghost) => new Clip("Arrive", 0.55f)
        .Scale(info, (0, 0.8f), (0.35f, 1, Ease.OutBack))
        .Move(hero, Axis.Y, (0, 0), (0.14f, 26, Ease.OutQuad), (0.3f, 0, Ease.InQuad))
        .Scale(ghost, (0, 0), (0.15f, 0), (0.55f, 1, Ease.OutBack));
}

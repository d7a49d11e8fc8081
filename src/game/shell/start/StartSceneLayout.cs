/*
 * Builds the node tree of the title scene and wires it to StartSceneLogic. The buttons and the
 * touch area are made first, because the same objects go both into the canvas and into the logic's
 * required properties. Both ways to start are hidden here; the logic shows one of them once it
 * knows whether the player is new. Cast and Logo add only scenery.
 */
using Orn;
using static Kit;

/// <summary>The title: the logo over a moonlit clearing in which the ghosts have the archer surrounded.</summary>
static class StartSceneLayout
{
    static readonly ParticleStyle Fireflies = new("Fx/Glow")
    {
        Rate = 4,
        Life = (3, 5),
        Area = new(680, 500),
        Speed = (8, 24),
        Scale = (0.15f, 0.3f),
        FadeIn = 0.3f,
        Colors = [Theme.Gold],
    };

    public static IEnumerable<Node> Build()
    {
        var newGame = Button("title/new", Theme.Primary).Named("NewGameButton").Sized(420, 120);
        var load = Button("title/load", Theme.Secondary).Named("LoadButton").Sized(380, 88);
        var choice = Column(Theme.Gap, newGame, load).At(Anchor.Bottom, 0, 56).Hidden();
        var touch = TouchArea("TouchToStart").Hidden()
            .Holding(Translated("title/start", Theme.Title).CenteredOn(Anchor.Bottom, 0, 180).Breathing());

        // Later children lie over earlier ones: the scenery comes first, and the touch area last
        // so that nothing else in this canvas covers it.
        var main = MainCanvas(
            Scenery("Title"),
            Cast(),
            Logo(),
            Text(Application.ViewVersionToString, Theme.SmallPrint).At(Anchor.BottomRight, -16, 8),
            choice,
            touch);
        var popups = PopupCanvas();
        var logic = new StartSceneLogic
        {
            MainCanvas = main,
            PopupCanvas = popups,
            UserFirstStartStatusView = choice,
            StartNewbiButton = newGame,
            StartDataLoadButton = load,
            InputControl = touch,
        };
        return [MainCamera().Node, main.Node, popups.Node, new Node(nameof(StartSceneLogic)).With(logic)];
    }

    /// <summary>
    /// The order is also the depth: the archer follows the ghosts and stands in front of them, and
    /// the fireflies drift over them all.
    /// </summary>
    static RectNode Cast() => Box("Cast",
        Figure("Fight/Monster/Hexie", 1.1f).StandingAt(-235, 10),
        Figure("Fight/Monster/Sprout", 0.7f).StandingAt(-40, 90),
        Figure("Fight/Monster/Wisp", 1.35f).StandingAt(215, -10),
        Figure("Fight/Monster/Ember", 0.9f).StandingAt(250, -220),
        Figure("Fight/Monster/Kitten", 0.85f).StandingAt(-265, -200),
        Figure("Fight/Hero/HeroChar01", 1.45f).StandingAt(-25, -315),
        Emitter("Fireflies", Fireflies).At(0, -100));

    static SkeletonGraphic Logo()
    {
        var logo = Figure("Places/Logo").At(0, 320);
        // Grows from 0.6 to full size; OutBack overshoots 1 shortly before settling. The last key
        // falls on the clip's end at 0.8, so the logo finishes at exactly 1.
        var arrive = new Clip("Arrive", 0.8f).Scale(logo.Node, (0, 0.6f), (0.8f, 1, Ease.OutBack));
        return logo.Playing(arrive);
    }
}

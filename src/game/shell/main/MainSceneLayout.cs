using static Kit;
using static MainSceneLogic;

/// <summary>The main scene: the open page, with the counters over its top and the navigation bar over its foot.</summary>
static class MainSceneLayout
{
    public const float BarHeight = 140;

    /// <summary>What a page leaves to its backdrop: the room of the counters, and of the bar with its raised tab.</summary>
    public static readonly Insets PageMargins = new(Top: 104, Bottom: 190);

    public static IEnumerable<Node> Build()
    {
        var pages = new Dictionary<PageView, MainPageViewBase>
        {
            [PageView.HeroView] = HeroPageLayout.Build(),
            [PageView.GhostView] = GhostPageLayout.Build(),
            [PageView.FightNormalView] = FightPageLayouts.Normal(),
            [PageView.FightSurvivalView] = FightPageLayouts.Survival(),
            [PageView.ShopView] = ShopPageLayout.Build(),
        };
        var (heroDot, ghostDot) = (Badge(), Badge());
        var bar = NavigationBarLayout.Build(heroDot, ghostDot);
        var pagesView = Box("Pages", [.. pages.Values.Select(page => page.Stretch().Hidden())]).Stretch()
            .Add(new MainPagesView { PageView = pages, BottomMenuCanvas = bar.Grouped() });

        var main = MainCanvas(
            pagesView,
            Possession(PossessionType.Gold).CenteredOn(Anchor.Top, -118, -54),
            Possession(PossessionType.Jewel).CenteredOn(Anchor.Top, 126, -54),
            bar);
        var popups = PopupCanvas();
        var logic = new MainSceneLogic
        {
            MainCanvas = main,
            PopupCanvas = popups,
            PageController = bar,
            PagesView = pagesView,
            HeroNewIcon = heroDot,
            GhostNewIcon = ghostDot,
        };
        return [MainCamera().Node, main.Node, popups.Node, new Node(nameof(MainSceneLogic)).With(logic)];
    }

    static Image Badge() => Dot().CenteredOn(Anchor.TopRight, 0, -6).Hidden();
}

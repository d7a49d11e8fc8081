/*
 * Builds the hero page and hands its changing parts to MainPageHeroView, which writes to them
 * later. Build lays out the backdrop, the figure's stand and the lower card, and takes the
 * level-up effect, the grade guide, the recruit button and the level row from helpers. Parts named
 * in the view's initializer are placed in the tree further down, so a new one needs both steps.
 * What shows only at times, such as the effect and the guide, starts hidden and is switched on by
 * the view.
 */
using Datastructure;
using static Kit;

/// <summary>The hero on a pedestal, over a card with its grade, the grade's levels and the level-up button.</summary>
static class HeroPageLayout
{
    /// <summary>The backdrop is lifted to make room for the card; the navigation bar hides the gap below it.</summary>
    const float Lift = 80, PedestalTop = 80 + Lift;

    const float CardWidth = 672, RowHeight = 48, RowGap = 4, ActionWidth = 520;

    public static MainPageHeroView Build()
    {
        // One row serves as the model for the whole list; it stands in the scrolled column, and
        // the view's factory is readied with it.
        var pattern = Template.Copyable(LevelRow);
        var cost = Text("", Theme.Outlined(36));
        // Equal and opposite insets of 80 move the backdrop up without changing its height, and
        // PedestalTop follows at 160. The list is 4.7 * (48 + 4) = 244.4 units high, so it shows
        // four rows and part of a fifth. The bar starts empty and first fills when the page shows
        // a hero.
        var page = new MainPageHeroView
        {
            HeroBGImage = Scenery("Hero").Stretch(new(Top: -Lift, Bottom: Lift)),
            HeroBGImageColor = [Color.Hex(0xffc2b8), Color.Hex(0x8fdcf0)],
            HeroNameText = Text("", Theme.Display).Named("HeroName").At(0, 500),
            HeroView = Box("HeroView").At(0, PedestalTop),
            LevelParticle = Motes(new(300, 40), rate: 7).At(0, PedestalTop + 20),
            LevelUpFXView = Figure("Fx/LevelUp").StandingAt(0, 0),
            PrevHeroButton = IconButton("Left", Theme.Quiet).Named("PrevHeroButton").At(-292, 310),
            NextHeroButton = IconButton("Right", Theme.Quiet).Named("NextHeroButton").At(292, 310),
            HeroDamageInfoText = Text("", Theme.Outlined(46)).Named("Damage"),
            GradeView = HeroLevelPopupLayouts.GradeView(132).CenteredOn(Anchor.TopLeft, 74, -24),
            HeroLevelupBar = Fill(Theme.Reward, amount: 0),
            HeroLevelupInfoText = Text("", Theme.Small).Named("Progress").Stretch(),
            RankGuideButton = IconButton("Info", side: 60).Named("RankGuideButton"),
            RankGuideView = RankGuide().Hidden(),
            HeroLevelStatusBoxUIPrefab = pattern,
            ScrollView = Scroll(Column(RowGap, pattern).Padded(Insets.Of(8, 0))).StretchX().High(4.7f * (RowHeight + RowGap)),
            LevelupCostText = cost,
            LevelupButton = Button<GrayScaleButtonControl>(
                    Theme.Primary, Translated("hero/levelup", Theme.Heading), Space(Theme.SmallGap), Pill(Icon("Gold", 44), cost))
                .Named("LevelupButton").Wide(ActionWidth).At(0, 0),
            BuyButton_Hero02 = RecruitButton().Hidden(),
        };
        // The space of 110 keeps the progress bar clear of the grade badge, which hangs on the
        // card's top left corner and comes last so that it lies over the rest.
        var card = Card(
            Row(Theme.Gap, Space(110).High(56), Bar(page.HeroLevelupBar, page.HeroLevelupInfoText).High(44), page.RankGuideButton)
                .StretchX(),
            page.ScrollView,
            Box("Actions", page.LevelupButton, page.BuyButton_Hero02).StretchX().High(Theme.ButtonHeight - 8),
            page.GradeView);
        // Later parts lie over earlier ones: the particles stay behind the hero, the level-up
        // effect passes in front, and the grade guide covers the whole page.
        return Box(
                "HeroPage",
                page.HeroBGImage,
                page.LevelParticle,
                page.HeroView,
                page.HeroNameText,
                LevelUpEffect(page.LevelUpFXView).Hidden(),
                page.PrevHeroButton,
                page.NextHeroButton,
                Pill(AttackIcon(64), page.HeroDamageInfoText).High(72).At(0, 52),
                card.Wide(CardWidth).At(Anchor.Bottom, 0, MainSceneLayout.PageMargins.Bottom - 4),
                page.RankGuideView)
            .Add(page);
    }

    /// <summary>
    /// Returns the figure's own node and not a box around it, so that the skeleton can be got
    /// straight from the node.
    /// </summary>
    public static Node HeroFigure(int hero) =>
        Figure(FieldPaths.Hero(hero), scale: 1.3f).StandingAt(-14, 0).With(new SpringOpen()).Node;

    /// <summary>It lies over the level-up button, which is of no use until the hero is owned.</summary>
    static ShopBuyCashItemButtonControl RecruitButton()
    {
        var button = ShopKit.CashButton(ShopProducts.Mael).Named("BuyButton_Hero02").Wide(ActionWidth).At(0, 0);
        // The pill holds the button's own CashPrice instead of a new label, so the button keeps
        // its hold on the price that is seen. At 130 wide it leaves 20 units on either side of the
        // 170.
        var price = Pill(button.CashPrice.Sized(130, 52).At(0, 0)).Wide(170);
        button.MainView.Holding(Row(Theme.WideGap, Translated("hero/recruit", Theme.Heading), price).At(0, 0));
        return button;
    }

    /// <summary>
    /// The box made here must stay the direct parent of the light, because the page switches the
    /// effect on and off through LevelUpFXView's parent.
    /// </summary>
    static RectNode LevelUpEffect(SkeletonGraphic light)
    {
        var burst = Starburst(Theme.Gold, scale: 0.8f).At(0, 130);
        var cheer = Translated("hero/levelup/cheer", Theme.Title with { Color = Theme.Gold }).At(0, 20);
        // Lasts one second, as long as the view's LevelUpFxTime, after which the box is switched
        // off; a longer clip would be cut short. The cheer reaches full size at 0.25 seconds, when
        // the burst appears, and fades from 0.75 to the end while it is still rising.
        var clip = new Clip("LevelUp", 1)
            .Show(burst, from: 0.25f)
            .Scale(cheer.Node, (0, 0.4f), (0.25f, 1, Ease.OutBack))
            .Move(cheer.Node, Axis.Y, (0, -20), (1, 30, Ease.OutQuad))
            .Track(alpha => cheer.Alpha = alpha, (0.75f, 1), (1, 0));
        return Box("LevelUpFX", light, burst, cheer).At(0, PedestalTop).Playing(clip);
    }

    /// <summary>The grades, over a shade that dims the page, above the badge that they explain.</summary>
    /// <remarks>The shade lets the pointer through: the guide goes by itself, and the page stays usable meanwhile.</remarks>
    static RectNode RankGuide()
    {
        // Enum.GetValues sorts by value, so the grades run upwards. Each grade up to SSS_PLUS is
        // turned into a picture path by its name, which means that renaming or adding one calls
        // for a picture to match.
        var letters = Enum.GetValues<GradePosition>().Where(grade => grade <= GradePosition.SSS_PLUS);
        var card = Card(
                Translated("hero/grades/title", Theme.GoldHeading),
                Grid(columns: 6, new(96), 6, letters.Select(grade => (NodeRef)Picture($"Sprite/Icon/Grade/{grade}"))),
                Row(Theme.Gap,
                    Picture("Sprite/Icon/Grade/Reinforce"),
                    Translated("hero/grades/awaken", Theme.Caption).Wrapped().LeftAligned().Wide(480)))
            .Named("Guide").Wide(CardWidth).At(0, 262).With(new SpringOpen());
        // Reaches 400 units past the page at top and bottom, so that the dimming also covers what
        // lies beyond its edges.
        var shade = Plate(Theme.Shade).Named("Shade").Stretch(new(Top: -400, Bottom: -400));
        return Box("RankGuideView", shade, card).Stretch();
    }

    static HeroLeveInfoBoxUI LevelRow()
    {
        // Both faces fill the same row, and the component activates one of them. The level text
        // comes last to lie over either.
        var row = new HeroLeveInfoBoxUI
        {
            LevelText = Text().Named("Level").At(Anchor.Left, 24),
            PreviousView = Face("PreviousView", Picture(Theme.Reward.Bar), Icon("Check", 38)),
            CurrentView = Face("CurrentView", Plate(Theme.Night.WithAlpha(0.8f), radius: 16), Icon("Lock", 32)),
        };
        return Box("Level", row.PreviousView.Root, row.CurrentView.Root, row.LevelText).StretchX().High(RowHeight).Add(row);
    }

    static HeroLeveInfoBoxUI.Face Face(string name, Image plate, Image mark)
    {
        const float IconX = 250, TextX = 286;
        // Icon and arrow share one spot, since a face never shows both. The icon spans 228 to 272,
        // which leaves 14 units before the gain at 286. The arrow's title is its child and so
        // comes and goes with it, without a switch of its own.
        var icon = Picture(44).CenteredOn(Anchor.Left, IconX);
        var arrow = Picture(44).Named("IconArrow").CenteredOn(Anchor.Left, IconX)
            .Holding(Translated("hero/arrowlevel/title", Theme.Body with { Color = Theme.Cyan }).At(Anchor.Left, 68));
        var point = Text().Named("Point").At(Anchor.Left, TextX);
        var root = plate.Named(name).Stretch().Holding(icon, arrow, point, mark.Named("Mark").CenteredOn(Anchor.Right, -44));
        return new(root.Node, icon, arrow, point);
    }
}

/*
 * Builds the bar's nodes and hands them to a MainPageViewController, which animates them. The
 * controller finds a page's button, target and colour by its PageView number, so the three lists
 * must keep the order of that enum. The caller supplies the two badges, and they are attached to
 * the hero and ghost icons.
 */
using static Kit;
using static MainSceneLogic;

/// <summary>The bar at the foot of the main scene: five icons, and the tab that glides behind the chosen one.</summary>
static class NavigationBarLayout
{
    const float SlotWidth = 140, IconSide = 96, IconRest = 68, TabHeight = 200, TabDip = -16;

    public static MainPageViewController Build(Image heroDot, Image ghostDot)
    {
        var hero = Picture(IconSide);
        ButtonControl[] buttons =
        [
            Slot(PageView.HeroView, "main/page/hero", hero.Holding(heroDot)),
            Slot(PageView.FightNormalView, "main/page/fight", Icon("Fight", IconSide)),
            Slot(PageView.FightSurvivalView, "main/page/survival", Icon("Survival", IconSide)),
            Slot(PageView.GhostView, "main/page/ghosts", Icon("Ghosts", IconSide).Holding(ghostDot)),
            Slot(PageView.ShopView, "main/page/shop", Icon("Shop", IconSide)),
        ];
        // Each target takes its button's x but the tab's anchor and dip, so the controller can
        // copy its position straight to the tab.
        var targets = buttons.Select(slot => Box("Target").At(Anchor.Bottom, slot.RectNode.AnchoredPosition.X, TabDip)).ToList();
        var tab = Picture("Ui/Tab").Named("Highlight").Sized(SlotWidth, TabHeight).Tinted(Theme.Amber)
            .At(Anchor.Bottom, X(PageView.FightNormalView), TabDip)
            .Holding(Picture("Ui/TabGloss").Stretch());

        // The tab is listed before the buttons so that it glides behind them.
        return Box("NavigationBar", [Picture("Ui/NavigationBar").Stretch(), tab, .. targets, .. buttons])
            .StretchX().High(MainSceneLayout.BarHeight).At(Anchor.Bottom)
            .With(new Graphic())
            .Add(new MainPageViewController
            {
                ViewButtonColor = [Theme.Coral, Theme.Amber, Theme.Leaf, Theme.Sky, Theme.Orchid],
                PageViewButton = buttons,
                NavigationTarget = targets,
                NavigationImage = tab,
                HeroIconImage = hero,
                RestoreAnimTime = 0.35f,
                TransitionsAnimTime = 0.45f,
                TransitionsIconHeight = 120,
            });
    }

    /// <summary>
    /// The middle page sits at 0: HeroView gives (0 − 2) × 140 = −280, and ShopView gives (4 − 2) ×
    /// 140 = 280.
    /// </summary>
    static float X(PageView page) => (page - PageView.FightSurvivalView) * SlotWidth;

    static ButtonControl Slot(PageView page, string nameKey, Image icon)
    {
        var name = Translated(nameKey, Theme.Outlined(28)).Wide(SlotWidth - 14).CenteredOn(Anchor.Bottom, 0, -26);
        // The icon holds the name, so both rise together, here from 68 to 120.
        var slot = Box($"{page}Button", icon.CenteredOn(Anchor.Bottom, 0, IconRest).Holding(name));
        return Clickable(slot.Sized(SlotWidth, MainSceneLayout.BarHeight).At(Anchor.Bottom, X(page)));
    }
}

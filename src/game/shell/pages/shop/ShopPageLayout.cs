using static Kit;

/// <summary>The stall. The shop's list runs from under its awning down to the navigation bar.</summary>
static class ShopPageLayout
{
    public static MainPageShopView Build()
    {
        var host = Box("ShopView").Stretch(MainSceneLayout.PageMargins with { Bottom = MainSceneLayout.BarHeight - Theme.Gap });
        return Box("ShopPage", Scenery("Shop"), host, Picture("Ui/Awning").At(Anchor.Top))
            .Add(new MainPageShopView { ShopViewRect = host });
    }
}

/*
 * Builds the node trees of the placard and the banner, and registers each in the catalog under its
 * component's path, by which AdSurface finds it. The builders only lay things out: the changing
 * texts start empty, and the components fill them, AdPlacard in Open and AdBanner when it is
 * enabled.
 */
using static Kit;

/// <summary>The placard and the banner that the ad networks show.</summary>
static class AdLayouts
{
    /// <summary>
    /// One below the dialogs, so that a dialog covers the banner; the placard goes 100 above the
    /// popup canvas to cover the popups.
    /// </summary>
    const int BannerOrder = Theme.DialogOrder - 1, PlacardOrder = Theme.PopupCanvasOrder + 100;

    public static Catalog AddAds(this Catalog catalog) => catalog.Add(AdPlacard.Path, Placard).Add(AdBanner.Path, Banner);

    static Node Placard()
    {
        // The component holds the very nodes that are placed in the window below, so what it
        // writes to them shows without a lookup.
        var placard = new AdPlacard
        {
            Stage = Box("Stage").Sized(GameTipLayout.Width, GameTipLayout.Height),
            Title = Text("", Theme.GoldHeading).StretchX(),
            Advice = Text("", Theme.Caption with { Size = 30 }).Wrapped().High(126),
            Countdown = Text("", Theme.Small),
            Progress = Fill(Theme.Reward, amount: 0),
            CloseButton = CloseButton(),
        };
        return BareCanvas("AdPlacard", PlacardOrder).With(placard).Holding(
            Backdrop().Tinted(Theme.Ink),
            Scenery("Collection"),
            Window(
                    Ribbon("tip/heading", Theme.Secondary),
                    placard.Stage,
                    placard.Title,
                    placard.Advice,
                    Bar(placard.Progress, placard.Countdown).High(48))
                .Holding(placard.CloseButton)).Node;
    }

    static Node Banner()
    {
        var heading = Translated("tip/heading", Theme.Outlined(24) with { Color = Theme.Gold });
        var advice = Text("", Theme.SmallPrint);
        return BareCanvas("AdBanner", BannerOrder).With(new AdBanner(advice)).Holding(
            Plate(Theme.Ink).Named("Strip").StretchX().High(AdBanner.Height).At(Anchor.Bottom).Holding(
                Plate(Theme.Violet).StretchX().High(3).At(Anchor.Top),
                Row(Theme.SmallGap, Picture("Fight/Monster/Wisp").Sized(64), heading, Space(0), advice).At(0, -1))).Node;
    }
}

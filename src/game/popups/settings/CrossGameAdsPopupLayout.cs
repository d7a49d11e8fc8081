/*
 * Builds the tree shown for CrossGameAdsPopupDialog, whose Path SettingsCatalog pairs with Build,
 * and hands the dialog the button and the badge it works with.
 */
using static Kit;

/// <summary>The sibling game's emblem in a shine, over the button that leads to it.</summary>
static class CrossGameAdsPopupLayout
{
    public static Node Build()
    {
        // Kept in a local because it is used twice: the button holds it at its corner, and the
        // dialog gets its node, which it hides when the game is installed.
        var download = Icon("CloudLoad", 64).Named("Download").CenteredOn(Anchor.TopRight, -10, -4).Breathing(swell: 1.15f);
        var dialog = new CrossGameAdsPopupDialog
        {
            LumowardButton = Button("sibling/play", Theme.Primary, "Play").Named("LumowardButton").Wide(380).Holding(download),
            LumowardDownloadIcon = download.Node,
        };
        return Dialog(dialog, Window(
            Ribbon("sibling/title", Theme.Reward),
            Inset(
                Box("Emblem", Glow(Theme.Gold, 340).At(0, 0), Icon("Sibling", 200).At(0, 0).Breathing(period: 2.4f)).Sized(240),
                Translated("sibling/name", Theme.Title with { Color = Theme.Gold }),
                Translated("sibling/text", Theme.Caption).Wrapped()),
            dialog.LumowardButton,
            CloseButton<BackButtonControl>()));
    }
}

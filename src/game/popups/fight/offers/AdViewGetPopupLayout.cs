/*
 * Builds the prize popup with one window for both kinds of prize. The coin and the soul share a
 * box, and two clips with a common opening decide which of them is seen and whether the gauge is.
 * The dialog picks the clip by name in TryInit, and the end of the clip calls its
 * OnEndStartupAnimation, which lets the gauge rise.
 */
using static FightPopupKit;
using static Kit;

/// <summary>A bonus stage's prize in its showcase; ghost soul comes with the gauge that it fills.</summary>
static class AdViewGetPopupLayout
{
    const float OpenSeconds = 0.7f;

    public static Node Build()
    {
        var dialog = new InGameAdViewGetPopupDialog
        {
            Gauge = GhostSoulGauge.Build("N0"),
            RewardAmountText = Text("", Theme.Display with { Color = Theme.Gold }),
            PossessionTypeIcon = Picture(140),
            OKButton = Button("prize/double", Theme.Reward, "Ad").Named("OKButton").Sized(440, 116),
            NoAdsButton = Button("prize/take", Theme.Primary).Named("NoAdsButton").Sized(440, 92),
        };
        // The coin's picture is set by the dialog, for gold or jewels; the soul's is fixed here.
        var (coin, soul, gauge) = (dialog.PossessionTypeIcon.Node, Icon("Soul", 160).Node, dialog.Gauge.Node);
        var prize = Box("Reward", coin.Breathing(), soul.Breathing());
        var burst = Starburst(Theme.Gold, 1.5f).At(0, 30);
        var window = Window(
            Ribbon("prize/title", Theme.Reward),
            OnRibbon(Picture("Fight/Reward/Chest").Sized(260).At(0, 70), Sparkles(new(420, 160)).Tinted(Theme.Gold).At(0, 90)),
            Showcase(prize, dialog.RewardAmountText, Theme.Gold),
            dialog.Gauge,
            dialog.OKButton,
            dialog.NoAdsButton).At(0, -130);
        return Dialog(dialog, window, burst).With(new ClipPlayer(
            Open(InGameAdViewGetPopupDialog.GoldClip).Show(coin).Hide(soul).Hide(gauge),
            Open(InGameAdViewGetPopupDialog.GhostSoulClip).Hide(coin).Show(soul).Show(gauge)));

        // Makes a new clip at each call, since the two differ in what they show and hide. The
        // prize grows first, then the amount, which is full at the clip's end.
        Clip Open(string name) => new Clip(name, OpenSeconds)
            .Scale(prize, (0.1f, 0), (0.5f, 1, Ease.OutBack))
            .Scale(dialog.RewardAmountText.Node, (0.3f, 0), (OpenSeconds, 1, Ease.OutBack))
            .Show(burst, from: 0.2f)
            .Sound(0.2f, "fx/reveal")
            .AtEnd(dialog.OnEndStartupAnimation);
    }
}

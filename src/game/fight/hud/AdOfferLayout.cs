/*
 * Builds the offer button with its icon, count and advertisement badge, and the clips that pop it
 * in and shrink it away.
 */
using static Kit;

/// <summary>The gold button in a fight's bottom-left corner that offers arrows for an advertisement.</summary>
static class AdOfferLayout
{
    public const string OnClip = "AdViewBtn_On", OffClip = "AdViewBtn_Off";

    public static ButtonControl Build(Image gain, int count)
    {
        var badge = Icon("Ad", 52).CenteredOn(Anchor.TopRight, -2, 6);
        // Half of 164 and of 88 are added because the centre is placed, so the edges meet Margin
        // and Floor.
        var button = Button(Theme.Reward, gain.Sized(56), Text($"+{count}", Theme.Heading), badge)
            .Named("AdOfferButton").Sized(164, 88)
            .CenteredOn(Anchor.BottomLeft, FightHudLayout.Margin + 82, FightHudLayout.Floor + 44);
        badge.Breathing();
        return button.With(new ClipPlayer(
            new Clip(OnClip, 0.35f).Scale(button.Node, (0, 0.2f), (0.35f, 1, Ease.OutBack)),
            new Clip(OffClip, 0.25f).Scale(button.Node, (0, 1), (0.25f, 0, Ease.InBack)))
        { PlayOnEnable = OnClip });
    }
}

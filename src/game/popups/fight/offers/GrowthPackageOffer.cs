/*
 * Builds a card and runs it as a component on the card's own node, so that switching Node off
 * hides the whole card. The owner calls Show to offer it or not; a press on the button opens the
 * growth package and hides the card.
 */
using static FightPopupKit;
using static Kit;

/// <summary>The card under a lost fight that leads to the growth package, and goes once it has.</summary>
public sealed class GrowthPackageOffer : Component
{
    public required Image GrowthPackageArrowImage { get; init; }
    public required ButtonControl GrowthPackageButton { get; init; }

    public static GrowthPackageOffer Build()
    {
        var offer = new GrowthPackageOffer
        {
            GrowthPackageArrowImage = Picture(60).CenteredOn(Anchor.BottomRight, -16, 22),
            GrowthPackageButton = Button(Theme.Reward, Translated("result/growth/look", Theme.Body)).Named("GrowthPackageButton"),
        };
        var picture = Icon("Growth", 96).Holding(offer.GrowthPackageArrowImage);
        var detail = Translated("result/growth/detail", Theme.GoldBody);
        return Offer(picture, "result/growth", detail, offer.GrowthPackageButton).Named("GrowthPackageView").Add(offer);
    }

    public void Show(bool isOffered)
    {
        // Set at each Show, so the card follows a change of the active arrow.
        GrowthPackageArrowImage.Sprite = ActiveArrow;
        Node.SetActive(isOffered);
    }

    protected override void OnCreated() => GrowthPackageButton.action = () =>
    {
        GrowthPackagePopupDialog.OpenPopup();
        // The card stays away until Show(true) is called again.
        Node.SetActive(false);
    };
}

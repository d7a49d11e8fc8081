/*
 * Drives the two pickups that hand the player a ghost: the one paid for with a full gauge, which
 * has a second ghost as a bonus, and the one earned by an advertisement alone. The constructor
 * starts a fight before each test, because the fight makes the first pickup ahead. OpenPickup
 * fills the gauge and opens that pickup; a test that opens it directly does so on a gauge that is
 * not full.
 */
using Orn.UI;

namespace Wispshot.Game.Tests;

/// <summary>The ghost pickups, with and without advertisements.</summary>
public sealed class GhostPopupTests : FightPopupTest
{
    const int Daisy = 2, Phoenix = 45;

    public GhostPopupTests() => Game.StartFight(FightPlayMode.SingleNormal, chapter: 1, stage: 1).Wait(1);

    [Fact]
    public void TheFightMakesThePickupAheadAndKeepsItHidden()
    {
        var made = DialogUISystem.Instance!.FindDialog(GhostPickupBonusWithAdsPopupDialog.Name);

        Assert.IsType<GhostPickupBonusWithAdsPopupDialog>(made);
        Assert.False(made.IsVisible || made.IsNodeActive);
        // The dialog can be found by name and yet is not on top, so it neither covers the fight
        // nor takes its input.
        Assert.Null(Game.TopDialog);
    }

    /// <summary>So the frame that shows it first has none of its texts and pictures to rasterise.</summary>
    [Fact]
    public void ThePickupIsDrawnAheadWhileHiddenWithItsTextsTranslated()
    {
        var made = DialogUISystem.Instance!.FindDialog(GhostPickupBonusWithAdsPopupDialog.Name)!;
        DrawAhead(made.Node);

        // The dialog is inactive, so its labels are found only with includeInactive.
        Assert.Contains("A Ghost Joins!", made.Node.GetAll<Label>(includeInactive: true).Select(label => label.Text));
    }

    [Fact]
    public void ThePickupWorksEachTimeItIsOpened()
    {
        // The second round catches state left over from the first: the name must be hidden again,
        // and each round must add one Daisy and empty the gauge that OpenPickup refilled.
        for (var times = 1; times <= 2; times++)
        {
            var popup = OpenPickup();
            Assert.False(popup.GhostName.Enabled);

            Game.Tap("PickupButton").Wait(2);
            Assert.Contains("Daisy", Game.VisibleTexts);
            Game.Tap("ConfirmButton").Wait(1);

            Assert.Equal((times, times, 0), (Owned(Daisy), GhostCount, Game.Player.GhostSoulPercent));
            Assert.Null(Game.TopDialog);
        }
    }

    [Fact]
    public void AWatchedAdvertisementAddsASecondGhostThatTheBackKeyCannotLose()
    {
        var popup = OpenPickup();
        SkipAdvertisement(popup.PickupAdsBonusButton);
        Assert.Equal(0, GhostCount);

        WatchAdvertisement(popup.PickupAdsBonusButton);
        // Escape comes before the first ghost is confirmed and must not close the popup, or
        // Phoenix would be lost. The first confirmation leads on to Phoenix, the second closes the
        // popup.
        Game.Wait(2).Press(Key.Escape).Wait(1).Tap("ConfirmButton").Wait(2);
        Assert.Contains("Phoenix", Game.VisibleTexts);
        Game.Tap("ConfirmButton").Wait(1);

        Assert.Equal((1, 1), (Owned(Daisy), Owned(Phoenix)));
        Assert.Null(Game.TopDialog);
    }

    [Fact]
    public void BuyingNoAdsMakesTheBonusFreeAtOnce()
    {
        var popup = OpenPickup();
        Game.Tap(popup.NoAdsProductBuyButton);
        Game.Tap(Popup<InGameNoAdsProductPurchasePopupDialog>().PurchaseButton).Wait(1).Tap("yes").Wait(1).Tap("ok").Wait(1);
        Assert.False(popup.AdsBonusViewIcon.IsActive || popup.NoAdsProductBuyButton.IsNodeActive);

        // No advertisement is watched here, yet both ghosts arrive.
        Game.Tap(popup.PickupAdsBonusButton).Wait(2).Tap("ConfirmButton");

        Assert.Equal(2, GhostCount);
    }

    [Fact]
    public void APickupThatFailsSaysSoAndCanBeLeft()
    {
        // The gauge has not been filled, as OpenPickup would do, so paying with it fails.
        GhostPickupBonusWithAdsPopupDialog.OpenPopup(Daisy, usingGhostSoul: true, Phoenix, null);

        Game.Wait(1).Tap("PickupButton").Wait(1);
        Assert.Contains("error/unknown".Translated(), Game.VisibleTexts);
        Game.Tap("ok").Wait(1).Tap("ConfirmButton").Wait(1);

        Assert.Equal(0, GhostCount);
        Assert.Null(Game.TopDialog);
    }

    [Fact]
    public void AGhostForAnAdvertisementIsDeclinedOrEarned()
    {
        // Collects the popup's answers in order: false for leaving, then true for the ghost that
        // was earned.
        List<bool> answers = [];
        var popup = GhostPickupWithAdsPopupDialog.OpenPopup(Phoenix, answers.Add)!;
        Game.Wait(1);
        SkipAdvertisement(popup.PickupButton);
        Game.Tap(popup.ExitButton).Wait(1);
        Assert.Equal(0, GhostCount);

        // The result is not needed: the tests below go on with the first popup variable, relying
        // on the same dialog being opened again.
        GhostPickupWithAdsPopupDialog.OpenPopup(Phoenix, answers.Add);
        Game.Wait(1);
        WatchAdvertisement(popup.PickupButton);
        Game.Wait(1).Tap(popup.OKButton);

        Assert.Equal([false, true], answers);
        Assert.Equal(1, Owned(Phoenix));
    }

    /// <summary>
    /// A ghost the player has never had has no entry and counts as 0.
    /// </summary>
    int Owned(int ghost) => Game.Player.FindUserGhostChar(ghost)?.Count ?? 0;

    GhostPickupBonusWithAdsPopupDialog OpenPickup()
    {
        Game.WithFullGauge();
        GhostPickupBonusWithAdsPopupDialog.OpenPopup(Daisy, usingGhostSoul: true, Phoenix, null);
        return Popup<GhostPickupBonusWithAdsPopupDialog>();
    }
}

/*
 * Checks when the timed offers open, what closing them asks, and when they stop coming back. Lost
 * fights and the wall clock create the occasions. The IsAvailableOpenFor methods are more than
 * queries: an answer of true uses up that occasion for the day, so the order and number of calls
 * matter. The special shop is tested through whole restarts instead, as it greets the player on
 * entering the main scene.
 */
using Datastructure;
using static Datastructure.ShopProducts;
using static GrowthPackagePopupDialog;

namespace Wispshot.Game.Tests;

/// <summary>The timed offers: the growth package, the special shop and no ads.</summary>
public class OfferPopupTests
{
    [Fact]
    public void EachOccasionOffersTheGrowthPackageOnceADayUntilItIsTaken()
    {
        using var game = TestGame.NewPlayer();
        // Two losses of each kind are one short of an occasion.
        Lose(normal: 2, survival: 2);
        Assert.Equal((false, false, false), Occasions());

        Lose(normal: 1);
        Assert.Equal((true, false, false), Occasions());
        // The totals are now 4 normal and 8 survival losses. The normal occasion stays false
        // because the check above has used it.
        Lose(normal: 1, survival: 6);
        Assert.Equal((false, true, true), Occasions());
        // Nothing happened since the last check, so asking alone has used up the other two.
        Assert.Equal((false, false, false), Occasions());

        // Stops one second before the day's end, so the single second added below is what brings
        // the offer back.
        game.WallClock.Advance(TimeManager.FindReamin24h() - TimeSpan.FromSeconds(1));
        Assert.False(IsAvailableOpenForNormal());
        game.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(IsAvailableOpenForNormal());

        OpenPopup();
        game.Wait(1);
        // The day that passes after the purchase would otherwise renew the occasions.
        game.Buy(GrowthPackage).Answer("ok").WallClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((false, false, false), Occasions());
    }

    [Fact]
    public void LostBossFightsAreAnOccasionOfTheirOwn()
    {
        using var game = TestGame.NewPlayer();
        Lose(normal: 3, survival: 3);
        for (var lost = 0; lost < AppContext.GameData!.AppConfig.GrowhPackageSurvivalViewCount; lost++)
        {
            // Asked before each loss, so the answer must be false for 0 up to one less than the
            // configured count, and true only once the count is reached.
            Assert.False(IsAvailableOpenForSurvivalBoss());
            game.Player.OnExecuteFightSingleSurvivalBossResult(PlayerData.Fight(chapter: 1, stage: 1, cleared: false), null);
        }

        Assert.True(IsAvailableOpenForSurvivalBoss());
        Assert.False(IsAvailableOpenForSurvivalBoss());
        // The boss offer has not used up the survival occasion, which the three losses at the
        // start had earned.
        Assert.True(IsAvailableOpenForSurvival());
    }

    [Fact]
    public void TheGrowthPackageAsksBeforeClosingOnlyWhileItIsUntaken()
    {
        using var game = TestGame.NewPlayer();
        var jewels = game.Player.GetUserPossessionOf(PossessionType.Jewel);
        var popup = OpenPopup()!;
        game.Wait(1).Tap(popup.CloseButton).Wait(1);
        // Declining must keep the same dialog open, not bring up a new one.
        Assert.Same(popup, game.Answer("no").TopDialog);

        game.Buy(GrowthPackage).Answer("ok");
        Assert.Equal(jewels + 30, game.Player.GetUserPossessionOf(PossessionType.Jewel));
        Assert.Equal(("Sold out", 0.5f), (popup.BuyButton.CashPrice.Text, popup.BuyButton.CashPrice.Alpha));
        Assert.DoesNotContain("shop/msg/buyitem".Translated(), game.TapProduct(GrowthPackage).VisibleTexts);

        // Once the package is sold, the close button works without a question.
        game.Tap(popup.CloseButton).Wait(0.5f);
        Assert.Null(game.TopDialog);
    }

    [Fact]
    public void TheSpecialShopComesOnceADayUntilItIsEmpty()
    {
        using var game = TestGame.NewPlayer();
        Assert.False(Greets(days: 0));

        Assert.True(Greets(days: 1));
        // One of the two items is still unsold, so closing asks first and the next line has to
        // answer.
        game.Buy(HawkFeather).Answer("ok").Tap("CloseButton").Wait(1);
        Assert.Null(game.Answer(MessageBox.Yes).TopDialog);
        Assert.False(Greets(days: 0));

        Assert.True(Greets(days: 1));
        // The last item is sold, so closing asks nothing and a further day brings no greeting.
        game.Buy(EmberArrowhead).Answer("ok").Tap("CloseButton").Wait(1);
        Assert.Null(game.TopDialog);
        Assert.False(Greets(days: 1));
        Assert.Equal(2, game.Player.GetActiveItems()!.Count);

        bool Greets(int days) => SpecialShopGreets(game, days);
    }

    [Fact]
    public void AClockThatWasAheadAndIsPutRightCostsADayOfTheSpecialShop()
    {
        using var game = TestGame.NewPlayer();
        Assert.True(SpecialShopGreets(game, days: 40));
        game.Tap("CloseButton").Wait(1);
        game.Answer(MessageBox.Yes);

        // The visit 40 days ahead left a stamp in the future, so the corrected clock gets no
        // greeting. One more day is enough for the next, although the clock is still 39 days short
        // of that first visit.
        Assert.False(SpecialShopGreets(game, days: -40));
        Assert.True(SpecialShopGreets(game, days: 1));
    }

    /// <summary>Whether the special shop greets the player who comes back so many days later.</summary>
    static bool SpecialShopGreets(TestGame game, int days)
    {
        game.Restart(whileClosed: () => game.WallClock.Advance(TimeSpan.FromDays(days)));
        // The attendance reward may lie on top and would hide the shop from the check below.
        if (game.EnterMainScene().TopDialog is AttendanceHeroRewardPopupDialog)
            game.Press(Key.Escape).Wait(0.5f);
        return game.TopDialog is SpecialShopPopupDialog;
    }

    /// <summary>
    /// Text that is no number keeps the offer shut instead of counting as a missing stamp.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("638000000000000000", true)]
    [InlineData("yesterday", false)]
    [InlineData("4611686018427387903", false)]
    public void OnlyNoStampOrOneOfAnEarlierDayLetsAnOfferOpen(string stamp, bool opens)
    {
        using var game = new TestGame(TestGame.AsNewPlayer);
        Preferences.SetText("SpecialShop", stamp);

        Assert.Equal(opens, SpecialShopPopupDialog.IsAvailableOpen);
    }

    [Fact]
    public void TheNoAdsOfferAnswersOnceEachTime()
    {
        using var game = TestGame.NewPlayer();
        List<bool> answers = [];
        var popup = InGameNoAdsProductPurchasePopupDialog.OpenPopup(answers.Add)!;
        // Escape neither answers nor closes the popup, whose exit button is tapped next.
        game.Wait(1).Press(Key.Escape).Wait(0.5f);
        Assert.Empty(answers);
        game.Tap(popup.ExitButton).Wait(1);

        InGameNoAdsProductPurchasePopupDialog.OpenPopup(answers.Add);
        // The popup from the first opening is used again, so this relies on the second opening
        // showing the same object. With a key that has no translation, the usual question must
        // appear.
        popup.PurchaseButton.AskMsgTranslataonKey = "no/such/key";
        popup.PurchaseButton.IsShowSuccessMsg = false;
        game.Wait(1);
        Assert.Contains("shop/msg/buyitem".Translated(), game.TapProduct(NoAds).VisibleTexts);
        Assert.DoesNotContain("shop/msg/buyitemresult".Translated(), game.Answer(MessageBox.Yes).VisibleTexts);

        // Each opening adds one answer: false for the exit, true for the purchase.
        Assert.Equal([false, true], answers);
        Assert.True(game.Player.IsPurchaseNoAds);
        Assert.Null(game.TopDialog);
    }

    /// <summary>
    /// Calls all three in turn, so one reading uses up each occasion it reports as true.
    /// </summary>
    static (bool Normal, bool Survival, bool MainScene) Occasions() =>
        (IsAvailableOpenForNormal(), IsAvailableOpenForSurvival(), IsAvailableOpenForMainScene());

    /// <summary>
    /// Books defeats without playing them. Normal and survival losses take different routes, since
    /// they are counted apart.
    /// </summary>
    static void Lose(int normal, int survival = 0)
    {
        var loss = PlayerData.Fight(chapter: 1, stage: 1, cleared: false);
        for (var fight = 0; fight < normal; fight++)
            PlayerData.Book(loss);
        for (var fight = 0; fight < survival; fight++)
            PlayerData.Net.OnExecuteFightSingleSurvivalResult(loss, null);
    }
}

/*
 * Checks which offer a lost stage makes and what comes of taking it. Each test gets its popup from
 * Lose, which fixes the gold and the chance of an advertisement, then lets a timed stage run out.
 * Losses within one test add up in the same game, which the growth package depends on.
 */
using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>The popup of a lost stage and its offers.</summary>
public sealed class StageFailPopupTests : FightPopupTest
{
    /// <summary>
    /// The first two rows each make one offer, by the player's gold. Each later row changes one
    /// condition that takes the offer away: no chance, no network, or a hero with no level left to
    /// buy.
    /// </summary>
    [Theory]
    [InlineData(true, 100, true, false, true, false)]
    [InlineData(false, 100, true, false, false, true)]
    [InlineData(false, 0, true, false, false, false)]
    [InlineData(false, 100, false, false, false, false)]
    [InlineData(true, 100, true, true, false, false)]
    public void AtMostOneOfferIsMade(
        bool isRich, float chance, bool isOnline, bool isAtLastLevel, bool offersLevel, bool offersGold)
    {
        Game.WithHeroLevel(isAtLastLevel ? int.MaxValue : 0).Platform.IsNetworkReachable = isOnline;

        var popup = Lose(gold: isRich ? 1_000_000 : 0, chance);

        Assert.Equal((offersLevel, offersGold), (popup.GoLevelupView.IsActive, popup.AdsRewardView.IsActive));
    }

    [Fact]
    public void TheLevelUpOfferLeadsToTheHeroPage()
    {
        Game.Tap(Lose(gold: 1_000_000).GoLevelupButton);

        Assert.Equal(MainSceneLogic.PageView.HeroView, MainSceneLogic.ReservedPageView);
        Game.WaitForMainScene();
    }

    [Fact]
    public void TheGoldOfferOutlastsAFailureAndPaysOnce()
    {
        var popup = Lose(gold: 0);
        Game.Platform.IsNetworkReachable = false;
        Game.Tap(popup.AdsRewardButton).Wait(0.5f);
        Assert.Contains("error/notreachable".Translated(), Game.VisibleTexts);
        Game.Wait(2).Platform.IsNetworkReachable = true;
        SkipAdvertisement(popup.AdsRewardButton);
        Assert.Equal(0, Gold);

        // The balance is still 0 here, so the gold held after the advertisement is exactly what
        // was paid and can be compared with the offer's text.
        var offered = popup.GoldCountText.Text;
        WatchAdvertisement(popup.AdsRewardButton);

        Assert.Equal(offered, $"{Gold}");
        Assert.False(popup.AdsRewardView.IsActive);
    }

    [Fact]
    public void TheThirdLossInARowOffersTheGrowthPackage()
    {
        // The first loss must not offer the package yet; the second only adds to the row.
        Assert.False(Lose(gold: 0).GrowthPackageView.IsNodeActive);
        Lose(gold: 0);
        var offer = Lose(gold: 0).GrowthPackageView;

        Game.Tap(offer.GrowthPackageButton).Wait(0.5f);

        Assert.IsType<GrowthPackagePopupDialog>(Game.TopDialog);
        Assert.False(offer.IsNodeActive);
    }

    /// <summary>
    /// Gold and chance must be set before the fight, since the popup settles its offers when the
    /// stage is lost. A chance of 0 or 100 leaves nothing to luck.
    /// </summary>
    FightStageFailPopupDialog Lose(int gold, float chance = 100)
    {
        SetPossession(PossessionType.Gold, gold);
        AppContext.GameData!.AppConfig.FightFailedAdsPer = chance;

        // This stage has a clock, which runs out on a player who does nothing.
        Game.StartFight(FightPlayMode.SingleNormal, chapter: 13, stage: 1).WaitUntil(() => Fight.IsGameEnd, seconds: 300);
        return Popup<FightStageFailPopupDialog>();
    }
}

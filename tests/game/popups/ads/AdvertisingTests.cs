/*
 * Plays advertisements through both networks inside a running test game and checks the answer, the
 * reward and the pause around them. A case either goes through Net, which books rewards and
 * decides whether an advertisement is due, or calls AdvertisementLogic directly to see the raw
 * AdsPlayResult. An empty network id switches that network off, which is how a case picks who
 * shows. SilentProvider stands in for a network that accepts a request and never replies. The
 * pause must be taken when a show begins and released exactly when it is over.
 */
using Datastructure;
using Orn;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>The two ad networks: what pays, what fails, interstitials and the ticket.</summary>
public class AdvertisingTests
{
    static AdvertisementLogic Ads => AppContext.Advertisement!;
    /// <summary>
    /// Time, animation and sound are stopped together. IsRunning is not the negation of this: a
    /// half-released pause satisfies neither, so both kinds of check would catch it.
    /// </summary>
    static bool IsPaused => GameClock.TimeScale == 0 && GameClock.AnimationTimeScale == 0 && Application.IsAudioPause;
    static bool IsRunning => GameClock.TimeScale == 1 && GameClock.AnimationTimeScale == 1 && !Application.IsAudioPause;

    [Theory]
    [InlineData("wispshot", "watch", true)]
    [InlineData("wispshot", "tap", false)]
    [InlineData("wispshot", "escape", false)]
    [InlineData("", "watch", true)]
    [InlineData("", "tap", false)]
    public void EitherNetworkPaysOnlyForAPlacardThatWasSeenToItsEnd(string firstAdNetworkId, string ending, bool pays)
    {
        using var game = Started(new { firstAdNetworkId });
        // A rewarded advertisement goes to the first network if it has an id, and otherwise to the
        // second.
        var network = firstAdNetworkId == "" ? AdsProvider.SecondNetworkAds : AdsProvider.FirstNetworkAds;
        // This dialog lies beneath the placard. It must still be there at the end, which shows
        // that neither the tap nor the Escape key went through to it.
        MessageBox.ShowOKMessage("behind");

        // The second round shows that the network has loaded again.
        for (var round = 1; round <= 2; round++)
        {
            // The list is new in each round, so the check below also proves that one show gives
            // exactly one answer.
            List<bool> answers = [];
            Net.OnExecuteAdvertisement(AdsPlacement.Rewarded, new(InGameRewardType.Gold, 0, 50), message: true, answers.Add);
            // After 4.5 seconds the countdown stands at 1: nearly over, but leaving now must still
            // pay nothing.
            game.Wait(4.5f);
            Assert.True(IsPaused);
            Assert.Contains("Reward in 1", game.VisibleTexts);
            Assert.True(Ads.GetProvider(network)!.IsShowing);

            // For "watch" neither branch applies, and the placard runs to its end during the wait.
            if (ending == "tap")
                game.Tap("CloseButton");
            else if (ending == "escape")
                game.Press(Key.Escape);
            game.Wait(10);

            Assert.Equal([pays], answers);
            // Gold adds up over the rounds, 50 and then 100, or stays at 0.
            Assert.Equal(pays ? 50 * round : 0, Gold);
            Assert.True(IsRunning);
        }

        Assert.Contains("behind", game.VisibleTexts);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Interstitials go to the second network while it has an id, and it reports Finished even for
    /// an early close. With an empty id the first network shows them and reports Skipped. A caller
    /// therefore can't rely on Finished to mean that an interstitial was seen in full.
    /// </summary>
    [Theory]
    [InlineData("wispshot", AdsPlayResult.Finished)]
    [InlineData("", AdsPlayResult.Skipped)]
    public void OnlyTheFirstNetworkTellsThatAnInterstitialWasClosedEarly(string secondAdNetworkId, AdsPlayResult expected)
    {
        using var game = Started(new { secondAdNetworkId });
        List<AdsPlayResult> results = [];

        Ads.OnFireNoneRewardAdvertisement(AdsPlacement.NoneReward, results.Add);
        game.Wait(1).Tap("CloseButton").Wait(1);

        Assert.Equal([expected], results);
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData("wispshot")]
    [InlineData("")]
    public void QuittingDuringAPlacardPaysNothingAndFailsNothing(string firstAdNetworkId)
    {
        using var game = Started(new { firstAdNetworkId });
        Net.OnExecuteAdvertisement(AdsPlacement.Rewarded, new(InGameRewardType.Gold, 0, 50), message: true, null);

        // The restart comes in the middle of the placard, with its callback and the pause still
        // pending.
        game.Wait(2).Restart();

        Assert.Equal(0, Gold);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASecondRequestFailsAndLeavesTheFirstAlone()
    {
        using var game = Started();
        List<AdsPlayResult> results = [];

        // Both requests report into one list, so the order of the results tells who was answered
        // first.
        Ads.OnFireAdvertisement(AdsPlacement.Rewarded, results.Add);
        Ads.OnFireNoneRewardAdvertisement(AdsPlacement.NoneReward, results.Add);
        // Refusing the second request must not release the pause that the first one holds.
        Assert.True(IsPaused);
        game.Wait(6);

        Assert.Equal([AdsPlayResult.Failed, AdsPlayResult.Finished], results);
    }

    [Fact]
    public void WithNothingToShowThePlayerIsToldAndTheGameGoesOn()
    {
        // The first network is off and the second has a rewarded unit it doesn't know, so neither
        // can show anything.
        using var game = Started(new { firstAdNetworkId = "", rewardedAdUnit = "unknown" });

        Assert.False(Done(done => Net.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, done)));

        Assert.True(IsRunning);
        game.AssertMessage("error/adfailed");
    }

    /// <summary>
    /// The first network is silent in all three rows and costs three seconds. A second that is off
    /// ends the matter there, a silent second adds five, and a working one adds six and pays.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3 + 5 + 1, AdsPlayResult.Finished)]
    [InlineData(true, true, 3 + 5, AdsPlayResult.Failed)]
    [InlineData(false, false, 3, AdsPlayResult.Failed)]
    public void ASilentProviderCannotLeaveTheGameFrozen(
        bool isSecondSilent, bool isSecondOn, float seconds, AdsPlayResult expected)
    {
        using var game = Started(newPlayer: false);
        var (first, second) = (new SilentProvider(), new SilentProvider());
        // The real provider is fetched before the slots are overwritten, because two of the rows
        // put it back.
        var working = Ads.GetProvider(AdsProvider.SecondNetworkAds)!;
        working.SetUsing(isSecondOn);
        Ads.SetProvider(AdsProvider.FirstNetworkAds, first);
        Ads.SetProvider(AdsProvider.SecondNetworkAds, isSecondSilent ? second : working);
        List<AdsPlayResult> results = [];

        Ads.OnFireAdvertisement(AdsPlacement.Rewarded, results.Add);
        // The pause is probed 0.2 seconds before and 0.2 seconds after the expected moment, so a
        // time limit that changes in either direction fails.
        game.Wait(seconds - 0.2f);
        Assert.True(IsPaused);
        game.Wait(0.4f);
        Assert.True(IsRunning);

        // An answer that comes after all must not end the next request.
        var late = first.Answer!;
        // The new request goes to the silent provider as well and replaces its Answer, which is
        // why the old callback was kept in a variable first.
        Ads.OnFireAdvertisement(AdsPlacement.Rewarded, results.Add);
        late(AdsPlayResult.Finished);
        // Two seconds stay below the three-second limit, so the second request can't have ended by
        // itself and any further result would come from the late answer.
        game.Wait(2);
        Assert.Equal([expected], results);
    }

    [Fact]
    public void EveryEighthFightOfADayBringsOneInterstitialUntilAdsAreBoughtOff()
    {
        using var game = Started();
        List<int> shownAfter = [];

        for (var fight = 1; fight <= 24; fight++)
        {
            // Bought before the 24th fight, which would otherwise bring the third interstitial.
            if (fight == 20)
                Grant(InGameRewardType.NoADView, 1);
            // The fights are lost ones, so defeats count towards the eight too.
            Book(Fight(1, 1, cleared: false));
            // Two scenes ask after each fight. The second has to be told no, or 8 would appear
            // twice in the list.
            for (var scene = 0; scene < 2; scene++)
            {
                if (game.AnswerOf<bool>(Net.OnExecuteIngameFightAdvertisement))
                    shownAfter.Add(fight);
            }
        }

        Assert.Equal([8, 16], shownAfter);
        Assert.Contains(game.Logged, line => line.Message == "SecondNetworkAds AdvertisementNoneReward = noneReward");
        Assert.False(Done(done => Net.OnExecuteIngameAdvertisementBanner(AdsPlacement.Banner, done)));
    }

    [Fact]
    public void AnAdvertisementBuysATicketOnlyForAPlayerWithNone()
    {
        using var game = Started();
        Assert.False(Done(Net.OnExecuteSurvivalBossTicketAds));
        // Granting the negative of what is held brings the tickets to zero, where the
        // advertisement becomes available.
        Grant(InGameRewardType.SurvivalBossTicket, -Tickets);

        Assert.True(game.AnswerOf<bool>(Net.OnExecuteSurvivalBossTicketAds));

        // The ticket is looked up in the stored save, so it has been written and not only added in
        // memory.
        Assert.Equal(1, Saved.UserGameInfo.Possessions.GetPossessionOf(PossessionType.Ticket));
    }

    [Fact]
    public void TheBannerIsOneStripThatLetsClicksThrough()
    {
        using var game = Started();
        // The touch area has the banner's height and lies at the bottom, right under it.
        game.Show(Kit.MainCanvas(Kit.TouchArea("Field").High(AdBanner.Height).At(Anchor.Bottom)).Node);
        game.Wait(1);

        // Closing straight after showing must leave no strip, and showing twice must not stack a
        // second one.
        Ads.ShowBanner(AdsPlacement.Banner, null);
        Ads.CloseBanner(AdsPlacement.Banner);
        Assert.Equal(0, Strips());
        Ads.ShowBanner(AdsPlacement.Banner, null);
        Ads.ShowBanner(AdsPlacement.Banner, null);
        game.Step();

        Assert.Equal(1, Strips());
        Assert.True(IsRunning && game.CanTap(game.Find("Field")!));

        // Each strip carries the heading once, so counting that text counts the strips.
        int Strips() => game.VisibleTexts.Count(text => text == "tip/heading".Translated());
    }

    /// <summary>Takes every show, and then neither shows nor answers.</summary>
    sealed class SilentProvider : NetworkAdsProvider
    {
        /// <summary>
        /// A provider has to be switched on to be considered at all.
        /// </summary>
        public SilentProvider() => SetUsing(true);

        /// <summary>
        /// Holds only the callback of the latest show; the test calls it when it wants the answer
        /// to arrive.
        /// </summary>
        public Action<AdsPlayResult>? Answer { get; private set; }
        public override AdsProvider Provider => AdsProvider.None;

        public override bool IsReady(string placement) => true;

        public override bool IsReadyNoneReward(string placement) => true;

        public override void ShowAdvertisement(string placement, Action<AdsPlayResult>? result) => Answer = result;

        public override void ShowAdvertisementNoneReward(string placement, Action<AdsPlayResult>? result) => Answer = result;

        protected override void StartNetwork() { }
    }
}

/*
 * Adapts the second network's full-screen and banner objects. StartNetwork passes a callback that
 * wires the rewarded video's events, opens the provider for use and loads one video and one
 * interstitial ahead; a show ends in a Closed event, which reports the result through OnEnded and
 * loads the next. The rewarded video is one lasting object, while each interstitial is a new one.
 * Banners are created on first show, one per placement, and CloseBanner only hides them.
 */
using Orn;
using Wispshot.Services;

/// <summary>The second network, which is preferred for interstitials and alone has a banner.</summary>
public sealed class SecondNetworkAdsProvider : NetworkAdsProvider
{
    readonly Dictionary<string, BannerAd> bannerView = [];
    FullScreenAd? rewardBasedVideo, interstitial;
    /// <summary>
    /// Carries the grant of the reward over to the Closed event, which does not tell it.
    /// </summary>
    bool _WaitRewarded;

    public static string AndroidStoreId => GameSettings.Current.SecondAdNetworkId;
    public static string IosStoreId => AndroidStoreId;
    public static string StoreID => AndroidStoreId;

    public override AdsProvider Provider => AdsProvider.SecondNetworkAds;
    public string CurrentPlacement { get; private set; } = "";
    public string CurrentNoneRewardPlacement { get; private set; } = "";

    static SecondAdNetwork Network => Run.Current.Get<SecondAdNetwork>();

    public static IAdsProvider TryInit(IAdsProviderContext context) => Create<SecondNetworkAdsProvider>(context);

    public static string AdsUnitIdFormPlacement(string placement) => placement switch
    {
        AdsPlacement.Rewarded => GameSettings.Current.RewardedAdUnit,
        AdsPlacement.NoneReward => GameSettings.Current.InterstitialAdUnit,
        AdsPlacement.Banner => GameSettings.Current.BannerAdUnit,
        _ => "invalid",
    };

    /// <summary>
    /// Only the placement last requested counts, as the video was loaded for its ad unit.
    /// </summary>
    public override bool IsReady(string placement) => placement == CurrentPlacement && rewardBasedVideo is { IsLoaded: true };

    public override bool IsReadyNoneReward(string placement) => interstitial is { IsLoaded: true };

    public override bool IsReadyBanner(string placement) => bannerView.ContainsKey(placement);

    public override void ShowAdvertisement(string placement, Action<AdsPlayResult>? result)
    {
        if (!TryAccept(IsReady(placement) && IsAvailable, result))
            return;

        Debug.Log($"SecondNetworkAds ShowAdvertisement = {placement}");
        rewardBasedVideo?.Show();
    }

    public override void ShowAdvertisementNoneReward(string placement, Action<AdsPlayResult>? result)
    {
        if (!TryAccept(IsReadyNoneReward(placement) && !IsShowing, result))
            return;

        interstitial?.Show();
        Debug.Log($"SecondNetworkAds AdvertisementNoneReward = {placement}");
    }

    public override void ShowBanner(string placement, Action<AdsBannerResult>? result)
    {
        // Ready means here that a view for this placement exists, so it is created once and then
        // reused.
        if (!IsReadyBanner(placement))
            bannerView[placement] = Network.CreateBanner(AdsUnitIdFormPlacement(placement));
        bannerView[placement].Show();
    }

    public override void CloseBanner(string placement) => bannerView.GetValueOrDefault(placement)?.Hide();

    protected override void StartNetwork() => Network.Initialize(StoreID, () =>
    {
        // The handlers are attached once, because the same object is loaded again after each show;
        // attaching them with each load would report one event several times.
        rewardBasedVideo = Network.RewardedVideo;
        rewardBasedVideo.FailedToLoad += message => Debug.Log(message);
        rewardBasedVideo.Opening += OnOpened;
        rewardBasedVideo.RewardEarned += () => _WaitRewarded = true;
        rewardBasedVideo.Closed += OnRewardedVideoClosed;
        SetUsing(true);
        RequestRewardedVideo(AdsPlacement.Rewarded);
        RequestNoneReward(AdsPlacement.NoneReward);
    });

    void RequestRewardedVideo(string place)
    {
        CurrentPlacement = place;
        rewardBasedVideo?.Load(AdsUnitIdFormPlacement(place));
    }

    void RequestNoneReward(string place)
    {
        CurrentNoneRewardPlacement = place;
        // The old interstitial is freed before its successor is made, and the new one gets its
        // handlers before Load, in time for its first event.
        interstitial?.Destroy();
        interstitial = Network.CreateInterstitial();
        interstitial.Loaded += () => Debug.Log("SecondNetwork InterstitialOnAdLoaded");
        interstitial.FailedToLoad += message => Debug.Log($"HandleFailedToReceiveAd event received with message:{message}");
        interstitial.Opening += OnOpened;
        interstitial.Closed += OnInterstitialClosed;
        Debug.Log($"SecondNetwork RequestNoneReward{place}");
        interstitial.Load(AdsUnitIdFormPlacement(place));
    }

    void OnRewardedVideoClosed()
    {
        // The result is worked out before OnEnded clears HasOpened. A granted reward wins; without
        // it, a video that opened counts as skipped, and one that did not as failed.
        OnEnded(_WaitRewarded ? AdsPlayResult.Finished : HasOpened ? AdsPlayResult.Skipped : AdsPlayResult.Failed);
        // Otherwise the next video would count as finished without a grant.
        _WaitRewarded = false;
        RequestRewardedVideo(AdsPlacement.Rewarded);
    }

    // This network does not tell how much of an interstitial was seen, and nothing is paid for one.
    void OnInterstitialClosed()
    {
        OnEnded(HasOpened ? AdsPlayResult.Finished : AdsPlayResult.Failed);
        RequestNoneReward(AdsPlacement.NoneReward);
    }
}

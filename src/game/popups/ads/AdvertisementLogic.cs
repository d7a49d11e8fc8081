/*
 * Runs one full-screen advertisement at a time, from request to callback. Play refuses unless
 * idle, chooses a provider, pauses the game, starts the watchdog and calls Show; the provider's
 * first answer, or the watchdog giving up, leads to Deliver, which resumes the game, tells the
 * caller and clears the request. The number in _request ties answers to their request. Banners
 * bypass all this and go straight to the second network. CheckInit must run first to register the
 * networks' providers.
 */
using Orn;

/// <summary>The advertising service: picks a provider for each request, and pauses the game while it shows.</summary>
public sealed partial class AdvertisementLogic : AppContextBehaviour, IAdsProviderContext
{
    const float ResultDelay = 0.5f;

    readonly OrderedDictionary<AdsProvider, IAdsProvider> _AdsProvider = [];
    IAdsProvider? _ActiveAdsProvider;
    Action<AdsPlayResult>? _Callback;
    string _LastPlacement = "";
    AdsRewardType _LastAdsRewardType;

    // Moves on with each request's first result, so that a provider that answers late or twice is not heard.
    int _request;

    /// <summary>The kind of the request in progress.</summary>
    public enum AdsRewardType { None, NoneReward, Reward }

    public bool IsInitialized { get; private set; }

    /// <summary>A request is in progress: from the choice of a provider until its outcome is delivered.</summary>
    public bool IsShowing { get; private set; }

    public bool IsActivePlay => IsShowing;
    public Component Behaviour => this;

    /// <summary>
    /// Deliver clears IsShowing before the callback runs and the other two after it, so a request
    /// made inside the callback is still refused.
    /// </summary>
    bool IsIdle => !IsShowing && _Callback is null && _ActiveAdsProvider is null;

    public override void CheckInit()
    {
        if (IsInitialized)
            return;

        // Registered first, so it is tried first for rewarded advertisements.
        SetProvider(AdsProvider.FirstNetworkAds, FirstNetworkAdsProvider.TryInit(this));
        SetProvider(AdsProvider.SecondNetworkAds, SecondNetworkAdsProvider.TryInit(this));
        IsInitialized = true;
    }

    public IAdsProvider? GetProvider(AdsProvider provider) => _AdsProvider.GetValueOrDefault(provider);

    /// <summary>Providers are tried in the order in which their keys were first set.</summary>
    public void SetProvider(AdsProvider key, IAdsProvider provider) => _AdsProvider[key] = provider;

    public bool IsReady(string placement) => _AdsProvider.Values.Any(provider => provider.IsReady(placement));

    public bool IsReadyNoneReward(string placement) => _AdsProvider.Values.Any(provider => provider.IsReadyNoneReward(placement));

    /// <summary>Shows a rewarded advertisement. A refusal calls back at once.</summary>
    public void OnFireAdvertisement(string placement, Action<AdsPlayResult>? callback) =>
        Play(AdsRewardType.Reward, placement, callback);

    /// <summary>Shows an interstitial. A refusal calls back at once.</summary>
    public void OnFireNoneRewardAdvertisement(string placement, Action<AdsPlayResult>? callback) =>
        Play(AdsRewardType.NoneReward, placement, callback);

    public void ShowBanner(string placement, Action<AdsBannerResult>? callback)
    {
        if (GetProvider(AdsProvider.SecondNetworkAds) is { } provider)
            provider.ShowBanner(placement, callback);
        else
            callback?.Invoke(AdsBannerResult.Failed);
    }

    public void CloseBanner(string placement) => GetProvider(AdsProvider.SecondNetworkAds)?.CloseBanner(placement);

    static bool CanShow(IAdsProvider provider, AdsRewardType type, string placement) => provider.IsAvailable
        && (type == AdsRewardType.Reward ? provider.IsReady(placement) : provider.IsReadyNoneReward(placement));

    /// <summary>
    /// Resuming sets both scales to 1, whatever they were before the pause.
    /// </summary>
    static void SetGamePaused(bool paused)
    {
        GameClock.TimeScale = GameClock.AnimationTimeScale = paused ? 0 : 1;
        Application.IsAudioPause = paused;
    }

    IAdsProvider? Choose(AdsRewardType type, string placement)
    {
        // Stops at the first provider that is showing, so those after it are not asked either. For
        // an interstitial the order becomes second, first, second; the repeat only asks again a
        // provider that was just turned down.
        var candidates = _AdsProvider.Values.TakeWhile(provider => !provider.IsShowing);
        if (type == AdsRewardType.NoneReward && GetProvider(AdsProvider.SecondNetworkAds) is { } preferred)
            candidates = candidates.Prepend(preferred);
        return candidates.FirstOrDefault(provider => CanShow(provider, type, placement));
    }

    void Play(AdsRewardType type, string placement, Action<AdsPlayResult>? callback)
    {
        if (!IsIdle || Choose(type, placement) is not { } provider)
        {
            callback?.Invoke(AdsPlayResult.Failed);
            return;
        }

        SetGamePaused(true);
        IsShowing = true;
        (_Callback, _ActiveAdsProvider, _LastPlacement, _LastAdsRewardType) = (callback, provider, placement, type);
        // The timer must exist before Show, because a refusal arrives inside that call and has to
        // stop it.
        StartWatchdog();
        Show(provider, ResultDelay);
    }

    void Show(IAdsProvider provider, float resultDelay)
    {
        // OnResult keeps the number as it was when the provider was asked. If the watchdog asks a
        // second provider, both hold the same number, say 4: the first answer is heard and moves
        // _request to 5, and the other is dropped.
        var request = _request;
        if (_LastAdsRewardType == AdsRewardType.Reward)
            provider.ShowAdvertisement(_LastPlacement, OnResult);
        else
            provider.ShowAdvertisementNoneReward(_LastPlacement, OnResult);

        void OnResult(AdsPlayResult result)
        {
            if (request == _request)
                OnProcDelayAdsCallback(result, resultDelay);
        }
    }

    void OnProcDelayAdsCallback(AdsPlayResult result, float delay)
    {
        _request++;
        StopWatchdog();
        // During the delay IsShowing stays true and the game stays paused, so no other request
        // gets in between.
        CallAfter(delay, () => Deliver(result));
    }

    void Deliver(AdsPlayResult result)
    {
        // Done before the callback, so that the caller finds the game running.
        SetGamePaused(false);
        IsShowing = false;
        // The request is cleared even if the callback throws, since otherwise IsIdle would stay
        // false and later requests would be refused.
        try
        {
            _Callback?.Invoke(result);
        }
        finally
        {
            (_Callback, _ActiveAdsProvider, _LastPlacement, _LastAdsRewardType) = (null, null, "", AdsRewardType.None);
        }
    }
}

/// <summary>The advertising networks.</summary>
public enum AdsProvider { None, FirstNetworkAds, SecondNetworkAds, NumValues }

/// <summary>How a full-screen advertisement ended.</summary>
public enum AdsPlayResult { Failed, Skipped, Finished }

/// <summary>How a banner ended.</summary>
public enum AdsBannerResult { Failed, Closed }

/// <summary>The placements that the game asks for.</summary>
public static class AdsPlacement
{
    public const string Rewarded = "rewarded", NoneReward = "noneReward", Banner = "banner";
}

/// <summary>Adapts one network to the advertising service. A show that it refuses reports failure before it returns.</summary>
public interface IAdsProvider
{
    bool IsShowing { get; }

    /// <summary>It can take a show request now.</summary>
    bool IsAvailable { get; }

    /// <summary>A show was handed to the network and has not begun yet.</summary>
    bool IsWaitShowing { get; }

    AdsProvider Provider { get; }

    IAdsProvider Initialize(IAdsProviderContext context);

    bool IsReady(string placement);

    bool IsReadyBanner(string placement);

    bool IsReadyNoneReward(string placement);

    void ShowAdvertisement(string placement, Action<AdsPlayResult>? result);

    void ShowAdvertisementNoneReward(string placement, Action<AdsPlayResult>? result);

    void ShowBanner(string placement, Action<AdsBannerResult>? result);

    void CloseBanner(string placement);

    void SetUsing(bool use);
}

/// <summary>What a provider sees of the advertising service.</summary>
public interface IAdsProviderContext
{
    /// <summary>The providers live under this component's node.</summary>
    Component Behaviour { get; }

    /// <summary>A provider's report that its advertisement is on screen.</summary>
    void OnProcNoneCheckShowAds();
}

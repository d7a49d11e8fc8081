/// <summary>A provider without a network, whose every advertisement finishes at once. The game does not register it.</summary>
public sealed class DummyAdsProvider : Component, IAdsProvider
{
    /// <summary>
    /// No show is ever in progress between calls, because ShowAdvertisement answers before it
    /// returns.
    /// </summary>
    public bool IsShowing => false;
    public bool IsAvailable => true;
    public bool IsWaitShowing => false;
    public AdsProvider Provider => AdsProvider.FirstNetworkAds;

    /// <summary>
    /// Spawned under the service's node. Initialize only returns the provider, so it need not be
    /// called here.
    /// </summary>
    public static IAdsProvider TryInit(IAdsProviderContext context) =>
        Node.Spawn(nameof(DummyAdsProvider), context.Behaviour.Node).Add<DummyAdsProvider>();

    public IAdsProvider Initialize(IAdsProviderContext context) => this;

    public bool IsReady(string placement) => true;

    public bool IsReadyBanner(string placement) => false;

    public bool IsReadyNoneReward(string placement) => true;

    /// <summary>
    /// The callback runs inside this call, so a caller must have its own state in place before it
    /// asks. A null callback is skipped.
    /// </summary>
    public void ShowAdvertisement(string placement, Action<AdsPlayResult>? result) => result?.Invoke(AdsPlayResult.Finished);

    public void ShowAdvertisementNoneReward(string placement, Action<AdsPlayResult>? result) =>
        ShowAdvertisement(placement, result);

    public void ShowBanner(string placement, Action<AdsBannerResult>? result) { }

    public void CloseBanner(string placement) { }

    public void SetUsing(bool use) { }
}

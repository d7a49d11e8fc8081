/*
 * Adapts the notifications of the first network to the one-show-at-a-time rules of
 * NetworkAdsProvider. A show passes TryAccept, sets IsWaitShowing and goes to the network; the
 * network then reports a start, which leads to OnOpened, and a finish or an early error, which
 * leads to OnEnded and the caller's callback. Rewarded shows and interstitials take the same path
 * and differ only in the placement and the log line.
 */
using System.Runtime.CompilerServices;
using Orn;
using Wispshot.Services;

/// <summary>The first network, which is preferred for rewarded advertisements. It has no banner.</summary>
public sealed class FirstNetworkAdsProvider : NetworkAdsProvider, IFirstAdNetworkListener
{
    public static string AndroidStoreId => GameSettings.Current.FirstAdNetworkId;
    public static string IosStoreId => AndroidStoreId;

    public override AdsProvider Provider => AdsProvider.FirstNetworkAds;
    /// <summary>
    /// Both are needed: HasOpened tells that this provider's show began, and the network whether it
    /// is still on screen.
    /// </summary>
    public override bool IsShowing => HasOpened && Network.IsShowing;
    public string CurrentPlacementId { get; set; } = "";

    static FirstAdNetwork Network => Run.Current.Get<FirstAdNetwork>();

    public static IAdsProvider TryInit(IAdsProviderContext context) => Create<FirstNetworkAdsProvider>(context);

    public override bool IsReady(string placement) => Network.IsInitialized && Network.IsReady(placement);

    public override bool IsReadyNoneReward(string placement) => IsReady(placement);

    public override void ShowAdvertisement(string placement, Action<AdsPlayResult>? result) => Show(placement, result);

    public override void ShowAdvertisementNoneReward(string placement, Action<AdsPlayResult>? result) => Show(placement, result);

    public void OnFirstNetworkAdsReady(string placement) => Report(placement);

    public void OnFirstNetworkAdsDidStart(string placement)
    {
        Report(placement);
        if (IsWaitShowing)
            OnOpened();
    }

    public void OnFirstNetworkAdsDidError(string message)
    {
        Report(message);
        // An error ends a show only before it opens; at other times it is just logged, and an open
        // show gets its result from the finish report.
        if (IsWaitShowing)
            OnEnded(AdsPlayResult.Failed);
    }

    public void OnFirstNetworkAdsDidFinish(string placement, AdFinish result)
    {
        // Report adds the outer brackets, so the log reads [rewarded] / [Finished].
        Report($"{placement}] / [{result}");
        OnEnded(result switch
        {
            AdFinish.Finished => AdsPlayResult.Finished,
            AdFinish.Skipped => AdsPlayResult.Skipped,
            _ => AdsPlayResult.Failed,
        });
    }

    protected override void StartNetwork()
    {
        Network.Initialize(AndroidStoreId, this);
        SetUsing(true);
    }

    static void Report(string detail, [CallerMemberName] string notification = "") =>
        Debug.Log($"FirstNetworkAdsProvider.{notification} = [{detail}]");

    void Show(string placement, Action<AdsPlayResult>? result, [CallerMemberName] string kind = "")
    {
        if (!TryAccept(IsReady(placement) && IsAvailable, result))
            return;

        // Set before Network.Show, since a start or an error reported during that call would be
        // ignored while this is false.
        IsWaitShowing = true;
        Debug.Log($"FirstNetworkAds {kind} = {placement}");
        Network.Show(placement);
    }
}

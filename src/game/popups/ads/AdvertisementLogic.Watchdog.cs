/*
 * Guards a request against a provider that stays silent. Play starts the first timer; if it runs
 * out with nothing on screen, the other provider is asked and a second timer starts; if that runs
 * out too, the request is delivered as failed. A report that an advertisement opened, or a first
 * result, stops both timers.
 */
using Orn;

// A provider that neither shows nor answers would pause the game for good. The other gets a try, then the request fails.
public sealed partial class AdvertisementLogic
{
    const float FirstTrySeconds = 3, SecondTrySeconds = 5, SecondTryResultDelay = 1;

    Routine? _AdsShowCheckCoroutine, _AdsFailShowCheckCoroutine;

    public void OnProcNoneCheckShowAds() => StopWatchdog();

    void StartWatchdog() => _AdsShowCheckCoroutine = CallAfter(FirstTrySeconds, ProcCheckShowingAdsProvider);

    void StopWatchdog()
    {
        _AdsShowCheckCoroutine?.Stop();
        _AdsFailShowCheckCoroutine?.Stop();
        _AdsShowCheckCoroutine = _AdsFailShowCheckCoroutine = null;
    }

    void ProcCheckShowingAdsProvider()
    {
        Debug.Log("===========================CheckAdsShowing====================");
        if (_ActiveAdsProvider is not { IsShowing: false } silent)
            return;

        var other = _AdsProvider.Values.FirstOrDefault(provider => provider != silent);
        if (other is null || !CanShow(other, _LastAdsRewardType, _LastPlacement))
        {
            GiveUp();
            return;
        }

        // Set before Show, because a provider that refuses answers inside the call, and that
        // answer must find this timer to stop it.
        _AdsFailShowCheckCoroutine = CallAfter(SecondTrySeconds, ProcCheckFailShowingAdsProvider);
        Show(other, SecondTryResultDelay);
    }

    void ProcCheckFailShowingAdsProvider()
    {
        Debug.Log("===========================ProcCheckFailShowingAdsProvider====================");
        GiveUp();
    }

    void GiveUp()
    {
        // Makes the answer of either provider stale before the failure is delivered.
        _request++;
        Deliver(AdsPlayResult.Failed);
    }
}

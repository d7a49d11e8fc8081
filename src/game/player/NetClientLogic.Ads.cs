/*
 * Plays rewarded advertisements and interstitials through PlayAdvertisement, which holds the busy
 * overlay up until the first answer and passes on true only for a finished play. Rewards are
 * granted inside that callback, so an unfinished play grants nothing. Interstitials are first
 * checked against the three fight tallies, while banners go straight to the advertisement logic
 * without the overlay.
 */
using Datastructure;
using Orn;

// Advertisements. Owning the no-ads product ends interstitials and banners; rewarded advertisements stay on offer.
public sealed partial class NetClientLogic
{
    const float NoNetworkMessageSeconds = 1.2f;

    public bool IsNeedFightAdvertisement => _normalFights.HasFoughtSinceInterstitial;
    public bool IsNeedFightSurvivalAdvertisement => _survivalFights.HasFoughtSinceInterstitial;
    public bool IsNeedFightSurvivalBossAdvertisement => _bossFights.HasFoughtSinceInterstitial;

    public DateTime PreviousShowTime { get; set; }
    public DateTime PreviousFightAdsTime { get; set; }
    public DateTime PreviousFightSurvivalAdsTime { get; set; }
    public DateTime PreviousFightSurvivalBossAdsTime { get; set; }

    bool ShowsUnaskedAds => IsActiveLogic && !IsPurchaseNoAds;

    /// <summary>A rewarded advertisement; true only if it was watched to the end.</summary>
    public void OnExecuteAdvertisement(string placement, bool message, Action<bool> callback) =>
        PlayAdvertisement((ads, answer) => ads.OnFireAdvertisement(placement, answer), message, callback);

    /// <summary>A rewarded advertisement that grants and announces its reward, but does not save.</summary>
    public void OnExecuteAdvertisement(string placement, InGameRewardInfo reward, bool message, Action<bool>? callback) =>
        OnExecuteAdvertisement(placement, message, watched => Execute(callback, () =>
        {
            // An unwatched advertisement stops here before the reward is touched; a null from the
            // grant also answers false, with no announcement.
            if (!watched || OnProcAcquireIngameReward(reward) is null)
                return false;

            OnFireEventNotify();
            return true;
        }));

    public void OnExecuteNoneRewardAdvertisement(string placement, Action<bool> callback) =>
        PlayAdvertisement((ads, answer) => ads.OnFireNoneRewardAdvertisement(placement, answer), message: false, callback);

    /// <summary>Shows an interstitial if one is due. A scene that starts waits for the callback, whatever it says.</summary>
    public void OnExecuteIngameFightAdvertisement(Action<bool>? callback)
    {
        FightTally[] modes = [_normalFights, _survivalFights, _bossFights];
        // Takes the first due mode in array order. With an interval of 3, a mode is due after
        // today's 6th fight but not after its 7th.
        if (!ShowsUnaskedAds || Array.Find(modes, mode => mode.IsInterstitialDue) is not { } due)
        {
            callback?.Invoke(false);
            return;
        }

        OnExecuteNoneRewardAdvertisement(AdsPlacement.NoneReward, finished =>
        {
            // Cleared even if the play failed or could not start; otherwise the mode would stay
            // due on each call until its next fight.
            due.HasFoughtSinceInterstitial = false;
            callback?.Invoke(finished);
        });
    }

    public void OnExecuteIngameAdvertisementBanner(string banner, Action<bool>? callback)
    {
        if (ShowsUnaskedAds)
            AppContext.Advertisement?.ShowBanner(banner, null);
        // Tells whether banners are allowed, not whether one appeared.
        callback?.Invoke(ShowsUnaskedAds);
    }

    /// <summary>One boss ticket for an advertisement, for a player who has none.</summary>
    public void OnExecuteSurvivalBossTicketAds(Action<bool>? callback)
    {
        if (GetUserPossessionOf(PossessionType.Ticket) > 0)
        {
            callback?.Invoke(false);
            return;
        }

        OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, watched => Execute(callback, () =>
        {
            if (!watched)
                return false;

            AddPossession(PossessionType.Ticket, 1);
            // Saved here, since the ticket does not go through the reward overload, whose caller
            // has to save.
            SaveUserIngameData(force: true);
            return true;
        }));
    }

    void PlayAdvertisement(Action<AdvertisementLogic, Action<AdsPlayResult>> play, bool message, Action<bool> callback)
    {
        if (!HasUserData || !IsReachable || AppContext.Advertisement is not { } ads)
        {
            // Only a lost network is explained to the player; missing user data or advertisement
            // logic answers false silently.
            if (message && HasUserData && !IsReachable)
                MessageBox.ShowMessage("error/notreachable".Translated(), NoNetworkMessageSeconds);
            callback(false);
            return;
        }

        // Lets only the first answer through, so that the overlay is lowered once and a reward is
        // not granted twice.
        var isAnswered = false;
        SceneLogic.OnFireBeginJob();
        // A play that ends in a logged refusal may never answer, so failure is answered for it; if
        // it had answered already, this one is dropped.
        if (!Faults.Logged(() => play(ads, Answer)))
            Answer(AdsPlayResult.Failed);

        void Answer(AdsPlayResult result)
        {
            if (isAnswered)
                return;

            isAnswered = true;
            // Comes before the callback, so that a failing callback cannot leave the overlay up.
            SceneLogic.OnFireEndJob();
            if (message && result == AdsPlayResult.Failed)
                MessageBox.ShowOKMessage("error/adfailed".Translated());
            Faults.Logged(() => callback(result == AdsPlayResult.Finished));
        }
    }
}

using Datastructure;

/// <summary>What the two pickups share: a ghost that costs an advertisement, and the product that makes it free.</summary>
public abstract class GhostPickupPopupDialog : GhostPopupDialog
{
    public required ButtonControl PickupButton { get; init; }
    public required ButtonControl NoAdsProductBuyButton { get; init; }

    protected static bool OwnsNoAds => AppContext.NetLogic is { IsPurchaseNoAds: true };

    protected static void Grant(int ghost, Action<bool> callback) =>
        AppContext.NetLogic?.OnExecuteAcquireIngameReward(new(InGameRewardType.Ghost, ghost, 1), callback);

    /// <summary>Tells whether a ghost is earned: by an advertisement, or at once with the no-ads product.</summary>
    protected static void Earn(Action<bool> callback)
    {
        if (OwnsNoAds)
            callback(true);
        else
            AppContext.NetLogic?.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, callback);
    }

    protected override void OnCreated() => NoAdsProductBuyButton.action = OfferNoAds;

    protected override void OnWillOpen()
    {
        base.OnWillOpen();
        OnUpdateNoAdsView();
    }

    protected virtual void OnUpdateNoAdsView()
    {
        NoAdsProductBuyButton.Node.SetActive(!OwnsNoAds);
        NoAdsProductBuyButton.IsInteractable = true;
    }

    void OfferNoAds()
    {
        NoAdsProductBuyButton.IsInteractable = false;
        InGameNoAdsProductPurchasePopupDialog.OpenPopup(_ => OnUpdateNoAdsView());
    }
}

using Datastructure;
using Orn.UI;

/// <summary>What the popups that present one ghost share.</summary>
public abstract class GhostPopupDialog : DialogUI
{
    protected const int NoGhost = -1;

    public required GhostPortrait Portrait { get; init; }
    public int GhostNumber { get; protected set; } = NoGhost;

    protected static bool OwnsNoAds => AppContext.NetLogic is { IsPurchaseNoAds: true };

    protected ClipPlayer DialogAnimation => Node.Require<ClipPlayer>();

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

    protected override void OnWillOpen() => Portrait.Show(GhostNumber);

    protected override void OnWillClose()
    {
        base.OnWillClose();
        GhostNumber = NoGhost;
    }
}

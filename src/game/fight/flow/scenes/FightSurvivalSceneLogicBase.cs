/*
 * Runs the arrow offer and the closing popup for the survival scenes derived from it. The button
 * starts hidden; OfferFreeArrow brings it in, a tap runs RequestFreeArrow, and a watched
 * advertisement grants the extra arrow and withdraws the offer. Derived scenes decide when to
 * offer, withdraw and call ShowResult, and an OnCreated of their own must call this one, which
 * wires the tap.
 */
using Datastructure;

/// <summary>What the two survival scenes share: their guide, extra arrows for an advertisement, and showing a result.</summary>
public abstract class FightSurvivalSceneLogicBase<TLogic> : FightSceneLogicBase<TLogic>
    where TLogic : FightSingleSurvivalLogicBase
{
    public required ButtonControl MultipleBulletAdsButton { get; init; }

    /// <summary>
    /// Chapter 1, stage 1 of the current mode, or null when that record has no stages.
    /// </summary>
    protected override FightSingleStartup? FallbackStartup =>
        RecordOf(FightLogic.Mode, chapter: 1, stage: 1, localfile: false) is { Fight.MaxStage: > 0 } first ? first : null;

    protected override bool IsGuideDue => FightSimpleGuidePopupDialog.IsNeedFightSurvivalOpenPopup;

    ClipPlayer OfferClips => MultipleBulletAdsButton.Node.Require<ClipPlayer>();

    protected override void OnCreated()
    {
        base.OnCreated();
        MultipleBulletAdsButton.Hidden().action = RequestFreeArrow;
        MultipleBulletAdsButton.IsInteractable = false;
    }

    /// <summary>Opens the mode's result popup, or a message if no result could be built. Either leads home.</summary>
    protected void ShowResult(FightSingleResultInfo? result, Action<FightSingleResultInfo> openPopup)
    {
        // The result arrives through a callback, by which time the scene may no longer be active.
        if (!IsActiveLogic)
            return;
        CloseBanner();
        if (result is null)
            MessageBox.ShowOKMessage("fight/msg/exit".Translated(), GoHome);
        else
            openPopup(result);
    }

    protected void OfferFreeArrow()
    {
        MultipleBulletAdsButton.Node.SetActive(true);
        MultipleBulletAdsButton.IsInteractable = true;
        OfferClips.Play(AdOfferLayout.OnClip);
    }

    protected void WithdrawOffer()
    {
        // Blocks taps while the button shrinks; it is hidden only once the clip has ended.
        MultipleBulletAdsButton.IsInteractable = false;
        MultipleBulletAdsButton.PlayAnimation(OfferClips, AdOfferLayout.OffClip, _ => MultipleBulletAdsButton.Hidden());
    }

    void RequestFreeArrow()
    {
        if (!FightLogic.IsActiveFight || FightLogic.IsGamePaused)
            return;
        MultipleBulletAdsButton.IsInteractable = false;
        FightLogic.WatchAdvertisement(watched =>
        {
            // Without a watched advertisement the button can be tapped again.
            MultipleBulletAdsButton.IsInteractable = !watched;
            if (!watched)
                return;
            FightLogic.OnUpdateInstantHeroProperty(new() { PropertyID = InstantHeroPropertyIDs.FightMultipleBullet, Value = 1 });
            WithdrawOffer();
        });
    }
}

using Datastructure;

/// <summary>One stage of the campaign, fought with the arrows that the hero brings and five more for an advertisement.</summary>
public sealed partial class FightSingleNormalLogic(FightParts parts) : FightSingleLogic(FightPlayMode.SingleNormal, parts)
{
    /// <summary>With fewer arrows than this, more are on offer.</summary>
    const int FewArrows = 4;

    public required ButtonControl AcquireBulletWithAdsButton { get; init; }
    public bool IsAvailableAcquireBulletCountAds { get; private set; } = true;

    /// <summary>A boss, large or small, has been killed, for which the result offers extra gold.</summary>
    public bool IsAvailableExtraGold { get; private set; }

    protected override string Music => $"Audio/BGM/Fight/{FightBackgrounds.PlaceOf(Mode, CurrentChapterNumber):D2}";

    protected override void OnCreated()
    {
        base.OnCreated();
        AcquireBulletWithAdsButton.Hidden().action = RequestArrows;
        ViewLogic.OnUpdateAddFieldObject += DealPrize;
    }

    protected override void OnHeroCreated(FightHeroCharObject hero)
    {
        hero.OnUpdateOnCollisionBullet += (_, target) => CollectPrize(target);
        hero.OnUpdateHeroBulletCount += RefreshArrowOffer;
    }

    protected override void OnMonsterKilled(IFightMonsterCharLogic monster)
    {
        base.OnMonsterKilled(monster);
        IsAvailableExtraGold |= monster.FightInfo?.Type is MonsterType.Boss or MonsterType.SmallBoss;
    }

    void RefreshArrowOffer()
    {
        if (IsActiveFight && !IsGamePaused)
            AcquireBulletWithAdsButton.Node.SetActive(IsAvailableAcquireBulletCountAds && ArrowsInHand < FewArrows);
    }

    void RequestArrows()
    {
        if (!IsActiveFight || IsGamePaused || !IsAvailableAcquireBulletCountAds)
            return;
        AcquireBulletWithAdsButton.IsInteractable = false;
        WatchAdvertisement(watched =>
        {
            AcquireBulletWithAdsButton.IsInteractable = true;
            if (!watched)
                return;
            IsAvailableAcquireBulletCountAds = false;
            GiveArrows(Const_Values.ACQUIRE_BULLET_WITH_ADS);
            UIViewLogic.OnFireAcquireBullet(
                Const_Values.ACQUIRE_BULLET_WITH_ADS, HeroCharLogic?.CharView.BulletBeginPos ?? default);
            RefreshArrowOffer();
        });
    }
}

using Datastructure;

/// <summary>
/// What the two survival modes share: hits pay arrows back, and stages bring a gold bonus and a drawn property.
/// </summary>
public abstract class FightSingleSurvivalLogicBase(FightPlayMode mode, FightParts parts) : FightSingleLogic(mode, parts)
{
    public required FightInstantHeroPropertyUILogic InstantPropertyUILogic { get; init; }

    /// <summary>The arrows that a paid arrow wins back by hitting.</summary>
    public int AttackInclementBulletCount { get; private set; }

    protected override string Music => "Audio/BGM/Lobby/Survival";

    /// <summary>The percent that the current stage adds to every monster's gold.</summary>
    protected abstract float GoldBonus { get; }

    /// <summary>The hero keeps the property for the rest of the run.</summary>
    public void OnUpdateInstantHeroProperty(FightInstantHeroPropertyInfo property)
    {
        if (!IsActiveLogic)
            return;
        HeroCharLogic?.CharFightInfo?.OnUpdateFightInstantProperty(property);
        InstantPropertyUILogic.OnStartupLogic().OnFireUpdatePropertyDescView(property.PropertyID, property.Value);
    }

    /// <summary>Calls back at once, with no list if the current stage has no properties.</summary>
    protected abstract void DrawOffer(int count, Action<List<FightInstantHeroPropertyInfo>?, int> callback);

    protected override void OnHeroCreated(FightHeroCharObject hero)
    {
        AttackInclementBulletCount = AppContext.GameData!.AppConfig.SurvivalAddBulletCount;
        hero.OnUpdateOnCharAttackBy += (_, arrow, target) => OnHit(arrow, target);
    }

    protected virtual void OnHit(IFightAttackObject arrow, IFightCharacterLogic target)
    {
        if (arrow.IsMultipleBullet || AttackInclementBulletCount <= 0)
            return;
        UIViewLogic.OnFireAcquireBullet(AttackInclementBulletCount, target.CharHeadPosition);
        GiveArrows(AttackInclementBulletCount);
    }

    protected override void PrepareStage()
    {
        Runner.AcquireGoldAddPer = GoldBonus;
        base.PrepareStage();
    }

    /// <summary>
    /// The pick ends by resuming the fight, which it must not do under a pause menu opened during the start delay.
    /// </summary>
    protected override void BeginFight()
    {
        StartRoutine(PickOnceUnpaused());

        IEnumerable<Wait> PickOnceUnpaused()
        {
            while (IsGamePaused)
                yield return Wait.NextFrame;
            PickProperty();
        }
    }

    /// <summary>Runs the reel if the stage has properties, and then the fight.</summary>
    protected void PickProperty() => DrawOffer(FightInstantHeroPropertyUILogic.OfferSize, (offer, drawn) =>
    {
        if (offer is null || drawn < 0 || drawn >= offer.Count)
        {
            Resume();
            return;
        }
        SetGamePaused(true);
        InstantPropertyUILogic.OnStartupLogic().OnFireAppendProperty(offer, drawn, _ =>
        {
            OnUpdateInstantHeroProperty(offer[drawn]);
            Resume();
        });
    });

    void Resume()
    {
        SetGamePaused(false);
        CurrentState = LogicState.Fight;
    }
}

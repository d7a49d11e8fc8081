/*
 * Ties the boss's bar to the fight through the hooks of the base classes. The runner reports each
 * created monster, and a living boss starts the bar and sets its range; hits then refresh it, and
 * the boss's death clears it. Gold bonus and property offers are looked up by chapter and stage in
 * tables of this mode's own.
 */
using Datastructure;
using Orn.UTIL;

/// <summary>One boss stage under the survival rules, with the boss's bar across the top of the screen.</summary>
public sealed class FightSingleSurvivalBossLogic(FightParts parts)
    : FightSingleSurvivalLogicBase(FightPlayMode.SingleSurvivalBoss, parts)
{
    Action? InternalSubStageChange;

    /// <summary>A wave after the first has begun.</summary>
    public event Action OnUpdateSubStageChange
    {
        add => Subscribers.Add(ref InternalSubStageChange, value);
        remove => InternalSubStageChange -= value;
    }

    public required FightCharEnergyPercentBar BossEnergyPercentBar { get; init; }

    /// <summary>The current stage's row of the gold-bonus table.</summary>
    public FightSurvivalBossGoldRewardConfig AcquireGoldAddPer =>
        Tables.GetSurvivalBossGoldRewardConfig(CurrentChapterNumber, StageConfig?.StageNumber ?? 0);

    /// <summary>
    /// The base class hands this percent to the runner each time a stage is prepared. Without a
    /// valid row it is 0, so gold stays as it is.
    /// </summary>
    protected override float GoldBonus => AcquireGoldAddPer is { IsValid: true } row ? row.AddPer : 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Set here so that the runner already has the callback when it creates its first monster.
        Runner.CallbackMonsterCreated = OnMonsterCreated;
        BossEnergyPercentBar.OnPrepare();
    }

    protected override void DrawOffer(int count, Action<List<FightInstantHeroPropertyInfo>?, int> callback) =>
        Tables.TryGetRandomPickSurvivalBossInstantHeroProperty(CurrentChapterNumber, CurrentStageNumber, count, callback);

    protected override void OnRunnerStateChanged(FightRunner.RunnerState state)
    {
        base.OnRunnerStateChanged(state);
        if (state == FightRunner.RunnerState.ChangeStage)
            InternalSubStageChange?.Invoke();
    }

    protected override void OnHit(IFightAttackObject arrow, IFightCharacterLogic target)
    {
        base.OnHit(arrow, target);
        // The bar copies the boss's present HP instead of subtracting damage, so it cannot drift
        // from the real value. Hits on other monsters leave it alone.
        if (target is IFightMonsterCharLogic { FightInfo: { Type: MonsterType.Boss } boss })
            BossEnergyPercentBar.CurrentEnergy = boss.CurrentHp;
    }

    protected override void OnMonsterKilled(IFightMonsterCharLogic monster)
    {
        base.OnMonsterKilled(monster);
        if (monster.FightInfo?.Type == MonsterType.Boss)
            BossEnergyPercentBar.OnClenaup();
    }

    void OnMonsterCreated(IFightMonsterCharLogic monster)
    {
        // Only a living boss may start the bar; a monster without fight info is passed over too.
        if (monster.FightInfo is not { Type: MonsterType.Boss, IsDead: false } boss)
            return;
        BossEnergyPercentBar.OnStartup();
        BossEnergyPercentBar.MaxEnergy = boss.MaxHp;
        BossEnergyPercentBar.CurrentEnergy = boss.CurrentHp;
    }
}

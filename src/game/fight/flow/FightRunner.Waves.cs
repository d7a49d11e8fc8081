/*
 * Carries a stage from wave to wave. Entering Prepare builds the first wave; in the Fight state
 * each update runs RunStep, which pays for the dead, removes them and, once nobody is left, picks
 * the next state. ChangeStage builds the following wave and returns to Fight. Kills and expired
 * timers meet in RemoveCharLogics, which holds the numbers of the monsters that the next step
 * takes out of AliveMonsters.
 */
using Datastructure;
using Orn;

// Building a wave, and following it until it is empty.
public sealed partial class FightRunner
{
    bool HasNextWave => StageConfig?.IsAvailableSubStage(StageStatus.SubStageNumber + 1) == true;

    void PrepareStage()
    {
        // A bonus stage leaves the flag false. It has no monsters, and without the flag RunStep
        // would take the empty field for a finished wave.
        if (StageConfig?.Type is not ((FightStageType.Normal or FightStageType.Bonus) and var type))
            return;
        (StageStatus.SubStageNumber, IsAvailableSubStageChanged) = (1, type == FightStageType.Normal);
        if (IsAvailableSubStageChanged)
            BuildWave();
        else
            ViewLogic?.OnCreateBonusRewardFieldView();
    }

    void StartNextWave()
    {
        if (!HasNextWave)
            return;
        StageStatus.SubStageNumber += 1;
        BuildWave();
        CurrentState = RunnerState.Fight;
    }

    void BuildWave()
    {
        if (!IsActiveLogic || ViewLogic is null || StageConfig?.FindSubStage(StageStatus.SubStageNumber) is not { } wave)
            return;
        ViewLogic.OnCleanFieldView();
        wave.Monsters.ForEach(BuildMonster);
        wave.Obstacles.ForEach(BuildObstacle);
    }

    void BuildMonster(FightMonsterBuilderConfig record)
    {
        // The info comes last because creating it uses up a monster number, which a failed view
        // should not cost.
        if (UIViewLogic is null
            || ViewLogic?.CreateMonsterChar(record.ViewResources, record.Position) is not { } monster
            || CreateFightMonsterInfo(record) is not { } info)
            return;
        monster.InitChar(UIViewLogic, record, info);
        if (info.IsLimiteTime)
            monster.OnOnTimeOverEvent += OnMonsterTimeOver;
        AliveMonsters.Add(info.UniqNumber, monster);
        CallbackMonsterCreated?.Invoke(monster);
        // A wave can be built during a pause, so a newcomer takes over the current state.
        monster.SetGamePaused(IsGamePaused);
    }

    void BuildObstacle(FightObstacleBuilderConfig record)
    {
        var obstacle = ViewLogic?.CreateObstacleObject(record.ViewResources, record.Position);
        obstacle?.Build(record);
        obstacle?.SetGamePaused(IsGamePaused);
    }

    void RunStep()
    {
        try
        {
            // The walk only lists the dead; they are deleted afterwards, so that AliveMonsters
            // does not change while it is being walked. If something throws, the list is kept and
            // the next step resumes with it.
            AliveMonsters.ForEach(this, static (monster, runner) => runner.CountIfKilled(monster));
            foreach (var number in RemoveCharLogics)
            {
                AliveMonsters.GetValue(number)?.OnFireExplosion();
                AliveMonsters.Delete(number);
            }
            RemoveCharLogics.Clear();
            if (AliveMonsters.IsEmpty && IsAvailableSubStageChanged)
                CurrentState = StateAfterWave();
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
    }

    void CountIfKilled(IFightMonsterCharLogic monster)
    {
        // One that is listed already was counted in a step that failed later on.
        if (!monster.IsDead || monster.ViewObject.IsRemoved || RemoveCharLogics.Contains(monster.UniqueNumber))
            return;
        // Listed before it is paid for, so that an exception further down cannot make the next
        // step pay again.
        RemoveCharLogics.Add(monster.UniqueNumber);
        StageStatus.UpdateAccumulateMonsterKillCount(1);
        StageStatus.UpdateCurrentStageMonsterKillCount(1);
        StageStatus.OnAddPossession(PossessionType.Gold, GoldFor(monster));
        CallbackMonsterDead?.Invoke(monster);
    }

    /// <summary>
    /// The order decides: after wave 2 of 3 comes ChangeStage, whatever the mode. After the last
    /// wave an inactive fight fails, SingleNormal waits out ClearDelay, and other modes clear at
    /// once.
    /// </summary>
    RunnerState StateAfterWave() =>
        HasNextWave ? RunnerState.ChangeStage
        : LogicContext?.IsActiveFight != true ? RunnerState.Failed
        : StageStatus.Mode == FightPlayMode.SingleNormal ? RunnerState.ClearStageTimer
        : RunnerState.ClearStage;

    /// <summary>The monster leaves unpaid at the next run step, which comes only if the player continues.</summary>
    void OnMonsterTimeOver(IFightMonsterCharLogic monster)
    {
        if (!IsActiveLogic)
            return;
        // Being listed keeps CountIfKilled from paying for it, even if it dies before that step.
        RemoveCharLogics.Add(monster.UniqueNumber);
        if (CurrentState == RunnerState.Fight)
            CurrentState = RunnerState.Failed;
    }
}

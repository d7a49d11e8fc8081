using Datastructure;

/// <summary>A survival run: the stages of a chapter one after another, on one quiver, until it is empty.</summary>
public sealed partial class FightSingleSurvivalLogic(FightParts parts)
    : FightSingleSurvivalLogicBase(FightPlayMode.SingleSurvival, parts)
{
    /// <summary>Found a stage ahead, so that its pictures are ready when it comes.</summary>
    (int Number, FightStageConfig Config)? _nextStage;

    /// <summary>The current stage's row of the gold-bonus table.</summary>
    public FightSurvivalGoldRewardConfig AcquireGoldAddPer =>
        Tables.GetSurvivalGoldRewardConfig(CurrentChapterNumber, StageConfig?.StageNumber ?? 0);

    protected override float GoldBonus => AcquireGoldAddPer is { IsValid: true } row ? row.AddPer : 0;

    /// <summary>Goes on after a game over, with fresh arrows.</summary>
    public void OnFireStartContinueGame()
    {
        if (!IsActiveLogic || !IsGameOver)
            return;
        GiveArrows(AppContext.GameData!.AppConfig.SurvivalContinueBulletCount);
        Revive();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LogicFSM.OnEnter(LogicState.PrepareNextStage, PrepareNextStage);
    }

    protected override void DrawOffer(int count, Action<List<FightInstantHeroPropertyInfo>?, int> callback) =>
        Tables.TryGetRandomPickSurvivalInstantHeroProperty(CurrentChapterNumber, CurrentStageNumber, count, callback);

    protected override void PrepareStage()
    {
        base.PrepareStage();
        _nextStage = FindNextStage();
        if (_nextStage is var (_, config))
            _ = FightFieldViewLogic.Preload(config);
    }

    /// <summary>
    /// Bonus stages are passed over, and so are files that are missing or cannot be read. Only the numbers that have a file
    /// are tried, since a chapter table from the level tool may name any number of stages.
    /// </summary>
    (int, FightStageConfig)? FindNextStage()
    {
        var (mode, chapter, _, last) = FightStartup.Fight;
        var ahead = LevelPaths.StagesOf(mode, chapter, FightStartup.IsUsingLocal)
            .Where(number => number > CurrentStageNumber && number <= last);
        foreach (var number in ahead)
            if (ReadStage(FightStartup, number) is { Type: FightStageType.Normal } config)
                return (number, config);
        return null;
    }

    /// <summary>On to the next stage or, after the last, to the end of the run once its ghosts are granted.</summary>
    protected override void OnStageCleared()
    {
        if (IsGameOver)
            return;
        if (_nextStage is { } next)
        {
            (CurrentStageNumber, StageConfig) = next;
            CurrentState = LogicState.PrepareNextStage;
        }
        else
        {
            InputLogic.HideGuide();
            StartRoutine(GrantDrops(then: () => CurrentState = LogicState.ClearAllStage));
        }
    }

    void PrepareNextStage()
    {
        PrepareStage();
        UIViewLogic.OnUpdateLimiteTime();
        StartRoutine(GrantDrops(then: PickProperty));
    }
}

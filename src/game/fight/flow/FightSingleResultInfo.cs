using NetDatastructure;

/// <summary>How a fight ended: what player data books and the result popups show.</summary>
public sealed class FightSingleResultInfo
{
    public int ChapterNumber { get; set; }

    /// <summary>The last stage cleared; in the normal mode the stage played, cleared or not.</summary>
    public int ClearStageNumber { get; set; }

    /// <summary>The wave reached; 0 in the survival mode.</summary>
    public int ClearSubStageNumber { get; set; }

    /// <summary>The stage in which the run ended; 0 in the normal mode.</summary>
    public int CurrentStageNumber { get; set; }

    public int AccumulateKillMonster { get; set; }
    public int CurrentStageKillMonster { get; set; }
    public int AcquireGold { get; set; }

    /// <summary>The gold that an advertisement would add.</summary>
    public int AvailableExtraGold { get; set; }

    /// <summary>The ghost-soul gauge after the fight.</summary>
    public float GhostSoulPer { get; set; }

    public float PreviousGhostSoulPer { get; set; }
    public float AcquireGhostSoulPer { get; set; }
    public bool IsClearStage { get; set; }
    public bool IsAgainFightChapter { get; set; }

    public bool IsValid => ChapterNumber > 0;
    public bool IsAvailableAcquireGhost => GhostSoulPer >= UserGameDbAccessor.FullGhostSoul;

    /// <summary>The result as far as it follows from the status alone; null for an unknown mode.</summary>
    public static FightSingleResultInfo? Build(IFightStageLevelStatus status)
    {
        var (stage, wave) = (status.StageNumber, status.SubStageNumber);
        var cleared = status.IsClearStage ? stage : stage - 1;
        return status.Mode switch
        {
            FightPlayMode.SingleNormal => Ending(stage, wave, currentStage: 0),
            FightPlayMode.SingleSurvival => Ending(Math.Max(cleared, 1), 0, Math.Max(stage, 1)),
            FightPlayMode.SingleSurvivalBoss => Ending(Math.Max(cleared, stage == 1 ? 0 : 1), wave, Math.Max(stage, 1)),
            _ => null,
        };

        FightSingleResultInfo Ending(int clearStage, int clearWave, int currentStage) => new()
        {
            ChapterNumber = status.ChapterNumber,
            ClearStageNumber = clearStage,
            ClearSubStageNumber = clearWave,
            CurrentStageNumber = currentStage,
            AccumulateKillMonster = status.AccumulateKillMonster,
            CurrentStageKillMonster = status.CurrentStageKillMonster,
            AcquireGold = status.AcquireGold,
            AcquireGhostSoulPer = status.AcquireSoul,
            IsClearStage = status.IsClearStage,
        };
    }
}

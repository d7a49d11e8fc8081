using Datastructure;
using Orn.Security;

/// <summary>A running fight's tally, for those who only read it.</summary>
public interface IFightStageLevelStatus
{
    FightPlayMode Mode { get; }
    int ChapterNumber { get; }
    int StageNumber { get; }
    int SubStageNumber { get; }
    int AccumulateKillMonster { get; }
    int CurrentStageKillMonster { get; }
    int AcquireGold { get; }
    int AcquireSoul { get; }
    bool IsClearStage { get; }
}

/// <summary>Where a running fight stands and what it has earned. The fight runner keeps it.</summary>
public sealed class FightStageLevelStatus : IFightStageLevelStatus
{
    public FightPlayMode Mode { get; set; }
    public OrnSDInteger ChapterNumber { get; set; } = -1;
    public OrnSDInteger StageNumber { get; set; } = -1;

    /// <summary>The wave, counted from 1.</summary>
    public OrnSDInteger SubStageNumber { get; set; } = -1;

    /// <summary>Kills in all stages of the run.</summary>
    public OrnSDInteger AccumulateKillMonster { get; set; } = -1;

    public OrnSDInteger CurrentStageKillMonster { get; set; } = -1;
    public OrnSDInteger AcquireGold { get; set; }
    public OrnSDInteger AcquireSoul { get; set; }

    /// <summary>The player's gold when the fight began.</summary>
    public OrnSDInteger PreviousGold { get; set; }

    public bool IsClearStage { get; set; }

    int IFightStageLevelStatus.ChapterNumber => ChapterNumber;
    int IFightStageLevelStatus.StageNumber => StageNumber;
    int IFightStageLevelStatus.SubStageNumber => SubStageNumber;
    int IFightStageLevelStatus.AccumulateKillMonster => AccumulateKillMonster;
    int IFightStageLevelStatus.CurrentStageKillMonster => CurrentStageKillMonster;
    int IFightStageLevelStatus.AcquireGold => AcquireGold;
    int IFightStageLevelStatus.AcquireSoul => AcquireSoul;

    /// <summary>Keeps <see cref="Mode"/> and <see cref="PreviousGold"/>.</summary>
    public void Clear()
    {
        ChapterNumber = StageNumber = SubStageNumber = -1;
        AccumulateKillMonster = CurrentStageKillMonster = AcquireGold = AcquireSoul = 0;
        IsClearStage = false;
    }

    public void UpdateAccumulateMonsterKillCount(int count) => AccumulateKillMonster += count;

    public void UpdateCurrentStageMonsterKillCount(int count) => CurrentStageKillMonster += count;

    /// <summary>Only gains of gold count.</summary>
    public void OnAddPossession(PossessionType type, int value)
    {
        if (type == PossessionType.Gold && value > 0)
            AcquireGold = int.CreateSaturating((long)AcquireGold + value);
    }

    public void OnAddGhostSoul(int soul) => AcquireSoul += soul;

    public void OnExtraReward(InGameRewardInfo reward)
    {
        if (reward.IsGhostSoul)
            OnAddGhostSoul(reward.Count);
        else
            OnAddPossession(reward.AsPossession, reward.Count);
    }
}

using Orn.JsonIO;

namespace Datastructure;

/// <summary>A stage is fought for its own sake or for prizes.</summary>
public enum FightStageType
{
    [DataName("Normal")] Normal,
    [DataName("Bonus")] Bonus,
    NumValues,
}

/// <summary>The difficulty that the player is told.</summary>
public enum FightLevel
{
    [DataName("1")] _1,
    [DataName("2")] _2,
    [DataName("3")] _3,
    [DataName("4")] _4,
    [DataName("5")] _5,
    [DataName("6")] _6,
    [DataName("7")] _7,
    [DataName("8")] _8,
    [DataName("9")] _9,
    NumValues,
}

/// <summary>A stage as the fight sees it.</summary>
public interface IFightStageConfig
{
    int StageNumber { get; }
    int SubStageCount { get; }

    /// <summary>Seconds; 0 or less means no limit.</summary>
    float FightLimiteTime { get; }

    FightStageType Type { get; }
    FightLevel Level { get; }

    /// <summary>How fast the aim swings, in degrees a second.</summary>
    float AnglesMovingWeight { get; }

    /// <summary>How far the aim swings to either side, in degrees.</summary>
    float AnglesDegreeMinMax { get; }

    string StageLevelString { get; }
    IReadOnlyList<FightSubStageConfig> SubStages { get; }

    /// <summary>The template of the background. Only boss stages use it; the other modes go by chapter.</summary>
    string? FightBGFileName { get; }

    /// <summary>Waves count from 1 by their position, whatever number they carry.</summary>
    bool IsAvailableSubStage(int sub);

    FightSubStageConfig? FindSubStage(int sub);
}

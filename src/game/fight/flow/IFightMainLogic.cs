using Datastructure;

/// <summary>A mode logic as the HUD sees it.</summary>
public interface IFightMainLogic
{
    int MaxStageNum { get; }

    /// <summary>The seconds left of the stage's time limit; −1 if it has none.</summary>
    float LeftLimiteTime { get; }

    IFightStageLevelStatus StageStatus { get; }
    IFightStageConfig? StageConfig { get; }
}

/// <summary>A mode logic as its runner sees it.</summary>
public interface IFightMainLogicContext
{
    /// <summary>The fight has begun and is not decided yet.</summary>
    bool IsActiveFight { get; }
}

/// <summary>Whether a mode logic runs.</summary>
public interface IFightSingleLogicContext
{
    bool IsActiveLogic { get; }
    bool IsGameOver { get; }
    bool IsGamePaused { get; }
}

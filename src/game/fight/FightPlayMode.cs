using Orn.JsonIO;

/// <summary>The three ways to play.</summary>
public enum FightPlayMode
{
    [DataName("SingleNormal")] SingleNormal,
    [DataName("SingleSurvival")] SingleSurvival,
    [DataName("SingleSurvivalBoss")] SingleSurvivalBoss,
    NumValues,
}

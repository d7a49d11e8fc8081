using Orn.JsonIO;

namespace Datastructure;

/// <summary>One wave of a stage.</summary>
[DataSerializable]
public sealed class FightSubStageConfig
{
    [DataName("Ver")] public int Version = LevelRecords.Version;

    /// <summary>The level tool's name for the wave; the fight goes by position.</summary>
    [DataName("StageNumber")] public int SubStageNumber;
    [DataName("Monsters")] public List<FightMonsterBuilderConfig> Monsters = [];
    [DataName("Obstacles")] public List<FightObstacleBuilderConfig> Obstacles = [];
}

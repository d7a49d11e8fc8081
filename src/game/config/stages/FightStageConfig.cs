using Orn;
using Orn.JsonIO;

namespace Datastructure;

/// <summary>One stage file: the stage's settings and its waves.</summary>
[DataSerializable]
public sealed class FightStageConfig : IFightStageConfig
{
    [DataName("Ver")] public int Version { get; set; } = LevelRecords.Version;
    [DataName("Stage")] public int StageNumber { get; set; }
    [DataName("Limite")] public float FightLimiteTime { get; set; }
    [DataName("Type")] public FightStageType Type { get; set; }
    [DataName("Level")] public FightLevel Level { get; set; }
    [DataName("Angle")] public float AnglesMovingWeight { get; set; } = 70;
    [DataName("Degree")] public float AnglesDegreeMinMax { get; set; } = 45;
    [DataName("SubStages")] public List<FightSubStageConfig> SubStages { get; set; } = [];
    [DataName("FightBG")] public string? FightBGFileName { get; set; }

    public string StageLevelString { get; private set; } = "";
    public int SubStageCount => SubStages.Count;

    /// <summary>The file parses, but has a null in the place of a list, a wave or an object.</summary>
    public bool HasHoles => SubStages?.TrueForAll(wave => wave is { Monsters: not null, Obstacles: not null }
        && wave.Obstacles.TrueForAll(obstacle => obstacle is not null)
        && wave.Monsters.TrueForAll(monster => monster is not null
            && monster.CollisionObjects?.Exists(part => part is null) != true)) != true;

    IReadOnlyList<FightSubStageConfig> IFightStageConfig.SubStages => SubStages;

    public static bool IsExistsStageConfigFile(FightPlayMode mode, int chapter, int stage, bool isLocal) =>
        LevelPaths.Stage(mode, chapter, stage) is { } path && LevelPaths.Find(path, isLocal) is not null;

    public bool IsAvailableSubStage(int sub) => sub >= 1 && sub <= SubStageCount;

    public FightSubStageConfig? FindSubStage(int sub) => IsAvailableSubStage(sub) ? SubStages[sub - 1] : null;

    public FightStageConfig OnBeforeSerialize() => this;

    public FightStageConfig OnAfterDeserialize()
    {
        StageLevelString = Translations.Instance.GetTextValue($"stagelevel/{Level}");
        return this;
    }
}

/*
 * Holds a stage file's settings and waves and serves them to the fight through IFightStageConfig.
 * After parsing, OnAfterDeserialize has to run to fill StageLevelString, which has no key in the
 * file. Parsing does not rule out nulls inside the lists, so HasHoles walks waves, monsters, parts
 * and motions through the IsWhole overloads.
 */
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

    /// <summary>The file parses, but has a null in the place of a list, a wave, an object or a step.</summary>
    public bool HasHoles => !AreWhole(SubStages, IsWhole);

    IReadOnlyList<FightSubStageConfig> IFightStageConfig.SubStages => SubStages;

    public static bool IsExistsStageConfigFile(FightPlayMode mode, int chapter, int stage, bool isLocal) =>
        LevelPaths.Stage(mode, chapter, stage) is { } path && LevelPaths.Find(path, isLocal) is not null;

    public bool IsAvailableSubStage(int sub) => sub >= 1 && sub <= SubStageCount;

    /// <summary>
    /// Turns the wave number into a list index: with three waves, 1 gives SubStages[0], while 0 and
    /// 4 give null.
    /// </summary>
    public FightSubStageConfig? FindSubStage(int sub) => IsAvailableSubStage(sub) ? SubStages[sub - 1] : null;

    public FightStageConfig OnBeforeSerialize() => this;

    public FightStageConfig OnAfterDeserialize()
    {
        // The key holds the enum member's name, underscore included: FightLevel._3 looks up
        // stagelevel/_3.
        StageLevelString = Translations.Instance.GetTextValue($"stagelevel/{Level}");
        return this;
    }

    /// <summary>
    /// A null list counts as a hole and an empty one does not; callers pass [] for a list that may
    /// be missing.
    /// </summary>
    static bool AreWhole<T>(List<T>? records, Predicate<T>? isWhole = null) =>
        records?.TrueForAll(record => record is not null && isWhole?.Invoke(record) != false) ?? false;

    static bool IsWhole(FightSubStageConfig wave) => AreWhole(wave.Obstacles, IsWhole)
        && AreWhole(wave.Monsters, monster => IsWhole(monster) && AreWhole(monster.CollisionObjects ?? [], IsWhole));

    /// <summary>
    /// An object without a motion is whole; with one, TweenSequence must be there, while MovePos,
    /// Scale and Jump may be absent.
    /// </summary>
    static bool IsWhole(IFieldObjectBuilder record) => record.TransformTween is not { } motion
        || (AreWhole(motion.TweenSequence) && AreWhole(motion.MovePos ?? []) && AreWhole(motion.Scale ?? [])
            && AreWhole(motion.Jump ?? []));
}

using Datastructure.TransformTween;
using Orn.JsonIO;

namespace Datastructure;

/// <summary>The rank of a monster.</summary>
public enum MonsterType
{
    [DataName("Normal")] Normal,
    [DataName("Boss")] Boss,
    [DataName("SmallBoss")] SmallBoss,
    NumValues,
}

/// <summary>A monster placed in a wave.</summary>
[DataSerializable]
public sealed class FightMonsterBuilderConfig : IFieldObjectBuilder
{
    [DataName("Ver")] public int Version { get; set; } = LevelRecords.Version;
    [DataName("Uniqe")] public string UniqueName { get; set; } = "";
    [DataName("Type")] public MonsterType Monster { get; set; }
    [DataName("Resources")] public string? ViewResources { get; set; }
    [DataName("MaxHp")] public int MaxHp { get; set; }
    [DataName("Gold")] public int Gold { get; set; }
    [DataName("Position")] public Vector3 Position { get; set; }
    [DataName("Scale")] public Vector3 Scale { get; set; }

    /// <summary>The monster's own clock, in seconds; 0 or less means none.</summary>
    [DataName("Limite")] public float LimiteTime { get; set; } = -1;

    /// <summary>A monster that animates itself does not play its <see cref="TransformTween"/>.</summary>
    [DataName("SelfAnim")] public bool IsSelfAnimation { get; set; }
    [DataName("ZOrder")] public int OrderInLayer { get; set; } = 5;
    [DataName("Tween")] public TransformTweenSequenceConfig? TransformTween { get; set; }

    /// <summary>The parts that take hits in place of the body, if any.</summary>
    [DataName("Collisions")] public List<FightMonsterCollisionObjectConfig>? CollisionObjects { get; set; }

    public string _key => UniqueName;

    public static FightMonsterBuilderConfig CreateNewBuilder(string resname) =>
        new() { UniqueName = LevelRecords.NewName(), ViewResources = resname, Scale = Vector3.One };

    /// <summary>The copy and each of its parts get new names, so that it can stand beside its source.</summary>
    public static FightMonsterBuilderConfig CreateCopyConfig(FightMonsterBuilderConfig source)
    {
        var copy = LevelRecords.DeepCopy(source);
        copy.UniqueName = LevelRecords.NewName();
        foreach (var part in copy.CollisionObjects ?? [])
        {
            part.UniqueName = LevelRecords.NewName();
            part.ModifyTargetUniqName(copy.UniqueName);
        }

        return copy;
    }
}

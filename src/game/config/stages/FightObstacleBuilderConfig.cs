/*
 * Describes one obstacle of a wave as the stage file stores it: place, size, look, motion and two
 * behaviour switches. Both factories take the name from LevelRecords.NewName, since names have to
 * be unique within a wave.
 */
using Datastructure.TransformTween;
using Orn.JsonIO;

namespace Datastructure;

/// <summary>An obstacle placed in a wave.</summary>
[DataSerializable]
public sealed class FightObstacleBuilderConfig : IFieldObjectBuilder
{
    [DataName("Ver")] public int Version { get; set; } = LevelRecords.Version;
    [DataName("Uniqe")] public string UniqueName { get; set; } = "";
    [DataName("ZOrder")] public int OrderInLayer { get; set; } = 10;
    [DataName("Position")] public Vector3 Position { get; set; }
    [DataName("Scale")] public Vector3 Scale { get; set; }
    [DataName("Resources")] public string? ViewResources { get; set; }
    [DataName("Explosion")] public bool IsUsingExplosion { get; set; }
    [DataName("Reflection")] public bool IsUsingReflection { get; set; }
    [DataName("Tween")] public TransformTweenSequenceConfig? TransformTween { get; set; }

    public string _key => UniqueName;

    /// <summary>
    /// Scale starts at one because the default of zero would give the obstacle no size.
    /// </summary>
    public static FightObstacleBuilderConfig CreateNewBuilder(string resname) =>
        new() { UniqueName = LevelRecords.NewName(), ViewResources = resname, Scale = Vector3.One };

    public static FightObstacleBuilderConfig CreateCopyConfig(FightObstacleBuilderConfig source)
    {
        // The copy goes through JSON, so its TransformTween is a separate object and can be edited
        // without changing the source.
        var copy = LevelRecords.DeepCopy(source);
        copy.UniqueName = LevelRecords.NewName();
        return copy;
    }
}

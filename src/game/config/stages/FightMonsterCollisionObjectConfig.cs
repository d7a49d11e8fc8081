/*
 * Describes one hittable part of a monster and names its owner through TargetUniqueName. New and
 * copied parts get a fresh name from LevelRecords.NewName; the link to the owner is separate, so
 * copying a whole monster means renaming both, as FightMonsterBuilderConfig.CreateCopyConfig does.
 */
using Datastructure.TransformTween;
using Orn.JsonIO;

namespace Datastructure;

/// <summary>A part that takes hits for a monster, placed relative to it.</summary>
[DataSerializable]
public sealed class FightMonsterCollisionObjectConfig : IFieldObjectBuilder
{
    [DataName("Ver")] public int Version { get; set; } = LevelRecords.Version;
    [DataName("Uniqe")] public string UniqueName { get; set; } = "";
    [DataName("Target")] public string? TargetUniqueName { get; set; }
    [DataName("Resources")] public string? ViewResources { get; set; }
    [DataName("ZOrder")] public int OrderInLayer { get; set; } = 10;
    [DataName("Position")] public Vector3 Position { get; set; }
    [DataName("Scale")] public Vector3 Scale { get; set; }
    [DataName("Tween")] public TransformTweenSequenceConfig? TransformTween { get; set; }

    public string _key => UniqueName;

    /// <summary>
    /// Scale is set because a default Vector3 is zero, which would leave the part without size.
    /// </summary>
    public static FightMonsterCollisionObjectConfig CreateNewBuilder(string resname, string target) =>
        new() { UniqueName = LevelRecords.NewName(), TargetUniqueName = target, ViewResources = resname, Scale = Vector3.One };

    /// <summary>
    /// The copy keeps TargetUniqueName, so it belongs to the same monster until
    /// ModifyTargetUniqName is called.
    /// </summary>
    public static FightMonsterCollisionObjectConfig CreateCopyConfig(FightMonsterCollisionObjectConfig source)
    {
        var copy = LevelRecords.DeepCopy(source);
        copy.UniqueName = LevelRecords.NewName();
        return copy;
    }

    public void ModifyTargetUniqName(string name) => TargetUniqueName = name;
}

using Orn.JsonIO;

namespace Datastructure;

/// <summary>One level of the collections of one grade.</summary>
[DataSerializable]
public sealed class GhostCollectionLevelUpConfig
{
    [DataName("Grade")] public GradePosition Grade;
    [DataName("Level")] public int Level;

    /// <summary>Copies of each of the collection's ghosts that the level takes.</summary>
    [DataName("GhostCost")] public int GhostCost;
    [DataName("Damage")] public int AddDamage;
}

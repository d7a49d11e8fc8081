using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The chance, in percent, that a ghost of one grade drops.</summary>
[DataSerializable]
public struct FightSurvivalGhostDropInfo
{
    [DataName("Position")] public GradePosition Position;
    [DataName("Percent")] public float Percent;
}

/// <summary>The drop chances of a survival run that has had <see cref="SequenceNum"/> drops so far.</summary>
[DataSerializable]
public sealed class FightSurvivalGhostDropGroupInfo : IKeyHint
{
    [DataName("DropList")] public List<FightSurvivalGhostDropInfo> DropList = [];
    [DataName("Chapter")] public int ChapterNumber;
    [DataName("Sequence")] public int SequenceNum;

    public int _key => SequenceNum;

    /// <summary>Negative until <see cref="GetTotalDropPercent"/> has worked it out.</summary>
    public float TotalDropPercent { get; private set; } = -1;

    /// <summary>The first call also puts the rarest drop first.</summary>
    public float GetTotalDropPercent()
    {
        if (TotalDropPercent >= 0)
            return TotalDropPercent;
        DropList = [.. DropList.OrderBy(drop => drop.Percent)];
        return TotalDropPercent = DropList.Aggregate(0f, (sum, drop) => sum + drop.Percent);
    }

    /// <summary>The grade in whose share the roll falls, or <see cref="GradePosition.NumValues"/> beyond all of them.</summary>
    public GradePosition TryGetGhostPosition(float percent) =>
        DropList.IndexOfShare(percent, drop => drop.Percent) is >= 0 and var index
            ? DropList[index].Position
            : GradePosition.NumValues;
}

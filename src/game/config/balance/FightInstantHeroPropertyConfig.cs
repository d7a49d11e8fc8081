using Orn.JsonIO;

namespace Datastructure;

/// <summary>A boon that may be offered at one stage of a survival or boss fight.</summary>
[DataSerializable]
public sealed class FightInstantHeroPropertyConfig
{
    [DataName("Chapter")] public int ChapterNumber;
    [DataName("Stage")] public int StageNumber;
    [DataName("AttrId")] public InstantHeroPropertyIDs PropertyID;

    /// <summary>Unless both ends are equal, a draw reaches one beyond the maximum.</summary>
    [DataName("PropertyRange")] public FloatRange ParamRange;

    /// <summary>The row's share of an offer's first pick.</summary>
    [DataName("Percent")] public float ProbPercent;

    public string Name => FightInstantHeroPropertyInfo.NameOf(PropertyID);
    public string FmtDesc => FightInstantHeroPropertyInfo.FmtDescOf(PropertyID);
    public bool IsVisibleFightUI => FightInstantHeroPropertyInfo.IsVisibleFightUIs(PropertyID);

    public FightInstantHeroPropertyInfo BuildPropertyInfo() =>
        new() { StageNumber = StageNumber, PropertyID = PropertyID, Value = ParamRange.RandomPick() };
}

/*
 * Names the kinds of reward and carries one reward as a kind, an identity and a count. The
 * properties sort a reward by its kind alone, so callers can choose how to grant it.
 */
using Orn.JsonIO;

namespace Datastructure;

/// <summary>The kinds of thing that the player can be given.</summary>
public enum InGameRewardType
{
    /// <summary>
    /// Being 0, this is the kind of a default or cleared reward, which makes it invalid.
    /// </summary>
    [DataName("None")] None,
    [DataName("Gold")] Gold,
    [DataName("Ghost")] Ghost,
    [DataName("GhostSoul")] GhostSoul,
    [DataName("NoADView")] NoADView,
    [DataName("ActiveItem")] ActiveItem,
    [DataName("Jewel")] Jewel,
    [DataName("GhostRandomAll")] GhostRandomAll,
    [DataName("GhostRandomA")] GhostRandomA,
    [DataName("HeroChar")] HeroChar,
    [DataName("SurvivalBossTicket")] SurvivalBossTicket,
    /// <summary>
    /// The upper bound that IsValid tests against; a new kind must stand before it to count as
    /// valid.
    /// </summary>
    NumValues,
}

/// <summary>One reward: so many of one kind of thing.</summary>
[DataSerializable]
public record struct InGameRewardInfo
{
    [DataName("reward")] public InGameRewardType Reward;

    /// <summary>The number of the ghost, active item or hero; other kinds have none.</summary>
    [DataName("Identity")] public int Identity;
    [DataName("count")] public int Count;

    public InGameRewardInfo(InGameRewardType reward, int identity, int count) =>
        (Reward, Identity, Count) = (reward, identity, count);

    /// <summary>
    /// Looks at the kind and nothing else: a reward of Gold with Count 0 is still valid.
    /// </summary>
    public readonly bool IsValid => Reward is > InGameRewardType.None and < InGameRewardType.NumValues;
    public readonly bool IsPossession => AsPossession != PossessionType.None;
    public readonly bool IsGhost => Reward == InGameRewardType.Ghost;
    public readonly bool IsGhostSoul => Reward == InGameRewardType.GhostSoul;
    public readonly bool IsGhostRandomItem => Reward is InGameRewardType.GhostRandomAll or InGameRewardType.GhostRandomA;
    public readonly bool IsHeroChar => Reward == InGameRewardType.HeroChar;
    public readonly bool IsActiveItem => Reward == InGameRewardType.ActiveItem;

    /// <summary>
    /// Kinds without a PossessionType of their own give None, which is what makes IsPossession
    /// false for them.
    /// </summary>
    public readonly PossessionType AsPossession => Reward switch
    {
        InGameRewardType.Gold => PossessionType.Gold,
        InGameRewardType.Jewel => PossessionType.Jewel,
        InGameRewardType.SurvivalBossTicket => PossessionType.Ticket,
        _ => PossessionType.None,
    };

    /// <summary>
    /// Record equality covers all three fields, so 100 gold and 200 gold differ.
    /// </summary>
    public readonly bool IsRewardCompare(InGameRewardInfo other) => this == other;

    /// <summary>
    /// Changes the variable it is called on; called on a copy, it leaves the source as it was.
    /// </summary>
    public void Clear() => this = default;
}

using Orn;
using Orn.JsonIO;

namespace Datastructure;

/// <summary>The boons that can be picked during a survival run.</summary>
public enum InstantHeroPropertyIDs
{
    None,
    [DataName("CriticalProbPer")] FightCriticalProbPer,
    [DataName("BulletDamageAdd")] FightBulletDamageAdd,
    [DataName("CriticalMulPer")] FightCriticalMultiplePer,
    [DataName("MultipleBullet")] FightMultipleBullet,
    [DataName("FatalCriticalProbPer")] FightFatalCriticalProbPer,
    [DataName("ChargeBulletCount")] FightChargeBulletCount,
    NumValues,
}

/// <summary>A boon whose value has been drawn.</summary>
public struct FightInstantHeroPropertyInfo
{
    public int StageNumber;
    public InstantHeroPropertyIDs PropertyID;
    public float Value;

    public readonly string Name => NameOf(PropertyID);

    /// <summary>A format that takes the value.</summary>
    public readonly string FmtDesc => FmtDescOf(PropertyID);

    public readonly bool IsValid =>
        PropertyID is >= InstantHeroPropertyIDs.None and < InstantHeroPropertyIDs.NumValues && Value > 0;
    public readonly bool IsVisibleFightUI => IsVisibleFightUIs(PropertyID);

    /// <summary>Whether the boon lasts, and so has a place in the fight's display.</summary>
    public static bool IsVisibleFightUIs(InstantHeroPropertyIDs id) =>
        id is > InstantHeroPropertyIDs.None and < InstantHeroPropertyIDs.FightChargeBulletCount;

    internal static string NameOf(InstantHeroPropertyIDs id) =>
        Translations.Instance.GetTextValue($"instantheroproperty/{(int)id:D2}/name");

    internal static string FmtDescOf(InstantHeroPropertyIDs id) =>
        Translations.Instance.GetTextValue($"instantheroproperty/{(int)id:D2}/desc");
}

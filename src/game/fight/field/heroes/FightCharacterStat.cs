/// <summary>The stats that any character can be asked for.</summary>
public interface IFightCharacterStat
{
    int NormalDamage { get; }
    int MaxHp { get; }
    float CriticalMultiplePer { get; }
}

/// <summary>One block of a hero's stats. The chances and the critical bonus are percentages.</summary>
public sealed class FightCharacterStat : IFightCharacterStat
{
    public int NormalDamage { get; set; }
    public int MaxHp { get; set; }
    public float CriticalMultiplePer { get; set; }
    public float CriticalProbPer { get; set; }
    public float FatalCriticalProbPer { get; set; }

    public void Clear() => (NormalDamage, MaxHp, CriticalMultiplePer, CriticalProbPer, FatalCriticalProbPer) = (0, 0, 0, 0, 0);
}

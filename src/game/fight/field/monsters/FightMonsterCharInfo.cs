using Datastructure;

/// <summary>What the runner needs to know of a monster that it has killed.</summary>
public interface IFightMonsterCharInfo
{
    MonsterType Type { get; }
    int Gold { get; }
}

/// <summary>One monster's numbers.</summary>
public sealed class FightMonsterCharInfo : IFightMonsterCharInfo, IFightCharacterInfo
{
    public int UniqNumber { get; private set; }
    public int MaxHp { get; private set; }
    public int CurrentHp { get; set; }
    public int Gold { get; private set; }

    /// <summary>The seconds that it may live; 0 or less for no limit.</summary>
    public float LimitTime { get; private set; }

    public float LeftTime { get; set; }
    public bool IsVisibleStatus { get; private set; } = true;
    public MonsterType Type { get; private set; }

    public bool IsHeroChar => false;
    public bool IsDead => CurrentHp <= 0;
    public bool IsLimiteTime => LimitTime > 0;
    public bool IsTimeOver => IsLimiteTime && LeftTime <= 0;

    // Monsters never strike back.
    public int NormalDamage => 0;
    public float CriticalMultiplePer => 0;
    public float CriticalProbPer => 0;

    public FightMonsterCharInfo CreateChar(int number)
    {
        (UniqNumber, MaxHp, CurrentHp) = (number, 0, 0);
        return this;
    }

    public void OnCleanup() => CreateChar(0);

    public FightMonsterCharInfo BuildForFightData(FightMonsterBuilderConfig config, FightPlayMode mode)
    {
        if (UniqNumber <= 0)
            return this;
        (Gold, Type) = (config.Gold, config.Monster);
        CurrentHp = MaxHp = config.MaxHp;
        LeftTime = LimitTime = config.LimiteTime;

        // That boss has a bar of its own at the top of the screen.
        if (mode == FightPlayMode.SingleSurvivalBoss && Type == MonsterType.Boss)
            IsVisibleStatus = false;
        return this;
    }
}

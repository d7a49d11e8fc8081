/*
 * Works out a hero's fight numbers in layers and keeps the arrow count while the fight runs.
 * CreateChar comes first and loads the base values of a hero number; BuildForFightData then starts
 * again from that config and adds the player's hero level, ghost collections, items and the rules
 * of the mode. During a run, picked properties add to ExtraStat and the counts, and shots change
 * CurrentBulletCount. Damage and critical values are summed from DefaultStat and ExtraStat
 * whenever they are read, so a change to either block shows at once.
 */
using Datastructure;

/// <summary>The hero's level and arrows, as the HUD reads them.</summary>
public interface IFightHeroCharInfo
{
    int Level { get; }
    int BulletLevel { get; }
    int MaxBulletCount { get; }
    int CurrentBulletCount { get; }
    float BulletSpeed { get; }
}

/// <summary>The hero's numbers for one fight, built from the tables, the hero's level, ghost collections and items.</summary>
public sealed class FightHeroCharInfo : IFightHeroCharInfo, IFightCharacterInfo
{
    /// <summary>
    /// The ceiling that OnSetForceBulletCount clamps to.
    /// </summary>
    const int MostBullets = 50;
    /// <summary>
    /// The same for every hero and level; ApplyConfig sets both HP values to it.
    /// </summary>
    const int FullHp = 100;

    /// <summary>
    /// Is -1 after OnCleanup; BuildForFightData does nothing for 0 or less.
    /// </summary>
    public int UniqNumber { get; private set; }
    public int MaxHp { get; private set; }
    public int CurrentHp { get; private set; }
    public int Level { get; private set; }
    public int BulletLevel { get; private set; } = 1;

    /// <summary>Field units a second.</summary>
    public float BulletSpeed { get; set; } = 10;

    public int MaxBulletCount { get; private set; }
    /// <summary>
    /// Kept apart from MaxBulletCount because items raise it in any mode, while only the survival
    /// modes copy it over.
    /// </summary>
    public int MaxSurvivalBulletCount { get; private set; }
    public int CurrentBulletCount { get; private set; }

    /// <summary>The free arrows that follow each paid one.</summary>
    public int MultipleBulletCount { get; private set; }

    /// <summary><see cref="FightPlayMode.NumValues"/> outside a fight.</summary>
    public FightPlayMode FightMode { get; private set; } = FightPlayMode.NumValues;

    /// <summary>What comes from the hero and the hero's level.</summary>
    public FightCharacterStat DefaultStat { get; } = new();

    /// <summary>What comes from collections, items and the properties picked during a run.</summary>
    public FightCharacterStat ExtraStat { get; } = new();

    /// <summary>
    /// Null until a config with the hero's own number has been applied.
    /// </summary>
    public HeroCharacterConfig? Config { get; private set; }

    public bool IsHeroChar => true;
    public bool IsDead => CurrentHp <= 0;
    public int DefaultDamage => DefaultStat.NormalDamage;
    public int ExtraDamage => ExtraStat.NormalDamage;
    public int NormalDamage => DefaultDamage + ExtraDamage;
    public float CriticalMultiplePer => DefaultStat.CriticalMultiplePer + ExtraStat.CriticalMultiplePer;
    /// <summary>
    /// The sum is limited, not its parts: 70 and 50 read as 100, and taking 30 off either part
    /// would leave 90.
    /// </summary>
    public float CriticalProbPer => Math.Clamp(DefaultStat.CriticalProbPer + ExtraStat.CriticalProbPer, 0, 100);
    public float FatalCriticalProbPer => Math.Clamp(DefaultStat.FatalCriticalProbPer + ExtraStat.FatalCriticalProbPer, 0, 100);

    public FightHeroCharInfo CreateChar(int number)
    {
        OnCleanup();
        // Set before ApplyConfig, which turns down a config whose number differs.
        UniqNumber = number;
        ApplyConfig(AppContext.GameData?.FindHeroConfig(number));
        return this;
    }

    public void OnCleanup()
    {
        (UniqNumber, Config) = (-1, null);
        ClearStats();
    }

    /// <summary>Starts afresh: picked properties and spent arrows are forgotten.</summary>
    public FightHeroCharInfo BuildForFightData(FightPlayMode mode)
    {
        // Without a loaded hero nothing changes, not even FightMode.
        if (UniqNumber <= 0 || Config is not { } config)
            return this;
        // ApplyConfig writes only part of DefaultStat and nothing in ExtraStat, so without this
        // the bonuses of the last fight would add up.
        ClearStats();
        // Must be set before ApplyPlayer, as ApplyAttribute tests the mode.
        FightMode = mode;
        ApplyConfig(config);
        if (AppContext.NetLogic is { } player)
            ApplyPlayer(player, config);
        if (mode is FightPlayMode.SingleSurvival or FightPlayMode.SingleSurvivalBoss)
        {
            // Comes after ApplyPlayer, so that item bonuses are included: a default of 10 and an
            // item worth 3 give 13 for both counts. The level's own arrow count is replaced.
            CurrentBulletCount = MaxBulletCount = MaxSurvivalBulletCount;
            MultipleBulletCount += config.SurvivalMultipleBulletCount;
        }

        return this;
    }

    public FightHeroCharInfo OnUpdateFightInstantProperty(FightInstantHeroPropertyInfo property)
    {
        // An invalid property is read as None, which has no case and so changes nothing. Valid
        // ones pile up until the next build.
        switch (property.IsValid ? property.PropertyID : InstantHeroPropertyIDs.None)
        {
            case InstantHeroPropertyIDs.FightCriticalProbPer:
                ExtraStat.CriticalProbPer += property.Value;
                break;
            case InstantHeroPropertyIDs.FightBulletDamageAdd:
                // The cast drops the fraction, so 2.9 adds 2.
                ExtraStat.NormalDamage += (int)property.Value;
                break;
            case InstantHeroPropertyIDs.FightCriticalMultiplePer:
                ExtraStat.CriticalMultiplePer += property.Value;
                break;
            case InstantHeroPropertyIDs.FightMultipleBullet:
                MultipleBulletCount += (int)property.Value;
                break;
            case InstantHeroPropertyIDs.FightFatalCriticalProbPer:
                ExtraStat.FatalCriticalProbPer += property.Value;
                break;
            case InstantHeroPropertyIDs.FightChargeBulletCount:
                // Adds arrows to shoot now and leaves the maximum as it is.
                CurrentBulletCount += (int)property.Value;
                break;
        }

        return this;
    }

    /// <summary>Answers the new count.</summary>
    public int OnFireChangeBulletCount(int count) => OnSetForceBulletCount(CurrentBulletCount + count).CurrentBulletCount;

    public FightHeroCharInfo OnSetForceBulletCount(int count)
    {
        // Firing 3 with 1 left gives 0, and adding 5 to 48 gives 50.
        CurrentBulletCount = Math.Clamp(count, 0, MostBullets);
        return this;
    }

    /// <summary>
    /// Empties both blocks in place, as the properties that hold them cannot be set again.
    /// </summary>
    void ClearStats()
    {
        DefaultStat.Clear();
        ExtraStat.Clear();
    }

    void ApplyConfig(HeroCharacterConfig? config)
    {
        // A null config fails this test too, since null never equals the number.
        if (config?.HeroNumber != UniqNumber)
            return;
        (Config, MaxHp, CurrentHp, Level) = (config, FullHp, FullHp, 0);
        (MaxBulletCount, CurrentBulletCount, MultipleBulletCount) = (1, 1, 0);
        MaxSurvivalBulletCount = AppContext.GameData!.AppConfig.SurvivalDefaultBulletCount;
        // The base is the row for level 0, or no damage if there is none; ApplyPlayer may replace
        // it.
        DefaultStat.NormalDamage = config.FindLevelConfig(0)?.HitDamage ?? 0;
        (DefaultStat.CriticalMultiplePer, DefaultStat.CriticalProbPer) = (config.CriticalMultiplePer, config.CriticalProbPer);
    }

    void ApplyPlayer(NetClientLogic player, HeroCharacterConfig config)
    {
        // Needs both the player's own hero and a row for its level; otherwise the level 0 values
        // stand.
        if (player.FindUserHeroChar(UniqNumber) is { } hero && config.FindLevelConfig(hero.Level) is { } row)
        {
            (Level, BulletLevel, BulletSpeed, DefaultStat.NormalDamage) =
                (row.Level, row.BulletLevel, row.BulletSpeed, row.HitDamage);
            // Replaces the base count of 1, so it has to come before the items that add to it.
            CurrentBulletCount = MaxBulletCount = row.BulletCount;
        }

        foreach (var collection in player.GetGhostCollection() ?? [])
        {
            // Skips collections that are inactive or have no table.
            if (collection is not { IsActive: true, Config: { } table })
                continue;
            // A collection gives damage for its level, and its attributes grow with that level
            // too, while items below always count as level 1.
            ExtraStat.NormalDamage += table.FindDamage(collection.Level);
            table.ForEachGhostAttribute(attribute => ApplyAttribute(attribute, collection.Level));
        }

        foreach (var item in player.GetActiveItems() ?? [])
            item.Config?.ForEachItemAttribute(attribute => ApplyAttribute(attribute, level: 1));
    }

    void ApplyAttribute(ItemAttribute attribute, int level)
    {
        // As with picked properties, an invalid attribute falls through without effect.
        switch (attribute.IsValid ? attribute.Id : ItemAttributeIDs.None)
        {
            case ItemAttributeIDs.CriticalProbPer:
                ExtraStat.CriticalProbPer += attribute.CalcAttributeToFloat(level);
                break;
            case ItemAttributeIDs.CriticalMultiplePer:
                ExtraStat.CriticalMultiplePer += attribute.CalcAttributeToFloat(level);
                break;
            case ItemAttributeIDs.SurvivalMaxbulletCount:
                MaxSurvivalBulletCount += attribute.CalcAttributeToInt(level);
                break;
            case ItemAttributeIDs.NormalMaxbulletCount:
                // Raises the maximum first, then fills the current count to match: 5 and a bonus
                // of 2 make both 7.
                CurrentBulletCount = MaxBulletCount += attribute.CalcAttributeToInt(level);
                break;
            case ItemAttributeIDs.NormalFightMultipleBullet
                when FightMode is FightPlayMode.SingleNormal or FightPlayMode.NumValues:
                MultipleBulletCount += attribute.CalcAttributeToInt(level);
                // In other modes the condition above fails, and the attribute adds nothing.
                break;
        }
    }
}

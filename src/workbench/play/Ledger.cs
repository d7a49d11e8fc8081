using Datastructure;

namespace Wispshot.Workbench;

/// <summary>One fight of a campaign, as the ledger keeps it.</summary>
/// <param name="Chapter">The chapter and stage that the campaign was at; the boss chapter's for a boss fight.</param>
/// <param name="Seconds">Game time from leaving the main scene's last fight to the next, spending on the way included.</param>
/// <param name="Level">The hero's level in the fight.</param>
sealed record FightRecord(FightPlayMode Mode, int Chapter, int Stage, bool IsWon, bool IsFirstTry, double Seconds, int Level)
{
    /// <summary>Game time from the fight's start to its end, won or lost.</summary>
    public double FightSeconds { get; init; }

    /// <summary>A bonus stage, which its first hit ends.</summary>
    public bool IsBonus { get; init; }

    /// <summary>A stage of the chapter before, played for gold.</summary>
    public bool IsReplay { get; init; }

    /// <summary>A hero level, a ghost or a collection level came of it.</summary>
    public bool HasGained { get; set; }
}

/// <summary>Everything that one campaign has measured, from which the <see cref="Verdict"/> is drawn.</summary>
sealed class Ledger(int seed)
{
    public int Seed => seed;
    public List<FightRecord> Fights { get; } = [];

    /// <summary>What the careless archer made of each stage, with the hero of the steady one.</summary>
    public List<(int Chapter, int Stage, bool IsWon)> CarelessFights { get; } = [];

    public Dictionary<string, (long Earned, long Spent, long Held)> Currencies { get; } = [];

    /// <summary>The stage in which a new hero's run of the first open chapter ended.</summary>
    public int NewHeroSurvivalEnd { get; set; }

    /// <summary>The stages that the hero at the campaign's end cleared in a run of the last chapter.</summary>
    public int LateHeroSurvivalCleared { get; set; }

    public int LateHeroLevel { get; set; }

    public IEnumerable<FightRecord> Normal => Fights.Where(fight => fight.Mode == FightPlayMode.SingleNormal);

    public IEnumerable<FightRecord> Bosses => Fights.Where(fight => fight.Mode == FightPlayMode.SingleSurvivalBoss);

    public bool HasTried(FightPlayMode mode, int chapter, int stage) =>
        Fights.Exists(fight => fight.Mode == mode && fight.Chapter == chapter && fight.Stage == stage);

    /// <summary>Books the change of each possession since it was last looked at: a rise as earned, a fall as spent.</summary>
    public void Count(string currency, long held)
    {
        var (earned, spent, before) = Currencies.GetValueOrDefault(currency);
        Currencies[currency] = (earned + Math.Max(held - before, 0), spent + Math.Max(before - held, 0), held);
    }
}

using Datastructure;
using static Datastructure.FightHeroLevelConfig;

namespace Wispshot.Workbench.Stages;

/// <summary>The two heroes. Torvin hits hard; Mael is quick and lucky, and shoots twice in the survival modes.</summary>
static class HeroTables
{
    const int LevelsPerLetter = 8, LevelsPerReinforce = 5;

    /// <summary>The levels at which the arrow takes its next look and flies faster.</summary>
    static readonly int[] NewArrowLevels = [10, 26, 42, 62, 86, 110, 140];

    /// <summary>For each level from 0 on, its grade and its step within the grade.</summary>
    static readonly (GradePosition Grade, int Step)[] Ladder =
    [
        (GradePosition.C, 0),
        .. from grade in Enum.GetValues<GradePosition>()
           where grade <= GradePosition.REINFORCE_20
           from step in Enumerable.Range(1, grade <= GradePosition.SSS_PLUS ? LevelsPerLetter : LevelsPerReinforce)
           select (grade, step),
    ];

    public static int TopLevel => Ladder.Length - 1;

    public static HeroCharacterConfigDirector Build() => new()
    {
        HeroConfigs =
        [
            new() { HeroID = HeroIds.Torvin, CriticalProbPer = 5, CriticalMultiplePer = 50 },
            new() { HeroID = HeroIds.Mael, CriticalProbPer = 20, CriticalMultiplePer = 80, SurvivalMultipleBulletCount = 1 },
        ],
        Hero01LvConfigs = Levels(strength: 1, speed: 12),
        Hero02LvConfigs = Levels(strength: 0.85, speed: 14),
    };

    static List<FightHeroLevelConfig> Levels(double strength, double speed) =>
    [
        .. Ladder.Select((rung, level) => new FightHeroLevelConfig
        {
            Level = level,
            Display = GainAt(level),
            DisplayLevel = rung.Step,
            Position = rung.Grade,
            HitDamage = DamageAt(level, strength),
            BulletCount = Balance.Arrows(level),
            BulletLevel = ArrowLook(level),
            Cost = level == 0 ? 0 : Balance.LevelCost(level),
            Possession = PossessionType.Gold,
            BulletSpeed = (float)(speed + 0.5 * (ArrowLook(level) - 1)),
        }),
    ];

    /// <summary>Rounding must not leave a level that costs gold and adds nothing.</summary>
    static int DamageAt(int level, double strength) =>
        Math.Max((int)Math.Round(Balance.Damage(level) * strength), level > 0 ? DamageAt(level - 1, strength) + 1 : 0);

    static int ArrowLook(int level) => 1 + NewArrowLevels.Count(first => first <= level);

    static LevelupDisplay GainAt(int level) =>
        NewArrowLevels.Contains(level) ? LevelupDisplay.BulletLv
        : level > 0 && Balance.Arrows(level) > Balance.Arrows(level - 1) ? LevelupDisplay.BulletCount
        : LevelupDisplay.Damange;
}

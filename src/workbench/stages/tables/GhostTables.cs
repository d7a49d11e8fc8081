using Datastructure;
using static Datastructure.ItemAttributeIDs;

namespace Wispshot.Workbench.Stages;

/// <summary>The 48 ghosts in their 12 collections, of which the later are the rarer.</summary>
static class GhostTables
{
    public const int Collections = 12, GhostsPerCollection = 4;

    static readonly GradePosition[] Grades = [GradePosition.C, GradePosition.B, GradePosition.A, GradePosition.S];

    /// <summary>Copies of each ghost for each collection level.</summary>
    static readonly int[] Costs = [1, 1, 2, 3, 4];

    /// <summary>Each effect has its line in the translations, under "collection/NNN/attr/NN".</summary>
    static readonly ItemAttribute[][] Effects =
    [
        [],                                                                                 // Garden
        [Effect(SurvivalMaxbulletCount, 1, 1)],                                             // Bakery
        [Effect(CriticalProbPer, 2, 1)],                                                    // Pets
        [Effect(CriticalMultiplePer, 10, 5)],                                               // Weather
        [Effect(SurvivalMaxbulletCount, 2, 1)],                                             // Seaside
        [Effect(NormalMaxbulletCount, 1)],                                                  // Orchestra
        [Effect(CriticalProbPer, 3, 1), Effect(SurvivalMaxbulletCount, 2, 1)],              // Pirates
        [Effect(CriticalMultiplePer, 15, 5)],                                               // Circus
        [Effect(CriticalProbPer, 3, 1), Effect(SurvivalMaxbulletCount, 3, 1)],              // Scholars
        [Effect(NormalMaxbulletCount, 1), Effect(CriticalMultiplePer, 15, 10)],             // Royal Court
        [Effect(CriticalProbPer, 4, 2), Effect(SurvivalMaxbulletCount, 4, 1)],              // Cosmos
        [Effect(NormalFightMultipleBullet, 1), Effect(CriticalMultiplePer, 25, 10)],        // Legends
    ];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Collections);

    public static ItemAttribute Effect(ItemAttributeIDs id, float value, float perLevel = 0) =>
        new() { Id = id, FloatParam = value, LevelUpAdd = perLevel };

    public static IEnumerable<int> GhostsOf(int collection) =>
        Enumerable.Range((collection - 1) * GhostsPerCollection + 1, GhostsPerCollection);

    public static List<GhostConfig> Ghosts() =>
    [
        .. from collection in Numbers
           from ghost in GhostsOf(collection)
           select new GhostConfig { UniqueNumber = ghost, CollectionGroup = collection },
    ];

    public static List<GhostCollectionConfig> CollectionRows() =>
    [
        .. Numbers.Select(n => new GhostCollectionConfig
        {
            GroupNumber = n, Grade = GradeOf(n), Damage = Balance.CollectionDamage(n), Attributes = Effects[n - 1],
        }),
    ];

    /// <summary>Each level after the first adds half of what the grade's collections give on average.</summary>
    public static List<GhostCollectionLevelUpConfig> LevelUps() =>
    [
        .. from grade in Numbers.GroupBy(GradeOf)
           let step = (int)Math.Ceiling(grade.Average(Balance.CollectionDamage) / 2)
           from cost in Costs.Index()
           select new GhostCollectionLevelUpConfig
           {
               Grade = grade.Key, Level = cost.Index + 1, GhostCost = cost.Item, AddDamage = step * cost.Index,
           },
    ];

    /// <summary>
    /// Each band of levels gives the ghosts still missing so far. When none is, the draw falls through to a band of one level
    /// just above it, which gives second copies; so the next collection stays a surprise until the hero has grown.
    /// </summary>
    public static List<RandomPickGhostConfig> Draws() =>
    [
        .. Numbers.SelectMany(IEnumerable<RandomPickGhostConfig> (n) =>
        {
            var isFinal = n == Collections;
            var (first, end) = (Balance.CollectionFrom(n), isFinal ? HeroTables.TopLevel + 1 : Balance.CollectionFrom(n + 1) - 1);
            return
            [
                new() { HeroLevel = new(first, end - 1), Ghosts = GhostsFrom(1, n) },
                new() { HeroLevel = new(end, end), Ghosts = GhostsFrom(isFinal ? 1 : Math.Max(n - 1, 1), n), IsDuplicate = true },
            ];
        }),
    ];

    static List<int> GhostsFrom(int first, int last) => [.. Enumerable.Range(first, last - first + 1).SelectMany(GhostsOf)];

    static GradePosition GradeOf(int collection) => Grades[(collection - 1) * Grades.Length / Collections];
}

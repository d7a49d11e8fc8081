namespace Wispshot.Workbench.Stages;

/// <summary>Every number that decides how hard and how generous the game is. Run "workbench stages" after a change.</summary>
/// <remarks>
/// Recipes say where things stand and how they move, never how strong they are. Each stage is meant for a hero of some level:
/// it asks for a share of that hero's arrows, in hits of that hero's damage, and pays for the levels due before the next one.
/// </remarks>
static class Balance
{
    // The hero.

    public static int Damage(double level) => (int)(20 + 1.5 * level + 0.05 * level * level);

    /// <summary>
    /// An arrow every third level, to the last of the hero's levels: in the last chapters a level adds least damage, and its
    /// arrows are what still lets a run of defeats buy the next try a better chance. So no ceiling stops them in the last
    /// chapter, where the heroes pass level 180 and the longest runs of defeats were. A stage asks for a share of the quiver,
    /// so a fuller one makes every campaign fight last longer without making it harder, and the last 8 % are for that.
    /// </summary>
    public static int Arrows(double level) => (int)(1.08 * (24 + ((int)level + 1) / 3));

    public static int LevelCost(double level) => (int)(20 + 10 * level + 0.5 * level * level) / 5 * 5;

    /// <summary>The soul gauge draws from one more collection every so many hero levels.</summary>
    public const int LevelsPerCollection = 13;

    /// <summary>
    /// The last collection, whose second arrow doubles a shot, rewards a hero that has won the campaign. Within the campaign,
    /// a stage meant for it would hold back whoever drew its ghosts late, and be no match for whoever drew them early.
    /// </summary>
    const int LastCollectionFrom = 188;

    /// <summary>The first hero level at which the soul gauge gives ghosts of the collection.</summary>
    public static int CollectionFrom(int collection) =>
        collection == GhostTables.Collections ? LastCollectionFrom : (collection - 1) * LevelsPerCollection;

    /// <summary>The level at which a collection is expected to be complete.</summary>
    public static int CollectionLevel(int collection) => CollectionFrom(collection) + LevelsPerCollection - 3;

    public static int CollectionDamage(int collection) => (int)Math.Ceiling(0.04 * Damage(CollectionLevel(collection)));

    public static int ExpectedDamage(double level) =>
        Damage(level) + GhostTables.Numbers.Where(n => CollectionLevel(n) <= level).Sum(CollectionDamage);

    // The campaign. Its places are chapters with a fraction: 1.0 is the first stage, 18.9 the last.

    const double LevelsPerChapter = 7;

    /// <summary>Starts late, so that nobody has to find the hero page during the first stages.</summary>
    public static double CampaignLevel(double place) => Math.Max((place - 1) * LevelsPerChapter - 3, 0);

    /// <summary>
    /// The share of the arrows of a hero at the campaign's level that a stage needs, if none is critical and collections add
    /// none. A player who spends everything runs some levels ahead, so later stages ask for more than that quiver holds.
    /// Chapter 1 asks little, since a player who has not yet found the hero page must win it with the first hero.
    /// </summary>
    public static double Demand(double place, int stage) => Rhythm[stage - 1] * Between(place,
        (1, 0.46), (1.9, 0.64), (2, 0.8), (3, 0.98), (4, 1.02), (5, 1.08), (6, 1.12), (12, 1.3), (16, 1.68), (17.9, 1.85),
        (18, 1.95), (19, 2));

    /// <summary>A chapter eases in while it teaches, and peaks at its two bosses.</summary>
    static readonly double[] Rhythm = [0.94, 0.97, 0.99, 1, 1.02, 1, 0.99, 1, 1.01, 1.05];

    /// <summary>
    /// The share of a chapter's stages that the steady archer is meant to win at the first try, with the hero that the
    /// campaign brings to each. Until the careless archer's chapters every stage is meant to be won, and none is fitted. A
    /// campaign wins much more than its last chapters are fitted to: the weakest hero's fair chance holds their loads down,
    /// and the hero grows from one fitting to the next.
    /// </summary>
    public static double FirstTryWins(int chapter) =>
        Between(chapter, (5, 1), (6, 0.88), (11, 0.8), (12, 0.72), (15, 0.65), (16, 0.3));

    /// <summary>
    /// Degrees a second. It rises little after chapter 10, where a swing that is slower to come round lengthens a fight, and
    /// the fit gives the stage hits for what it makes easier.
    /// </summary>
    public static double SwingSpeed(double place) => Between(place, (1, 30), (4, 44), (10, 62), (19, 66));

    /// <summary>
    /// Lost fights pay too, so where defeats are common a stage pays less than the levels due. From chapter 12 on, where the
    /// hero has grown well past the stages' level and defeats are commonest, it pays more again, so that a lost fight still
    /// buys about a level and the next try is the likelier to be won: a defeat that buys nothing sends the player back a
    /// chapter to earn one, and a hard stage then holds them for a dozen fights.
    /// </summary>
    public static double StageGold(double place) => LevelCost(CampaignLevel(place) + 4) * LevelsPerChapter / 9
        * Between(place, (1, 1), (6, 0.8), (11, 0.84), (12, 1.25), (15, 1.65), (19, 3));

    /// <summary>What a hit in a wave pays, against one in the wave before, so that a defeat in the last wave pays most of a win.
    /// </summary>
    public const double LaterWavePay = 0.4;

    /// <summary>Wins that fill the soul gauge.</summary>
    public const double StagesPerGhost = 1.6;

    // What a hit is worth in arrows, against a ghost that stands still in the open.

    public const double MovingEffort = 1.05;
    public const double SuddenEffort = 1.2;
    public const double WeakSpotEffort = 1.15;
    public const double CoverEffort = 1.12;
    public const double BossEffort = 0.95;

    /// <summary>Arrows set aside for each obstacle that bursts.</summary>
    public const double ArrowsPerBurst = 0.6;

    /// <summary>How far hit points fall short of whole hits. It varies, so that most levels tip some ghosts over.</summary>
    public static double Slack(int stage, int wave) => 0.12 + 0.08 * ((stage + 2 * wave) % 5);

    /// <summary>Seconds on a ghost's own clock, for the hits that it and the ghosts due before it take.</summary>
    public static double MonsterClock(int hits) => 10 + 3.6 * hits;

    /// <summary>Seconds for a whole stage against the clock, and never more than a fight should last.</summary>
    public static double StageClock(int hits, int waves) => Math.Min(4 + 2.9 * hits + 2 * waves, 80);

    // Survival and boss fights, where a hit gives its arrow back and only misses count.

    public const int SurvivalArrows = 12;

    /// <summary>
    /// The ranked chapter runs through all levels, so that every hero meets its match there. Of the others, the first climbs
    /// gently and then ever more steeply, so that where a new hero's run ends depends less on luck, early or late; the last
    /// climbs gently enough for a hero that has won the campaign to finish it.
    /// </summary>
    public static double SurvivalLevel(int chapter, int stage) => chapter switch
    {
        Const_Values.SURVIVAL_LEADERBOARD_CHAPTER => 6.5 * (stage - 1),
        Const_Values.FIRST_SURVIVAL_CHAPTER => 6 + 4 * (stage - 1) + 1.5 * (stage - 1) * (stage - 1),
        _ => Math.Max(Between(chapter, (2, 12), (8, 40)) + Between(chapter, (2, 10), (8, 0.8)) * (stage - 1), 0),
    };

    /// <summary>
    /// Holds for a whole run: the fight takes the swing from the first stage. The last chapter's thirty stages are long for a
    /// hero that one hit serves everywhere, so misses alone end its run, and it swings as slowly as the middle ones.
    /// </summary>
    public static double SurvivalSwingSpeed(int chapter) => chapter switch
    {
        Const_Values.SURVIVAL_LEADERBOARD_CHAPTER => 84,
        Const_Values.MAX_CHAPTER_SURVIVAL => 80,
        _ => 76 + chapter,
    };

    public static double SurvivalGold(double level) => 0.1 * LevelCost(level + 4);

    public static double BossLevel(int stage) => 11 * stage - 4;

    /// <summary>Like a demand, in arrows, of which hits give most back.</summary>
    public static double BossEffortInArrows(int stage) => 20 + 1.5 * stage;

    public static double BossSwingSpeed(int stage) => 62 + 2 * stage;

    public static double BossGold(int stage) => LevelCost(BossLevel(stage));

    /// <summary>The line through the points, level beyond its ends.</summary>
    static double Between(double x, params (double X, double Y)[] points)
    {
        var next = Array.FindIndex(points, point => point.X >= x);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1].Y;
        var (from, to) = (points[next - 1], points[next]);
        return from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X);
    }
}

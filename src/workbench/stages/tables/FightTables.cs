/*
 * Works out the reward and boon tables for the campaign, the survival chapters and the boss
 * fights. Build is the way in: it walks the levels, chapters and stages, and hands each to a small
 * helper that makes its row or rows. Amounts mostly follow from Balance and from the stage recipes
 * themselves, so a change there moves these tables too. The helpers hold no state, and their order
 * doesn't matter.
 */
using Datastructure;
using static Datastructure.InstantHeroPropertyIDs;
using static Wispshot.Workbench.Stages.ShopTables;

namespace Wispshot.Workbench.Stages;

/// <summary>What the three modes pay, and the boons of the survival modes.</summary>
static class FightTables
{
    /// <summary>
    /// The count comes from the game's constant and not from Survival.Chapters, so adding a
    /// survival theme means keeping the two in step.
    /// </summary>
    static IEnumerable<int> SurvivalChapters => Enumerable.Range(1, Const_Values.MAX_CHAPTER_SURVIVAL);
    static IEnumerable<int> BossStages => Enumerable.Range(1, BossFights.Stages.Length);

    /// <summary>
    /// Runs through all stages of chapter 1 before chapter 2, and the tables built from it keep
    /// that order.
    /// </summary>
    static IEnumerable<(int Chapter, int Stage)> SurvivalStages =>
        from chapter in SurvivalChapters
        from stage in Enumerable.Range(1, Survival.StagesPerChapter)
        select (chapter, stage);

    /// <summary>
    /// Gold rows start at level 0 and include the top level, hence the + 1. Boss fights all count
    /// as chapter 1 and grow by stage: the third has an AddPer of 15 and a RewardCount of 30.
    /// </summary>
    public static FightSingleGameConfigDirector Build() => new()
    {
        GoldRewards = [.. Enumerable.Range(0, HeroTables.TopLevel + 1).Select(ExtraGold)],
        BonusStageReward =
        [
            new() { Reward = InGameRewardType.Gold, PerWeight = 100 },
            new() { Reward = InGameRewardType.Jewel, PerWeight = 15 },
            new() { Reward = InGameRewardType.GhostSoul, PerWeight = 60 },
        ],
        FightGhostSoulWeightConfigs = [.. Campaign.Chapters.Select((chapter, index) => SoulWeight(index + 1, chapter))],

        FightSurvivalGoldRewardConfigs =
        [
            .. SurvivalStages.Where(at => at.Stage > 1).Select(at =>
                new FightSurvivalGoldRewardConfig { ChapterNumber = at.Chapter, StageNumber = at.Stage, AddPer = 2 * at.Stage }),
        ],
        FightSurvivalGhostRewardConfigs = [.. SurvivalStages.Where(at => at.Stage % Survival.BossEvery == 0).Select(Milestone)],
        FightSurvivalGhostDropGroup = [.. SurvivalChapters.SelectMany(Drops)],
        SurvivalInstantHeroProperty = [.. SurvivalStages.SelectMany(SurvivalBoons)],
        FightSurvivalRankRewardConfigs =
        [
            Ranks(1, 1, Jewels(200), Ghost(45), Ghost(46)),
            Ranks(2, 3, Jewels(120), Ghost(41)),
            Ranks(4, 10, Jewels(80), Ghost(37)),
            Ranks(11, 30, Jewels(50), Ghost(25)),
            Ranks(31, 100, Jewels(30), Gold(1000)),
            Ranks(101, 0, Jewels(10), Gold(500)),
        ],

        FightSurvivalBossGoldRewardConfigs =
        [
            .. BossStages.Select(n =>
                new FightSurvivalBossGoldRewardConfig { ChapterNumber = 1, StageNumber = n, AddPer = 5 * n }),
        ],
        FightSurvivalBossStageRewardConfigs =
        [
            .. BossStages.Select(n =>
                new FightSurvivalBossStageRewardConfig { ChapterNumber = 1, StageNumber = n, RewardCount = 15 + 5 * n }),
        ],
        SurvivalBossInstantHeroProperty =
            [.. BossStages.SelectMany(n => Boons(1, n, Balance.BossLevel(n), arrows: 20, fatal: 0))],
    };

    static FightRewardGoldConfig ExtraGold(int level)
    {
        // The range is 40 to 60 percent of the next level's cost, so a cost of 1000 gives 400 to
        // 600. The top level asks for a cost one past the ladder, which Balance.LevelCost has to
        // answer.
        var nextLevel = Balance.LevelCost(level + 1);
        return new() { HeroLevel = level, GoldRange = new(nextLevel * 4 / 10, nextLevel * 6 / 10) };
    }

    /// <summary>
    /// Shares a fixed weight per stage among the average number of monsters, so crowded chapters
    /// give less for each. With 4 stages per ghost and 5 monsters a stage, that is 100 / 4 / 5 = 5.
    /// Bonus stages are left out of the average, and a chapter needs at least one other stage, as
    /// Average throws on an empty sequence.
    /// </summary>
    static FightGhostSoulWeightConfig SoulWeight(int number, ChapterRecipe chapter)
    {
        var kills = chapter.Stages.Where(stage => !stage.IsBonus).Average(stage => stage.Monsters.Count());
        return new() { Chapter = number, GhostSoulWeight = (float)Math.Round(100 / Balance.StagesPerGhost / kills, 1) };
    }

    /// <summary>Each boss of a run guards a ghost of the collection that a hero of its level is working on.</summary>
    static FightSurvivalGhostRewardConfig Milestone((int Chapter, int Stage) at)
    {
        var level = (int)Balance.SurvivalLevel(at.Chapter, at.Stage);
        // Takes the highest collection already open at this level, which relies on the starting
        // levels rising with the number. Last throws if none is open, so the first collection must
        // start no later than the lowest survival level.
        var collection = GhostTables.Numbers.Last(n => Balance.CollectionFrom(n) <= level);
        // Successive bosses step through the four members, and each chapter starts one further on.
        // Chapter 1, stage 5 gives (1 + 1) % 4 = 2, the third ghost of its collection.
        var member = (at.Chapter + at.Stage / Survival.BossEvery) % GhostTables.GhostsPerCollection;
        var ghost = GhostTables.GhostsOf(collection).ElementAt(member);
        return new() { ChapterNumber = at.Chapter, StageNumber = at.Stage, GhostNumber = ghost };
    }

    /// <summary>Up to three drops a run, each half as likely as the one before; later chapters drop rarer grades.</summary>
    static IEnumerable<FightSurvivalGhostDropGroupInfo> Drops(int chapter)
    {
        (GradePosition Grade, float Percent)[] chances =
        [
            (GradePosition.C, 2), (GradePosition.B, 0.2f * chapter),
            (GradePosition.A, 0.2f * (chapter - 3)), (GradePosition.S, 0.2f * (chapter - 6)),
        ];
        // Grades whose chance is zero or below are dropped, so A first appears in chapter 4 and S
        // in chapter 7. In chapter 5 the first drop has C 2, B 1 and A 0.4; the shift halves these
        // for the second and quarters them for the third.
        return Enumerable.Range(0, 3).Select(drops => new FightSurvivalGhostDropGroupInfo
        {
            ChapterNumber = chapter,
            SequenceNum = drops,
            DropList =
            [
                .. chances.Where(chance => chance.Percent > 0).Select(chance =>
                    new FightSurvivalGhostDropInfo { Position = chance.Grade, Percent = chance.Percent / (1 << drops) }),
            ],
        });
    }

    /// <summary>The boon before a boss mostly strengthens; the one after it mostly refills.</summary>
    static IEnumerable<FightInstantHeroPropertyConfig> SurvivalBoons((int Chapter, int Stage) at)
    {
        var level = Balance.SurvivalLevel(at.Chapter, at.Stage);
        // Boons fall on stages 3, 8, 13 and so on, and on 6, 11, 16 and so on. Stage 1 is excluded
        // because no boss comes before it.
        return (at.Stage % Survival.BossEvery) switch
        {
            3 => Boons(at.Chapter, at.Stage, level, arrows: 10, fatal: 10),
            1 when at.Stage > 1 => Boons(at.Chapter, at.Stage, level, arrows: 70, fatal: 4),
            _ => [],
        };
    }

    /// <summary>The chances add up to 100, or some offers would come up empty.</summary>
    static IEnumerable<FightInstantHeroPropertyConfig> Boons(int chapter, int stage, double level, int arrows, int fatal)
    {
        // Whole-number boons have one value, as the card would round what the fight floors. The others draw up to max + 1.
        var (rest, damage) = (100 - arrows - fatal, Balance.ExpectedDamage(level) / 5);
        // Whole-number division drops fractions, and the damage boon takes whatever is left, which
        // keeps the sum at 100. With 70 for arrows and 4 for fatal, rest is 26, twin 2 and lucky
        // 6, so damage gets 26 - 2 - 12 = 12.
        var (twin, lucky) = (rest / 10, rest / 4);
        (InstantHeroPropertyIDs Id, float Min, float Max, int Percent)[] boons =
        [
            (FightBulletDamageAdd, damage, damage, rest - twin - 2 * lucky),
            (FightCriticalProbPer, 10, 14, lucky),
            (FightCriticalMultiplePer, 30, 49, lucky),
            (FightMultipleBullet, 1, 1, twin),
            (FightFatalCriticalProbPer, 3, 4, fatal),
            (FightChargeBulletCount, 4, 4, arrows),
        ];
        // Boss fights pass a fatal chance of 0, and this filter leaves that boon out of their
        // offers without changing the sum.
        return boons.Where(boon => boon.Percent > 0).Select(boon => new FightInstantHeroPropertyConfig
        {
            ChapterNumber = chapter, StageNumber = stage, PropertyID = boon.Id,
            ParamRange = new(boon.Min, boon.Max), ProbPercent = boon.Percent,
        });
    }

    /// <summary>A last rank of 0 means "and everybody below".</summary>
    static FightSurvivalRankRewardConfig Ranks(int first, int last, params List<InGameRewardInfo> rewards) =>
        new() { Version = 1, RankPositionRange = new(first, last), InGameReward = rewards };

    /// <summary>
    /// The number counts through all collections, four ghosts to each, so 45 and 46 belong to the
    /// twelfth and 41 to the eleventh.
    /// </summary>
    static InGameRewardInfo Ghost(int number) => new(InGameRewardType.Ghost, number, 1);
}

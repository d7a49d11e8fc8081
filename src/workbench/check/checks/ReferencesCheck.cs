/*
 * Turns the tables into pairs of an entry, which says where a reference stands, and a Target,
 * which says what is named and whether it was found. Three methods yield these pairs for the ghost
 * and hero tables, the shop and the fight, and share the small lookups further down. Inspect keeps
 * the pairs whose target does not exist and reports them all against the one config path. Without
 * configs it reports nothing.
 */
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>Every ghost, collection, hero, item, product and stage that the tables or the shop name exists.</summary>
public sealed class ReferencesCheck : ICheck
{
    public string Name => "references";

    public IEnumerable<Problem> Inspect(Inspection content) => content.Configs is not { } configs ? [] :
        from reference in GhostTables(configs).Concat(ShopTables(configs)).Concat(FightTables(configs, content.Chapters))
        where !reference.Target.Exists
        select new Problem(GameConfigLoader.GameConfigFilePath, reference.Entry, $"{reference.Target.Name} does not exist");

    static IEnumerable<(string Entry, Target Target)> GhostTables(GameConfigs configs)
    {
        var tables = configs.GhostCollectionConfigsDirector;
        foreach (var ghost in tables.Ghosts)
            yield return ($"ghost {ghost.UniqueNumber}", new($"collection {ghost.CollectionGroup}", ghost.Collection != null));
        // The collection itself is at hand here, so the question is whether its level 1 can be
        // found.
        foreach (var collection in tables.GhostCollection)
            yield return ($"collection {collection.GroupNumber}", new("its level 1", collection.FindLevelUp(1) is not null));
        foreach (var band in tables.RandomPicks)
            foreach (var ghost in band.Ghosts)
                yield return ($"draw for levels {band.HeroLevel}", Ghost(configs, ghost));

        var heroes = configs.HeroCharConfigsDirector;
        // Counts through the enumeration from Torvin up to, but not including, NumValues, so a
        // hero added between them is checked too and needs a level 0.
        for (var hero = HeroIds.Torvin; hero < HeroIds.NumValues; hero++)
            yield return ($"hero {hero}", new("its level 0", heroes.FindLevelConfig((int)hero, 0) is not null));
    }

    static IEnumerable<(string Entry, Target Target)> ShopTables(GameConfigs configs)
    {
        foreach (var product in configs.ShopProductConfigs ?? [])
            foreach (var reward in product.ContainItems)
                yield return ($"product {product.Product}", Reward(configs, reward));
        // Distinct keeps a day whose two rewards are equal from being reported twice.
        foreach (var day in configs.AttendanceHeroRewardManagenent.AttendanceHeroRewardList)
            foreach (var reward in new[] { day.HeroExistReward, day.HeroNoExistReward }.Distinct())
                yield return ($"attendance day {day.UniqueNum}", Reward(configs, reward));
        foreach (var offer in configs.ShopProductTimeLimitConfigs)
            yield return ($"timed offer {offer.UniqueNum}", Product(configs, offer.Product));
        // AppConfig has to be there, here and for the growth package below, while its list of
        // special products may be null.
        foreach (var product in configs.AppConfig!.SpecialShopProduct ?? [])
            yield return ("special shop", Product(configs, product));
        yield return ("growth package", Product(configs, configs.AppConfig.GrowthPackageProductNumber));
        // Relies on each public field of ShopProducts being an int constant: GetRawConstantValue
        // throws for a field that is not constant, and the cast for a constant of another type.
        foreach (var sold in typeof(ShopProducts).GetFields())
            yield return ($"{nameof(ShopProducts)}.{sold.Name}", Product(configs, (int)sold.GetRawConstantValue()!));
    }

    static IEnumerable<(string Entry, Target Target)> FightTables(GameConfigs configs, FightChapterConfigDirector? chapters)
    {
        var tables = configs.FightSingleConfigDirector!;
        foreach (var row in tables.FightSurvivalGhostRewardConfigs)
        {
            var entry = $"survival reward {row.ChapterNumber}-{row.StageNumber}";
            yield return (entry, Ghost(configs, row.GhostNumber));
            // Null when there is no chapter table and also when the table lacks the chapter; the
            // next line tells the two apart.
            var stages = chapters?.FindSurvivalChapter(row.ChapterNumber)?.MaxStageCount;
            // Without a chapter table the row passes. With one, an unknown chapter fails, since
            // comparing with null is false, and so does a stage past the end: stage 12 of a
            // chapter with 10 stages gives 12 <= 10.
            yield return (entry, new("its stage", chapters is null || row.StageNumber <= stages));
        }

        foreach (var group in tables.FightSurvivalGhostDropGroup)
            foreach (var drop in group.DropList)
                yield return ($"survival drop {group.ChapterNumber}-{group.SequenceNum}", Grade(configs, drop.Position));
        foreach (var tier in tables.FightSurvivalRankRewardConfigs)
            foreach (var reward in tier.InGameRewards)
                yield return ($"rank reward {tier.RankPositionRange}", Reward(configs, reward));
    }

    /// <summary>
    /// Identity means a ghost, an item or a hero depending on the kind of reward. A random ghost
    /// ignores it and needs only that grade A has a ghost to give. Kinds without a case here have
    /// nothing looked up and rest on the reward's own IsValid.
    /// </summary>
    static Target Reward(GameConfigs configs, InGameRewardInfo reward) => reward.Reward switch
    {
        InGameRewardType.Ghost => Ghost(configs, reward.Identity),
        InGameRewardType.GhostRandomA => Grade(configs, GradePosition.A),
        InGameRewardType.ActiveItem =>
            new($"item {reward.Identity}", configs.IdInGameActiveItemConfigs.HasValue(reward.Identity)),
        InGameRewardType.HeroChar =>
            new($"hero {reward.Identity}", configs.HeroCharConfigsDirector.FindHeroConfig(reward.Identity) is not null),
        _ => new($"the reward {reward.Reward}", reward.IsValid),
    };

    static Target Ghost(GameConfigs configs, int number) =>
        new($"ghost {number}", configs.GhostCollectionConfigsDirector.FindGhostConfig(number) is not null);

    /// <summary>
    /// Makes a random draw and looks only at whether a ghost came out, so it does not matter which
    /// one.
    /// </summary>
    static Target Grade(GameConfigs configs, GradePosition grade) =>
        new($"a ghost of grade {grade}", configs.GhostCollectionConfigsDirector.PickupRandomGhost(grade) is not null);

    static Target Product(GameConfigs configs, int number) =>
        new($"product {number}", configs.ShopProductManagement.FindProduct(number) is not null);

    /// <summary>A thing that a table names, and whether the game has it.</summary>
    readonly record struct Target(string Name, bool Exists);
}

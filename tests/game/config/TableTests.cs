/*
 * Checks what the loaded balance tables add to their rows: lookups by number, links between
 * tables, fallbacks and weighted draws. Tests write small documents with single quotes, and Load
 * maps them through the real loader; Fight does so for the stage tables. Outcomes repeats a random
 * draw 200 times and gathers the different results, so the tests fix what can come out and not how
 * often.
 */
using Datastructure;
using static Wispshot.Game.Tests.ConfigFixture;

namespace Wispshot.Game.Tests;

/// <summary>The indexes and links that the balance tables build, and the draws made from them.</summary>
public sealed class TableTests : IDisposable
{
    const string Ghosts = """
        'GhostConfig':[{'UniqueNumber':9, 'Group':7}, {'UniqueNumber':1, 'Group':1}, {'UniqueNumber':2, 'Group':1},
            {'UniqueNumber':3, 'Group':2}, {'UniqueNumber':4, 'Group':2}],
        'GhostCollectionConfig':[{'Group':1, 'Grade':'C+', 'Damage':10}, {'Group':2, 'Grade':'A'}],
        'GhostCollectionLevelUpConfig':[{'Grade':'C+', 'Level':3, 'Damage':5}],
        'RandomPickGhostConfig':[{'HeroLv':'0~9', 'Ghosts':[1, 2]}, {'HeroLv':'10~19', 'Ghosts':[3, 4]},
            {'HeroLv':'30~39', 'Duplicate':true, 'Ghosts':[4]}]
        """;

    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LevelsAreGroupedByGradeWithoutLevelZero()
    {
        var heroes = Load("""
            'HeroConfig':[{'Hero':'Torvin'}, {'Hero':'Mael'}],
            'MaelLevel':[{'Level':0, 'Damage':7}, {'Level':1}, {'Level':3, 'Grade':'C+'}, {'Level':2, 'Grade':'C+'}]
            """).HeroCharConfigsDirector;

        Assert.Equal(7, heroes.FindLevelConfig(2, 0)!.HitDamage.Value);
        // A row without a grade counts as C. Level 0 can be found by its number but does not count
        // among the levels of a grade, so C has one and not two.
        Assert.Equal(1, heroes.FindHeroConfig(2)!.GetMaxLevelCount(GradePosition.C));
        Assert.Equal([3, 2], heroes.GetLevelConfigs(2, GradePosition.C_PLUS)!.Select(row => row.Level));
        Assert.Null(heroes.FindLevelConfig(1, 0));
    }

    /// <summary>
    /// Growth is perLevel times (level - 1), with none at level 0 or for a negative perLevel: 2.5 +
    /// 0.5 * 4 = 4.5. As an int, base and growth lose their fractions apart, so level 2 gives 2 + 0
    /// and not 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 2.5f, 2)]
    [InlineData(0.5f, 2, 3f, 2)]
    [InlineData(0.5f, 5, 4.5f, 4)]
    [InlineData(-1f, 5, 2.5f, 2)]
    public void AnAttributeGrowsFromLevelTwoOn(float perLevel, int level, float asFloat, int asInt)
    {
        var attribute = new ItemAttribute { Id = ItemAttributeIDs.CriticalProbPer, FloatParam = 2.5f, LevelUpAdd = perLevel };

        Assert.Equal((asFloat, asInt), (attribute.CalcAttributeToFloat(level), attribute.CalcAttributeToInt(level)));
    }

    /// <summary>
    /// At level 5, holding 1 leaves 2; holding both sends the search to the next band, 3 and 4;
    /// holding all four ends at 9, which no band lists. The band from 30 allows duplicates, so 4 is
    /// given again. Level 150 has no band and gives 9 even with nothing held.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1 }, new[] { 2 })]
    [InlineData(5, new[] { 1, 2 }, new[] { 3, 4 })]
    [InlineData(5, new[] { 1, 2, 3, 4 }, new[] { 9 })]
    [InlineData(35, new[] { 4 }, new[] { 4 })]
    [InlineData(150, new int[0], new[] { 9 })]
    public void TheHeroLevelDrawLooksForANewGhostBandByBand(int level, int[] held, int[] expected)
    {
        var ghosts = Load(Ghosts).GhostCollectionConfigsDirector;

        Assert.Equal(expected, Outcomes(() => ghosts.PickupRandomGhost(level, held.ToHashSet())!.UniqueNumber));
    }

    [Fact]
    public void GhostsAreLinkedToTheirCollectionsAndThoseToTheirLevels()
    {
        var ghosts = Load(Ghosts).GhostCollectionConfigsDirector;
        var first = ghosts.FindCollectionConfig(1)!;

        Assert.Equal([1, 2], first.Ghosts.Select(ghost => ghost.UniqueNumber));
        // Level 3 adds its row to the base, 10 + 5. A level without a row gives 0, not the base of
        // 10.
        Assert.Equal((15, 0, 0), (first.FindDamage(3), first.FindDamage(1), ghosts.FindCollectionConfig(2)!.FindDamage(3)));
        Assert.Equal([3, 4], Outcomes(() => ghosts.PickupRandomGhost(GradePosition.A)!.UniqueNumber));
        Assert.Equal([1, 2, 4, 9], Outcomes(() => ghosts.PickupAllRandomGhost(ignore: 3)!.UniqueNumber));
        Assert.Null(ghosts.PickupRandomGhost(GradePosition.C));
    }

    [Fact]
    public void AProductsListsBecomeItsRewards()
    {
        var shop = Load("""
            'ShopProductConfig':[
                {'Product':4, 'Category':['TimeLimit'],
                    'ItemPos':['PossessionGold', 'Ghost'], 'ItemNumber':[0, 12], 'ItemCount':[500, 1]},
                {'Product':5, 'Category':['TimeLimit', 'Default'], 'ItemPos':['None'], 'ItemNumber':[0], 'ItemCount':[1]}]
            """).ShopProductManagement;

        // The three lists are read side by side: entry 0 makes 500 gold, entry 1 one ghost with
        // the number 12.
        Assert.Equal([new(InGameRewardType.Gold, 0, 500), new(InGameRewardType.Ghost, 12, 1)], shop.FindProduct(4)!.ContainItems);
        Assert.False(shop.FindProduct(5)!.GetContainItem(0).IsValid);
        Assert.Equal([4], Outcomes(() => shop.PickRandom(ShopPlaceCategory.TimeLimit, ignore: 5)!.Product));
        Assert.Null(shop.PickRandom(ShopPlaceCategory.Default, ignore: 5));
    }

    /// <summary>
    /// Season 5 has no rows and takes those of 3; season 2 comes before them and finds none. Range
    /// ends are included, and a position past the last range, such as 500, still gets the last
    /// tier.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(3, 10, 2)]
    [InlineData(3, 500, 11)]
    [InlineData(5, 2, 2)]
    [InlineData(2, 1, null)]
    public void ARankFindsItsTierInTheLatestSeasonUpToItsOwn(int season, int position, int? tier)
    {
        var fight = Fight("""
            'FightSurvivalRankReward':[
                {'Version':3, 'Range':'1~1'}, {'Version':3, 'Range':'2~10'}, {'Version':3, 'Range':'11~100'}]
            """);

        Assert.Equal(tier, fight.TryFindSurvivalRankRewardConfig(season, position)?.RankPositionRange.min);
    }

    [Fact]
    public void StageRowsKeepTheFirstOfTwoAndAreWalkedInOrder()
    {
        var rows = new[] { 5, 5, 10, 15, 20 }
            .Select((stage, index) => $"{{'Chapter':2, 'Stage':{stage}, 'RewardGhost':{index + 1}}}");
        var fight = Fight($"'FightSurvivalGhostRewardConfig':[{string.Join(',', rows)}]");

        Assert.Equal((1, false), (fight.GetSurvivalGhostReward(2, 5).GhostNumber, fight.GetSurvivalGhostReward(3, 5).IsValid));
        // The next stage is strictly later: 15 leads to 20, and nothing follows 20.
        Assert.Equal([5, 15, 20, 20, null],
            new[] { 3, 12, 15, 17, 20 }.Select(at => fight.FindNextSurvivalGhostReward(2, at)?.StageNumber));
    }

    [Fact]
    public void ADropRollWalksTheSharesFromTheRarest()
    {
        var group = Fight("""
            'FightSurvivalGhostDropGroup':[{'DropList':[{'Position':'B', 'Percent':30}, {'Position':'A', 'Percent':10}]}]
            """).TryFindSurvivalGhostDropGroup(0, 0)!;

        Assert.Equal(40, group.GetTotalDropPercent());
        // A comes first and takes rolls up to and including 10, B the further ones up to 40; a
        // roll beyond the total gives NumValues.
        Assert.Equal([GradePosition.A, GradePosition.B, GradePosition.NumValues],
            new[] { 10f, 25, 41 }.Select(group.TryGetGhostPosition));
    }

    [Fact]
    public void AnOfferPointsAtItsWeightedPickWhereverTheShuffleLeavesIt()
    {
        var fight = Fight("""
            'FightSurvivalInstantProperty':[
                {'Stage':1, 'AttrId':'CriticalProbPer', 'Percent':0}, {'Stage':1, 'AttrId':'MultipleBullet', 'Percent':100},
                {'Stage':1, 'AttrId':'CriticalMulPer'}, {'Stage':1, 'AttrId':'BulletDamageAdd'},
                {'Stage':2, 'AttrId':'CriticalProbPer', 'Percent':30}, {'Stage':2, 'AttrId':'MultipleBullet', 'Percent':30}]
            """);

        Assert.Equal([(3, 0, 4), (3, 1, 4), (3, 2, 4)], Outcomes(() => Offer(stage: 1)));
        // Stage 2 has just two rows to offer, and their weights add up to 60, so some draws give
        // no offer. In stage 1 MultipleBullet (4) has the whole 100 and is picked wherever it
        // lands.
        Assert.Equal([(0, -1, 0), (2, 0, 1), (2, 0, 4), (2, 1, 1), (2, 1, 4)], Outcomes(() => Offer(stage: 2)));
        Assert.Equal((0, -1, 0), Offer(stage: 3));

        (int Kinds, int Index, int Picked) Offer(int stage)
        {
            (int, int, int) seen = default;
            // The callback also runs when there is no offer, with null and -1. Were it not called,
            // seen would stay (0, 0, 0), which no assertion above accepts.
            fight.TryGetRandomPickSurvivalInstantHeroProperty(0, stage, 3, (offer, index) =>
                seen = (offer?.DistinctBy(boon => boon.PropertyID).Count() ?? 0, index, (int?)offer?[index].PropertyID ?? 0));
            return seen;
        }
    }

    static FightSingleGameConfigDirector Fight(string tables) => Load(tables).FightSingleConfigDirector!;
}

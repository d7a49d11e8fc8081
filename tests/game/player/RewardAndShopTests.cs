/*
 * Checks the prices, refusals and limits of what a player can be granted, buy or claim. A test
 * gives a new player just enough, or just too little, through Grant, calls one operation on Net,
 * and compares its answer with the possessions in Net or in the save file. Small local functions
 * wrap the operation under test, because the same call is repeated as the state changes and the
 * order of those calls carries the meaning.
 */
using Datastructure;
using Orn.JsonIO;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>Hero levels, ghosts, collections, purchases, offers and daily gifts, as player data books them.</summary>
public class RewardAndShopTests
{
    [Fact]
    public void AHeroLevelCostsExactlyItsPrice()
    {
        using var game = Started();
        // One gold short of the price: neither the hint nor the purchase may say yes. The hint
        // takes a position counted from 0, the purchase a hero number counted from 1.
        Grant(InGameRewardType.Gold, Tables.FindHeroLevelConfig(1, 1)!.Cost - 1);
        Assert.False(Net.IsAvailableHeroLevelUp(0) || LevelUp(1));

        Grant(InGameRewardType.Gold, 1);
        // The new player does not have hero 2. The refusal must cost nothing, since the exact
        // price is needed on the next line.
        Assert.False(LevelUp(2));
        Assert.True(Net.IsAvailableHeroLevelUp(0) && LevelUp(1));

        Assert.Equal((1, 0), ((int)Saved.Heros[0].Level, SavedGold));

        static bool LevelUp(int hero) => Done(done => Net.OnExecuteHeroLevelup(hero, done));
    }

    [Fact]
    public void ANewHeroBecomesActiveAndCannotBeHadTwice()
    {
        using var game = Started();
        Assert.False(Choose(2));

        Assert.True(Grant(InGameRewardType.HeroChar, 1, identity: 2));
        Assert.False(Grant(InGameRewardType.HeroChar, 1, identity: 2));
        Assert.Equal(HeroIds.Mael, Saved.CurrentHero);
        // Hero 2 was refused above for not being owned, and is refused here because the grant has
        // already made it the active one.
        Assert.Equal([false, true], [Choose(2), Choose(1)]);
        Assert.Equal(HeroIds.Torvin, Saved.CurrentHero);

        static bool Choose(int hero) => Done(done => Net.OnExecuteChangeActiveHero(hero, done));
    }

    [Fact]
    public void FullGaugesCompleteACollectionWhoseLevelSpendsTheGhosts()
    {
        using var game = Started();
        // Four exchanges fill the collection, so a level is refused before each of them. The gauge
        // stops at 100: 99 and 99 give 100, not 198, and the exchange takes it all, so the surplus
        // is lost.
        for (var ghost = 0; ghost < 4; ghost++)
        {
            Assert.False(LevelUp());
            Grant(InGameRewardType.GhostSoul, 99);
            Assert.False(Done(Net.OnExecuteRandomAcquireGhostWithGhostSoul));
            Grant(InGameRewardType.GhostSoul, 99);
            Assert.True(Done(Net.OnExecuteRandomAcquireGhostWithGhostSoul));
            Assert.Equal((100, 0), (Net.PreviousGhostSoulPercent, Net.GhostSoulPercent));
        }

        Assert.Equal([true, false], [LevelUp(), LevelUp()]);
        game.Restart();
        Assert.True(Net.IsActiveGhostCollection(1));
        // The level takes one of each ghost. Their entries remain with a count of 0, which is why
        // a second level is refused.
        Assert.Equal([0, 0, 0, 0], Net.Ghosts.Select(ghost => ghost.Count));

        static bool LevelUp() => Done(done => Net.OnExecuteGhostCollectionLevelUp(1, done));
    }

    [Fact]
    public void RandomGhostsAreOwnedAtOnceAndWaitToBeRevealed()
    {
        using var game = Started();

        Assert.True(Grant(InGameRewardType.GhostRandomA, 5));
        Assert.False(Grant(InGameRewardType.Ghost, 1, identity: 999) || Grant(InGameRewardType.None, 1));

        // Repeats a ghost's number as often as it is owned, so a count of 2 matches two entries in
        // the list of ghosts to reveal. Both sides are sorted because their order may differ.
        var owned = Net.Ghosts.SelectMany(ghost => Enumerable.Repeat(ghost.UniqueNumber, ghost.Count));
        Assert.Equal(owned.Order(), Net.GetIngameRewardGhostRandomList()!.Order());
        Assert.Equal(5, Net.Ghosts.Where(ghost => ghost.Config!.Collection!.Grade == GradePosition.A).Sum(ghost => ghost.Count));
    }

    /// <summary>
    /// The price is 10 jewels. With 9 nothing happens. Hero 1 is already owned, so in the third row
    /// only the item is granted: the answer is false, yet the price is taken. In the last row
    /// nothing can be granted, and the jewels stay.
    /// </summary>
    [Theory]
    [InlineData(10, """["PossessionGold", "ActiveItem"]""", true, true)]
    [InlineData(9, """["PossessionGold", "ActiveItem"]""", false, false)]
    [InlineData(10, """["HeroChar", "ActiveItem"]""", false, true)]
    [InlineData(10, """["HeroChar", "None"]""", false, false)]
    public void APurchaseIsPaidOnlyIfSomethingOfItIsGranted(int jewels, string contents, bool succeeds, bool isPaid)
    {
        using var game = Started();
        Grant(InGameRewardType.Jewel, jewels);
        var product = JsonReader.ReadFromString<ShopProductConfig>($$"""
            {"Product": 77, "PriceUnit": "Jewel", "Price": 10, "Duplicate": 2,
             "ItemPos": {{contents}}, "ItemNumber": [1, 1], "ItemCount": [1, 1]}
            """)!;
        product.OnAfterParsing(new());

        Assert.Equal(succeeds, Done(done => Net.OnExecuteBuyShopProduct(product, done)));

        Assert.Equal(isPaid ? (0, 1, 1) : (jewels, 0, 0), (Jewels, Net.GetDuplicateShopProduct(77), Net.GetActiveItems()!.Count));
        Assert.Equal(isPaid, Saved.LogBuyShopProducts.Count > 0);
    }

    [Fact]
    public void TheShopSaysWhenItIsOfflineOrSoldOut()
    {
        using var game = Started();
        game.Platform.IsNetworkReachable = false;
        Assert.False(Buy());
        game.AssertMessage("error/notreachable");

        game.Platform.IsNetworkReachable = true;
        // The first purchase uses up the product, so the order of the two calls decides the
        // answers. Removing its record below opens it again.
        Assert.Equal([true, false], [Buy(), Buy()]);
        game.AssertMessage("error/duplicate");
        Assert.True(Saved.IsPurchaseNoAds);

        Net.DevOnFireRemoveDuplicateShopProduct(ShopProducts.NoAds);
        Assert.True(Buy());

        static bool Buy() => Done(done => Net.OnExecuteBuyShopProduct(Tables.FindShopProduct(ShopProducts.NoAds)!, done));
    }

    [Fact]
    public void AnOffersWaitStartsAnewOnlyWhenItHasRunOut()
    {
        using var game = Started();
        var offer = Tables.ShopProductTimeLimitList.Single(row => row.Product == ShopProducts.GoldPouch);
        Grant(InGameRewardType.Jewel, 10_000);
        var first = Take(isFree: true);
        var portion = Gold;

        game.WallClock.Advance(TimeSpan.FromHours(offer.LimitTime - 1));
        Assert.True(Done(done => Net.OnExecuteBuyNeedAdsProduct(offer, done)));
        // An hour before the wait ends, neither the purchase by advertisement nor the one for
        // jewels may move its start. With a limit of 6 hours, this is hour 5, and the free offer
        // returns at hour 6.
        Assert.Equal(first, Take(isFree: false));
        game.WallClock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(first.AddHours(offer.LimitTime), Take(isFree: true));
        // Four portions were received, two free, one by advertisement and one for jewels, and only
        // the last cost anything.
        Assert.Equal((4 * portion, 10_000 - Tables.FindShopProduct(offer.Product)!.Price), (Gold, Jewels));

        DateTime Take(bool isFree)
        {
            Assert.True(Done(done =>
                Net.OnExecuteBuyTimeLimitProduct(offer, isFree, (allowed, bought) => done(allowed && bought))));
            return Net.GetBuyTimeLimitProduct(offer.Product)!.AcquireTime;
        }
    }

    [Fact]
    public void AttendancePaysEachDayOnceAndOneADay()
    {
        using var game = Started();
        Assert.Equal([1, 0], [Claim(1), Claim(2)]);
        var paid = (Gold, Jewels);

        game.PassDays(1);
        // A refused claim answers 0 and does not use up the day, so day 2 can still be claimed
        // below.
        Assert.Equal([0, 0], [Claim(1), Claim(999)]);
        Assert.Equal(paid, (Gold, Jewels));

        Assert.Equal(2, Claim(2));
        Assert.NotEqual(paid, (Gold, Jewels));
        Assert.Equal(2, Saved.AttendanceHeroRewardInfo.RewardNum);

        int Claim(int day) =>
            game.AnswerOf<int>(done => Net.OnExecuteGetAttendanceHeroReward(HeroIds.Mael, day, (_, paidDay) => done(paidDay)));
    }
}

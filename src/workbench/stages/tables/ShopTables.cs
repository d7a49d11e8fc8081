/*
 * Builds the shop's items, products and timed offers, and the attendance gifts. A product is
 * written through Gift, which costs nothing, or Sale, which has a price; both hand over to
 * Product, which fills in the config. The lists are tied together by numbers alone: a product
 * names an item from Items, and a timed offer names a product.
 */
using Datastructure;
using static Datastructure.ItemAttributeIDs;
using static Datastructure.ShopItemSrcPos;
using static Datastructure.ShopPlaceCategory;
using static Wispshot.Workbench.Stages.GhostTables;

namespace Wispshot.Workbench.Stages;

/// <summary>The shop and the attendance gifts. Jewels buy ghosts, gold and tickets; spare gold buys jewels, at a loss.</summary>
static class ShopTables
{
    /// <summary>
    /// The same numbers are the ItemUniqNumber in Items and the Number of an ActiveItem in
    /// Products, so both must use these constants.
    /// </summary>
    const int SpareQuiver = 1, HawkFeather = 2, EmberArrowhead = 3;

    public static List<InGameActiveItemConfig> Items() =>
    [
        new() { ItemUniqNumber = SpareQuiver, Attributes = [Effect(NormalMaxbulletCount, 2), Effect(SurvivalMaxbulletCount, 2)] },
        new() { ItemUniqNumber = HawkFeather, Attributes = [Effect(CriticalProbPer, 5)] },
        new() { ItemUniqNumber = EmberArrowhead, Attributes = [Effect(CriticalMultiplePer, 25)] },
    ];

    /// <summary>
    /// A jewel must cost more gold than it can buy. The best rate here is the chest, 100 gold for a
    /// jewel, while the jewel pouch asks 12,000 for 20, or 600 each. Below 100 each, trading back
    /// and forth would make gold without end.
    /// </summary>
    public static List<ShopProductConfig> Products() =>
    [
        Gift(ShopProducts.NoAds, Default, times: 1, new Item(NoADView, 1)),
        Gift(ShopProducts.Mael, Default, times: 1, new Item(HeroChar, 1, (int)HeroIds.Mael)),
        Gift(ShopProducts.GrowthPackage, GrowthPackage, times: 1,
            new(ActiveItem, 1, SpareQuiver), new(PossessionGold, 1000), new(PossessionJewel, 30)),
        Gift(ShopProducts.HawkFeather, Default, times: 1, new Item(ActiveItem, 1, HawkFeather)),
        Gift(ShopProducts.EmberArrowhead, Default, times: 1, new Item(ActiveItem, 1, EmberArrowhead)),
        Gift(ShopProducts.TicketBundle, Default, times: 5, new Item(SurvivalBossTicket, 3)),

        Sale(ShopProducts.GhostLantern, TimeLimit, new(GhostRandomAll, 1), price: 20),
        Sale(ShopProducts.RareLantern, TimeLimit, new(GhostRandomA, 1), price: 40),
        Sale(ShopProducts.GoldPouch, TimeLimit, new(PossessionGold, 300), price: 5),

        Sale(ShopProducts.GoldSack, Default, new(PossessionGold, 2500), price: 30),
        Sale(ShopProducts.GoldChest, Default, new(PossessionGold, 10_000), price: 100),
        Sale(ShopProducts.Ticket, Default, new(SurvivalBossTicket, 1), price: 15),
        Sale(ShopProducts.JewelPouch, Default, new(PossessionJewel, 20), price: 12_000, PossessionType.Gold),
    ];

    /// <summary>
    /// Each offer needs its product in Products, where these three are the ones placed under
    /// TimeLimit.
    /// </summary>
    public static List<ShopProductTimeLimitConfig> TimedOffers() =>
    [
        new() { UniqueNum = 1, Product = ShopProducts.GhostLantern, FreePurchase = true, LimitTime = 8 },
        new() { UniqueNum = 2, Product = ShopProducts.RareLantern, FreePurchase = true, LimitTime = 48 },
        new() { UniqueNum = 3, Product = ShopProducts.GoldPouch, FreePurchase = true, LimitTime = 4, IsCanAdsBuy = true },
    ];

    /// <summary>Two weeks. The first ends with Mael, for those who have not fetched him.</summary>
    public static List<AttendanceHeroRewardConfig> Attendance()
    {
        // A gift's place is its day, so inserting one shifts all that follow. The seventh, 60
        // jewels, goes to those who already have Mael.
        InGameRewardInfo[] gifts =
        [
            Gold(100), Jewels(10), Gold(400), Jewels(15), Gold(1000), Jewels(20), Jewels(60),
            Gold(2000), Jewels(25), Gold(3500), Jewels(30), Gold(5000), Jewels(40), Jewels(100),
        ];
        // Here the number comes before the count, the reverse of Item. Both are ints, so the
        // compiler accepts them swapped.
        var mael = new InGameRewardInfo(InGameRewardType.HeroChar, (int)HeroIds.Mael, 1);
        return
        [
            .. gifts.Select((gift, index) => new AttendanceHeroRewardConfig
            {
                UniqueNum = index + 1, HeroExistReward = gift, HeroNoExistReward = index + 1 == 7 ? mael : gift,
            }),
        ];
    }

    public static InGameRewardInfo Gold(int count) => new(InGameRewardType.Gold, 0, count);

    public static InGameRewardInfo Jewels(int count) => new(InGameRewardType.Jewel, 0, count);

    static ShopProductConfig Gift(int number, ShopPlaceCategory place, int times, params Item[] items) =>
        Product(number, place, PossessionType.Cash, 0, times, items);

    static ShopProductConfig Sale(
        int number, ShopPlaceCategory place, Item item, int price, PossessionType unit = PossessionType.Jewel) =>
        Product(number, place, unit, price, ShopProductConfig.Unlimited, [item]);

    /// <summary>
    /// The three SrcItem lists run in parallel, one entry per item at the same index. The growth
    /// package gives the numbers 1, 0, 0 and the counts 1, 1000, 30, as gold and jewels keep Item's
    /// default number.
    /// </summary>
    static ShopProductConfig Product(
        int number, ShopPlaceCategory place, PossessionType unit, int price, int times, Item[] items) => new()
        {
            Product = number,
            AvailableToPurchase = true,
            PriceUnit = unit,
            Price = price,
            Category = [place],
            DuplicateCount = times,
            SrcItemPos = [.. items.Select(item => item.Kind)],
            SrcItemNumber = [.. items.Select(item => item.Number)],
            SrcItemCount = [.. items.Select(item => item.Count)],
        };

    /// <summary>One thing in a product: its kind, how many, and which one.</summary>
    readonly record struct Item(ShopItemSrcPos Kind, int Count, int Number = 0);
}

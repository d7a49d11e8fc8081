/*
 * Holds one shop product as loaded data and turns its reward columns into a list that the game can
 * query. The fields are filled from the file first; OnAfterParsing then checks the three parallel
 * lists, joins them by position into _containItems and clears them. Until that has run, the reward
 * queries see an empty list.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>One thing to buy: its price, how often it can be had, and the rewards in it.</summary>
[DataSerializable]
public sealed class ShopProductConfig : IKeyHint, IGameConfigParser
{
    public const int Unlimited = -1;

    [DataName("Product")] public int Product;
    [DataName("HeroID")] public HeroIds HeroID;
    [DataName("Purchase")] public bool AvailableToPurchase;
    [DataName("PriceUnit")] public PossessionType PriceUnit;
    [DataName("Price")] public int Price;
    [DataName("Category")] public List<ShopPlaceCategory> Category = [];

    /// <summary>How often one player can buy it, or <see cref="Unlimited"/>.</summary>
    [DataName("Duplicate")] public int DuplicateCount;

    // Three parallel lists, which the load turns into ContainItems and drops.
    [DataName("ItemNumber")] public List<int>? SrcItemNumber;
    [DataName("ItemCount")] public List<int>? SrcItemCount;
    [DataName("ItemPos")] public List<ShopItemSrcPos>? SrcItemPos;

    List<InGameRewardInfo> _containItems = [];

    public int _key => Product;
    /// <summary>
    /// True for a product without a limit, so a DuplicateCount of 5 gives false.
    /// </summary>
    public bool IsDuplicate => DuplicateCount == Unlimited;
    public IReadOnlyList<InGameRewardInfo> ContainItems => _containItems;
    public int ContainChildCount => _containItems.Count;

    public bool IsContainPlace(ShopPlaceCategory place) => Category.Contains(place);

    /// <summary>
    /// A product with HeroIds.None suits every hero; the number matters once a hero is set.
    /// </summary>
    public bool IsContainHero(int hero) => HeroID == HeroIds.None || (int)HeroID == hero;

    public bool HasContainItemType(InGameRewardType type) => _containItems.Exists(item => item.Reward == type);

    public InGameRewardInfo GetContainItem(int index) => _containItems.ElementAtOrDefault(index);

    public void ForEachContainItem(Action<InGameRewardInfo> action) => _containItems.ForEach(action);

    public void OnAfterParsing(GameConfigs configs)
    {
        // ItemPos sets the length: two kinds with three numbers and two counts pass and the third
        // number is ignored, while three kinds with two counts throw.
        if (SrcItemPos is not { Count: > 0 and var items } || !(SrcItemNumber?.Count >= items && SrcItemCount?.Count >= items))
            throw new FormatException($"Product {Product} needs an ItemNumber and an ItemCount for at least one ItemPos.");

        // The spread runs the lambda at once, while the source lists are still set; a lazy
        // sequence would read them after they are cleared below.
        _containItems =
            [.. SrcItemPos.Select((kind, i) => new InGameRewardInfo(RewardOf(kind), SrcItemNumber[i], SrcItemCount[i]))];
        (SrcItemPos, SrcItemNumber, SrcItemCount) = (null, null, null);
    }

    public void OnUpdateTranslations(Translations translations) { }

    /// <summary>
    /// A kind without an arm, ShopItemSrcPos.None included, gives InGameRewardType.None and still
    /// takes a place in the list.
    /// </summary>
    static InGameRewardType RewardOf(ShopItemSrcPos kind) => kind switch
    {
        ShopItemSrcPos.NoADView => InGameRewardType.NoADView,
        ShopItemSrcPos.ActiveItem => InGameRewardType.ActiveItem,
        ShopItemSrcPos.PossessionGold => InGameRewardType.Gold,
        ShopItemSrcPos.PossessionJewel => InGameRewardType.Jewel,
        ShopItemSrcPos.GhostRandomAll => InGameRewardType.GhostRandomAll,
        ShopItemSrcPos.GhostRandomA => InGameRewardType.GhostRandomA,
        ShopItemSrcPos.HeroChar => InGameRewardType.HeroChar,
        ShopItemSrcPos.Ghost => InGameRewardType.Ghost,
        ShopItemSrcPos.SurvivalBossTicket => InGameRewardType.SurvivalBossTicket,
        _ => InGameRewardType.None,
    };
}

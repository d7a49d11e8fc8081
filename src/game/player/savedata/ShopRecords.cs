using Datastructure;
using Orn.JsonIO;
using Orn.UTIL;

namespace NetDatastructure;

/// <summary>A held item, as the screens see it.</summary>
public interface IUserActiveItemInfo
{
    int ItemUniqNumber { get; }
    int Count { get; }
    InGameActiveItemConfig? Config { get; }
}

/// <summary>A taken offer, as the screens see it.</summary>
public interface IBuyTimeLimitProduct
{
    int Product { get; }
    DateTime AcquireTime { get; }
}

/// <summary>The attendance record, as the screens see it.</summary>
public interface IUserAttendanceHeroRewardInfo
{
    DateTime RewardTime { get; }
    int RewardNum { get; }
}

/// <summary>One reward that a purchase gave.</summary>
[DataSerializable]
public struct LogBuyShopProduct
{
    [DataName("time")] public DateTime AcquireTime { get; set; }
    [DataName("reward")] public InGameRewardInfo Reward { get; set; }
}

/// <summary>How often a product that is limited in number has been bought.</summary>
[DataSerializable]
public sealed class BuyShopProductInfo : IKeyHint
{
    [DataName("number")] public int Product { get; set; }
    [DataName("count")] public int Count { get; set; }

    public int _key => Product;
}

/// <summary>An item that strengthens the hero for as long as it is held.</summary>
[DataSerializable]
public sealed class UserActiveItemInfo : IUserActiveItemInfo, IKeyHint
{
    [DataName("num")] public int ItemUniqNumber { get; set; }
    [DataName("cnt")] public int Count { get; set; }

    public InGameActiveItemConfig? Config => field ??= AppContext.GameData?.FindInGameActiveItemConfig(ItemUniqNumber);
    public int _key => ItemUniqNumber;
}

/// <summary>When a time-limited offer was last taken.</summary>
[DataSerializable]
public sealed class BuyTimeLimitProduct : IBuyTimeLimitProduct, IKeyHint
{
    [DataName("product")] public int Product { get; set; }
    [DataName("time")] public DateTime AcquireTime { get; set; }

    public int _key => Product;
}

/// <summary>The last attendance day that was claimed, and when.</summary>
[DataSerializable]
public sealed class UserAttendanceHeroRewardInfo : IUserAttendanceHeroRewardInfo
{
    [DataName("time")] public DateTime RewardTime { get; set; }
    [DataName("num")] public int RewardNum { get; set; }

    public void GetReward(int num) => (RewardTime, RewardNum) = (TimeManager.Now, num);
}

using Datastructure;

namespace NetDatastructure;

// Currencies, items, purchases and attendance.
public sealed partial class UserGameDbAccessor
{
    public bool IsPurchaseNoAds => _document.IsPurchaseNoAds;
    public IReadOnlyList<IUserActiveItemInfo> ActiveItems => _document.ActiveItems;
    public IUserAttendanceHeroRewardInfo AttendanceHeroRewardInfo => _document.AttendanceHeroRewardInfo;

    public int GetUserPossessionOf(PossessionType t) => UserGameInfo.Possessions.GetPossessionOf(t);

    public IUserActiveItemInfo? FindActiveItem(int number) => IdActiveItems.GetValue(number);

    public IBuyTimeLimitProduct? FindBuyTimeLimitProduct(int product) => IdBuyTimeLimitProduct.GetValue(product);

    /// <summary>How often a product that is limited in number has been bought.</summary>
    public int GetDuplicateShopProduct(int product) => IdUserBuyShopProduct.GetValue(product)?.Count ?? 0;

    /// <summary>Answers the new amount.</summary>
    public int AddUserPossessionOf(PossessionType t, int value)
    {
        UserGameInfo.Possessions.AddPossessionOf(t, value);
        SetDirty();
        return GetUserPossessionOf(t);
    }

    /// <summary>Adds items, or with a negative count takes them.</summary>
    public bool OnUpdateActiveItem(int number, int count)
    {
        if (count <= 0 && !IdActiveItems.HasValue(number))
            return false;

        var item = IdActiveItems.GetValue(number) ?? IdActiveItems.Add(new() { ItemUniqNumber = number });
        item.Count += count;
        if (item.Count <= 0)
            IdActiveItems.Delete(number);
        SetDirty();
        return true;
    }

    /// <summary>Answers the new count.</summary>
    public int OnIncreaseDuplicateShopProduct(int product, int count) =>
        (IdUserBuyShopProduct.GetValue(product) ?? IdUserBuyShopProduct.Add(new() { Product = product })).Count += count;

    /// <summary>Adds to a purchase count, and forgets the product if nothing is left.</summary>
    public void SetDuplicateShopProduct(int product, int count)
    {
        if (OnIncreaseDuplicateShopProduct(product, count) <= 0)
            IdUserBuyShopProduct.Delete(product);
    }

    public void OnInsertLogBuyShopProduct(InGameRewardInfo info) =>
        _document.LogBuyShopProducts.Add(new() { AcquireTime = TimeManager.Now, Reward = info });

    public void OnUpdatePurchaseNoAds(bool value)
    {
        IsDirty |= IsPurchaseNoAds != value;
        _document.IsPurchaseNoAds = value;
    }

    /// <summary>Starts the offer's waiting time.</summary>
    public void OnUpdateBuyTimeLimitItem(int product)
    {
        var offer = IdBuyTimeLimitProduct.GetValue(product) ?? IdBuyTimeLimitProduct.Add(new() { Product = product });
        offer.AcquireTime = TimeManager.Now;
        SetDirty();
    }

    /// <summary>Claims an attendance day, unless it or a later one is claimed already.</summary>
    public bool OnUpdateAttendanceHeroRewardInfo(int num)
    {
        if (!IsValid || num <= AttendanceHeroRewardInfo.RewardNum)
            return false;

        _document.AttendanceHeroRewardInfo.GetReward(num);
        SetDirtyForBackup();
        return true;
    }
}

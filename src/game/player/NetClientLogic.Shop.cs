using Datastructure;
using Orn;

// Purchases and time-limited offers.
public sealed partial class NetClientLogic
{
    /// <summary>Grants and logs as much of a product as can be granted, and answers whether that was all of it.</summary>
    public bool OnProcAcquireBuyShopProduct(ShopProductConfig info)
    {
        var complete = IsActiveLogic;
        foreach (var item in info.ContainItems)
        {
            if (OnProcAcquireIngameReward(item) is { } granted)
                dbAccessor.OnInsertLogBuyShopProduct(granted);
            else
                complete = false;
        }

        return complete;
    }

    /// <summary>
    /// Buys a product. The callback runs before the save, so that its own changes are saved with the purchase. It gets false also
    /// when only a part could be granted, which is paid for in full.
    /// </summary>
    /// <param name="nonesave">Leaves a product priced in cash to the next save. Any other purchase is saved regardless.</param>
    public void OnExecuteBuyShopProduct(ShopProductConfig product, Action<bool> callback, bool nonesave = false)
    {
        if (!CanBuy(product))
        {
            callback(false);
            return;
        }

        if (!product.IsDuplicate)
            dbAccessor.OnIncreaseDuplicateShopProduct(product.Product, 1);
        AddPossession(product.PriceUnit, -product.Price);
        var complete = OnProcAcquireBuyShopProduct(product);
        Faults.Logged(() => callback(complete));

        var isCash = product.PriceUnit == PossessionType.Cash;
        dbAccessor.SetDirty();
        dbAccessor.IsRequireBackup |= isCash && !nonesave;
        if (!(isCash && nonesave))
            SaveUserIngameData(force: true);
        NeedEventUpdate(EventNotifyType.UpdateItemPurchase);
        OnFireEventNotify();
    }

    /// <summary>Calls back whether the offer exists and whether it was had. A free one is not saved or announced.</summary>
    /// <param name="isFree">The caller's word that the offer costs nothing at this moment.</param>
    public void OnExecuteBuyTimeLimitProduct(ShopProductTimeLimitConfig? config, bool isFree, Action<bool, bool>? callback)
    {
        if (config is null || ProductOf(config) is not { } product)
        {
            callback?.Invoke(false, false);
            return;
        }

        var hasRunOut = GetBuyTimeLimitProduct(config.Product) is not { } taken
            || TimeManager.Now - taken.AcquireTime >= TimeSpan.FromHours(config.LimitTime);
        if (isFree)
            Conclude(GrantContents(product));
        else
            OnExecuteBuyShopProduct(product, Conclude);

        void Conclude(bool bought)
        {
            if (bought && hasRunOut && product.IsContainPlace(ShopPlaceCategory.TimeLimit))
                dbAccessor.OnUpdateBuyTimeLimitItem(config.Product);
            callback?.Invoke(true, bought);
        }
    }

    /// <summary>Grants an offer for which the caller has shown an advertisement. Its waiting time goes on.</summary>
    public void OnExecuteBuyNeedAdsProduct(ShopProductTimeLimitConfig? config, Action<bool>? callback) =>
        Execute(callback, () => config is not null && ProductOf(config) is { } product && GrantContents(product));

    ShopProductConfig? ProductOf(ShopProductTimeLimitConfig offer) =>
        HasUserData ? GameData?.FindShopProduct(offer.Product) : null;

    /// <summary>Answers whether the player got anything.</summary>
    bool GrantContents(ShopProductConfig product) =>
        product.ContainItems.Count(item => OnProcAcquireIngameReward(item) is not null) > 0;

    /// <summary>Tells the player why not, where the screen cannot know.</summary>
    bool CanBuy(ShopProductConfig product)
    {
        var isSoldOut = !product.IsDuplicate && GetDuplicateShopProduct(product.Product) >= product.DuplicateCount;
        if (IsReachable && !isSoldOut)
            return GetUserPossessionOf(product.PriceUnit) >= product.Price && product.ContainItems.Any(CanGrant);

        MessageBox.ShowOKMessage((IsReachable ? "error/duplicate" : "error/notreachable").Translated());
        return false;
    }
}

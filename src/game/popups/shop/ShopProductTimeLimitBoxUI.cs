/*
 * Runs one offer with a waiting time. TryInit stores the offer and hooks up the button;
 * OnUpdateView then runs on enabling and every second, and works out from the last purchase
 * whether the offer is free, open for an advertisement or at its price. OnBuy acts on the flags
 * that the latest update left, either asking the player or starting an advertisement. A granted
 * purchase on either path goes through OnBought, and the view is drawn again.
 */
using Datastructure;

/// <summary>An offer that is free once every few hours, and in between costs its price or an advertisement.</summary>
public sealed class ShopProductTimeLimitBoxUI : Component
{
    ShopProductTimeLimitConfig? _Config;
    /// <summary>
    /// Set only by OnUpdateView and never both true: free needs no time left or no earlier
    /// purchase, while an advertisement needs time left.
    /// </summary>
    bool _IsAvailableFree, _IsNeedAdsShow;

    public required Label LimitText { get; init; }
    public required ShopBuyItemButtonControl BuyButton { get; init; }
    public required Node RemainingTimeObj { get; init; }

    /// <summary>Draws the eye while the offer is free.</summary>
    public required Node FreeMark { get; init; }

    ShopProductConfig? Product => _Config is null ? null : AppContext.GameData?.FindShopProduct(_Config.Product);

    public void TryInit(ShopProductTimeLimitConfig? config)
    {
        // Null leaves an earlier offer and its action in place.
        if (config is null)
            return;
        _Config = config;
        if (Product is { } product)
            BuyButton.SetProduct(product);
        BuyButton.action = _ => OnBuy(config);
    }

    public void OnUpdateView()
    {
        if (_Config is not { } offer || Product is not { } product)
            return;

        var taken = AppContext.NetLogic?.GetBuyTimeLimitProduct(offer.Product);
        // Null when the offer was never taken, and every comparison with null below is then false.
        // Taken at 10:00 with a LimitTime of 4, it has one hour left at 13:00 and is free from
        // 14:00.
        var left = taken?.AcquireTime.AddHours(offer.LimitTime) - TimeManager.Now;
        // Before the first purchase there is no waiting time to judge by, so the configuration
        // decides.
        _IsAvailableFree = taken is null ? offer.FreePurchase : left <= TimeSpan.Zero;
        _IsNeedAdsShow = left > TimeSpan.Zero && offer.IsCanAdsBuy;

        FreeMark.SetActive(_IsAvailableFree);
        RemainingTimeObj.SetActive(_IsAvailableFree || taken is not null);
        LimitText.Text = left > TimeSpan.Zero ? Countdown(left.Value) : "shop/msg/freeget".Translated();
        // The number must be set before the word. A price of 0 lets CanBuy pass without any
        // currency, and the text overload below leaves that 0 in place.
        BuyButton.SetPriceInfo(product.PriceUnit, _IsAvailableFree || _IsNeedAdsShow ? 0 : product.Price, _IsNeedAdsShow);
        if (!_IsAvailableFree)
            return;
        BuyButton.SetPriceInfo(product.PriceUnit, "shop/msg/free".Translated(), adsBuy: false);
        // Nothing is paid, so no currency stands beside the word.
        BuyButton.NoneCashPriceUnitImage.Node.SetActive(false);
    }

    protected override void OnEnabled()
    {
        OnUpdateView();
        CallEvery(1, OnUpdateView, delay: 1);
    }

    /// <summary>
    /// Ends the call every second; OnEnabled starts a new one, so two never run side by side.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    /// <summary>
    /// Whole hours are counted across days: 26 hours and 5 minutes read 26:05, not 02:05. Below one
    /// minute a phrase takes the place of the digits.
    /// </summary>
    static string Countdown(TimeSpan left) => left.TotalMinutes >= 1
        ? $"{"shop/msg/free".Translated()} {(int)left.TotalHours:D2}:{left.Minutes:D2}"
        : $"{"shop/msg/free".Translated()} {"common/msg/minutebelow".Translated()}";

    void OnBuy(ShopProductTimeLimitConfig offer)
    {
        if (!BuyButton.CanBuy)
            MessageBox.ShowNotice("common/msg/notenoughjewel".Translated());
        else if (_IsNeedAdsShow)
            BuyWithAdvertisement(offer);
        else
            ShopMessages.Ask(ShopMessages.AskKey, () => Buy(offer));
    }

    void Buy(ShopProductTimeLimitConfig offer)
    {
        if (!Run.Current.Platform.IsNetworkReachable)
        {
            ShopMessages.Tell("error/notreachable");
            return;
        }

        // The free flag is read when the player says yes, not at the click, so an update in
        // between counts.
        AppContext.NetLogic?.OnExecuteBuyTimeLimitProduct(offer, _IsAvailableFree, (allowed, bought) =>
        {
            if (!IsNodeActive)
                return;
            if (!allowed)
                ShopMessages.Tell("shop/msg/cannotbuy");
            else if (bought)
                OnBought();
            else if (Product is { PriceUnit: PossessionType.Jewel })
                ShopMessages.Tell("common/msg/notenoughjewel");
            OnUpdateView();
        });
    }

    void BuyWithAdvertisement(ShopProductTimeLimitConfig offer) =>
        AppContext.NetLogic?.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, watched =>
        {
            // The answer comes after the advertisement, when this box may already be destroyed.
            if (!watched || !this.IsAlive())
                return;
            AppContext.NetLogic?.OnExecuteBuyNeedAdsProduct(offer, granted =>
            {
                if (granted)
                    OnBought();
                else
                    MessageBox.ShowOKMessage($"{"error/default".Translated()}= ErrorCode : 1");
                OnUpdateView();
            });
        });

    void OnBought()
    {
        if (AppContext.NetLogic is not { } player || Product is not { } product)
            return;

        // The game service neither saves nor announces what it gives for nothing.
        player.SaveUserIngameData(force: false);
        player.NeedEventUpdate(EventNotifyType.UpdateItemPurchase);
        player.OnFireEventNotify();

        ShopMessages.Chime();
        // A product with a random ghost skips the success message; the lottery popup opens instead
        // if the player has results waiting.
        if (!product.ContainItems.Any(item => item.IsGhostRandomItem))
            ShopMessages.Tell(ShopMessages.SuccessKey);
        else if (player.IsExistIngameRewardGhostRandomList())
            LotteryGetGhostRandomPopup.OpenPopup();
    }
}

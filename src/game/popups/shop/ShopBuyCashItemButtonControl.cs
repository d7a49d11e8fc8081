/*
 * Sells one product priced in cash, found by its number in the game data or handed over through
 * SetProduct. SetProduct writes the label and works out IsAvailableToPurchase, which both greys
 * the button and guards OnClick. A click goes through AskAndBuy in the base class to OnBought,
 * which refreshes the view and then tells the callback. With IsContainProductCheck the button also
 * listens to the game service's purchase event while it is enabled.
 */
using Datastructure;

/// <summary>The buy button of one product priced in cash. It turns grey when the product has run out.</summary>
public class ShopBuyCashItemButtonControl : ShopButtonBase
{
    int _ShopProductNumber;
    string _AskMsgTranslataonKey = ShopMessages.AskKey, _SuccessMsgTranslataonKey = ShopMessages.SuccessKey;
    Action<ShopBuyCashItemButtonControl, bool>? PurchaseCallback;

    public required Label CashPrice { get; init; }
    public required RectNode MainView { get; init; }

    /// <summary>Follow every purchase in the game, and check that all the product's items can be had.</summary>
    public bool IsContainProductCheck { get; init; }

    /// <summary>Takes only numbers above 0.</summary>
    public int ShopProductNumber
    {
        get => _ShopProductNumber;
        set => _ShopProductNumber = value > 0 ? value : _ShopProductNumber;
    }

    /// <summary>Takes only a key that has a translation.</summary>
    public string AskMsgTranslataonKey
    {
        get => _AskMsgTranslataonKey;
        set => SetKey(ref _AskMsgTranslataonKey, value);
    }

    /// <summary>Takes only a key that has a translation.</summary>
    public string SuccessMsgTranslataonKey
    {
        get => _SuccessMsgTranslataonKey;
        set => SetKey(ref _SuccessMsgTranslataonKey, value);
    }

    public ShopProductConfig? Product { get; set; }
    public bool IsAvailableToPurchase { get; private set; } = true;
    public bool IsShowSuccessMsg { get; set; } = true;
    public bool IsNeedUpdate { get; set; } = true;

    protected override Node ShownView => MainView;

    /// <param name="callback">Hears of each purchase made with this button.</param>
    public void SetPurchaseActionCallback(Action<ShopBuyCashItemButtonControl, bool>? callback) => PurchaseCallback = callback;

    public void SetProduct(ShopProductConfig product)
    {
        // A product in another currency is ignored whole: the earlier product, label and state
        // stay as they were.
        if (product.PriceUnit != PossessionType.Cash)
            return;
        Product = product;
        CashPrice.Text = product.CashPriceText;
        IsAvailableToPurchase =
            !product.IsSoldOut && (!IsContainProductCheck || product.ContainItems.All(item => item.IsAcqureIngameItem()));
        SetEnableState(IsAvailableToPurchase);
    }

    public void OnUpdateView()
    {
        // The number is 0 until one is set, so a button without a number keeps what SetProduct
        // last gave it.
        if (IsNeedUpdate && ShopProductNumber > 0 && AppContext.GameData?.FindShopProduct(ShopProductNumber) is { } product)
            SetProduct(product);
    }

    public void OnUpdateItemPurchase()
    {
        if (!IsRunning)
            return;
        // Overrides an owner who had switched updates off, since a purchase elsewhere may have
        // used up the stock.
        IsNeedUpdate = true;
        OnUpdateView();
    }

    public override void OnClick()
    {
        // Both checks are needed: IsAvailableToPurchase starts out true, before SetProduct has
        // accepted any product.
        if (!IsAvailableToPurchase || Product is null)
            return;
        PlayClickSound();
        AskAndBuy(Product, AskMsgTranslataonKey, OnBought);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The flag can only be set at creation, so OnDisabled sees the same value and removes
        // exactly what was added here.
        if (IsContainProductCheck)
            AppContext.NetLogic?.OnUpdateItemPurchase += OnUpdateItemPurchase;
        OnUpdateView();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsContainProductCheck)
            AppContext.NetLogic?.OnUpdateItemPurchase -= OnUpdateItemPurchase;
    }

    static void SetKey(ref string key, string value)
    {
        // A text equal to its key counts as no translation, and the former key stays.
        if (value.Translated() != value)
            key = value;
    }

    void OnBought()
    {
        if (IsShowSuccessMsg)
            ShopMessages.Tell(SuccessMsgTranslataonKey);
        IsNeedUpdate = true;
        // With the check on, the refresh is left to OnUpdateItemPurchase, the handler of the
        // purchase event.
        if (!IsContainProductCheck)
            OnUpdateView();
        // The flag passed is true each time, because AskAndBuy drops a refused purchase before it
        // gets here.
        PurchaseCallback?.Invoke(this, true);
    }
}

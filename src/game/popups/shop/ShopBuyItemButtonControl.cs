/*
 * Serves two kinds of owner. With ShopPruductNumber above 0 the button finds its product, writes
 * its label and installs Buy as its action; with 0 the owner calls SetProduct or SetPriceInfo and
 * sets the action. Both ways of writing a price end in the SetPriceInfo overload that takes a
 * text, which records the unit, switches the visible areas and sets the enabled state from CanBuy.
 * While enabled, the button also runs UpdateView on the game service's purchase event.
 */
using Datastructure;
using Orn;

/// <summary>A buy button of the shop. It shows a price in a currency, a price in cash, or an advertisement.</summary>
public class ShopBuyItemButtonControl : ShopButtonBase
{
    PossessionType _priceUnit;
    bool _isCanAdsBuy;
    ShopProductConfig? _cashProduct;

    /// <summary>The last price written out, kept, since an offer with a countdown sets its price every second.</summary>
    (int Price, string Text)? _amount;

    public Action<ShopBuyItemButtonControl>? action { get; set; }

    public required RectNode CashAreaRect { get; init; }
    public required RectNode NoneCashAreaRect { get; init; }
    public required RectNode AdsBuyRect { get; init; }
    public required Image NoneCashPriceUnitImage { get; init; }
    public required Label NoneCashPrice { get; init; }
    public required Label CashPrice { get; init; }
    public required Sprite NoneCashButtonImage { get; init; }
    public required Sprite CashButtonImage { get; init; }

    /// <summary>The product that the button sells by itself; 0 when its owner sets the product and the action.</summary>
    public int ShopPruductNumber { get; init; }

    /// <summary>It never turns grey, and says what is lacking when pressed.</summary>
    public bool UsingDisableMessge { get; init; }

    public IUserPossessionContext? PossessionContext { get; set; }
    /// <summary>
    /// CanBuy compares this number with what the player holds. Only the SetPriceInfo overload with
    /// a number changes it, so a caller that shows a word in place of a price must set the number
    /// first.
    /// </summary>
    public int PriceValue { get; private set; } = -1;

    /// <summary>
    /// A holding equal to the price is enough: 100 against 100 gives true. Without a
    /// PossessionContext the comparison with null is false, so only an advertisement can then make
    /// a currency offer buyable.
    /// </summary>
    public bool CanBuy => _priceUnit switch
    {
        PossessionType.None => false,
        PossessionType.Cash => _cashProduct is { AvailableToPurchase: true, IsSoldOut: false },
        _ => _isCanAdsBuy || PossessionContext?.GetUserPossessionOf(_priceUnit) >= PriceValue,
    };

    protected override Node ShownView => _priceUnit == PossessionType.Cash ? CashAreaRect : NoneCashAreaRect;

    ShopProductConfig? OwnProduct => ShopPruductNumber > 0 ? AppContext.GameData?.FindShopProduct(ShopPruductNumber) : null;

    public void SetProduct(ShopProductConfig product)
    {
        // Set before SetPriceInfo, whose last step reads it through CanBuy. Another currency
        // clears it.
        _cashProduct = product.PriceUnit == PossessionType.Cash ? product : null;
        if (_cashProduct is null)
        {
            SetPriceInfo(product.PriceUnit, product.Price, adsBuy: false);
            return;
        }

        // A sold-out product keeps CashPriceText, which tells of the limit. The "disablebuy" text
        // is for one that is unavailable for another reason.
        var price = product.AvailableToPurchase || product.IsSoldOut ? product.CashPriceText : "shop/msg/disablebuy".Translated();
        SetPriceInfo(PossessionType.Cash, price, adsBuy: false);
    }

    public void SetPriceInfo(PossessionType unit, int price, bool adsBuy)
    {
        PriceValue = price;
        if (_amount is not { } amount || amount.Price != price)
            _amount = amount = (price, ShopKit.Amount(price));
        SetPriceInfo(unit, amount.Text, adsBuy);
    }

    public void SetPriceInfo(PossessionType unit, string price, bool adsBuy)
    {
        // Cash and advertisement exclude each other: adsBuy is dropped when the unit is cash.
        var isCash = unit == PossessionType.Cash;
        (_priceUnit, _isCanAdsBuy) = (unit, adsBuy && !isCash);
        CashAreaRect.SetActive(isCash);
        NoneCashAreaRect.SetActive(!isCash);
        AdsBuyRect.SetActive(_isCanAdsBuy);
        NoneCashPrice.Node.SetActive(!_isCanAdsBuy);
        NoneCashPriceUnitImage.Node.SetActive(!_isCanAdsBuy);

        (ButtonPtr.TargetGraphic as Image)?.Sprite = isCash ? CashButtonImage : NoneCashButtonImage;
        (isCash ? CashPrice : NoneCashPrice).Text = price;
        NoneCashPriceUnitImage.Sprite = GameResources.Instance?.GetPossessionImage(unit);
        // Comes last, since CanBuy and ShownView both read the unit stored above.
        SetEnableState(CanBuy);
    }

    public override void SetEnableState(bool enable)
    {
        // The button stays pressable in this mode, so a click can reach Buy and its notice.
        if (!UsingDisableMessge)
            base.SetEnableState(enable);
    }

    /// <summary>Writes its own product's label anew too, since the stock or the language may have changed.</summary>
    public void UpdateView()
    {
        if (OwnProduct is { } product)
            SetProduct(product);
        SetEnableState(CanBuy);
    }

    public override void OnClick()
    {
        PlayClickSound();
        action?.Invoke(this);
    }

    protected override void OnCreated() => PossessionContext = AppContext.NetLogic;

    protected override void OnStarted()
    {
        // Replaces any action set earlier. The product is looked up once here and kept for later
        // clicks.
        if (OwnProduct is { } product)
            action = _ => Buy(product);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
        AppContext.NetLogic?.OnUpdateItemPurchase += UpdateView;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A cash button cannot buy again until SetProduct is called. With its own product,
        // UpdateView does that in OnEnabled; otherwise the owner must.
        _cashProduct = null;
        AppContext.NetLogic?.OnUpdateItemPurchase -= UpdateView;
    }

    void Buy(ShopProductConfig product)
    {
        // Asked anew at each click, as the player's holding may have changed since the button was
        // last drawn.
        if (CanBuy)
        {
            AskAndBuy(product, ShopMessages.AskKey, () =>
            {
                ShopMessages.Tell(ShopMessages.SuccessKey);
                SetEnableState(CanBuy);
            });
        }
        else if (UsingDisableMessge)
        {
            MessageBox.ShowNotice(Translations.Instance.Format("shop/msg/notenough", _priceUnit.PossessionToString()));
        }
    }
}

using Orn.UI;

/// <summary>An offer that comes unasked, and asks before it lets the player leave something behind.</summary>
public abstract class OfferPopupDialog : DialogUI
{
    protected abstract bool IsAllBought { get; }

    public override void CloseDialog()
    {
        if (!IsVisible)
            return;
        if (IsAllBought)
            base.CloseDialog();
        else
            ShopMessages.Ask("shop/package/growth/ask", base.CloseDialog);
    }

    protected static bool IsBought(int product) => AppContext.NetLogic?.GetDuplicateShopProduct(product) is not 0;
}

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
        {
            base.CloseDialog();
            return;
        }

        MessageBox.ShowYesNoMessageT("shop/package/growth/ask".Translated(), leaves =>
        {
            if (leaves)
                base.CloseDialog();
        });
    }

    protected static bool IsBought(int product) => AppContext.NetLogic?.GetDuplicateShopProduct(product) is not 0;
}

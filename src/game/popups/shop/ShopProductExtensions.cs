using Datastructure;

/// <summary>How a product stands with the player.</summary>
static class ShopProductExtensions
{
    extension(ShopProductConfig product)
    {
        public bool IsSoldOut =>
            !product.IsDuplicate && AppContext.NetLogic?.GetDuplicateShopProduct(product.Product) >= product.DuplicateCount;

        /// <summary>The label of a product priced in cash. The game takes no money, so it is free while it lasts.</summary>
        public string CashPriceText => (product.IsSoldOut ? "shop/msg/limitover" : "shop/msg/free").Translated();
    }
}

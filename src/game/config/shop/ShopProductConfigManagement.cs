/*
 * Builds two lookups over the loaded products, one by number and one by place, and answers the
 * shop's queries from them. OnAfterParsing has to run first: it fills the number index, then walks
 * it to sort the products into the per-place lists. Product queries by place go through
 * ProductsOf, and do nothing or give null where a place has no list.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>Finds products by number and by the place that offers them.</summary>
[DataSerializable]
public sealed class ShopProductConfigManagement : IGameConfigParser
{
    public ListIndexer<ShopProductConfig> IdShopProductConfigs { get; } = new();
    public List<ShopProductConfig>?[] ShopProductConfigByCategory { get; } =
        new List<ShopProductConfig>?[(int)ShopPlaceCategory.NumValues];

    public ShopProductConfig? FindProduct(int number) => IdShopProductConfigs.GetValue(number);

    public ShopProductConfig? PickRandom(ShopPlaceCategory place, int ignore) =>
        ProductsOf(place)?.FindAll(product => product.Product != ignore).PickRandom();

    public void ForEachProduct(ShopPlaceCategory place, Action<ShopProductConfig> action) => ProductsOf(place)?.ForEach(action);

    public void ForEachProduct(Action<ShopProductConfig> action) => IdShopProductConfigs.Foreach(action);

    public string GetShopPlaceName(ShopPlaceCategory place) => Translations.Instance.GetTextValue($"shop/place/{(int)place}");

    public void OnAfterParsing(GameConfigs configs)
    {
        IdShopProductConfigs.CreateOnce(configs.ShopProductConfigs);
        ForEachProduct(product =>
        {
            foreach (var place in product.Category)
            {
                // Checked before the value is used as an index; NumValues is 4, so 0 to 3 pass,
                // None included.
                if (place is < 0 or >= ShopPlaceCategory.NumValues)
                    throw new FormatException($"Product {product.Product} is offered in {place}, a place that the shop lacks.");
                (ShopProductConfigByCategory[(int)place] ??= []).Add(product);
            }
        });
    }

    public void OnUpdateTranslations(Translations translations) { }

    /// <summary>
    /// Null both for a place outside the array and for one that no product names.
    /// </summary>
    List<ShopProductConfig>? ProductsOf(ShopPlaceCategory place) => ShopProductConfigByCategory.ElementAtOrDefault((int)place);
}

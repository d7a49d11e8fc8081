namespace Datastructure;

/// <summary>The numbers of the shipped products, for the layouts that sell them.</summary>
public static class ShopProducts
{
    // Priced in cash, which is to say free, and limited in number.
    public const int NoAds = 1;
    public const int Mael = 2;
    public const int GrowthPackage = 3;
    public const int HawkFeather = 4;
    public const int EmberArrowhead = 5;
    public const int TicketBundle = 6;

    // The timed offers, in the order of their rows.
    public const int GhostLantern = 11;
    public const int RareLantern = 12;
    public const int GoldPouch = 13;

    // Always on the shelf.
    public const int GoldSack = 21;
    public const int GoldChest = 22;
    public const int Ticket = 23;
    public const int JewelPouch = 24;

    public static string NameKey(int product) => $"shop/product/{product:D3}/name";

    public static string DescriptionKey(int product) => $"shop/product/{product:D3}/desc";
}

using Orn.JsonIO;

/// <summary>An offer that comes back some hours after it was taken. The shop pairs rows with its boxes by position.</summary>
[DataSerializable]
public sealed class ShopProductTimeLimitConfig
{
    [DataName("UniqueNum")] public int UniqueNum;
    [DataName("Product")] public int Product;
    [DataName("FreePurchase")] public bool FreePurchase;

    /// <summary>Hours.</summary>
    [DataName("LimitTime")] public float LimitTime;

    /// <summary>Whether an advertisement stands in for the wait.</summary>
    [DataName("AdsBuy")] public bool IsCanAdsBuy;
}

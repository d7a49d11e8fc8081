using Orn.JsonIO;

namespace Datastructure;

/// <summary>The places where a product can be on offer.</summary>
public enum ShopPlaceCategory
{
    [DataName("None")] None,
    [DataName("Default")] Default,
    [DataName("TimeLimit")] TimeLimit,
    [DataName("GrowthPackage")] GrowthPackage,
    NumValues,
}

using Orn.JsonIO;

namespace Datastructure;

/// <summary>How a product row names the kind of an item that it contains.</summary>
public enum ShopItemSrcPos
{
    [DataName("None")] None,
    [DataName("NoADView")] NoADView,
    [DataName("ActiveItem")] ActiveItem,
    [DataName("PossessionGold")] PossessionGold,
    [DataName("PossessionJewel")] PossessionJewel,
    [DataName("GhostRandomAll")] GhostRandomAll,
    [DataName("GhostRandomA")] GhostRandomA,
    [DataName("HeroChar")] HeroChar,
    [DataName("Ghost")] Ghost,
    [DataName("SurvivalBossTicket")] SurvivalBossTicket,
}

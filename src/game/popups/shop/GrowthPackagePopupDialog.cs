using Datastructure;
using Orn.UI;

/// <summary>Offers a helping hand to a player who keeps losing or has played long, once a day for each occasion.</summary>
/// <remarks>An occasion's rule that answers true has used up that day's showing: open the popup on it.</remarks>
public sealed class GrowthPackagePopupDialog : OfferPopupDialog
{
    public const string Path = "Prefab/Popup/GrowthPackagePopup";

    ShopProductConfig? _Product;

    public required Image ArrowIcon { get; init; }
    public required ButtonControl CloseButton { get; init; }
    public required ShopBuyCashItemButtonControl BuyButton { get; init; }

    protected override bool IsAllBought => _Product is not null && IsBought(_Product.Product);

    public static GrowthPackagePopupDialog? OpenPopup() =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<GrowthPackagePopupDialog>(Path, nameof(GrowthPackagePopupDialog));

    /// <summary>Whether the package is still to be had, and has not been shown today under this preference.</summary>
    public static bool IsAvailableOpen(string key) =>
        AppContext.GameData is { } data && !IsBought(data.AppConfig.GrowthPackageProductNumber) && DailyOffer.IsDue(key);

    public static bool IsAvailableOpenForNormal() => TakeOccasion(
        "GrowthPackage", (player, config) => player.ContinousNormalFailCount >= config.GrowhPackageNormalViewCount);

    public static bool IsAvailableOpenForSurvival() => TakeOccasion(
        "GrowthPackageForSurvival",
        (player, config) => player.ContinousSurvivalFailCount >= config.GrowhPackageSurvivalViewCount);

    public static bool IsAvailableOpenForSurvivalBoss() => TakeOccasion(
        "GrowthPackageForSurvivalBoss",
        (player, config) => player.ContinousSurvivalBossFailCount >= config.GrowhPackageSurvivalViewCount);

    public static bool IsAvailableOpenForMainScene() => TakeOccasion(
        "GrowthPackageForMainScene",
        (player, config) =>
            player.CurrentActivePlayFightCount > 0 && player.TodatTotalFightCount >= config.GrowhPackagePopupPlayCount);

    protected override void OnStarted() => (_Product, CloseButton.action) = (BuyButton.Product, CloseDialog);

    protected override void OnWillOpen() => ArrowIcon.Sprite = FightPopupKit.ActiveArrow;

    static bool TakeOccasion(string key, Func<NetClientLogic, ConfigInfo, bool> hasCome)
    {
        if (!IsAvailableOpen(key) || AppContext.NetLogic is not { } player || AppContext.GameData is not { } data)
            return false;
        if (!hasCome(player, data.AppConfig))
            return false;
        DailyOffer.MarkShown(key);
        return true;
    }
}

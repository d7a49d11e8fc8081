/*
 * Gathers the hero, fight, shop and ghost tables, which the other table classes build, into one
 * JSON text. Write first turns a filled GameConfigs into a JSON tree, then hangs four ghost
 * sections on its root by name, and only then renders the whole. Nothing is kept between calls;
 * single values that belong to no table come from Tunables.
 */
using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Puts the balance tables together as the configuration document.</summary>
static class ConfigDocument
{
    /// <summary>
    /// A fixed value rather than the clock, so the version stamps change only when this line does.
    /// </summary>
    static readonly DateTime Edition = new(2026, 12, 26);

    public static string Write()
    {
        var root = TidyJson.Of(new GameConfigs
        {
            Meta = new() { version = 1, updatedAt = Edition, downloadAt = Edition },
            AppConfig = Tunables(),
            HeroCharConfigsDirector = HeroTables.Build(),
            FightSingleConfigDirector = FightTables.Build(),
            ShopProductConfigs = ShopTables.Products(),
            InGameActiveItemConfigs = ShopTables.Items(),
            ShopProductTimeLimitConfigs = ShopTables.TimedOffers(),
            AttendanceHeroRewardManagenent = new() { AttendanceHeroRewardList = ShopTables.Attendance() },
        });
        // These four sections are keyed by plain strings, so the compiler won't notice a misspelt
        // or renamed key.
        root["RandomPickGhostConfig"] = TidyJson.Of(GhostTables.Draws());
        root["GhostConfig"] = TidyJson.Of(GhostTables.Ghosts());
        root["GhostCollectionConfig"] = TidyJson.Of(GhostTables.CollectionRows());
        root["GhostCollectionLevelUpConfig"] = TidyJson.Of(GhostTables.LevelUps());
        return TidyJson.Write(root, depth: 2);
    }

    static ConfigInfo Tunables() => new()
    {
        Version = Const_Values.MODEL_VERSION,
        FightFailedAdsPer = 50,
        FightAgainGhostSoulWeight = 2.5f,
        SurvivalAddBulletCount = 1,
        SurvivalDefaultBulletCount = Balance.SurvivalArrows,
        SurvivalContinueBulletCount = 5,
        SurvivalChargeGhostSoulWeight = 1,
        FightSurvivalBossTiekctResetCount = 3,
        GrowthPackageProductNumber = ShopProducts.GrowthPackage,
        GrowhPackageNormalViewCount = 3,
        GrowhPackageSurvivalViewCount = 3,
        GrowhPackagePopupPlayCount = 12,
        SpecialShopProduct = [ShopProducts.HawkFeather, ShopProducts.EmberArrowhead],
    };
}

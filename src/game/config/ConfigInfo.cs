using Orn.JsonIO;

/// <summary>The tunables of the configuration that belong to no table.</summary>
[DataSerializable]
public sealed class ConfigInfo
{
    [DataName("Version")] public int Version;

    /// <summary>The chance, in percent, that a lost fight offers an advertisement.</summary>
    [DataName("FightFailedAdsPer")] public float FightFailedAdsPer;

    /// <summary>Arrows given back for each hit in the two survival modes.</summary>
    [DataName("SurvivalAddBulletCount")] public int SurvivalAddBulletCount;
    [DataName("SurvivalDefaultBulletCount")] public int SurvivalDefaultBulletCount;
    [DataName("SurvivalContinueBulletCount")] public int SurvivalContinueBulletCount;

    /// <summary>Percent of the soul gauge for each kill in the two survival modes.</summary>
    [DataName("SurvivalChargeGhostSoulPer")] public float SurvivalChargeGhostSoulWeight;

    [DataName("GrowthPackageProductNumber")] public int GrowthPackageProductNumber;

    /// <summary>The growth package is offered after so many defeats in a row, or so many fights in a day.</summary>
    [DataName("GrowhPackageNormalViewCount")] public int GrowhPackageNormalViewCount;
    [DataName("GrowhPackageSurvivalViewCount")] public int GrowhPackageSurvivalViewCount;
    [DataName("GrowhPackagePopupPlayCount")] public int GrowhPackagePopupPlayCount;

    [DataName("SpecialShopProduct")] public List<int>? SpecialShopProduct;

    /// <summary>Percent of the soul gauge for each kill when a chapter is replayed.</summary>
    [DataName("FightAgainGhostSoulWeight")] public float FightAgainGhostSoulWeight;

    /// <summary>Boss tickets are topped up to this number every day.</summary>
    [DataName("FightSurvivalBossTiekctResetCount")] public int FightSurvivalBossTiekctResetCount;
}

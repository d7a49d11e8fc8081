namespace Wispshot.Workbench.Stages;

/// <summary>The normal chapters. Each teaches one idea up to its small boss, and after the bonus mixes in older ones.</summary>
sealed partial class Campaign : RecipeBook
{
    public static ChapterRecipe[] Chapters { get; } =
    [
        WhisperWoods, PumpkinPatch, LanternManor, FrogMarsh, CrystalCaves, ShipwreckCove,
        OldKeep, MushroomHollow, ClockworkTower, FrozenLake, SunkenTemple, MidnightCarnival,
        DuneTombs, BambooShrine, EmberPeak, HauntedLibrary, CloudCitadel, MoonThrone,
    ];
}

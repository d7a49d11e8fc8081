/// <summary>Where a host and the game meet: gives a run the game's scenes, templates and outside services.</summary>
public static class WispshotGame
{
    /// <summary>The sprite that a host shows as the game's icon: the window's, and the desktop entry's of a published game.</summary>
    public const string IconSprite = "AppIcon";

    public static Catalog Catalog { get; } = new Catalog()
        .AddShell()
        .AddScene(DevConsoleSceneLogic.SceneUniqName, DevConsoleLayout.Build)
        .AddMainScene()
        .AddSettings()
        .AddRewardPopups()
        .AddFightField()
        .AddFights()
        .AddFightPopups()
        .AddLeaderBoard()
        .AddShop()
        .AddLevelTool()
        .AddAds();

    /// <summary>Reads the settings, which a host may do first, apart from the rest, to refuse the start before it shows anything.</summary>
    /// <exception cref="UnusableSettingsException">The run cannot start, and has touched no file of the player's.</exception>
    public static void ReadSettings(Run run) => _ = GameSettings.Current;

    /// <exception cref="UnusableSettingsException">The run cannot start, and has touched no file of the player's.</exception>
    public static void Install(Run run)
    {
        ReadSettings(run);
        run.Catalog = Catalog;
        Orn.LogHistory.CreateInstance();
        OnlineServices.Provide(run);
        GameTagExtension.Install();
        DebugFlagChecker.InstallDebugFlag();
        GameDataLogic.ReadAhead();
    }
}

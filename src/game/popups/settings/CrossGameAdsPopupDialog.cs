using Orn;
using Orn.UI;

/// <summary>Presents the sibling game: starts it if it is installed, and otherwise leads to its store page.</summary>
public sealed class CrossGameAdsPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/CrossGameAdsPopupDialog";

    public required ButtonControl LumowardButton { get; init; }
    public required Node LumowardDownloadIcon { get; init; }

    /// <summary>The settings say what the sibling game is called and where it can be had.</summary>
    public static bool IsOffered => Application.LumowardAppName != "" && _LumowardStoreURL != "";

    static string _LumowardStoreURL => GameSettings.Current.SiblingStorePage;
    static bool IsInstalled => Application.HasDevicesApplication(Application.LumowardAppName);

    public static CrossGameAdsPopupDialog? OpenPopup() =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<CrossGameAdsPopupDialog>(Path, nameof(CrossGameAdsPopupDialog));

    protected override void OnCreated() => LumowardButton.action = LeadToGame;

    protected override void OnWillOpen() => LumowardDownloadIcon.SetActive(!IsInstalled);

    static void LeadToGame()
    {
        var (program, storePage) = (Application.LumowardAppName, _LumowardStoreURL);
        if (IsInstalled)
            MessageBox.Ask("common/msg/runapp".Translated(), () => Application.OpenDevicesApplication(program));
        else
            MessageBox.Ask("common/msg/openstore".Translated(), () => Run.Current.Platform.OpenAddress(storePage));
    }
}

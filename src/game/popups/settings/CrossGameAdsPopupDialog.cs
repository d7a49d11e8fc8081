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

    protected override void OnCreated() => LumowardButton.action = () =>
    {
        if (IsInstalled)
            MessageBox.Ask("common/msg/runapp".Translated(), () => Application.OpenDevicesApplication(Application.LumowardAppName));
        else
            MessageBox.Ask("common/msg/openstore".Translated(), () => Run.Current.Platform.OpenAddress(_LumowardStoreURL));
    };

    protected override void OnWillOpen() => LumowardDownloadIcon.SetActive(!IsInstalled);
}

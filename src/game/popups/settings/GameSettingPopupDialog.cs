/*
 * Keeps the settings' buttons and labels in step with the sound, the backend account and the
 * network. OnCreated wires the buttons; each opening turns the cloud buttons on, subscribes
 * OnUpdateView to purchases and refreshes, and closing or destruction unsubscribes. UpdateView may
 * start a registration, whose answer calls it once more. The save and load actions share UserDbSet
 * and the two cloud buttons with this code.
 */
using GameCenter;
using Orn;
using Orn.UI;

/// <summary>The settings: sound, language, the cloud backup, and who and which version is playing.</summary>
public sealed partial class GameSettingPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/SettingPopupDialog";

    /// <summary>Shown while the sound is off.</summary>
    public required ButtonControl AudioONButton { get; init; }

    /// <summary>Shown while the sound is on.</summary>
    public required ButtonControl AudioOFFButton { get; init; }

    public required GrayScaleButtonControl SaveDataButton { get; init; }
    public required GrayScaleButtonControl LoadDataButton { get; init; }
    public required ButtonControl LanguageButton { get; init; }
    public required PlatformButtonContorl LeaderboardBtn { get; init; }
    public required PlatformButtonContorl AchievementBtn { get; init; }
    public required RectNode MainView { get; init; }
    public required Label BackendUserIdText { get; init; }
    public required Label VersionText { get; init; }

    public static GameSettingPopupDialog? OpenPopup(Action? onClose) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<GameSettingPopupDialog>(Path, "SettingPopupDialog", beforeClose: onClose);

    /// <summary>
    /// Handles the purchase event and also follows a change of the sound. A refresh from here may
    /// start a registration, while the one that answers a registration may not.
    /// </summary>
    public void OnUpdateView() => UpdateView(mayRegister: true);

    public void OnAudioOnOffAction()
    {
        Application.ToggleVolumeMute();
        OnUpdateView();
    }

    public void ShowLeaderboardUI() => ShowComingSoon();

    public void ShowAchievementsUI() => ShowComingSoon();

    protected override void OnCreated()
    {
        openTime = closeTime = 0;
        AudioONButton.action = AudioOFFButton.action = OnAudioOnOffAction;
        (SaveDataButton.action, LoadDataButton.action) = (InternalOnFireSaveUserDataAction, InternalOnFireLoadUserDataAction);
        (LeaderboardBtn.action, AchievementBtn.action) = (ShowLeaderboardUI, ShowAchievementsUI);
        LanguageButton.action = () => LanguageSettingPopupDialog.OpenPopup();
    }

    protected override void OnWillOpen()
    {
        // A sign-in that failed last time may work now.
        SaveDataButton.IsInteractable = LoadDataButton.IsInteractable = true;
        // Needs its counterpart in OnWillClose: without it each opening would add another handler,
        // and the event would hold on to a closed dialog.
        AppContext.NetLogic?.OnUpdateItemPurchase += OnUpdateView;
        OnUpdateView();
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        // Forgets the fetched backup, so that the next opening asks the cloud again instead of
        // offering a save that may be out of date.
        UserDbSet = null;
        AppContext.NetLogic?.OnUpdateItemPurchase -= OnUpdateView;
    }

    /// <summary>A scene that ends takes its dialogs with it, open or not.</summary>
    protected override void OnDestroyed() => AppContext.NetLogic?.OnUpdateItemPurchase -= OnUpdateView;

    /// <summary>Tells the player when the answer is no.</summary>
    static bool CheckNetwork()
    {
        var isReachable = Run.Current.Platform.IsNetworkReachable;
        if (!isReachable)
            MessageBox.ShowNotice("error/notreachable".Translated());
        return isReachable;
    }

    static void ShowComingSoon()
    {
        // CheckNetwork has already shown its notice when the answer is no, so nothing more is said
        // in that case.
        if (CheckNetwork())
            MessageBox.ShowOKMessage("common/msg/comingsoon".Translated());
    }

    /// <param name="mayRegister">False once a registration has answered, so that one that fails is not tried for ever.</param>
    void UpdateView(bool mayRegister)
    {
        // A registration can answer after the dialog has closed or its node is gone, so this is
        // checked before anything is touched.
        if (!this.IsAlive() || !IsVisible || AppContext.NetLogic is not { } player)
            return;
        AudioONButton.Node.SetActive(!Application.IsActiveAudioVolume);
        AudioOFFButton.Node.SetActive(Application.IsActiveAudioVolume);
        var now = TimeManager.Now.ToSafeSimpleString(withSeconds: false);
        VersionText.Text = $"Version {Application.ViewVersionToString} CT:{now}";

        // A valid account shows its id and turns the cloud buttons on. Without one, a connected
        // Game Center is asked to register, and the answer comes back with mayRegister false:
        // success then takes the first branch, failure the last, which shows the login message.
        // While the registration runs, the label keeps its earlier text.
        if (player.UserPlayerInfo.Backend.IsValid)
        {
            BackendUserIdText.Text = $"{"common/fmt/userid".Translated()} : {player.UserBackendID}";
            SaveDataButton.IsInteractable = LoadDataButton.IsInteractable = true;
        }
        else if (mayRegister && GameCenterLogic.Instance is { IsConnected: true })
            player.OnExecuteRegisterBackendWithGameCenter(
                background: false, showmessage: false, _ => UpdateView(mayRegister: false));
        else
            BackendUserIdText.Text = GameCenterLogic.NeedGameCenterLoginMessage;
    }
}

/*
 * Runs the title scene. OnCreated wires the three buttons; OnStarted starts the services, checks
 * configuration and network, and then shows either the two buttons of a new player or the
 * full-screen touch area. The ways on meet in GoToMainScene: at once for a returning player, after
 * OnExecuteNewbiStart for a new one, or after a backup has been fetched, confirmed and loaded. The
 * backend's answer about a backup is remembered, so later presses reuse it.
 */
using ExtraLibrary;
using GameCenter;
using NetDatastructure;
using Orn;

/// <summary>The title scene: starts the services, and lets the player go on, begin anew or load a backup.</summary>
public sealed class StartSceneLogic : SceneLogic
{
    public const string SceneUniqName = "StartScene";

    /// <summary>
    /// Read together with IsEmptyUserData: null and false means no answer yet, null and true means
    /// the backend holds no backup, and a value means that a backup is ready to offer.
    /// </summary>
    PlayerGameDbSet? UserDbSet;
    bool IsEmptyUserData;

    public override string SceneName => SceneUniqName;

    /// <summary>The two buttons of a new player.</summary>
    public required RectNode UserFirstStartStatusView { get; init; }

    public required ButtonControl StartNewbiButton { get; init; }
    public required ButtonControl StartDataLoadButton { get; init; }

    /// <summary>The whole screen as one button, for a player who has a save.</summary>
    public required ButtonControl InputControl { get; init; }

    /// <summary>
    /// Asked afresh at each use. Without a NetLogic it is false, so the scene then treats the
    /// player as a returning one.
    /// </summary>
    static bool IsNewPlayer => AppContext.NetLogic is { IsNewbiUser: true };

    public static void Load(SceneLogic? current) => LoadLevel(current, SceneUniqName);

    protected override void OnCreated()
    {
        base.OnCreated();
        (InputControl.action, StartNewbiButton.action, StartDataLoadButton.action) = (GoToMainScene, StartNewGame, LoadBackup);
    }

    protected override void OnStarted()
    {
        AppContext.FireCheckInit();
        PushNotification.InitStartup();
        SocialService.InitStartup();
        AppContext.BGM?.PlayAudio("Audio/BGM/Title");

        // Comparing with true also catches a null GameData, which counts as a mismatch.
        if (AppContext.GameData?.IsEqualsConfigHash(CurrentBundleVersion.ConfgHash) != true)
        {
            InputControl.IsInteractable = false;
            MessageBox.ShowOKMessage("error/corruptedconfig".Translated(), AppContext.OnFireApplicationQuit);
        }
        else if (AppContext.NetLogic is { HasUnusableSave: true })
            MessageBox.ShowOKMessage("error/unusablesave".Translated());

        if (Run.Current.Platform.IsNetworkReachable)
            GoOnline();
        else
            MessageBox.ShowOKMessage("error/notconnect".Translated(), AppContext.OnFireApplicationQuit);

        // Both lines test the same condition in opposite senses, so one view is shown and the
        // other hidden.
        UserFirstStartStatusView.SetActive(IsNewPlayer);
        InputControl.Node.SetActive(!IsNewPlayer);
    }

    static void GoOnline()
    {
        // A new player is signed in later, once StartNewGame has succeeded.
        if (!IsNewPlayer)
            GameCenterLogic.Instance?.OnFireTryAutoSign();
        OnFireBeginJob();
        // The result is ignored: the job begun above ends whatever the callback is told.
        TimeManager.Instance.OnExecuteTrySyncServerTime(_ => OnFireEndJob());
    }

    void GoToMainScene() => MainSceneLogic.LoadLevel(this, MainSceneLogic.PageView.FightNormalView, chapter: -1);

    void StartNewGame()
    {
        if (!IsNewPlayer)
            return;
        AppContext.NetLogic?.OnExecuteNewbiStart(started =>
        {
            if (!started)
                return;
            if (GameCenterLogic.Instance is { IsConnected: false } gameCenter)
                gameCenter.OnFireTryAutoSign();
            GoToMainScene();
        });
    }

    void LoadBackup()
    {
        if (!IsNewPlayer)
            return;
        // Blocks a second press while the request or the popup is open. GiveUpLoading or a refusal
        // in the popup turns it on again; after a successful load it stays off, as the scene
        // changes.
        StartDataLoadButton.IsInteractable = false;
        if (IsEmptyUserData || UserDbSet is not null)
        {
            OfferBackup();
            return;
        }

        OnFireBeginJob();
        BackendServiceLogic.OnExecuteGetLoadUserDataWihtGameCenterID(fetched =>
        {
            OnFireEndJob();
            if (!fetched.IsAnswered)
            {
                // The backend may hold a backup all the same: the next press asks again.
                GiveUpLoading("error/notreachable");
                return;
            }

            (UserDbSet, IsEmptyUserData) = (fetched.Save, fetched.Save is null);
            OfferBackup();
        });
    }

    void OfferBackup()
    {
        // Callers come here only after the backend has answered, so null means that there is no
        // backup, not that the request failed.
        if (UserDbSet is not { } backup)
        {
            GiveUpLoading("error/nonesavedata");
            return;
        }

        // A refusal keeps UserDbSet, so the next press opens the popup again without another
        // request.
        LoadGameDataPopupDialog.OpenPopup(backup, confirmed =>
        {
            if (confirmed)
                AppContext.NetLogic?.OnExecuteExtraLoadUserData(backup, OnBackupLoaded);
            else
                StartDataLoadButton.IsInteractable = true;
        });
    }

    void OnBackupLoaded(bool loaded)
    {
        if (loaded)
            GoToMainScene();
        else
            GiveUpLoading("error/default");
    }

    /// <summary>
    /// Shared end of the failed paths. What was fetched is left alone, so after a failed load the
    /// next press offers the same backup.
    /// </summary>
    void GiveUpLoading(string messageKey)
    {
        StartDataLoadButton.IsInteractable = true;
        MessageBox.ShowOKMessage(messageKey.Translated());
    }
}

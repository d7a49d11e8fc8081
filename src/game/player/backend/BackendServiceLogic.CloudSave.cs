using GameCenter;
using Orn;

// The cloud backup of the save document.
public sealed partial class BackendServiceLogic
{
    const string SaveKey = "dbset";
    const int MaxCloudLoadAttempts = 6;

    /// <summary>The start screen's cloud loads that have turned to the platform since one last found its account.</summary>
    public static int GetLoadUserDataWihtGameCenterID_COUNT
    {
        get => PerRun<CloudLoads>.Value.Attempts;
        private set => PerRun<CloudLoads>.Value.Attempts = value;
    }

    /// <summary>Fetches the cloud save for a new installation, signing in if need be.</summary>
    public static void OnExecuteGetLoadUserDataWihtGameCenterID(Action<CloudBackup>? callback)
    {
        // The caller tells the player of a failed transfer; only what it cannot know of has a message here.
        if (GetLoadUserDataWihtGameCenterID_COUNT >= MaxCloudLoadAttempts || Instance is not { } backend || !IsReachable)
        {
            callback?.Invoke(CloudBackup.Failed);
        }
        else if (backend.IsConnecting)
        {
            callback?.Invoke(CloudBackup.Failed);
            MessageBox.ShowNotice("common/msg/connecting".Translated());
        }
        else if (!string.IsNullOrEmpty(backend.UserID))
        {
            backend.OnExecuteLoadUserData(callback);
        }
        else
        {
            GetLoadUserDataWihtGameCenterID_COUNT++;
            backend.LoadAsPlatformUser(GameCenterLogic.Instance!, callback);
        }
    }

    public void OnExecuteSaveUserData(string? json, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(json))
            callback?.Invoke(false);
        else
            Change(() => Client.SetPlayerData(new Dictionary<string, string> { [SaveKey] = json }), callback);
    }

    /// <summary>The backup is read beside the frame; a failed request gives <see cref="CloudBackup.Failed"/>.</summary>
    public void OnExecuteLoadUserData(Action<CloudBackup>? callback) => Query(
        () => Client.GetPlayerData(SaveKey), (_, answer) => CloudBackup.Answer(answer.Data.GetValueOrDefault(SaveKey)), callback);

    void LoadAsPlatformUser(GameCenterLogic platform, Action<CloudBackup>? callback)
    {
        if (platform is { GameCenterUserIDWithPlatformTag: { } id, GameCenterUserNickNameWithPlatformTag: { } name })
            OnExecuteRegisterWithGameCenter(id, name, account => OnRegistered(account is not null));
        else
            platform.SignInAsync(OnSignedIn);

        void OnSignedIn(AuthenticateResponseCode code)
        {
            if (code == AuthenticateResponseCode.Success)
            {
                OnExecuteGetLoadUserDataWihtGameCenterID(callback);
                return;
            }

            MessageBox.ShowOKMessage(platform.AuthenticateResponseCodeToString(code) ?? "");
            callback?.Invoke(CloudBackup.Failed);
        }

        void OnRegistered(bool hasAccount)
        {
            if (hasAccount)
            {
                GetLoadUserDataWihtGameCenterID_COUNT = 0;
                OnExecuteLoadUserData(callback);
                return;
            }

            callback?.Invoke(CloudBackup.Failed);
        }
    }

    /// <summary>The run's count of cloud loads.</summary>
    sealed class CloudLoads
    {
        public int Attempts { get; set; }
    }
}

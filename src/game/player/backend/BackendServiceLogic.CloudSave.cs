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

    /// <summary>Fetches the cloud save for a new installation, signing in if need be and telling the player of trouble.</summary>
    public static void OnExecuteGetLoadUserDataWihtGameCenterID(Action<string?>? callback)
    {
        if (GetLoadUserDataWihtGameCenterID_COUNT >= MaxCloudLoadAttempts || Instance is not { } backend)
        {
            callback?.Invoke(null);
        }
        else if (!IsReachable)
        {
            MessageBox.ShowNotice("error/notreachable".Translated());
            callback?.Invoke(null);
        }
        else if (backend.IsConnecting)
        {
            callback?.Invoke(null);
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

    /// <summary>The callback gets null when the request failed, and also when nothing has been saved.</summary>
    public void OnExecuteLoadUserData(Action<string?>? callback) =>
        Query(() => Client.GetPlayerData(SaveKey), (_, answer) => answer.Data.GetValueOrDefault(SaveKey), callback);

    void LoadAsPlatformUser(GameCenterLogic platform, Action<string?>? callback)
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
            callback?.Invoke(null);
        }

        void OnRegistered(bool hasAccount)
        {
            if (hasAccount)
            {
                GetLoadUserDataWihtGameCenterID_COUNT = 0;
                OnExecuteLoadUserData(callback);
                return;
            }

            MessageBox.ShowNotice("error/unknown".Translated() + " == name");
            callback?.Invoke(null);
        }
    }

    /// <summary>The run's count of cloud loads.</summary>
    sealed class CloudLoads
    {
        public int Attempts { get; set; }
    }
}

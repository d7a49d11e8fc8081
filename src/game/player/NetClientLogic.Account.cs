using GameCenter;
using NetDatastructure;
using Orn;

// The backend account and the cloud backup. "background" spares the busy overlay; "showmessage" tells the player of failures.
public sealed partial class NetClientLogic
{
    /// <summary>Uploads of the document that have not answered yet. A save sends none while one is under way.</summary>
    int _uploadsUnderWay;

    /// <summary>False while a sign-in that will register by itself is under way.</summary>
    public bool IsAvailableAutoSignUpBackend { get; private set; } = true;

    static BackendServiceLogic Backend => BackendServiceLogic.Instance!;
    static GameCenterLogic Platform => GameCenterLogic.Instance!;

    static bool IsSignedIn =>
        Platform is { GameCenterUserIDWithPlatformTag: not null, GameCenterUserNickNameWithPlatformTag: not null };

    bool CanGoOnline => HasUserData && IsOnStartupGame && !IsPlayTest;
    bool HasBackendAccount => HasUserData && !IsPlayTest && UserPlayerInfo.Backend.IsValid;
    bool CanReachAccount => HasBackendAccount && IsReachable;

    /// <summary>The first step of every online feature: signs in and registers, as far as either is still needed.</summary>
    public void OnExecuteTryRegisterBackendAndGameCenterSign(bool background, bool showmessage, Action<bool>? callback)
    {
        if (IsAccountSettled(showmessage, callback))
            return;

        var done = BeginJob(background, callback);
        if (IsSignedIn)
        {
            OnExecuteRegisterBackendWithGameCenter(background: false, showmessage, done);
            return;
        }

        IsAvailableAutoSignUpBackend = false;
        Platform.SignInAsync(answer =>
        {
            IsAvailableAutoSignUpBackend = true;
            if (answer == AuthenticateResponseCode.Success)
            {
                OnExecuteRegisterBackendWithGameCenter(background: false, showmessage, done);
                return;
            }

            if (showmessage)
                MessageBox.ShowOKMessage(Platform.AuthenticateResponseCodeToString(answer) ?? "");
            done(false);
        });
    }

    /// <summary>Logs in to the backend, making the account if need be, as whoever is signed in to the platform.</summary>
    public void OnExecuteRegisterBackendWithGameCenter(bool background, bool showmessage, Action<bool>? callback)
    {
        if (IsAccountSettled(showmessage, callback))
            return;

        if (!IsSignedIn || Backend.IsConnecting)
        {
            var reason = IsSignedIn ? "common/msg/pleasewait".Translated() : GameCenterLogic.NeedGameCenterLoginMessage;
            Refuse(reason, showmessage, callback);
            return;
        }

        var done = BeginJob(background, callback);
        var (id, name) = (Platform.GameCenterUserIDWithPlatformTag, Platform.GameCenterUserNickNameWithPlatformTag);
        Backend.OnExecuteRegisterWithGameCenter(id, name, account =>
        {
            if (account is not var (userId, signUpId, displayName))
            {
                Refuse("error/unknown".Translated() + " == null", showmessage, done);
                return;
            }

            dbAccessor.OnUpdateBackendUser(userId, signUpId, displayName);
            SaveUserIngameData(force: true);
            done(true);
        });
    }

    /// <summary>Uploads the player's data. The new upload date reaches the local file with the next save.</summary>
    public void OnExecutePutInGameDataBackup(Action<bool>? callback)
    {
        if (!CanGoOnline || !CanReachAccount || Backend.IsConnecting)
        {
            callback?.Invoke(false);
            return;
        }

        dbAccessor.PrepareDataBackup();
        dbAccessor.OnBackupData();
        OnExecutePutGameDataBackup(dbAccessor.ConvertUserDataToJsonOrNull(), callback);
    }

    public void OnExecutePutGameDataBackup(string? json, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(json) || !CanGoOnline || !CanReachAccount || Backend.IsConnecting)
        {
            callback?.Invoke(false);
            return;
        }

        SendBackup(json, "OnExecuteInGameDataBackup error", callback);
    }

    /// <summary>
    /// Uploads a text of the document. Its mark is taken off as the upload goes, so that a change made meanwhile marks it again,
    /// and is put back if the upload fails: the next save, or the next start, sends the document again. The text on disk keeps
    /// the mark until a save after a successful upload.
    /// </summary>
    void SendBackup(string json, string failure, Action<bool>? callback)
    {
        dbAccessor.OnBackupData();
        _uploadsUnderWay++;
        var sentFrom = dbAccessor;
        Backend.OnExecuteSaveUserData(json, stored =>
        {
            _uploadsUnderWay--;
            if (!stored)
                Debug.LogError(failure);
            if (sentFrom == dbAccessor)
            {
                if (stored)
                    dbAccessor.IsDirty |= !dbAccessor.IsRequireBackup;
                else
                    dbAccessor.IsRequireBackup = true;
            }

            callback?.Invoke(stored);
        });
    }

    /// <summary>Only fetches the backup; <see cref="OnExecuteExtraLoadUserData"/> makes it the player's data.</summary>
    public void OnExecuteGetInGameDataBackup(Action<CloudBackup>? callback)
    {
        if (CanReachAccount && !Backend.IsConnecting)
            Backend.OnExecuteLoadUserData(callback);
        else
            callback?.Invoke(CloudBackup.Failed);
    }

    static void Refuse(string reason, bool showmessage, Action<bool>? callback)
    {
        if (showmessage)
            MessageBox.ShowNotice(reason);
        callback?.Invoke(false);
    }

    /// <summary>Raises the busy overlay, and answers a callback that lowers it first.</summary>
    static Action<bool> BeginJob(bool background, Action<bool>? callback)
    {
        if (!background)
            SceneLogic.OnFireBeginJob();
        return success =>
        {
            if (!background)
                SceneLogic.OnFireEndJob();
            callback?.Invoke(success);
        };
    }

    /// <summary>Calls back at once, and answers true, when an account exists already or none can be made.</summary>
    bool IsAccountSettled(bool showmessage, Action<bool>? callback)
    {
        if (!CanGoOnline)
        {
            callback?.Invoke(false);
        }
        else if (!IsReachable)
        {
            Refuse("error/notreachable".Translated(), showmessage, callback);
        }
        else if (HasBackendAccount)
        {
            HandAccountToBackend();
            callback?.Invoke(true);
        }
        else
        {
            return false;
        }

        return true;
    }

    void HandAccountToBackend() => Backend.OnFireInitUserIDAndName(
        UserPlayerInfo.Backend.SignUpUserId,
        Platform.GameCenterUserNickNameWithPlatformTag ?? UserPlayerInfo.Backend.UserNickName);

    void OnGameCenterSignIn(GameCenterLogic sender)
    {
        if (!CanGoOnline)
            return;

        OnFireCheckUserGameId();
        if (Backend.IsConnecting || !IsAvailableAutoSignUpBackend)
            return;

        if (HasBackendAccount)
        {
            HandAccountToBackend();

            // As a game starts, the sign-in sends what an upload of an earlier run failed to.
            if (dbAccessor.IsRequireBackup)
                SaveUserIngameData(force: true);
        }
        else
        {
            OnExecuteRegisterBackendWithGameCenter(background: true, showmessage: false, LogRegistration);
        }

        static void LogRegistration(bool registered) => Debug.Log($"OnExecuteRegisterBackendWithGameCenter[{registered}]");
    }
}

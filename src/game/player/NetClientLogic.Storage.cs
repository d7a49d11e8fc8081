using GameCenter;
using NetDatastructure;
using Orn;
using Orn.IO;
using Orn.JsonIO;
using Wispshot.Services;

// Loading, attaching and saving the save document.
public sealed partial class NetClientLogic
{
    public const string UserDbSetFn = "DbSet";

    /// <summary>A save file that this build cannot use lies in the data folder. The next save renames it first.</summary>
    public bool HasUnusableSave { get; private set; }

    /// <summary>
    /// The save on disk was neither read to its end nor found unusable, as when the code failed while reading it: no save is
    /// written over it, nor is it kept aside as a damaged one.
    /// </summary>
    bool _isSaveUnread;

    /// <summary>The last save did not reach the disk. The game goes on, and the next save tries again.</summary>
    public bool IsSaveFailing { get; private set => (field, KnowsOfSaveFailure) = (value, value && KnowsOfSaveFailure); }

    /// <summary>The player has been told, and is not told again until a save has worked in between.</summary>
    public bool KnowsOfSaveFailure { get; set; }

    /// <summary>Looks for the bare name in the working directory, not for the save in the data folder.</summary>
    public static bool IsExistsUserDbSet() => File.Exists(UserDbSetFn);

    /// <summary>Writes the document if it has changed or is forced to, and uploads it if a change asked for that.</summary>
    public void SaveUserIngameData(bool force)
    {
        if (dbAccessor.IsValid && !IsPlayTest && (force || dbAccessor.IsDirty))
            IsSaveFailing = !Faults.Logged(Save);
    }

    /// <summary>Makes a document the player's data, and answers whether it was accepted.</summary>
    public bool OnExecuteAttachLoadUserData(PlayerGameDbSet? dbset, bool datasave)
    {
        if (!IsActiveLogic || dbset is not { IsValid: true })
            return false;

        if (dbset.MetaData.BUILD_VERSION > Application.CurrentBuildVersion)
        {
            // At start-up the translations have not been asked for yet.
            Translations.Instance.CheckInit();
            SceneLogic.OnFireFatalError("error/invaildversion".Translated());
            return false;
        }

        var attached = Faults.Logged(() => Attach(dbset));
        IsInitializeUserInGameData = attached;
        if (attached && datasave)
            SaveUserIngameData(force: true);
        return attached;
    }

    bool LoadLocalSave()
    {
        if (!DataFileManager.Instance.HasFile(UserDbSetFn))
            return false;

        _isSaveUnread = true;
        var dbset = UserGameDbAccessExtensions.ConvertUserDataFromJson(DataFileManager.Instance.ReadFile(UserDbSetFn));
        HasUnusableSave = !OnExecuteAttachLoadUserData(dbset, datasave: false);
        _isSaveUnread = false;
        if (HasUnusableSave)
            Debug.LogWarning("The save is damaged or comes from a newer build. It will be kept under another name.");
        return !HasUnusableSave;
    }

    bool Attach(PlayerGameDbSet dbset)
    {
        // A document that cannot be written back would lose all that is played on it.
        if (string.IsNullOrEmpty(dbset.OnAfterDeserialize().ConvertUserDataToJsonOrNull()))
            return false;
        if (new UserGameDbAccessor().UpdateUserData(dbset) is not { } accessor)
            return false;

        (dbAccessor, IsNewbiUser) = (accessor, false);
        var language = dbset.UserInfo.Language;
        ApplyLanguage(language is > InGameLanguage.None and < InGameLanguage.NumValues ? language : Application.Language);
        LastNormalFightChapter = FightNormalInfo.ChapterNumber;
        ConfirmLoginDay();
        ShareIdentity();
        return true;
    }

    /// <summary>Whichever of the document and the outside services knows who the player is tells the other.</summary>
    void ShareIdentity()
    {
        if (!UserPlayerInfo.IsValid)
            OnFireCheckUserGameId();

        if (UserPlayerInfo.Backend is { IsValidCheckFull: true } account)
            Backend.OnFireInitUserIDAndName(account.SignUpUserId, account.UserNickName);
        else if (Backend is { IsConnected: true } backend)
            dbAccessor.OnUpdateBackendUser(backend.UserID, backend.UserSignUpID, backend.UserDisplayName);

        var userId = UserPlayerInfo.GameCetner.UserID;
        Faults.Logged(() => CrashReporter.Current.SetUserMetadata("ugid", userId), "CrashReportHandler ");
    }

    void OnFireCheckUserGameId()
    {
        if (AppContext.IsAvailable && dbAccessor.IsValid && GameCenterLogic.Instance is { IsConnected: true } platform)
            dbAccessor.OnUpdateGameCenterUser(platform.GameCenterUserIDWithPlatformTag, platform.GameCenterUserNickName);
    }

    /// <summary>Whether the text reached the disk. A backup that is due goes with it, whatever has changed since.</summary>
    bool Save()
    {
        if (_isSaveUnread)
        {
            Debug.LogError("Nothing is saved, since the save on disk could not be read to its end.");
            return false;
        }

        var upload = dbAccessor.IsRequireBackup && CanReachAccount && _uploadsUnderWay == 0;
        OnFireCheckUserGameId();
        if (upload)
            dbAccessor.PrepareDataBackup();
        if (dbAccessor.ConvertUserDataToJsonOrNull() is not { Length: > 0 } json)
        {
            Debug.LogError("SaveUserPlayDbSet Error");
            return false;
        }

        // Stays dirty if the write fails, so that the next save tries again.
        dbAccessor.SetDirty();
        SetUnusableSaveAside();
        DataFileManager.Instance.WriteFile(UserDbSetFn, json);
        dbAccessor.OnSaveData();
        if (upload)
            SendBackup(json, "NetBackendServiceLogic : OnExecuteSaveUserData Error", null);
        return true;
    }

    void SetUnusableSaveAside()
    {
        if (HasUnusableSave && DataFileManager.Instance.HasFile(UserDbSetFn))
        {
            var kept = AtomicFile.SetAside(Util.AppDataFilePath(UserDbSetFn));
            Debug.LogWarning($"The save that could not be used is kept as {kept}");
        }

        HasUnusableSave = false;
    }
}

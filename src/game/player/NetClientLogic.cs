using GameCenter;
using NetDatastructure;
using Orn;
using Wispshot.Services;

/// <summary>The one way in which screens, popups and fights read and change the player's data.</summary>
/// <remarks>
/// An <c>OnExecute</c> operation calls back exactly once, and changes nothing when it refuses. Most save at once. Those that only
/// grant leave their change to the next save, which comes at the latest when the game is paused or quits.
/// </remarks>
public sealed partial class NetClientLogic : AppContextBehaviour, IUserPossessionContext
{
    UserGameDbAccessor dbAccessor = new();
    bool _IsActiveLogic;

    public bool IsActiveLogic => _IsActiveLogic && IsNodeActive && Enabled;

    /// <summary>There is no usable save: the start scene offers a new game or a cloud load.</summary>
    public bool IsNewbiUser { get; private set; }

    public bool IsInitialized { get; private set; }
    public bool IsInitializeUserInGameData { get; set; }

    /// <summary>The game runs on an attached document.</summary>
    public bool IsOnStartupGame { get; private set; }

    public bool IsApplicationPause { get; set; }
    public DateTime ApplicationPauseTime { get; set; }

    static GameDataLogic? GameData => AppContext.GameData;
    static bool IsReachable => Run.Current.Platform.IsNetworkReachable;

    bool HasUserData => IsActiveLogic && dbAccessor.IsValid;

    /// <summary>The player's data, or null while there is none to work on.</summary>
    UserGameDbAccessor? UserData => HasUserData ? dbAccessor : null;

    public override void OnCreate()
    {
        for (var type = EventNotifyType.UpdatePossessions; type < EventNotifyType.NumValues; type++)
            EventHandler.AddHandler(type);
    }

    public override void OnStartup()
    {
        _IsActiveLogic = true;
        if (LoadLocalSave())
            OnStartLogic();
        else
            IsNewbiUser = true;
    }

    public override void CheckInit()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        CrashReporter.Current.CaptureExceptions();
        GameCenterLogic.Instance?.OnSignIn += OnGameCenterSignIn;
        TimeManager.Instance.OnChangeUpdateDateDay += OnUpdateSystemDateTime;
    }

    public override void DoCleanUp()
    {
        if (!IsActiveLogic)
            return;

        GameCenterLogic.Instance?.OnSignIn -= OnGameCenterSignIn;
        TimeManager.Instance.OnChangeUpdateDateDay -= OnUpdateSystemDateTime;
        IsInitialized = _IsActiveLogic = IsNewbiUser = IsApplicationPause = false;
        DropUserData();
    }

    public void OnExecuteNewbiStart(Action<bool>? callback)
    {
        if (IsNewbiUser)
            OnExecuteExtraLoadUserData(new PlayerGameDbSet().OnProcNewbieUser(), callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>Replaces the player's data, on disk too, with a document such as a cloud backup.</summary>
    public void OnExecuteExtraLoadUserData(PlayerGameDbSet? dbset, Action<bool>? callback)
    {
        var attached = OnExecuteAttachLoadUserData(dbset, datasave: true);
        if (attached)
            OnStartLogic();
        callback?.Invoke(attached);
    }

    /// <summary>Goes back to the start scene, so that every screen is built anew in that language.</summary>
    public void OnExecuteChangeLanguage(InGameLanguage language)
    {
        if (!IsActiveLogic || language == Application.Language)
            return;

        dbAccessor.OnChangeIngameLanguage(language);
        ApplyLanguage(language);
        SaveUserIngameData(force: true);
        StartSceneLogic.Load(SceneLogic.Current);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!IsActiveLogic)
            return;

        Debug.Log($"-- OnApplicationPause = [{paused}] --");
        IsApplicationPause = paused;
        if (!paused)
            return;

        ApplicationPauseTime = TimeManager.Now;
        SaveUserIngameData(force: false);
    }

    protected override void OnQuit()
    {
        if (!IsActiveLogic)
            return;

        Debug.Log("-------------------------------OnApplicationQuit-----------------------");
        SaveUserIngameData(force: false);
    }

    protected override void OnLowMemory()
    {
        if (IsActiveLogic)
            OnApplicationLowMemory();
    }

    static void OnApplicationLowMemory()
    {
        const int UnknownBattery = -1;
        Run.Current.Platform.ReleaseUnusedMemory();
        var megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        Debug.LogErrorFormat("<color=red>OnApplicationLowMemory max={0},battery={1}</color>", megabytes, UnknownBattery);
    }

    static void ApplyLanguage(InGameLanguage language)
    {
        Application.Language = language;
        Translations.Instance.LoadData(language, false);
    }

    /// <summary>Does work that needs the player's data, and reports whether it was done.</summary>
    void Execute(Action<bool>? callback, Func<bool> work)
    {
        var done = HasUserData && Faults.Logged(work);
        callback?.Invoke(done);
    }

    void OnStartLogic()
    {
        CheckInit();
        _normalFights.HasFoughtSinceInterstitial = false;
        IsOnStartupGame = true;
    }

    void OnUpdateSystemDateTime(DateTime now) => ConfirmLoginDay();

    void ConfirmLoginDay()
    {
        if (HasUserData && dbAccessor.OnConfirmLastLoginDateTime() && !IsPlayTest)
            TodayFightNormalCount = TodayFightSurvivalCount = TodayFightSurvivalBossCount = 0;
    }

    void DropUserData()
    {
        (dbAccessor, _beforePlayTest) = (new(), null);
        IsOnStartupGame = IsInitializeUserInGameData = false;
    }
}

using Orn;

/// <summary>Owns the app-wide services, starts them in order and hands them out. While the app quits it answers null.</summary>
public sealed class AppContext : SingletonBehaviour<AppContext>
{
    readonly List<AppContextBehaviour> _behaviours = [];
    GameDataLogic? _GameData;
    BGMControl? _Bgm;
    NetClientLogic? _NetClientLogic;
    AdvertisementLogic? _AdsLogic;

    public static GameDataLogic? GameData => Available?._GameData;
    public static BGMControl? BGM => Available?._Bgm;
    public static NetClientLogic? NetLogic => Available?._NetClientLogic;
    public static AdvertisementLogic? Advertisement => Available?._AdsLogic;
    public static Translations Translation => Translations.Instance;
    public static GameResources? Resources => GameResources.Instance;

    public static bool IsAvailable => !IsApplicationQuit;

    /// <summary>The app is quitting, or a restart is under way.</summary>
    public static bool IsApplicationQuit
    {
        get => PerRun<Flags>.Value.IsApplicationQuit;
        set => PerRun<Flags>.Value.IsApplicationQuit = value;
    }

    public static bool IsFirstInitialize
    {
        get => PerRun<Flags>.Value.IsFirstInitialize;
        set => PerRun<Flags>.Value.IsFirstInitialize = value;
    }

    static AppContext? Available => IsAvailable ? Instance : null;

    public static void FireCheckInit() => Instance?.CheckInit();

    public static void OnFireApplicationQuit()
    {
        IsApplicationQuit = true;
        ApplicationQuit();
    }

    public static void ApplicationQuit() => Run.Current.RequestQuit();

    public static void ExcuteApplicationRestart() => Instance?.OnApplicationRestart();

    public override void CheckInit()
    {
        if (!IsFirstInitialize)
            TryFirstInitialize();
    }

    public bool TryFirstInitialize()
    {
        IsApplicationQuit = false;
        Application.OnFireCheckInit();
        Tweens.Reserve(400);
        if (IsFirstInitialize)
            return true;

        _GameData = CreateGameObjectnstance<GameDataLogic>();
        _GameData?.LoadGameData(fromInternet: false, callback: null);
        _Bgm = CreateGameObjectnstance<BGMControl>();
        _NetClientLogic = CreateGameObjectnstance<NetClientLogic>();
        _AdsLogic = CreateGameObjectnstance<AdvertisementLogic>();
        StartServices();
        Application.SettingAudioVolume();
        return true;
    }

    /// <summary>Replaces the player's data service, which reads the save again; the other services keep running.</summary>
    public bool TryRestartInitialize()
    {
        IsApplicationQuit = IsFirstInitialize = false;
        if (_NetClientLogic is { } old)
        {
            _behaviours.Remove(old);
            old.Node.DestroyNow();
        }

        BGM?.StopAudio(force: true);
        _NetClientLogic = CreateGameObjectnstance<NetClientLogic>();
        StartServices();
        return true;
    }

    /// <summary>Makes a service as a child; null if there is one of that type already.</summary>
    public T? CreateGameObjectnstance<T>() where T : AppContextBehaviour, new()
    {
        var name = typeof(T).Name;
        if (_behaviours.Exists(service => service.Node.Name == name))
        {
            Debug.LogError(name + ".Instance Duplicate");
            return null;
        }

        var created = OrnUtil.CreateGameObject<T>(name, Node);
        created.OnCreate();
        _behaviours.Add(created);
        return created;
    }

    /// <summary>The app context starts nothing of its own here: its services are started in list order as it initialises.</summary>
    public void OnStartup()
    {
    }

    protected override void Init() => TryFirstInitialize();

    protected override void OnFrame()
    {
        Application.OnProcUpdateLogic();
        if (IsAvailable && IsFirstInitialize)
            TimeManager.Instance.OnUpdateTimerLogic();
    }

    protected override void OnQuit() => IsApplicationQuit = true;

    void StartServices()
    {
        _behaviours.ForEach(service => service.OnStartup());
        Translation.CheckInit();
        _behaviours.ForEach(service => service.CheckInit());
        IsFirstInitialize = true;
    }

    void OnApplicationRestart()
    {
        IsApplicationQuit = true;
        TimeManager.Instance.Clear();
        _behaviours.ForEach(service => service.DoCleanUp());
        _behaviours.ForEach(service => service.OnBeforeAplicationRestart());
        TryRestartInitialize();
        Run.Current.Platform.ReleaseUnusedMemory();
        StartSceneLogic.Load(SceneLogic.Current);
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Flags
    {
        public bool IsApplicationQuit, IsFirstInitialize;
    }
}

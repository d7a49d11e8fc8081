using Datastructure;
using Orn;
using Orn.UI;

/// <summary>What the three fight scenes share: taking the start record, the pause menu, and pausing for the result.</summary>
public abstract class FightSceneLogicBase<TLogic> : SceneLogic, IPreloadable where TLogic : FightSingleLogic
{
    public const string BannerName = AdsPlacement.Banner;

    bool _IsActiveLogic;
    (FightSingleStartup, FightStageConfig?)? _next;

    /// <summary>What the scene plays at its next start, which uses the record up. Each of the three has its own.</summary>
    public static FightSingleStartup Startup
    {
        get => PerRun<Statics>.Value.Startup;
        set => PerRun<Statics>.Value.Startup = value;
    }

    public static FightSingleStartup DefaultStartup => new FightSingleStartup().Clear();

    public required TLogic FightLogic { get; init; }
    public required ButtonControl ExitButton { get; init; }
    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;

    /// <summary>What is played without a start record; null if there is nothing to play.</summary>
    protected abstract FightSingleStartup? FallbackStartup { get; }

    /// <summary>The templates of the popups that are likely to open.</summary>
    protected abstract string[] Popups { get; }

    protected abstract bool IsGuideDue { get; }
    protected virtual bool CanPause => FightLogic is { IsActiveLogic: true, IsGamePaused: false };

    /// <summary>
    /// What the scene plays, and its stage, read once: by the preload while the loading screen shows, or else at the start.
    /// </summary>
    (FightSingleStartup Startup, FightStageConfig? Stage)? Next =>
        _next ??= (Startup.IsValid ? Startup.Clone() : FallbackStartup) is { } startup
            ? (startup, FightSingleLogic.ReadStage(startup, startup.Fight.Stage))
            : null;

    /// <summary>
    /// Prepares the place, every wave of the stage and the popups while the loading screen shows, with the ghost that any result
    /// hands over when the gauge is full.
    /// </summary>
    public Task Preload()
    {
        if (Next is not (var startup, { } stage))
            return Task.CompletedTask;
        var place = FightUIViewLogic.GetBGFileName(startup.Fight.Mode, startup.Fight.Chapter, stage);
        string[] templates = [place, .. Popups, GhostPickupBonusWithAdsPopupDialog.Path];
        var pictures = templates.Select(Template.Find).OfType<Template>().Select(template => template.Preload());
        return Task.WhenAll([FightFieldViewLogic.Preload(stage), .. pictures]);
    }

    protected static FightSingleStartup RecordOf(FightPlayMode mode, int chapter, int stage, bool localfile)
    {
        var table = localfile
            ? FightStageConfigIOExtention.ReadChapterConfigsFile(islocal: true)
            : AppContext.GameData?.FightChapterConfigsDirector;
        var stages = table?.FindChapter(mode, chapter)?.MaxStageCount ?? 0;
        return new() { Fight = new(mode, chapter, stage, stages), IsUsingLocal = localfile };
    }

    /// <summary>The level tool's files are played on a copy of the player's data, until the tool ends the play-test.</summary>
    protected static void Launch(SceneLogic? current, string scene, FightSingleStartup startup)
    {
        if (startup.IsUsingLocal)
            AppContext.NetLogic?.BeginPlayTest();
        Startup = startup;
        LoadLevel(current, scene);
    }

    protected static void ShowBanner() => AppContext.NetLogic?.OnExecuteIngameAdvertisementBanner(BannerName, null);

    protected static void CloseBanner() => AppContext.Advertisement?.CloseBanner(BannerName);

    protected override void OnCreated()
    {
        base.OnCreated();
        ExitButton.action = TryPause;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _IsActiveLogic = true;
        FightLogic.OnUpdateStateChange += OnFightStateChanged;
        if (Next is var (startup, stage))
            FightLogic.OnPrepareStartGame(startup, stage);
        Startup = DefaultStartup;
        if (!FightLogic.IsActiveLogic)
        {
            MessageBox.ShowOKMessage("fight/msg/nostage".Translated(), GoHome);
            return;
        }

        FightLogic.SetGamePaused(true);
        // Made now, as the fight begins, so that the frame in which a full gauge's ghost is handed over does not also build it,
        // and the pause menu, which may be opened in any frame, has its texts rasterised before the first that shows it.
        DialogUISystem.Instance?.Prepare(GhostPickupBonusWithAdsPopupDialog.Path, GhostPickupBonusWithAdsPopupDialog.Name);
        DialogUISystem.Instance?.Prepare(PausePopupDialog.Path, PausePopupDialog.Name);

        // What building the fight left is collected now, while it is still hidden, rather than by the first collection of
        // the fight itself, which came among its first hits and had all of it to move.
        Run.Current.Platform.ReleaseUnusedMemory();
        if (IsGuideDue)
            FightSimpleGuidePopupDialog.OpenPopup(FightLogic.Mode, Begin);
        else
            AppContext.NetLogic?.OnExecuteIngameFightAdvertisement(_ => Begin());
    }

    protected override void OnDisabled() => CloseBanner();

    /// <summary>Where each scene follows its fight, up to the result; the new state is the logic's current one.</summary>
    protected abstract void OnFightStateChanged(FightSingleLogic.LogicState previous, IFightMainLogic logic);

    /// <summary>The pause menu's restart.</summary>
    protected abstract void Restart();

    /// <summary>Leaves for the page that the fight was started from.</summary>
    protected abstract void GoHome();

    protected void TryPause()
    {
        if (!CanPause)
            return;
        // A menu that is still fading out does not open.
        var menu = PausePopupDialog.OpenPopup(Choose, () => FightLogic.SetGamePaused(false));
        FightLogic.SetGamePaused(menu is { IsVisible: true });

        void Choose(bool restarts)
        {
            if (restarts)
                Restart();
            else
                GoHome();
        }
    }

    /// <summary>
    /// Pauses a fight that has ended and begins its result from the runner's tally, for the scene to complete and book. Null
    /// while the fight goes on, or when the scene or the services are going.
    /// </summary>
    protected (FightSingleResultLogic Builder, NetClientLogic Player, GameDataLogic Data)? PauseForResult()
    {
        if (!IsActiveLogic || !FightLogic.IsGameEnd || AppContext.NetLogic is not { } player
            || AppContext.GameData is not { } data)
            return null;
        FightLogic.SetGamePaused(true);
        return (new FightSingleResultLogic().TryInit(FightLogic.StageStatus), player, data);
    }

    protected void GoToMainScene(MainSceneLogic.PageView page, int chapter = -1)
    {
        if (!IsActiveLogic)
            return;
        FightLogic.SetGamePaused(true);
        MainSceneLogic.LoadLevel(this, page, chapter);
    }

    void Begin()
    {
        if (!IsActiveLogic)
            return;
        FightLogic.SetGamePaused(false);
        ShowBanner();
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public FightSingleStartup Startup = new();
    }
}

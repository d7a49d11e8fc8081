/*
 * Wires the shell's buttons to a single running game or fight. The start buttons all go through
 * StartOrStop, which either stops what is running or tries to start something, and then sets the
 * listener, the field camera and the label to match. ToolPlayTest does the loading, and
 * OnSceneLoaded squeezes the main cameras of each arriving scene into the strip. OnCreated must
 * hand the field to the registry before any play-test, since ToolPlayTest looks for it there to
 * cancel previews.
 */
using Datastructure;
using Orn;

/// <summary>
/// The level tool's shell: opens the chapter editor, and runs the game or one fight in the strip beside the desk.
/// </summary>
public sealed class LevelToolSceneLogic : Component
{
    public const string SceneName = "LevelTool";

    public static bool IsActiveLevelToolView => PerRun<Statics>.Value.IsActiveLevelToolView;

    public required ButtonControl InAppStartButton { get; init; }
    public required ButtonControl OpenChapterButton { get; init; }
    public required ButtonControl FightButton { get; init; }
    public required ButtonControl FightSurvivalButton { get; init; }
    public required ButtonControl FightSurvivalBossButton { get; init; }
    public required ButtonControl AudioOnOffButton { get; init; }
    public required InputFieldControl InputChapter { get; init; }
    public required InputFieldControl InputStage { get; init; }
    public required Camera ToolMainCamera { get; init; }
    public required Camera ToolFieldCamera { get; init; }
    public required AudioListener MainAudioListener { get; init; }
    public required DevToolEditor Editor { get; init; }
    public required ToolFightFieldViewLogic ViewLogic { get; init; }
    public required RectNode ToolRootView { get; init; }
    public required Node ToolFieldRootView { get; init; }

    /// <summary>A game or fight that the shell has started runs beside the tool.</summary>
    public bool IsActiveInGameApp { get; private set; }

    /// <summary>Confines a camera to the strip, in the shape of the game's screen.</summary>
    public static Camera FitIntoStrip(Camera camera)
    {
        camera.Viewport = camera.Viewport with { Width = ToolTheme.StripShare };
        camera.Aspect = Theme.CanvasSize.X / Theme.CanvasSize.Y;
        return camera;
    }

    protected override void OnCreated()
    {
        PerRun<Statics>.Value.IsActiveLevelToolView = Node.Scene!.IsResident = true;
        AppContext.FireCheckInit();
        Input.DragThreshold = ToolPlayTest.DragThreshold;
        Editor.SetFieldViewLogic(ViewLogic.Hidden());
        Scenes.SceneLoaded += OnSceneLoaded;

        AudioOnOffButton.action = ToggleSound;
        OpenChapterButton.action = OpenChapterEditor;
        InAppStartButton.action = () => StartOrStop(StartGame, stopsMusic: true);
        FightButton.action = () => StartOrStop(() => StartFight(FightPlayMode.SingleNormal), stopsMusic: true);
        FightSurvivalButton.action = () => StartOrStop(() => StartFight(FightPlayMode.SingleSurvival), stopsMusic: false);
        FightSurvivalBossButton.action = () => StartOrStop(() => StartFight(FightPlayMode.SingleSurvivalBoss), stopsMusic: false);
    }

    protected override void OnStarted()
    {
        Application.SettingAudioVolume();
        ShowSound();
        LocalLevels.Seed();
    }

    /// <summary>
    /// The loading scene is dropped once any other scene has arrived; its own arrival leaves it in
    /// place. The tool's own scene returns early, so its cameras keep their viewports.
    /// </summary>
    static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != LoadingSceneLogic.SceneName && Scenes.Find(LoadingSceneLogic.SceneName) is not null)
            Scenes.Unload(LoadingSceneLogic.SceneName);
        if (scene.Name == SceneName)
            return;

        foreach (var root in scene.Roots)
            if (root.Tag == Camera.MainTag && root.Get<Camera>() is { } camera)
                FitIntoStrip(camera);
    }

    static bool StartGame()
    {
        ToolPlayTest.StartGame();
        return true;
    }

    /// <summary>
    /// Checks run from cheap to costly: both numbers, then the file's existence, then a trial read
    /// whose result is dropped. LocalLevels.Read shows its own message, so that failure only
    /// answers false. A refusal leaves the typed numbers in place; they are cleared once the stage
    /// is about to load.
    /// </summary>
    bool StartFight(FightPlayMode mode)
    {
        if ((InputChapter.Integer, InputStage.Integer) is not ({ } chapter, { } stage))
            return Refuse("유효하지 않은 챕터및 스테이지 번호입니다.");
        if (!FightStageConfig.IsExistsStageConfigFile(mode, chapter, stage, isLocal: true))
            return Refuse("해당 챕터 및 스테이지 파일이 없습니다");
        if (LocalLevels.Read(mode, chapter, stage) is null)
            return false;

        InputChapter.SetQuietly("");
        InputStage.SetQuietly("");
        ToolPlayTest.StartFight(mode, chapter, stage);
        return true;

        static bool Refuse(string message)
        {
            DevToolEditor.ShowOKMessageBox(message, null);
            return false;
        }
    }

    /// <param name="start">Answers whether anything has started.</param>
    void StartOrStop(Func<bool> start, bool stopsMusic)
    {
        if (IsActiveInGameApp)
            ToolPlayTest.Stop(stopsMusic);

        IsActiveInGameApp = !IsActiveInGameApp && start();
        MainAudioListener.Enabled = !IsActiveInGameApp;
        ToolFieldCamera.Node.SetActive(!IsActiveInGameApp);
        ToolKit.LabelOf(InAppStartButton).Text = IsActiveInGameApp ? "게임 종료" : "게임 시작";
    }

    void OpenChapterEditor()
    {
        // Used here purely to stop. StartGame is never called, because the flag is known to be
        // true.
        if (IsActiveInGameApp)
            StartOrStop(StartGame, stopsMusic: true);

        Editor.OpenEditor<TooFightChapterEditor>(TooFightChapterEditor.WindowName, beforeOpen: null, callback: null);
    }

    void ToggleSound()
    {
        Application.ToggleVolumeMute();
        ShowSound();
    }

    /// <summary>
    /// Shows the mute state by greying the button's graphic, so it must be called after each change
    /// of the volume setting.
    /// </summary>
    void ShowSound() => AudioOnOffButton.Button.TargetGraphic?.Material =
        Application.IsActiveAudioVolume ? Material.Normal : GameResources.Instance!.UIGrayMaterial;

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public bool IsActiveLevelToolView { get; set; }
    }
}

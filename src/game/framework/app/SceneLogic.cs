using Orn.UI;

namespace Orn;

/// <summary>The one controller of a game scene: its canvases, its fade-in, the back key and the way to the next scene.</summary>
public abstract class SceneLogic : Component
{
    const float sceneFadeInTime = 0.3f;

    UpdateJobScreenUI? _UpdateJobScreenUI;
    bool saveDataCalled;

    /// <summary>Null while the loading scene runs.</summary>
    public static SceneLogic? Current => Shared.Current;

    /// <summary>An error that no scene could show, waiting for the next one.</summary>
    public static string FatalError => Shared.FatalError;

    public static bool IsFatalError => FatalError != "";

    public static string PreSceneName
    {
        get => Shared.PreSceneName;
        set => Shared.PreSceneName = value;
    }

    public abstract string SceneName { get; }
    public virtual bool CanBackBtn => true;

    public Canvas? MainCanvas { get; set; }

    /// <summary>Lies above the dialogs, and carries message boxes, the busy overlay and the fades.</summary>
    public Canvas? PopupCanvas { get; set; }

    public RectNode? MainCanvasContentView { get; set; }
    public RectNode? PopupCanvasContentView { get; set; }

    static Statics Shared => PerRun<Statics>.Value;

    public static void LoadLevel(SceneLogic? current, string name)
    {
        MessageBox.ClearInstance();
        LoadingSceneLogic.LoadLevel(current, name);
    }

    /// <summary>Covers the screen until as many jobs have ended as were begun.</summary>
    public static void OnFireBeginJob(float delay = 0, float autoHide = 0) =>
        Current?._UpdateJobScreenUI?.FireBeginJob(delay, autoHide);

    public static void OnFireEndJob() => Current?._UpdateJobScreenUI?.FireEndJob();

    /// <summary>Shows a screen whose only way out quits the game.</summary>
    public static void OnFireFatalError(string error)
    {
        if (Current is { PopupCanvas: not null } scene)
            scene.StartRoutine(ShowAtEndOfFrame());
        else
            Shared.FatalError = error;

        IEnumerable<Wait> ShowAtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            if (Current?.PopupCanvas is { } canvas)
                FatalErrorScreenUI.FireFatalError(error, canvas.Node);
            else
                Shared.FatalError = error;
        }
    }

    /// <summary>Answers whether the back action was handled.</summary>
    public virtual bool OnBackBtn() => DialogUISystem.Instance?.OnBackButtonCloseLastDialog() ?? false;

    public virtual bool OnFireCommand(string command, string parameter) => false;

    /// <summary>Answer true to keep the key from becoming a back action.</summary>
    protected virtual bool OnEscapeKey() => false;

    /// <summary>Runs on losing focus, quitting or leaving the scene, and not again until focus has come back.</summary>
    protected virtual void SaveData() => saveDataCalled = true;

    protected override void OnCreated()
    {
        Shared.Current = this;
        MainCanvasContentView = MainCanvas?.Node.Find("MainView") as RectNode;
        if (PopupCanvas is null)
            return;
        PopupCanvasContentView = PopupCanvas.Node.Find("MainView") as RectNode;
        _UpdateJobScreenUI = PopupCanvas.Node.GetInChildren<UpdateJobScreenUI>()
            ?? UpdateJobScreenUI.LoadScreenUI(PopupCanvas.Node);
        _UpdateJobScreenUI?.Node.SetActive(false);
        FadeInOutScreen.StartFadeIn(PopupCanvas, sceneFadeInTime, null);
    }

    protected override void OnEnabled() => saveDataCalled = false;

    protected override void OnStarted()
    {
        Input.DragThreshold = Math.Max(5, (int)((Camera.Main?.PixelRect.Height ?? Screen.Height) * 0.015f));
        if (IsFatalError)
            OnFireFatalError(FatalError);
    }

    protected override void OnFrame()
    {
        // An advertisement takes the key for itself.
        if (Input.WentDown(Key.Escape) && AppContext.Advertisement is not { IsShowing: true } && !OnEscapeKey())
            OnBackBtn();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            saveDataCalled = false;
        else
            SaveOnce();
    }

    protected override void OnQuit() => SaveOnce();

    protected override void OnDestroyed()
    {
        if (Current == this)
            Shared.Current = null;
        SaveOnce();
    }

    void SaveOnce()
    {
        if (!saveDataCalled)
            SaveData();
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public SceneLogic? Current;
        public string FatalError = "", PreSceneName = "";
    }
}

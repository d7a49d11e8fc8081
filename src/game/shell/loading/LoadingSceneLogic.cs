using Orn;
using Orn.UI;

/// <summary>The transit scene of every scene change: frees what the old scene held, then loads the next.</summary>
public sealed class LoadingSceneLogic : Component
{
    public const string SceneName = "LoadingScene";

    /// <summary>How long the old scene takes to go dark before it is left.</summary>
    public const float CoverSeconds = 0.2f;

    public static string PrevSceneName => Shared.Prev;
    public static string NextSceneName => Shared.Next;
    public static string CurrentSceneName => Shared.Next;
    public static SceneLoadMode CurrentLoadSceneMode => SceneLoadMode.Single;

    public required Label StatusText { get; init; }
    public required Image ProgressBar { get; init; }

    static Names Shared => PerRun<Names>.Value;

    public static void LoadLevel(SceneLogic? current, string name)
    {
        (Shared.Prev, Shared.Next) = (current?.SceneName ?? CurrentSceneName, name);
        if (current.IsAlive() && current.PopupCanvas is { } canvas)
            FadeInOutScreen.StartFadeOut(canvas, CoverSeconds, () => Scenes.Load(SceneName));
        else
            Scenes.Load(SceneName);
        GameClock.TimeScale = 1;
    }

    /// <summary>Starts the services too, in case the app was opened in another scene than the start scene.</summary>
    public static bool IsLoadingCompleted()
    {
        AppContext.FireCheckInit();
        return AppContext.IsFirstInitialize || AppContext.IsAvailable;
    }

    protected override void OnCreated() => ShowProgress(false);

    protected override void OnStarted()
    {
        SceneTransit.Leave(PrevSceneName, ProgressBar, StatusText);
        StartRoutine(Load(NextSceneName));
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Load(string name)
    {
        ShowProgress(true);
        if (name == "")
        {
            StatusText.Text = name + " Load Fail";
            yield break;
        }

        var load = Scenes.LoadAsync(name, CurrentLoadSceneMode);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            SceneTransit.ShowProgress(load, ProgressBar, StatusText);
            load.AllowActivation = load.Progress >= SceneLoad.Ready && IsLoadingCompleted();
            yield return Wait.NextFrame;
        }
    }

    void ShowProgress(bool shown)
    {
        ProgressBar.Node.SetActive(shown);
        StatusText.Node.SetActive(shown);
    }

    /// <summary>The scenes that the loading scene comes from and goes to, kept for the run.</summary>
    sealed class Names
    {
        public string Prev = "", Next = "";
    }
}

/*
 * Shows a chapter's title while the fight scene loads behind it. LoadLevel stores the numbers and
 * opens the scene, whose start fills in the texts and runs two routines side by side. Load reports
 * when the fight scene is ready; Transition waits for that, plays the closing clip and sets
 * IsLoadingCompleted; only then does Load let the fight scene take over.
 */
using Orn;

/// <summary>A way into the normal fight that shows the chapter's place and name while it loads.</summary>
public sealed class FightLoadingSceneLogic : Component
{
    public const string SceneName = "FightLoadingScene";
    public const string OpenClip = "LoadingSceneOpen", CloseClip = "LoadingSceneClose";

    public static int CapterNum => Shown.Chapter;
    public static int StageNum => Shown.Stage;
    public static int MaxStageNum => Shown.MaxStage;

    public required Label ChapterNumText { get; init; }
    public required Label ChapterNameText { get; init; }
    public required Label ChapterStageText { get; init; }
    public required Label StatusText { get; init; }
    public required Image ProgressBar { get; init; }
    public required Image BGImage { get; init; }
    public required ClipPlayer AnimationControl { get; init; }

    public bool IsAvailableSceneActivation { get; private set; }
    public bool IsLoadingCompleted { get; private set; }

    static Numbers Shown => PerRun<Numbers>.Value;

    /// <summary>The numbers are only shown: what is played is up to <see cref="FightSceneLogic"/>'s start record.</summary>
    public static void LoadLevel(SceneLogic? current, int chapter, int stage, int maxstage)
    {
        // The numbers must be stored before the scene is loaded, since OnStarted reads them to
        // fill in its texts.
        MessageBox.ClearInstance();
        (Shown.Chapter, Shown.Stage, Shown.MaxStage) = (chapter, stage, maxstage);
        Scenes.Load(SceneName);
        GameClock.TimeScale = 1;
    }

    protected override void OnCreated() => ProgressBar.Enabled = StatusText.Enabled = false;

    protected override void OnStarted()
    {
        SceneTransit.Leave(SceneName, ProgressBar, StatusText);
        BGImage.Sprite = GameResources.Instance?.TryFindSprite(FightBackgrounds.SpritePath(CapterNum));
        ChapterNumText.Text = $"{"common/fmt/chapter".Translated()} {CapterNum}";
        // The key pads the chapter to three digits: chapter 7 looks up chapter/name/007.
        ChapterNameText.Text = $"chapter/name/{CapterNum:D3}".Translated();
        ChapterStageText.Text = $"{"common/fmt/stage".Translated()} {StageNum}";
        StartRoutine(Transition());
        StartRoutine(Load());
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Transition()
    {
        AnimationControl.Play(OpenClip);
        // Waits for both the load and the opening clip, so a fast load does not cut the title
        // short and a slow one keeps it on screen.
        yield return Wait.Until(() => IsAvailableSceneActivation && !AnimationControl.IsPlaying);
        this.PlayAnimation(AnimationControl, CloseClip, _ => IsLoadingCompleted = true);
    }

    IEnumerable<Wait> Load()
    {
        ProgressBar.Enabled = StatusText.Enabled = true;
        var load = Scenes.LoadAsync(FightSceneLogic.SceneUniqName);
        while (!load.IsDone)
        {
            // Each frame the two flags pass between the routines: readiness goes out to
            // Transition, and its finished closing clip comes back as leave to activate. Without
            // that leave the load stays held.
            SceneTransit.ShowProgress(load, ProgressBar, StatusText);
            (IsAvailableSceneActivation, load.AllowActivation) = (load.Progress >= SceneLoad.Ready, IsLoadingCompleted);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The stage that the next fight scene shows, kept for the run.</summary>
    sealed class Numbers
    {
        public int Chapter, Stage, MaxStage;
    }
}

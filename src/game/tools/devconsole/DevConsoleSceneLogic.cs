/*
 * Switches between the console's views, of which one at a time is current. OnCreated collects the
 * views under DevViewArea, gives each of them this object as its context and hides them; OnStarted
 * then opens the first one through GoView, the way by which later switches go too. The flags in
 * Shared belong to the run and not to the scene, so the static properties can be read whether or
 * not the console is loaded.
 */
using Orn;

/// <summary>The developer console: switches between its views, alone or laid over a running scene.</summary>
public sealed partial class DevConsoleSceneLogic : Component, IDevConsoleSceneContext
{
    public const string SceneUniqName = "DevConsole";
    const float FadeTime = 1;

    readonly List<DevView> DevViews = [];

    public static bool IsRemoveUserDataFile => Shared.IsRemoveUserDataFile;
    public static bool IsActiveSceneLogic => Shared.IsActiveSceneLogic;
    public static bool ShowScreenDevInfo => Shared.ShowScreenDevInfo;

    public required ButtonControl BackBtn { get; init; }
    public required DevView MainDevView { get; init; }
    public required Node MainBackGround { get; init; }

    /// <summary>Marks the place that every shown view takes.</summary>
    public required RectNode MainView { get; init; }

    public required Node DevViewArea { get; init; }
    public required AudioListener AudioListener { get; init; }
    public DevView? CurrentView { get; private set; }

    static Flags Shared => PerRun<Flags>.Value;
    static bool IsAlone => Scenes.Loaded.Count == 1;

    public void GoHome() { }

    public void GoView(string name)
    {
        // Nothing happens when the named view is already current or when no view has that name. On
        // the first call CurrentView is null, so the search alone decides.
        if (CurrentView?.GetViewName() == name || DevViews.Find(candidate => candidate.GetViewName() == name) is not { } view)
            return;

        MainBackGround.SetActive(view.IsVisibleMainBackground());
        view.Node.LocalPosition = MainView.LocalPosition;
        view.Node.MoveToFront();
        FadeIn(view.MainCanvas);
        view.SetActive(true);
        view.OnUpdateView();
        // CurrentView is still the view being left, and is replaced only after it has been hidden.
        // On the first call there is none.
        CurrentView?.SetActive(false);
        CurrentView?.Node.SetActive(false);
        CurrentView = view;
    }

    public void RemoveUserDataFile() => Shared.IsRemoveUserDataFile = true;

    public void ToggleShowScreenDevInfo() => Shared.ShowScreenDevInfo = !ShowScreenDevInfo;

    protected override void OnCreated()
    {
        AudioListener.Enabled = IsAlone;
        BackBtn.action = GoBack;
        DevViews.AddRange(DevViewArea.Children.Select(child => child.Get<DevView>()).OfType<DevView>());
        foreach (var view in DevViews)
        {
            view.Init(this);
            view.Node.SetActive(false);
        }

        Shared.IsActiveSceneLogic = true;
    }

    protected override void OnStarted()
    {
        AppContext.FireCheckInit();
        // When several views match the scene beneath, the last in child order wins. Without a
        // current scene or a match the main view opens.
        var claimant = SceneLogic.Current is { } scene ? DevViews.FindLast(view => view.MatchScene(scene.SceneName)) : null;
        GoView((claimant ?? MainDevView).GetViewName());
    }

    protected override void OnDestroyed() => Shared.IsActiveSceneLogic = false;

    static void FadeIn(CanvasGroup group)
    {
        // A view reopened within FadeTime would otherwise still have its earlier fade running
        // against the new one.
        Tweens.Kill(group);
        group.Node.SetActive(true);
        (group.Alpha, group.IsInteractable) = (0, true);
        group.TweenAlpha(1, FadeTime);
    }

    /// <summary>
    /// Leads from another view to the main one, and from there out of the console. Laid over a
    /// scene it only unloads itself; alone it has to load a successor, which is the start scene for
    /// a newcomer and also when there is no NetLogic.
    /// </summary>
    void GoBack()
    {
        if (CurrentView != MainDevView)
        {
            GoView(MainDevView.GetViewName());
            return;
        }

        Tweens.KillAll();
        if (!IsAlone)
            Scenes.Unload(SceneUniqName);
        else if (AppContext.NetLogic is { IsNewbiUser: false })
            Scenes.Load(MainSceneLogic.SceneUniqName);
        else
            Scenes.Load(StartSceneLogic.SceneUniqName);
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Flags
    {
        public bool IsRemoveUserDataFile, IsActiveSceneLogic, ShowScreenDevInfo = true;
    }
}

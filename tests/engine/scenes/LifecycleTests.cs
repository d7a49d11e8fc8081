/*
 * Drives a headless engine frame by frame and checks when component hooks, routines and scene
 * loads take effect. xUnit builds a new instance for each test, so each starts with its own host
 * and an empty call list, and Dispose closes the host afterwards. The hook tests put a Recorder on
 * a node, act on the node or the host, and compare the collected entries with what is expected.
 * The tests of slow loads use Slow, whose task they finish by hand between frames.
 */
namespace Wispshot.Engine.Tests;

/// <summary>The order of a component's hooks, faults in them, routines and scene loads.</summary>
public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInTheDocumentedOrder()
    {
        // Neither node is in a scene yet, so building and nesting them must run no hook.
        // SetParent(null) is what puts the tree into the scene and wakes it.
        var parent = new Node().With(Witness("parent")).Holding(new Node().With(Witness("child")));
        Assert.Empty(_calls);

        parent.SetParent(null);
        // The frame lasts exactly one physics step, so each component notes "step" once, as the
        // expected list requires.
        _host.Step(frameTime: Clock.PhysicsStep);
        parent.DestroyNow();

        Assert.Equal(
            [
                "parent created", "parent enabled", "child created", "child enabled", "parent started", "child started",
                "parent step", "child step", "parent frame", "child frame", "parent late", "child late",
                "parent disabled", "child disabled", "parent destroyed", "child destroyed",
            ],
            _calls);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void AChildHiddenByItsParentsCreationWakesOnlyWhenShown()
    {
        var child = new Node().With(Witness("child"));
        // On "created" the condition is false, so the child is hidden before its own turn to be
        // created. On other hooks it gives the child's present state, so the call changes nothing.
        new Node().With(new Recorder(hook => child.SetActive(hook != "created" && child.IsActiveSelf)))
            .Holding(child).SetParent(null);
        _host.Step();
        Assert.Empty(_calls);

        // No step follows, so both hooks must run inside SetActive itself.
        child.SetActive(true);

        Assert.Equal(["child created", "child enabled"], _calls);
    }

    [Fact]
    public void AFaultInOneComponentIsLoggedAndTheFrameGoesOn()
    {
        // The failing component comes first on the node, so "other late" shows that the frame
        // reached its late phase after the throw.
        Node.Spawn("").With(new Recorder(FailInFrame), Witness("other"));

        _host.Step();

        Assert.Contains("other late", _calls);
        // Assert.Single demands one log entry for the fault, and that entry must hold the inner
        // exception's message, not just the wrapper's.
        Assert.Contains("the cause", Assert.Single(_host.Errors));

        static void FailInFrame(string hook)
        {
            if (hook == "frame")
                throw new InvalidOperationException("a wrapper", new FormatException("the cause"));
        }
    }

    [Fact]
    public void TheGameHearsEachChangeOfFocusOnceAndQuitsBeforeItsObjectsGo()
    {
        Node.Spawn("").With(Witness("game"));
        // Spawning has already noted "created" and "enabled"; clearing leaves only what the
        // reports below cause.
        _calls.Clear();

        _host.Run.SetFocus(false);
        // A repeat of the state already reported must add nothing, so the list holds a single
        // "focus False" and "paused True".
        _host.Run.SetFocus(false);
        _host.Run.ReportLowMemory();
        _host.Run.SetFocus(true);
        _host.Run.Dispose();

        Assert.Equal(
            [
                "game focus False", "game paused True", "game low memory", "game focus True", "game paused False",
                "game quit", "game disabled", "game destroyed",
            ],
            _calls);
    }

    [Fact]
    public void ADestroyedNodeCannotBePutBackIntoAScene()
    {
        var node = Node.Spawn("Gone");
        node.DestroyNow();

        // On a destroyed node both calls must return without throwing and leave no root behind.
        node.SetParent(null);
        node.KeepAcrossScenes();

        Assert.Empty(Scenes.AllRoots);
    }

    [Fact]
    public void RoutinesFollowTheTimeScaleAndEndWithTheirNode()
    {
        var owner = Node.Spawn("").Add(new Recorder(_ => { }));
        var ticks = 0;
        // The first tick is due after the delay of 1 s and the next a second later, so two seconds
        // at normal speed give two ticks, and two seconds at scale zero give none.
        owner.CallEvery(1, () => ticks++, delay: 1);

        Clock.TimeScale = 0;
        _host.Wait(2);
        Assert.Equal(0, ticks);

        Clock.TimeScale = 1;
        _host.Wait(2);
        // Switching the node off must end the routine, not pause it: if it went on afterwards, the
        // last two seconds would raise the count above 2.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        _host.Wait(2);
        Assert.Equal(2, ticks);
    }

    /// <summary>A routine that never reaches its end still leaves: what it holds in a <c>using</c> is let go.</summary>
    [Fact]
    public void ARoutineThatIsStoppedOrLosesItsNodeRunsItsFinallyBlocksByTheEndOfTheFrame()
    {
        var owner = Node.Spawn("").Add(new Recorder(_ => { }));
        var stopped = owner.StartRoutine(UntilLeft("stopped"));
        owner.StartRoutine(UntilLeft("orphaned"));
        _host.Step();
        Assert.Empty(_calls);

        stopped.Stop();
        // Stopping one routine must leave its neighbour on the same component running, so only the
        // first entry may appear here.
        _host.Step();
        Assert.Equal(["stopped left"], _calls);

        owner.Node.SetActive(false);
        _host.Step();
        Assert.Equal(["stopped left", "orphaned left"], _calls);

        // An iterator's finally block runs on disposal only once its body has entered the try. The
        // loop never ends by itself, so each "left" entry means that the engine disposed of the
        // enumerator.
        IEnumerable<Wait> UntilLeft(string name)
        {
            try
            {
                while (true)
                    yield return Wait.NextFrame;
            }
            finally
            {
                _calls.Add($"{name} left");
            }
        }
    }

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButLastingAndResidentNodes()
    {
        foreach (var name in (string[])["Tool", "First", "Second"])
            _host.Run.Catalog.AddScene(name, () => [new Node(name)]);
        Scenes.Load("Tool");
        Scenes.Load("First", SceneLoadMode.Additive);
        _host.Step();
        // The two survivors are spared for different reasons: Tool belongs to a resident scene,
        // and Lasting is kept across scenes. First has neither protection and goes.
        Scenes.Find("Tool")!.IsResident = true;
        Node.Spawn("Lasting").KeepAcrossScenes();

        var load = Scenes.LoadAsync("Second");
        load.AllowActivation = false;
        _host.Step(5);
        Assert.Equal((SceneLoad.Ready, "First"), (load.Progress, Scenes.Active.Name));

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal(["Tool", "Second", "Lasting"], Scenes.AllRoots.Select(root => root.Name));
    }

    /// <summary>
    /// The loading scenes let a scene come to life once its progress reaches <see cref="SceneLoad.Ready"/>, so that must be
    /// reached exactly: in single precision 0.9 × 3 / 3 and 0.9 × 18 / 18 fall short of 0.9, and a fight scene with 18 slow
    /// resources once stayed on the loading screen for good.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(18, false)]
    [InlineData(18, true)]
    public void ALoadWhoseLastResourceIsPreparedIsReadyAndComesToLife(int resources, bool failsOne)
    {
        // The test finishes these tasks itself between steps, so a step that waited for them would
        // never return.
        _host.WaitsForWorkers = false;
        var works = Enumerable.Range(0, resources).Select(_ => new TaskCompletionSource()).ToArray();
        _host.Run.Catalog.AddScene("Slow", () => [new Node("Slow").With([.. works.Select(work => new Slow(work.Task))])]);
        var load = Scenes.LoadAsync("Slow");
        List<float> seen = [];

        foreach (var work in works)
        {
            Gate();
            if (failsOne && work == works[^1])
                work.SetException(new IOException("A resource that cannot be read."));
            else
                work.SetResult();
        }
        // These frames let the load notice its last task and then come to life.
        for (var frame = 0; frame < 3; frame++)
            Gate();

        Assert.Equal(SceneLoad.Ready, seen[^1]);
        // Ready is seen once, as the last value: the gate that reads it allows activation, and the
        // step that follows finishes the load.
        Assert.All(seen[..^1], progress => Assert.True(progress < SceneLoad.Ready));
        // A resource that fails still counts towards Ready, so the scene opens and the failure
        // shows only in the log.
        Assert.Equal(("Slow", failsOne), (Scenes.Active.Name, _host.Errors.Any()));

        // Plays the part of a loading scene for one frame. Progress is read before the step
        // because the step may finish the load, after which nothing more is recorded.
        void Gate()
        {
            if (!load.IsDone)
                seen.Add(load.Progress);
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            _host.Step();
        }
    }

    /// <summary>The title waits for its art as the window opens: every frame that it waits on top counts for the start.</summary>
    [Fact]
    public void ASceneComesToLifeInTheFrameThatHearsOfItsLastResource()
    {
        _host.WaitsForWorkers = false;
        var work = new TaskCompletionSource();
        _host.Run.Catalog.AddScene("Slow", () => [new Node("Slow").With(new Slow(work.Task))]);
        var load = Scenes.LoadAsync("Slow");
        _host.Step();
        Assert.False(load.IsDone);

        work.SetResult();
        // A single step must both notice the finished task and activate the scene.
        _host.Step();

        Assert.Equal((true, "Slow"), (load.IsDone, Scenes.Active.Name));
    }

    [Fact]
    public void ANodeKeepsItsPlaceWhenItMovesUnderAMirroredParent()
    {
        // The scale has the same magnitude on both axes, so the child can undo it with a rotation
        // and a mirrored scale of its own, without any shear.
        var parent = new Node { LocalPosition = new(3, 1, 0), LocalScale = new(-2, 2, 1), LocalRotation = 30 };
        var node = new Node { LocalPosition = new(1, 2, 0), LocalRotation = 70 };
        // A point off both axes moves if the rotation or the mirroring is wrong; the node's origin
        // would reveal only a wrong position.
        var tip = node.ToWorld(new(1, 1));

        node.SetParent(parent, keepWorldPose: true);

        Assert.True(Vector2.Distance(tip, node.ToWorld(new(1, 1))) < 1e-4f);
    }

    Recorder Witness(string name) => new(hook => _calls.Add($"{name} {hook}"));

    /// <summary>Waits for work that the test ends by hand.</summary>
    sealed class Slow(Task work) : Component, IPreloadable
    {
        public Task Preload() => work;
    }

    /// <summary>Notes each hook as it runs.</summary>
    sealed class Recorder(Action<string> note) : Component
    {
        protected override void OnCreated() => note("created");
        protected override void OnEnabled() => note("enabled");
        protected override void OnStarted() => note("started");
        protected override void OnPhysicsStep() => note("step");
        protected override void OnFrame() => note("frame");
        protected override void OnLateFrame() => note("late");
        protected override void OnDisabled() => note("disabled");
        protected override void OnDestroyed() => note("destroyed");
        protected override void OnFocusChanged(bool focused) => note($"focus {focused}");
        protected override void OnPauseChanged(bool paused) => note($"paused {paused}");
        protected override void OnLowMemory() => note("low memory");
        protected override void OnQuit() => note("quit");
    }
}

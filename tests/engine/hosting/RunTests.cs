/*
 * Steps one or two headless runs by hand and compares the clock, preferences, random numbers and
 * order of hooks that result. Clock, Preferences and Rng are reached statically and answer for the
 * current run, so a test makes a run current before reading its state. The thread that calls Step
 * counts as the main thread, on which finished work must be answered.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Runs side by side, the frame clock, and work that comes back from other threads.</summary>
public sealed class RunTests : IDisposable
{
    readonly HeadlessHost _host = new(seed: 7);
    readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RunsSideBySideKeepTheirOwnStateAndTheSameSeedReplays()
    {
        using var other = new HeadlessHost(seed: 7);
        _host.Run.MakeCurrent();
        Clock.TimeScale = 0;
        Preferences.SetInt("volume", 3);
        var drawn = Draws();

        other.Run.MakeCurrent();
        Assert.Equal((1f, 0), (Clock.TimeScale, Preferences.GetInt("volume")));
        // Both runs have seed 7, and the draws made in the first have not moved the second one's
        // generator.
        Assert.Equal(drawn, Draws());

        _host.Step();
        other.Step();
        Assert.Equal(HeadlessHost.FrameTime, Clock.Time, precision: 6);
        _host.Run.MakeCurrent();
        // The first run was stepped too, but its time scale of 0 kept its clock at zero.
        Assert.Equal((0.0, 3), (Clock.Time, Preferences.GetInt("volume")));

        static List<int> Draws() => [.. Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000))];
    }

    /// <summary>A frame longer than a tenth of a second counts as one, so that the physics does not leap after a stall.</summary>
    [Theory]
    [InlineData(1, 0.02f, 1)]
    [InlineData(1, 0.5f, 5)]
    [InlineData(0.5f, 0.5f, 2)]
    public void PhysicsStepsFollowTheScaledAndBoundedFrameTime(float timeScale, float frameTime, int steps)
    {
        Node.Spawn("").With(new Hooks(_heard.Add));
        Clock.TimeScale = timeScale;

        _host.Step(frameTime: frameTime);

        // A frame of 0.5 s is cut to 0.1, which holds five physics steps of 0.02 s. At half speed
        // 0.05 s remain, room for two whole steps.
        Assert.Equal(steps, _heard.Count(hook => hook == "step"));
        Assert.Equal(Math.Min(frameTime, 0.1f) * timeScale, Clock.DeltaTime, precision: 6);
    }

    [Fact]
    public void WorkIsAnsweredOnTheMainThreadBeforeTheComponentsOfALaterFrame()
    {
        var stepping = Environment.CurrentManagedThreadId;
        MainThread.When(Task.Run(() => 42), done =>
            _heard.Add(Environment.CurrentManagedThreadId == stepping ? $"{done.Result} on the main thread" : "elsewhere"));
        // A failed task is handed to its callback as well, with the exception wrapped, hence
        // GetBaseException.
        MainThread.When(Task.FromException(new InvalidOperationException("failed")), done =>
            _heard.Add(done.Exception!.GetBaseException().Message));
        Node.Spawn("").With(new Hooks(_heard.Add));
        Assert.Empty(_heard);

        _host.Step();

        Assert.Equal(["42 on the main thread", "failed", "started", "frame"], _heard.Where(hook => hook != "step"));
    }

    [Fact]
    public async Task AnAwaitInAHookResumesOnTheMainThreadInTheNextFrame()
    {
        // No thread has this number, so resuming before the second frame would be noted as
        // "elsewhere".
        var stepping = -1;
        var work = new TaskCompletionSource();
        Node.Spawn("").With(new Hooks(hook =>
        {
            if (hook == "started")
                Resume();
        }));
        _host.Step();

        await Task.Run(work.SetResult);
        // The work is done, but its continuation waits for a frame.
        Assert.Empty(_heard);
        // After the await the test may itself be on another thread, so the number is read just
        // before stepping.
        stepping = Environment.CurrentManagedThreadId;
        _host.Step();

        Assert.Equal(["resumed on the main thread"], _heard);

        // A hook gives its caller nothing to await, so the test follows this method through the
        // list.
        async void Resume()
        {
            await work.Task;
            _heard.Add(Environment.CurrentManagedThreadId == stepping ? "resumed on the main thread" : "resumed elsewhere");
        }
    }

    /// <summary>Hears the hooks that a frame runs.</summary>
    sealed class Hooks(Action<string> note) : Component
    {
        protected override void OnStarted() => note("started");
        protected override void OnPhysicsStep() => note("step");
        protected override void OnFrame() => note("frame");
    }
}

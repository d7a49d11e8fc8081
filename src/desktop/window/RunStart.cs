namespace Wispshot.Desktop;

/// <summary>
/// A run that a worker makes and sets up from the program's start, while this thread brings up the display and opens the
/// window. Once the screen's size is known, the worker builds the first scene, in a step in which no time passes, and other
/// workers draw that scene's art. Nothing else touches the run until the worker is done.
/// </summary>
sealed class RunStart
{
    readonly TaskCompletionSource<Letterbox> _screen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<Run> _built = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource _setUp = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile Run? _run;

    /// <param name="setUp">Sets the run up, and may refuse it.</param>
    /// <param name="start">Loads the first scene.</param>
    public RunStart(DataFolder folder, Action<Run> setUp, Action<Run> start)
    {
        // A thread of its own: the first task would have this thread start the pool's, which takes some 4 ms.
        var worker = new Thread(() => Build(folder, setUp, start)) { IsBackground = true, Name = "First scene" };
        worker.Start();
    }

    public GlDisplay Display { get; } = new();
    public Speakers Speakers { get; } = new();

    /// <summary>Waits until the worker has set the run up, and refuses the start where the game refused to set it up.</summary>
    /// <exception cref="RefusalException">The settings cannot be understood.</exception>
    public void WaitForSetUp()
    {
        _setUp.Task.GetAwaiter().GetResult();
        if (_built.Task.Exception?.GetBaseException() is UnusableSettingsException unusable)
            throw new RefusalException(unusable.Message);
    }

    /// <summary>Lets the worker build the first scene, for the screen in the window that is about to open.</summary>
    public void Place(Letterbox screen) => _screen.TrySetResult(screen);

    /// <summary>Waits for the first scene, and makes the run this thread's. What went wrong on the worker is thrown here.</summary>
    public Run Finish()
    {
        var run = _built.Task.GetAwaiter().GetResult();
        run.MakeCurrent();
        return run;
    }

    /// <summary>Ends the run where no window can be opened. The refusal is what the player needs to read, whatever became of the scene.</summary>
    public void Abandon()
    {
        _screen.TrySetCanceled();
        ((Task)_built.Task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _run?.Dispose();
        Speakers.Dispose();
    }

    void Build(DataFolder folder, Action<Run> setUp, Action<Run> start)
    {
        try
        {
            ArtWarmUp.Start();
            FontSizes.KeepFew();
            var run = _run = new Run(new RunOptions
            {
                DataFolder = folder.FullName,
                Platform = new DesktopPlatform(),
                Display = Display,
                Audio = Speakers,
                LogListener = folder.Log.Write,
            });
            setUp(run);
            _setUp.SetResult();
            start(run);
            var screen = _screen.Task.GetAwaiter().GetResult();
            Screen.Resize(screen.Width, screen.Height);
            run.Step(0);
            _built.SetResult(run);
        }
        catch (Exception failure)
        {
            // It is thrown again on the main thread, by Finish.
            _built.SetException(failure);
            _setUp.TrySetResult();
        }
    }
}

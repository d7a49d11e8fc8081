using System.Collections.Concurrent;

namespace Wispshot.Engine;

/// <summary>Runs a game without a window, on a manual clock and in a data folder of its own.</summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly ConcurrentQueue<LogEntry> _log = new();
    readonly Action<Run>? _start;
    readonly RunOptions _options;

    /// <param name="start">Sets each run up and loads its first scene; called again by <see cref="Restart"/>.</param>
    /// <param name="display">Without one, as in most tests, no picture is prepared in the background, nor waited for.</param>
    /// <param name="audio">Without one the run is silent, as it is on a computer with no sound device.</param>
    public HeadlessHost(
        Action<Run>? start = null, int seed = 1, ContentFolder? content = null, IDisplay? display = null, IAudioDevice? audio = null)
    {
        _start = start;
        _options = new RunOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("wispshot-").FullName,
            Platform = Platform,
            Content = content ?? ContentFolder.Shipped,
            WallClock = WallClock,
            Seed = seed,
            LogListener = _log.Enqueue,
            Display = display,
            Audio = audio,
        };
        Run = Start();
    }

    public Run Run { get; private set; }
    public HeadlessPlatform Platform { get; } = new();
    public ManualClock WallClock { get; } = new(new DateTimeOffset(2027, 3, 3, 9, 0, 0, TimeSpan.Zero));
    public string DataFolder => _options.DataFolder;

    /// <summary>Makes background work take no game time, so that a seed replays exactly.</summary>
    public bool WaitsForWorkers { get; set; } = true;

    public IReadOnlyCollection<LogEntry> Logged => _log;
    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.ToString());

    public void ClearLog() => _log.Clear();

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (WaitsForWorkers)
                Run.State<Mailbox>().WaitForWorkers();
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Run.Step(frameTime);
        }
    }

    public HeadlessHost Wait(float seconds)
    {
        Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));
        return this;
    }

    /// <summary>Steps until the condition holds, and throws if it does not within that much game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw new TimeoutException(string.Join('\n', Errors.Prepend($"Waited {seconds} s in vain for {what}")));
            Step();
        }
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Run.Dispose();
        whileClosed?.Invoke();
        Run = Start();
    }

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    Run Start()
    {
        var run = new Run(_options);
        try
        {
            _start?.Invoke(run);
        }
        catch
        {
            run.Dispose();
            throw;
        }

        return run;
    }
}

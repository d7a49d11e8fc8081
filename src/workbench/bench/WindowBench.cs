/*
 * Measures start-up, frame times, allocation and memory by running child programs one after
 * another and parsing their standard output. Measure prepares a player folder and a display,
 * starts the bare window and the game in turn for the start-up medians, then makes one longer game
 * run in the given fight. Each program run gets its own instance, because Read gathers lines in
 * _lines and a shared one would mix the runs. Read has to finish before Single, Series or Figures
 * look anything up.
 */
using System.Diagnostics;
using System.Globalization;

namespace Wispshot.Workbench;

/// <summary>
/// Runs the game in its real window on a virtual X display with software OpenGL, beside a bare MonoGame window, both published
/// as the game is, and turns what the bench's window program prints into figures.
/// </summary>
sealed class WindowBench
{
    const double FrameFloor = 16.7;
    /// <summary>
    /// Cuts the fight's frame series for the first-shots figure; a shorter series is used whole.
    /// </summary>
    const int FramesAfterFirstShot = 120;

    /// <summary>How often each window is started, in turns, for the start-up figure, which compares their medians.</summary>
    const int StartRuns = 3;

    /// <summary>With no window manager, a 9:16 window takes 90 % of the height, and this height makes it 540 × 960.</summary>
    const string DisplaySize = "1280x1067x24";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Printed lines by name, with one array of numbers for each line. A name printed several
    /// times, as "change-ms" may be, keeps its lines in the order they came.
    /// </summary>
    readonly Dictionary<string, List<double[]>> _lines = [];

    public static IEnumerable<Figure> Measure(StageFile fight)
    {
        var folder = Directory.CreateTempSubdirectory("wispshot-bench-").FullName;
        try
        {
            PreparePlayer(folder);
            using var display = Programs.StartExternal("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", DisplaySize]);
            try
            {
                // With "-displayfd 1" Xvfb picks a free display and writes its number to standard
                // output, so this read also waits until the display has been chosen. A line "99"
                // becomes ":99".
                var name = ":" + display.StandardOutput.ReadLine();
                var (bareWindow, gameWindow) = (Programs.Publish("Wispshot.Bench.Bare"), Programs.Publish("Wispshot.Bench.Window"));
                List<(double Bare, double Title)> starts = [];
                // Read returns only after its program has exited, so the two windows never run
                // together and compete for the processor. Alternating them spreads any slow spell
                // of the computer over both medians.
                for (var start = 0; start < StartRuns; start++)
                    starts.Add((new WindowBench().Read(Programs.StartExternal(bareWindow, [], name)).Single("first-frame"),
                        StartToTitle(gameWindow, folder, name)));
                // This run works in the prepared folder itself, not in a copy, so it must come
                // after the starts that copy from it.
                var game = new WindowBench().Read(Programs.StartExternal(
                    gameWindow, [folder, $"{fight.Mode}", $"{fight.Chapter}", $"{fight.Number}"], name));
                return game.Figures(Median(starts.Select(start => start.Bare)), Median(starts.Select(start => start.Title)));
            }
            finally
            {
                // Disposing a Process only lets go of its handle; without the kill the display
                // would keep running after the bench.
                display.Kill();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The game starts with a copy of the prepared player each time, so that every start finds the same files.</summary>
    static double StartToTitle(string gameWindow, string folder, string display)
    {
        var copy = Directory.CreateTempSubdirectory("wispshot-start-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            return new WindowBench().Read(Programs.StartExternal(gameWindow, [copy], display)).Single("title-ms");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Expects exactly StartRuns values: with 3, index 3 / 2 = 1 is the middle one. An even number
    /// of runs would give the upper of the two middle values.
    /// </summary>
    static double Median(IEnumerable<double> values) => values.Order().ElementAt(StartRuns / 2);

    /// <summary>
    /// A player who has begun, at the computer's own date, so that the window's game goes on with them. Their gauge is full, so
    /// that the fight's result hands over a ghost.
    /// </summary>
    static void PreparePlayer(string folder)
    {
        var game = new TestGame(TestGame.AtTitle);
        game.WallClock.Advance(DateTimeOffset.UtcNow - game.WallClock.GetUtcNow());
        game.EnterMainScene().DismissPopups().WithFullGauge();
        // The files are copied while the game is closed, so none is taken in the middle of its
        // use. GetFiles lists the top level only, so subfolders do not come along.
        game.Restart(whileClosed: () =>
        {
            foreach (var file in Directory.GetFiles(game.DataFolder))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        });
        game.Dispose();
    }

    IEnumerable<Figure> Figures(double bareMilliseconds, double titleMilliseconds)
    {
        List<Figure> figures = [];
        var screen = string.Join('x', Series("screen"));
        // Scenes are found by their replay series, and each is paired with the series of the same
        // name without "replay-": "frames replay-fight" would go with "frames fight". A missing
        // partner turns both figures into NaN.
        foreach (var scene in _lines.Keys.Where(key => key.StartsWith("frames replay-", StringComparison.Ordinal)))
        {
            var name = scene["frames replay-".Length..];
            var (frames, replayed) = (Series($"frames {name}"), Series(scene));
            figures.Add(new($"frame, p99, {name}, {screen}", Samples.P99(frames), FrameFloor, "ms"));
            figures.Add(new($"frame, mean, {name}, against replaying its drawing", frames.Average() / replayed.Average(), 1.3, "x"));
        }

        figures.Add(new("allocation, most in one idle frame of the fight", Series("bytes fight-idle").Max(), 0, "B"));
        figures.Add(new("allocation, mean a frame in the fight, shooting", Series("bytes fight").Average(), 1024, "B"));
        figures.Add(new("generation-2 collections in the fight", Single("gen2-fight"), 0, ""));
        figures.Add(new("longest frame, first shots and hits of the fight", Series("frames fight").Take(FramesAfterFirstShot).Max(),
            FrameFloor, "ms"));
        figures.Add(new("longest frame, first popup of the fight", Series("frames fight-popup").Max(), FrameFloor, "ms"));
        const string Ghost = "longest frame, first ghost of the fight, until it is revealed";
        // NaN never equals 1, so a run that printed no "ghost-revealed" line is reported as
        // missing too, just like one that printed another value.
        figures.Add(Single("ghost-revealed") == 1
            ? new(Ghost, Series("frames fight-ghost").Max(), FrameFloor, "ms")
            : Figure.Missing(Ghost, FrameFloor, "ms"));
        figures.Add(new("start-up to the interactive title, against a bare window", titleMilliseconds / bareMilliseconds, 3, "x"));
        // Takes the first number of every "change-ms" line, where Series would see only the first
        // line. Indexing throws if there is none, unlike the lookups that give NaN.
        var changes = _lines["change-ms"].Select(line => line[0]).ToList();
        figures.Add(new($"scene change beyond its fades, worst of {changes.Count}", changes.Max(), 300, "ms"));
        // Both are in bytes. Growth is relative to the start: from 200 MB to 210 MB gives 100 * 10
        // / 200 = 5 %.
        var (start, end) = (Single("rss-start"), Single("rss-end"));
        figures.Add(new("resident memory, in the fight", Single("rss-fight") / (1 << 20), 300, "MB"));
        figures.Add(new($"resident memory on the main scene, growth over {changes.Count - 2} scene changes",
            100 * (end - start) / start, 5, "%"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"At the median of {StartRuns} starts, a bare window's first frame came after {bareMilliseconds:F0} ms, " +
            $"the game's title after {titleMilliseconds:F0} ms."));
        // The breakdown is optional. Without this check Series would answer a single NaN, and
        // megabytes[1] would be out of range.
        if (_lines.ContainsKey("rss-fight-kinds"))
        {
            var megabytes = Series("rss-fight-kinds").Select(bytes => bytes / (1 << 20)).ToArray();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"In the fight, anonymous memory took {megabytes[0]:F0} MB, {megabytes[1]:F0} MB of it the collector's heap, " +
                $"pages read from files {megabytes[2]:F0} MB and shared memory {megabytes[3]:F0} MB."));
        }
        return figures;
    }

    /// <summary>
    /// An absent name gives NaN, which carries through the arithmetic into the figure instead of
    /// stopping the others from being made.
    /// </summary>
    double Single(string name) => _lines.TryGetValue(name, out var lines) ? lines[0][0] : double.NaN;

    double[] Series(string name) => _lines.TryGetValue(name, out var lines) ? lines[0] : [double.NaN];

    WindowBench Read(Process program)
    {
        while (program.StandardOutput.ReadLine() is { } line)
        {
            var words = line.Split(' ');
            var numbers = words.Select(word => double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : double.NaN)
                .ToArray();
            // The name is the run of leading words that are not numbers. "frames fight-idle 16.1
            // 15.9" gives nameLength 2, the name "frames fight-idle" and the values 16.1 and 15.9.
            var nameLength = words.TakeWhile((_, index) => double.IsNaN(numbers[index])).Count();
            var name = string.Join(' ', words[..nameLength]);
            if (!_lines.TryGetValue(name, out var lines))
                _lines[name] = lines = [];
            lines.Add(numbers[nameLength..]);
        }

        // Output is read to its end first, so the program cannot block on a full pipe while we
        // wait. ExitCode may be asked only after the exit, which the order of the conditions
        // ensures; a program that printed nothing counts as failed.
        if (!program.WaitForExit(Patience) || program.ExitCode != 0 || _lines.Count == 0)
            throw new InvalidOperationException($"{string.Join(' ', program.StartInfo.ArgumentList)} failed.");
        return this;
    }
}

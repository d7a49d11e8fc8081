using System.CommandLine;

namespace Wispshot.Workbench;

/// <summary>
/// The verb "bench": measures speed and memory on the headless host, in the real window on a virtual display, and on the
/// server, and prints each figure beside the most that it may be. It fails where one is missed.
/// </summary>
static class BenchCommand
{
    const string Step = "step", Window = "window", Server = "server";

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Measures only this group of figures; may be repeated." };
        only.AcceptOnlyFromAmong(Step, Window, Server);
        var command = new Command("bench", "Measures speed and memory, each figure beside its floor, and fails where one is missed.") { only };
        command.SetAction(async (given, _) =>
        {
            var groups = given.GetValue(only) is { Length: > 0 } named ? named : [Step, Window, Server];
            Load("before");
            var heaviest = StepBench.Heaviest();
            List<Figure> figures = [];
            // The leaderboard's first opening must be the first in this process.
            if (groups.Contains(Step))
                figures.AddRange([.. LeaderBoardBench.Measure(), .. BackupBench.Measure(), .. StepBench.Measure(heaviest)]);
            if (groups.Contains(Window))
                figures.AddRange(WindowBench.Measure(heaviest));
            if (groups.Contains(Server))
                figures.AddRange(await ServerBench.Measure());
            var missed = figures.Count(figure => !figure.IsMet);
            Load("after");
            Console.WriteLine();
            foreach (var figure in figures)
                Console.WriteLine(figure);
            Console.WriteLine($"{figures.Count - missed} of {figures.Count} figures within their floors, {missed} missed.");
            return missed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Times taken on a busy computer say as much of the others as of the game.</summary>
    static void Load(string when)
    {
        if (File.Exists("/proc/loadavg"))
            Console.WriteLine($"The load average {when}: {string.Join(", ", File.ReadAllText("/proc/loadavg").Split(' ')[..3])}.");
    }
}

using System.CommandLine;
using Wispshot.Workbench.Stages;

namespace Wispshot.Workbench;

/// <summary>The developers' program. Each verb lives in a folder of its own.</summary>
static class Program
{
    static int Main(string[] args) => new RootCommand("Checks, pictures and measurements of Wispshot. Only the bench opens windows, on a display of its own.")
    {
        BenchCommand.Create(),
        CalibrateCommand.Create(),
        CheckCommand.Create(),
        IconCommand.Create(),
        MonkeyCommand.Create(),
        PlayCommand.Create(),
        ShotsCommand.Create(),
        StagesCommand.Create(),
    }.Parse(args).Invoke();
}

using System.Globalization;
using static System.FormattableString;

namespace Wispshot.Workbench.Stages;

/// <summary>
/// The share of its usual load that each campaign stage asks for, as "workbench calibrate" measured it against the heroes
/// that campaigns bring to it. The numbers are kept in loads.txt beside this file; a stage that is not there asks for all.
/// </summary>
static class FittedLoads
{
    const string Heading = "# chapter-stage load, written by \"workbench calibrate\"";

    static Dictionary<(int Chapter, int Stage), double>? _loads;

    public static double Of(int chapter, int stage) => Loads.GetValueOrDefault((chapter, stage), 1);

    public static IReadOnlyDictionary<(int Chapter, int Stage), double> All => Loads;

    /// <summary>Keeps these loads in place of all others, in the file and for the rest of this program.</summary>
    public static void Write(IReadOnlyDictionary<(int Chapter, int Stage), double> loads)
    {
        var lines = loads.OrderBy(entry => entry.Key)
            .Select(entry => Invariant($"{entry.Key.Chapter}-{entry.Key.Stage} {entry.Value:F3}"));
        AtomicFile.Write(FilePath, string.Join('\n', lines.Prepend(Heading)) + "\n");
        _loads = Read();
    }

    static Dictionary<(int Chapter, int Stage), double> Loads => _loads ??= Read();

    static string FilePath =>
        Path.Combine(Path.GetDirectoryName(ContentFolder.Shipped.Root)!, "src", "workbench", "stages", "loads.txt");

    static Dictionary<(int Chapter, int Stage), double> Read() => File.ReadLines(FilePath)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split(' ', '-').Select(field => double.Parse(field, CultureInfo.InvariantCulture)).ToArray())
        .ToDictionary(fields => ((int)fields[0], (int)fields[1]), fields => fields[2]);
}

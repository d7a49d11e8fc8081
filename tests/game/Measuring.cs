namespace Wispshot.Game.Tests;

/// <summary>
/// Runs the tests that count allocations apart from all others: the runs of one process share caches of rasters
/// and fonts, and a test drawing beside them can empty what the measured frames rely on.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Measuring
{
    public const string Name = "Measuring";
}

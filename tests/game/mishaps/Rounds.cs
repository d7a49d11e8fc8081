using System.Collections.Concurrent;
using System.Globalization;

namespace Wispshot.Game.Tests;

/// <summary>How often a test tries its luck. WISPSHOT_THOROUGH=1 asks for the thorough counts, 0.1 for a tenth.</summary>
static class Rounds
{
    /// <summary>Only a game that hangs takes this long over one round.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    static readonly ParallelOptions SideBySide = new() { MaxDegreeOfParallelism = 3 };

    public static int Count(int usual, int thorough) =>
        double.TryParse(Environment.GetEnvironmentVariable("WISPSHOT_THOROUGH"), CultureInfo.InvariantCulture, out var times)
            ? Math.Max(usual, (int)(thorough * times))
            : usual;

    /// <summary>
    /// Plays every round, each with a mutator seeded by its number, and then reports all that failed. WISPSHOT_ROUNDS=7,12 plays
    /// only those.
    /// </summary>
    public static async Task Mutate(int usual, int thorough, Action<Mutator> play)
    {
        var (count, failures) = (Count(usual, thorough), new ConcurrentQueue<string>());
        var chosen = Environment.GetEnvironmentVariable("WISPSHOT_ROUNDS")?.Split(',').Select(int.Parse);
        await Parallel.ForEachAsync(chosen ?? Enumerable.Range(0, count), SideBySide, async (round, _) =>
        {
            var mutator = new Mutator(round);
            try
            {
                await Task.Factory.StartNew(() => play(mutator), TaskCreationOptions.LongRunning).WaitAsync(Patience);
            }
            catch (Exception failure)
            {
                failures.Enqueue($"Round {round} ({mutator}): {failure}");
            }
        });

        Assert.True(failures.IsEmpty, $"{failures.Count} of {count} rounds failed.\n\n{string.Join("\n\n", failures)}");
    }
}

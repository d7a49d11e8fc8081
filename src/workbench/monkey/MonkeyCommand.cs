/*
 * Runs visits and turns their outcome into a printed report and an exit code. Without a visit
 * number, the seeds are shared out among parallel workers, and Spend plays one seed's visits in
 * sequence until its frames are used up, printing failures as they occur. The workers share only
 * the Tally, which feeds the progress line. With a visit number, Replay plays that single visit
 * and prints all its moves. Both ways end in Report.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>The verb "monkey": spends each seed's frames on one <see cref="Visit"/> after another, and reports on them.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed does the same.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, counting up.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "Frames for each seed.", DefaultValueFactory = _ => 100_000 };
        var only = new Option<int?>("--visit") { Description = "Replays this one visit of the seed, and prints every move." };
        var picture = new Option<FileInfo>("--picture") { Description = "With --visit: where a PNG of its last frame goes." };

        var command = new Command("monkey", "Presses at random, and fails on an exception, an error line or a dead end.")
        {
            seed, seeds, frames, only, picture,
        };
        command.SetAction(given =>
        {
            var (first, count) = (given.GetValue(seed), given.GetValue(seeds));
            // The option is nullable, so leaving it out selects the full run.
            if (given.GetValue(only) is { } number)
            {
                using (new Progress(() => $"monkey: replaying visit {number} of seed {first}"))
                    return Report([Replay(new Visit(first, number), given.GetValue(picture))]);
            }

            // Widened before multiplying: 30,000 seeds of 100,000 frames make 3 billion, more than
            // an int holds.
            var spent = new Tally((long)count * given.GetValue(frames));
            List<Visit> visits;
            using (new Progress(spent.Describe))
            {
                // Seeds run side by side, but the list keeps their order, whichever finishes
                // first.
                visits = [.. Enumerable.Range(first, count).AsParallel().AsOrdered()
                    .SelectMany(each => Spend(each, given.GetValue(frames), spent))];
            }

            return Report(visits);
        });
        return command;
    }

    /// <summary>
    /// Lazy: a visit is played only when the consumer asks for the next one.
    /// </summary>
    static IEnumerable<Visit> Spend(int seed, int frames, Tally spent)
    {
        for (var number = 1; frames > 0; number++)
        {
            var visit = new Visit(seed, number).Pay();
            if (visit.Fault is not null)
                Console.WriteLine(visit.Describe(moves: 12));

            // A visit that fails at once must not be paid for ever.
            var paid = Math.Min(Math.Max(visit.Frames, visit.Fault is null ? 0 : Visit.UsualLength), frames);
            // With 25,000 frames, a clean visit of 12,000 leaves 13,000. One that fails after 300
            // is charged 10,000 and leaves 3,000. The next is charged no more than those 3,000,
            // which ends the loop at exactly zero.
            frames -= paid;
            spent.Add(paid, visit.Fault is not null);
            yield return visit;
        }
    }

    /// <summary>The frames that the seeds have spent of all that they are given, as the workers pay them.</summary>
    sealed class Tally(long frames)
    {
        /// <summary>
        /// Written by several workers while the progress line reads them, hence the Interlocked
        /// access throughout.
        /// </summary>
        long _spent, _visits, _failures;

        public void Add(int frames, bool failed)
        {
            Interlocked.Add(ref _spent, frames);
            Interlocked.Increment(ref _visits);
            if (failed)
                Interlocked.Increment(ref _failures);
        }

        public string Describe() => Invariant($"monkey: {Interlocked.Read(ref _spent):N0} of {frames:N0} frames, ")
            + Invariant($"{Interlocked.Read(ref _visits)} visits, {Interlocked.Read(ref _failures)} failures");
    }

    static Visit Replay(Visit visit, FileInfo? picture)
    {
        // The picture is taken inside the visit, while its game is still open; an exception during
        // play skips it.
        visit.Pay(atEnd: picture is null ? null : game => game.SavePicture(picture.FullName));
        Console.WriteLine(visit.Describe(moves: int.MaxValue));
        return visit;
    }

    static int Report(List<Visit> visits)
    {
        // A visit's Reached is a set, so this counts visits per place, not how often the place was
        // shown.
        var reached = visits.SelectMany(visit => visit.Reached).CountBy(place => place).ToDictionary();
        // Splits the places into reached and not reached. A lookup answers a missing key with an
        // empty sequence, which Listed prints as "nothing".
        var places = Places.All.ToLookup(reached.ContainsKey);
        var failures = visits.Count(visit => visit.Fault is not null);
        Console.WriteLine("Visits that reached: " + Listed(places[true].Select(place => $"{place.Name} {reached[place]}")));
        Console.WriteLine("Not reached: " + Listed(places[false].Select(place => place.Name)));
        // Summed as long, because Sum over int throws on overflow.
        Console.WriteLine(Invariant($"{visits.Sum(visit => (long)visit.Frames):N0} frames, ")
            + Invariant($"{visits.Sum(visit => visit.Moves.Count):N0} moves, {visits.Count} visits, {failures} failures."));
        return failures == 0 ? 0 : 1;

        static string Listed(IEnumerable<string> names) => string.Join(", ", names.DefaultIfEmpty("nothing"));
    }
}

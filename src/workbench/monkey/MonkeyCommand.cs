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
        command.SetAction(given => Report(given.GetValue(only) is { } number
            ? [Replay(new Visit(given.GetValue(seed), number), given.GetValue(picture))]
            : [.. Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)).AsParallel().AsOrdered()
                .SelectMany(each => Spend(each, given.GetValue(frames)))]));
        return command;
    }

    static IEnumerable<Visit> Spend(int seed, int frames)
    {
        for (var number = 1; frames > 0; number++)
        {
            var visit = new Visit(seed, number).Pay();
            if (visit.Fault is not null)
                Console.WriteLine(visit.Describe(moves: 12));

            // A visit that fails at once must not be paid for ever.
            frames -= Math.Max(visit.Frames, visit.Fault is null ? 0 : Visit.UsualLength);
            yield return visit;
        }
    }

    static Visit Replay(Visit visit, FileInfo? picture)
    {
        visit.Pay(atEnd: picture is null ? null : game => game.SavePicture(picture.FullName));
        Console.WriteLine(visit.Describe(moves: int.MaxValue));
        return visit;
    }

    static int Report(List<Visit> visits)
    {
        var reached = visits.SelectMany(visit => visit.Reached).CountBy(place => place).ToDictionary();
        var places = Places.All.ToLookup(reached.ContainsKey);
        var failures = visits.Count(visit => visit.Fault is not null);
        Console.WriteLine("Visits that reached: " + Listed(places[true].Select(place => $"{place.Name} {reached[place]}")));
        Console.WriteLine("Not reached: " + Listed(places[false].Select(place => place.Name)));
        Console.WriteLine(Invariant($"{visits.Sum(visit => (long)visit.Frames):N0} frames, ")
            + Invariant($"{visits.Sum(visit => visit.Moves.Count):N0} moves, {visits.Count} visits, {failures} failures."));
        return failures == 0 ? 0 : 1;

        static string Listed(IEnumerable<string> names) => string.Join(", ", names.DefaultIfEmpty("nothing"));
    }
}

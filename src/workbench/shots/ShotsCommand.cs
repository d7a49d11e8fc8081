/*
 * Defines the command "shots" and carries it out: the parsed options choose the tours and set up
 * an album, which Walk fills one tour at a time before it prints the faults and turns them into
 * the exit code.
 */
using System.CommandLine;

namespace Wispshot.Workbench;

/// <summary>The verb "shots": walks every <see cref="ITour"/> and saves its pictures.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        // Found before the options are built, because --tour accepts only the names of these
        // tours.
        var tours = Implementations.Of<ITour>(tour => tour.Name);
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en" };
        var only = new Option<string[]>("--tour") { Description = "Walks only this tour; may be repeated." };
        language.AcceptOnlyFromAmong([.. Album.Cultures.Keys]);
        only.AcceptOnlyFromAmong([.. tours.Select(tour => tour.Name)]);

        var command = new Command("shots", "Saves a PNG of every screen, and fails on an error or a text that does not fit.")
        {
            folder, language, only,
        };
        // Without --tour every tour is walked. Names only filter the list, so its order stays and
        // a repeated name walks its tour once.
        command.SetAction(given => Walk(
            given.GetValue(only) is { Length: > 0 } names ? tours.Where(tour => names.Contains(tour.Name)) : tours,
            new Album(given.GetRequiredValue(folder), given.GetRequiredValue(language))));
        return command;
    }

    static int Walk(IEnumerable<ITour> tours, Album album)
    {
        // The progress text captures these variables and so reads their current values whenever it
        // is asked for.
        var (walked, current, all) = (0, "", tours.ToList());
        using (new Progress(() => $"shots: tour {walked + 1} of {all.Count}, {current}: {album.Count} pictures so far"))
        {
            foreach (var tour in all)
            {
                current = tour.Name;
                album.Fill(tour);
                walked++;
            }
        }

        foreach (var fault in album.Faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{album.Count} pictures, {album.Faults.Count} faults.");
        // A tour that throws is also among the faults, since Fill catches the exception, so it too
        // makes the exit code 1.
        return album.Faults.Count == 0 ? 0 : 1;
    }
}

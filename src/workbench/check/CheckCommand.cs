/*
 * Builds the command that collects the checks, narrows them by name if asked, and runs them one
 * after another over a single shared Inspection. Since they share it, whatever one check makes the
 * inspection work out is there for the next. Each check's problems are printed as soon as it ends,
 * and the exit code is 0 only when the count stays zero.
 */
using System.CommandLine;
using System.Text.Json;

namespace Wispshot.Workbench;

/// <summary>The verb "check": runs every <see cref="ICheck"/> on the shipped content.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var checks = Implementations.Of<ICheck>(check => check.Name);
        var only = new Option<string[]>("--only") { Description = "Runs only this check; may be repeated." };
        only.AcceptOnlyFromAmong([.. checks.Select(check => check.Name)]);

        var command = new Command("check", "Lints all content, and names the file and the entry of every fault.") { only };
        // FindAll walks the checks, not the names, so a name given twice still runs its check
        // once.
        command.SetAction(given =>
            Run(given.GetValue(only) is { Length: > 0 } names ? checks.FindAll(check => names.Contains(check.Name)) : checks));
        return command;
    }

    static int Run(List<ICheck> checks)
    {
        var (done, current) = (0, "reading the content");
        using var progress = new Progress(() => $"check: {done} of {checks.Count} checks done, {current}");
        using var content = new Inspection(ContentFolder.Shipped);
        var count = 0;
        foreach (var check in checks)
        {
            current = $"checking {check.Name}";
            var problems = ProblemsOf(check, content);
            done++;
            problems.ForEach(problem => Console.WriteLine($"[{check.Name}] {problem}"));
            count += problems.Count;
        }

        Console.WriteLine($"{checks.Count} checks, {count} problems.");
        return count == 0 ? 0 : 1;
    }

    /// <summary>A file that cannot be read stops only the checks that need it.</summary>
    static List<Problem> ProblemsOf(ICheck check, Inspection content)
    {
        try
        {
            // The spread runs a lazy Inspect to its end inside the try; returned unread, it would
            // throw in Run, past this catch. Problems found before the throw are dropped for the
            // single one below.
            return [.. check.Inspect(content)];
        }
        catch (Exception error) when (error is InvalidDataException or FileNotFoundException or JsonException)
        {
            return [new("content", "", $"cannot be checked: {error.Message}")];
        }
    }
}

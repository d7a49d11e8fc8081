using System.Collections.Concurrent;

namespace Wispshot.Workbench;

/// <summary>What came of running some of the game: its faults, and every resource that it asked for.</summary>
public sealed class Trial
{
    readonly ConcurrentDictionary<Lookup, string> _lookups = [];

    public List<Problem> Problems { get; } = [];

    /// <summary>The kinds of dialog that were built.</summary>
    public HashSet<Type> Dialogs { get; } = [];

    /// <summary>Each request, with what was being tried when it was first made.</summary>
    public IReadOnlyDictionary<Lookup, string> Lookups => _lookups;

    /// <summary>What is being tried now.</summary>
    public string Subject { get; set; } = "start-up";

    public void Watch(Run run) => run.LookedUp += lookup => _lookups.TryAdd(lookup, Subject);

    /// <summary>Notes an exception of the action, and the errors that it logs, as faults of the subject.</summary>
    public void Try(HeadlessHost game, string subject, Action action)
    {
        Subject = subject;
        game.Run.MakeCurrent();
        try
        {
            action();
        }
        catch (Exception error)
        {
            Problems.Add(new(subject, "", $"fails: {error.Message}"));
        }

        Problems.AddRange(game.Errors.Select(error => new Problem(subject, "", $"logs {error.Split('\n')[0]}")));
        game.ClearLog();
    }
}

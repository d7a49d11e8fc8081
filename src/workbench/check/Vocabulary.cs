using System.Text.RegularExpressions;

namespace Wispshot.Workbench;

/// <summary>
/// The resource paths that the code is able to spell: its strings and the names in its enumerations, and its patterns with
/// those in their holes. It errs towards yes, so what it cannot spell is surely not asked for.
/// </summary>
sealed partial class Vocabulary(SourceStrings sources)
{
    readonly HashSet<string> _words = new(
        sources.All.Select(text => text.Text.TrimEnd(SourceString.Hole)).Concat(
            typeof(WispshotGame).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames)),
        StringComparer.OrdinalIgnoreCase);

    readonly List<string[]> _patterns =
    [
        .. sources.All.Where(text => text.IsPattern && PathPattern.IsMatch(text.Text))
            .Select(text => text.Text).Distinct().Select(text => text.Split(SourceString.Hole)),
    ];

    /// <summary>Holes and characters of a path, at least one of the latter.</summary>
    [GeneratedRegex(@"^\x01*[\w/][\w/\x01]*$")]
    private static partial Regex PathPattern { get; }

    /// <param name="anyNumber">Whether a hole may also take a number that the code does not spell out.</param>
    public bool Spells(string path, bool anyNumber) =>
        _words.Contains(path)
        || (anyNumber && path.All(char.IsAsciiDigit))
        || _patterns.Exists(parts => Fits(parts, path, anyNumber));

    /// <param name="parts">The fixed pieces of a pattern, with a hole between each two.</param>
    bool Fits(ReadOnlySpan<string> parts, string text, bool anyNumber)
    {
        if (!text.StartsWith(parts[0], StringComparison.OrdinalIgnoreCase))
            return false;
        var rest = text[parts[0].Length..];
        if (parts.Length == 1)
            return rest == "";
        for (var length = 1; length <= rest.Length; length++)
            if (Fits(parts[1..], rest[length..], anyNumber) && Spells(rest[..length], anyNumber))
                return true;
        return false;
    }
}

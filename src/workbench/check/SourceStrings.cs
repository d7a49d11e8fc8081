/*
 * Finds string literals in C# text with one regular expression and turns each into a SourceString
 * with its file and line. GameFiles supplies the game's own sources, and Read goes through each
 * file token by token, calling itself on the code inside interpolations. Parts unknown until run
 * time become a Hole, so a reader can treat such a text as a pattern.
 */
using System.Text.RegularExpressions;

namespace Wispshot.Workbench;

/// <summary>A string in the code. Each part that is filled in at run time is a <see cref="Hole"/>.</summary>
public sealed record SourceString(string File, int Line, string Text)
{
    public const char Hole = '\u0001';

    public bool IsPattern => Text.Contains(Hole);

    public Problem Fault(string message) => new(File, $"line {Line}", $"\"{Text.Replace($"{Hole}", "{}")}\" {message}");
}

/// <summary>All strings of some C# files, read without compiling them.</summary>
public sealed partial class SourceStrings(IEnumerable<(string Name, string Code)> files)
{
    static readonly string[] Projects = ["src/game", "src/desktop"];

    /// <summary>
    /// All files are read here, once, when the object is made.
    /// </summary>
    public IReadOnlyList<SourceString> All { get; } = [.. files.SelectMany(file => Read(file.Name, file.Code, firstLine: 1))];

    /// <summary>Comments and characters are matched only so that their quotes begin no string.</summary>
    [GeneratedRegex(""""
        //.* | /\*[\s\S]*?\*/ | '(?:\\.|[^'\\])+'
        | """(?<verbatim>[\s\S]*?)"""
        | @"(?<verbatim>(?:""|[^"])*)"
        | (?: \$"(?<text>(?:\{\{|\\.|[^"\\{]|\{(?<code>(?:[^{}]|\{[^{}]*\})*)\})*)"
            | "(?<text>(?:\\.|[^"\\\n])*)" ) (?<more>\s*\+)?
        """", RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token { get; }

    /// <summary>An interpolation, or a placeholder of a format.</summary>
    [GeneratedRegex(@"\{(?:[^{}]|\{[^{}]*\})+\}")]
    private static partial Regex Braces { get; }

    public static IEnumerable<(string Name, string Code)> GameFiles()
    {
        var root = Path.GetDirectoryName(ContentFolder.Shipped.Root)!;
        // The ordinal sort keeps the order of strings the same whatever order the file system
        // lists files in.
        return Projects
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(root, project), "*.cs", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file)));
    }

    static IEnumerable<SourceString> Read(string file, string code, int firstLine)
    {
        foreach (Match token in Token.Matches(code))
        {
            // For code inside an interpolation, counting starts at the line of the enclosing
            // string.
            var line = firstLine + code.AsSpan(0, token.Index).Count('\n');
            if (token.Groups["verbatim"] is { Success: true } verbatim)
                yield return new(file, line, verbatim.Value);
            if (token.Groups["text"] is not { Success: true } quoted)
                continue;

            // Braces go before unescaping, so that a brace written as an escape is not taken for a
            // placeholder. Plain strings are treated alike: "{0}/{1}" becomes two holes around a
            // slash.
            var text = Braces.Replace(quoted.Value, $"{SourceString.Hole}");
            text = Regex.Unescape(text);
            // A string followed by a plus ends in a hole, for whatever is joined to it.
            yield return new(file, line, token.Groups["more"].Success ? text + SourceString.Hole : text);
            // $"{(a ? "x" : "y")}" thus gives a lone hole, then "x" and "y".
            foreach (var inner in token.Groups["code"].Captures.SelectMany(hole => Read(file, hole.Value, line)))
                yield return inner;
        }
    }
}

using System.Text.RegularExpressions;

namespace Wispshot.Workbench;

/// <summary>
/// Everything that the game can ask for is there: what it did ask for in the trials, and what its code names, even on a
/// branch that no trial takes.
/// </summary>
public sealed partial class MissingCheck : ICheck
{
    public string Name => "missing";

    /// <summary>Steps joined by slashes, the first of them spelled out.</summary>
    [GeneratedRegex(@"^(?<root>[A-Za-z]{2,})(/[\w\x01-]*)+$")]
    private static partial Regex PathShape { get; }

    public IEnumerable<Problem> Inspect(Inspection content)
    {
        var inventory = new Inventory(content);
        return
        [
            .. from lookup in content.Lookups
               where !lookup.Key.IsFound && lookup.Key.Kind != ResourceKind.Animation
               select new Problem(lookup.Value, $"{lookup.Key.Kind} {lookup.Key.Path}", "is asked for and missing"),
            .. Animations(content, inventory),
            .. from entry in inventory.Playlist
               where !inventory.Sounds.Contains(entry.Value)
               select new Problem(Inventory.PlaylistPath, entry.Key, $"plays {entry.Value}, which is missing"),
            .. NamedInCode(content.Sources, [.. inventory.All]),
        ];
    }

    /// <summary>The animated rigs of a folder take each other's place, so each needs what any of them was asked for.</summary>
    static IEnumerable<Problem> Animations(Inspection content, Inventory inventory)
    {
        var asked = content.Lookups.Select(lookup => lookup.Key).Where(lookup => lookup.Kind == ResourceKind.Animation).ToList();
        content.Host.Run.MakeCurrent();
        var rigs = inventory.Sprites.Where(path => Sprite.Require(path).Data("motions") != null).ToLookup(Path.GetDirectoryName);
        return asked
            .SelectMany(lookup => lookup.IsFound
                ? rigs[Path.GetDirectoryName(lookup.Owner)].Where(rig => !Has(rig, lookup.Path)).Select(rig => (rig, lookup.Path))
                : [(lookup.Owner, lookup.Path)])
            .Distinct()
            .Select(lack => new Problem(lack.Item1, $"Animation {lack.Path}", "is asked for and missing"));

        static bool Has(string rig, string animation) => new Skeleton(rig).Has(animation);
    }

    /// <summary>
    /// A string is taken for a resource path if it begins in one of the content's folders, or is in lower case like a key. It
    /// has to be some resource's path or a stretch of it, for some filling of its holes.
    /// </summary>
    static IEnumerable<Problem> NamedInCode(SourceStrings sources, List<string> paths)
    {
        var roots = paths.Select(path => path.Split('/')[0]).ToHashSet();
        return
            from text in sources.All
            let shape = PathShape.Match(text.Text)
            where shape.Success && (roots.Contains(shape.Groups["root"].Value) || !text.Text.Any(char.IsUpper))
            let pattern = string.Join(".+", text.Text.TrimEnd('/').Split(SourceString.Hole).Select(Regex.Escape))
            let resource = new Regex($"(^|/){pattern}(/|$)", RegexOptions.IgnoreCase)
            where !paths.Exists(resource.IsMatch)
            select text.Fault("names nothing in the content");
    }
}

namespace Wispshot.Workbench;

/// <summary>
/// No screen of any tour, in any language, logs an error, overflows with text or shows a raw key, and no popup escapes the tours.
/// </summary>
public sealed class ScreensCheck : ICheck
{
    const string Popups = "Prefab/Popup/";

    public string Name => "screens";

    public IEnumerable<Problem> Inspect(Inspection content) => content.Walks.SelectMany(walk => walk.Problems).Concat(
        from path in content.Catalog.Templates.Keys
        where path.StartsWith(Popups, StringComparison.Ordinal)
        where !content.Walks.Any(walk => walk.Lookups.ContainsKey(new(ResourceKind.Template, path, IsFound: true)))
        select new Problem($"template {path}", "", "is opened by no tour"));
}

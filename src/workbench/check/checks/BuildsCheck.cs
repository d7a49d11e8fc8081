namespace Wispshot.Workbench;

/// <summary>Every scene and template builds without an error, and every picture, rig and sound can be read.</summary>
public sealed class BuildsCheck : ICheck
{
    public string Name => "builds";

    public IEnumerable<Problem> Inspect(Inspection content)
    {
        var (inventory, files) = (new Inventory(content), new Trial());
        content.Host.ClearLog();
        foreach (var path in inventory.Sprites)
            files.Try(content.Host, $"art/{path}", () => _ = new Skeleton(path));
        foreach (var path in inventory.Sounds)
            files.Try(content.Host, $"audio/{path}", () => AudioClip.Find(path));
        return files.Problems.Concat(content.Builds.Problems);
    }
}

namespace Wispshot.Workbench;

/// <summary>No tour, in any language, meets an error, overflowing text or a raw key, and no dialog escapes the tours.</summary>
public sealed class ScreensCheck : ICheck
{
    public string Name => "screens";

    public IEnumerable<Problem> Inspect(Inspection content) => content.Walks.SelectMany(walk => walk.Album.Faults).Concat(
        from dialog in content.Builds.Dialogs.Except(content.Walks.SelectMany(walk => walk.Album.Dialogs))
        select new Problem(dialog.Name, "", "is shown by no tour"));
}

using Orn.UI;

namespace Wispshot.Workbench;

/// <summary>
/// No screen of any tour, in any language, logs an error, overflows with text or shows a raw key, and no dialog escapes the tours.
/// </summary>
public sealed class ScreensCheck : ICheck
{
    public string Name => "screens";

    public IEnumerable<Problem> Inspect(Inspection content) => content.Walks.SelectMany(walk => walk.Album.Faults).Concat(
        from dialog in typeof(DialogUI).Assembly.GetTypes()
        where dialog.IsSubclassOf(typeof(DialogUI))
        where !content.Walks.Any(walk => walk.Album.Dialogs.Any(dialog.IsAssignableFrom))
        select new Problem(dialog.Name, "", "is shown by no tour"));
}

namespace Wispshot.Workbench;

/// <summary>On no screen of any tour, in any language, is an error logged, a text too large for its box, or a raw key shown.</summary>
public sealed class ScreensCheck : ICheck
{
    public string Name => "screens";

    public IEnumerable<Problem> Inspect(Inspection content) => content.Walks.SelectMany(walk => walk.Problems);
}

using Wispshot.Backend;

namespace Wispshot.Workbench;

/// <summary>Made-up players to fill a leaderboard with.</summary>
public static class Rivals
{
    /// <summary>Among them are markup, a name too long for any row, and letters that no shipped font has.</summary>
    static readonly string[] Names =
    [
        "Moonbeam", "달빛궁수", "幽靈獵人", "<size=400><color=red>Boo</color>", "Zoë Dvořák",
        "Sir Reginald Wobblesworth-Humbug III", "นักธนู", "Pixie🎃", "Робин", "Quiverly", "Nocturne", "Bramble", "Thistle",
    ];

    static readonly string?[] Countries = ["US", "KR", "TW", null, "CZ", "GB", "TH", "BR", "UA", "FR", "DE", "JP", "CA"];

    /// <summary>The best first, two to each stage from the 30th down.</summary>
    /// <param name="lead">The rival who comes first; those before them come last.</param>
    public static IEnumerable<ImportedPlayer> Field(int count, int lead = 0) =>
        from place in Enumerable.Range(0, count)
        let rival = (place + lead) % count
        select new ImportedPlayer(
            $"rival{rival}",
            GameCenter.GameCenterLogic.TaggedName(rival < Names.Length ? Names[rival] : $"Archer {rival}")!,
            Countries[rival % Countries.Length],
            Value: (30 - place / 2) * 1000 + (place % 2 == 0 ? 24 : 9));
}

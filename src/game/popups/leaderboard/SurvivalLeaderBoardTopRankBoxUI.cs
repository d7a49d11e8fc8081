/*
 * Adds the season's period, worked out from the entry's version, to what the base leaderboard row
 * shows.
 */
using NetDatastructure;

/// <summary>A row of a finished season.</summary>
public sealed class SurvivalLeaderBoardTopRankBoxUI : LeaderBoardRow
{
    public required Label VersionText { get; init; }

    protected override void Show(PlayerSurvivalLeaderBoardEntry entry)
    {
        base.Show(entry);
        VersionText.Text = LeaderBoardTexts.Period(entry.Version);
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wispshot.Backend;

/// <summary>
/// Publishes the best of each finished season as title data, in the shape that the game's hall of fame pages through:
/// exactly <see cref="Places"/> rows a season, last place first because the rows are stacked upwards, and positions from 1.
/// A season in which nobody posted a result is left out.
/// </summary>
sealed class PastSeasons(Database database, TitleData titleData)
{
    const int Places = 12;

    public void Publish(IEnumerable<Season> ended)
    {
        List<Page> added = [.. ended.Select(PageOf).OfType<Page>()];
        if (added is [])
            return;

        var published = titleData.Read([GameBackend.PastSeasonsKey]).Data.Values
            .SelectMany(text => JsonSerializer.Deserialize<Document>(text, Wire.Json)!.Seasons);
        var document = new Document([.. published, .. added]);
        titleData.Write(GameBackend.PastSeasonsKey, JsonSerializer.Serialize(document, Wire.Json));
    }

    Page? PageOf(Season season)
    {
        var best = database.Query(
            $"""
            SELECT {Accounts.ProfileColumns}, player, value FROM results JOIN players ON id = player
            WHERE season = $1 AND value > 0 ORDER BY value DESC, arrival LIMIT $2
            """,
            row => new LeaderboardRow(row.GetString(3), 0, row.GetInt32(4), row[0] as string, Accounts.ReadProfile(row)),
            season.Version, Places);
        if (best is [])
            return null;

        var rows = Enumerable.Range(0, Places).Reverse()
            .Select(i => (best.ElementAtOrDefault(i) ?? new("", 0, 0)) with { Position = i + 1 });
        return new([.. rows], season.Ends, season.Version);
    }

    /// <summary>The published text.</summary>
    sealed record Document([property: JsonPropertyName("leaderboards")] List<Page> Seasons);

    /// <summary>One season in it.</summary>
    sealed record Page(List<LeaderboardRow> Leaderboard, DateTimeOffset NextReset, int Version);
}

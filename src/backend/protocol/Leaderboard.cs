using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wispshot.Backend;

/// <summary>A stretch of one season's ranking. Seasons count from 0; only the running one has a next reset.</summary>
public sealed record Leaderboard(int Version, IReadOnlyList<LeaderboardRow> Rows, DateTimeOffset? NextReset = null)
    : IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Version is < 0 or int.MaxValue || Rows.Any(row => row is null))
            throw new JsonException("The leaderboard is malformed.");
    }
}

/// <summary>One player's best value in a season. Positions count from 0.</summary>
public sealed record LeaderboardRow(
    string PlayerId, int Position, int Value, string? DisplayName = null, PlayerProfile? Profile = null);

/// <summary>All that other players get to know about a player. The country is an ISO 3166-1 alpha-2 code.</summary>
public sealed record PlayerProfile(string? DisplayName = null, string? AvatarUrl = null, string? CountryCode = null);

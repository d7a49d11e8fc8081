using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Wispshot.Backend;

/// <summary>A player and their public profile as it stands now, held once for all the lists that show them.</summary>
sealed class Player(string id, PlayerProfile profile)
{
    public string Id { get; } = id;

    public PlayerProfile Profile { get; set; } = profile;
}

/// <summary>The players and their public profiles.</summary>
sealed class Accounts(Database database)
{
    public const string ProfileColumns = "display_name, avatar_url, country";
    const string SelectByLogin = "SELECT id FROM players WHERE login_hash = $1";
    const string SelectProfile = $"SELECT {ProfileColumns} FROM players WHERE id = $1";

    readonly ConcurrentDictionary<string, Player> _players = [];

    /// <summary>Reads the <see cref="ProfileColumns"/> at the start of a row.</summary>
    public static PlayerProfile ReadProfile(SqliteDataReader row) => new(row[0] as string, row[1] as string, row[2] as string);

    public Caller Open(string customId, bool create, string? country)
    {
        Limits.RequireLine(customId, Limits.CustomIdLength, "The identifier");
        Limits.Require(country is null or [>= 'A' and <= 'Z', >= 'A' and <= 'Z'], "The country must be two capital letters.");

        // Most logins are of a known account from the same country, and change nothing: they need not wait for the writer.
        var hash = Caller.LoginHash(customId);
        if (database.Read(SelectByLogin, row => row.GetString(0), hash) is [var known]
            && (country is null || country == ProfileOf(known).CountryCode))
            return new(known, customId);

        lock (database.Gate)
        {
            if (database.Query(SelectByLogin, row => row.GetString(0), hash) is [var id])
            {
                if (country is not null && country != StoredProfileOf(id).CountryCode)
                    Update(id, profile => profile with { CountryCode = country });
            }
            else
            {
                Limits.Require(create, "There is no such account.", BackendError.NotFound);
                id = RandomNumberGenerator.GetHexString(16);
                database.Execute("INSERT INTO players (id, login_hash, country) VALUES ($1, $2, $3)", id, hash, country);
            }

            return new(id, customId);
        }
    }

    /// <summary>The profile as the lists show it, or as last committed for a player whom no list holds.</summary>
    public PlayerProfile ProfileOf(string playerId) => _players.TryGetValue(playerId, out var player)
        ? player.Profile
        : database.Read(SelectProfile, ReadProfile, playerId).Single();

    /// <summary>
    /// The player, held from now on, for a list to show. Only players on a list are held: others change nothing in memory.
    /// The caller holds the database's gate.
    /// </summary>
    public Player PlayerOf(string playerId) =>
        _players.TryGetValue(playerId, out var player) ? player : Remember(playerId, StoredProfileOf(playerId));

    /// <summary>Keeps a profile that was read along with something else. The caller holds the database's gate.</summary>
    public Player Remember(string playerId, PlayerProfile profile)
    {
        var player = _players.GetOrAdd(playerId, id => new(id, profile));
        player.Profile = profile;
        return player;
    }

    /// <summary>Drops the profiles in memory, which a transaction that was rolled back leaves ahead of the file.</summary>
    public void Forget() => _players.Clear();

    public void SetDisplayName(Caller caller, string name)
    {
        Limits.RequireLine(name, Limits.DisplayNameLength, "A display name");
        Update(caller.PlayerId, profile => profile with { DisplayName = name });
    }

    public void SetAvatarUrl(Caller caller, string url)
    {
        Limits.RequireLine(url, Limits.AvatarUrlLength, "An avatar address");
        var isHttps = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
        Limits.Require(isHttps, "An avatar address must begin with https://.");
        Update(caller.PlayerId, profile => profile with { AvatarUrl = url });
    }

    void Update(string playerId, Func<PlayerProfile, PlayerProfile> change)
    {
        lock (database.Gate)
        {
            var profile = change(StoredProfileOf(playerId));
            database.Execute(
                $"UPDATE players SET ({ProfileColumns}) = ($1, $2, $3) WHERE id = $4",
                profile.DisplayName, profile.AvatarUrl, profile.CountryCode, playerId);
            if (_players.TryGetValue(playerId, out var player))
                player.Profile = profile;
        }
    }

    /// <summary>The profile as the writer sees it. The caller holds the database's gate.</summary>
    PlayerProfile StoredProfileOf(string playerId) => _players.TryGetValue(playerId, out var player)
        ? player.Profile
        : database.Query(SelectProfile, ReadProfile, playerId).Single();
}

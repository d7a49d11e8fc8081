using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Wispshot.Backend;

/// <summary>The players and their public profiles.</summary>
sealed class Accounts(Database database)
{
    public const string ProfileColumns = "display_name, avatar_url, country";

    readonly ConcurrentDictionary<string, PlayerProfile> _profiles = [];

    /// <summary>Reads the <see cref="ProfileColumns"/> at the start of a row.</summary>
    public static PlayerProfile ReadProfile(SqliteDataReader row) => new(row[0] as string, row[1] as string, row[2] as string);

    public Caller Open(string customId, bool create, string? country)
    {
        Limits.RequireLine(customId, Limits.CustomIdLength, "The identifier");
        Limits.Require(country is null or [>= 'A' and <= 'Z', >= 'A' and <= 'Z'], "The country must be two capital letters.");

        var hash = Caller.LoginHash(customId);
        lock (database.Gate)
        {
            if (database.Query("SELECT id FROM players WHERE login_hash = $1", row => row.GetString(0), hash) is [var id])
            {
                if (country is not null && country != ProfileOf(id).CountryCode)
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

    public PlayerProfile ProfileOf(string playerId)
    {
        if (_profiles.TryGetValue(playerId, out var profile))
            return profile;

        lock (database.Gate)
        {
            var found = database.Query($"SELECT {ProfileColumns} FROM players WHERE id = $1", ReadProfile, playerId);
            return _profiles[playerId] = found.Single();
        }
    }

    /// <summary>Keeps a profile that was read along with something else. The caller holds the database's gate.</summary>
    public void Remember(string playerId, PlayerProfile profile) => _profiles[playerId] = profile;

    /// <summary>Drops the profiles in memory, which a transaction that was rolled back leaves ahead of the file.</summary>
    public void Forget() => _profiles.Clear();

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
            var profile = change(ProfileOf(playerId));
            database.Execute(
                $"UPDATE players SET ({ProfileColumns}) = ($1, $2, $3) WHERE id = $4",
                profile.DisplayName, profile.AvatarUrl, profile.CountryCode, playerId);
            _profiles[playerId] = profile;
        }
    }
}

/*
 * Seals each text with the caller's key before it is stored, one row for each player and key, and
 * unseals it when it is read.
 */
using System.Text;

namespace Wispshot.Backend;

/// <summary>Each player's private texts. No request can name a player: the caller's own are the only ones in reach.</summary>
sealed class PlayerData(Database database)
{
    public void Write(Caller caller, IReadOnlyDictionary<string, string> texts)
    {
        Limits.RequireKeys([.. texts.Keys]);
        foreach (var text in texts.Values)
        {
            Limits.Require(text is not null, "A text is missing.");
            Limits.Require(Encoding.UTF8.GetByteCount(text) <= Limits.BytesPerText, "A text is too long.", BackendError.TooLarge);
        }

        database.InTransaction(() =>
        {
            foreach (var (key, text) in texts)
                database.Execute("REPLACE INTO player_data VALUES ($1, $2, $3)", caller.PlayerId, key, caller.Seal(text));

            // Counted after writing, because replacing an existing key adds none. Too many keys
            // throws inside the transaction, which undoes the whole request.
            var held = database.Query("SELECT key FROM player_data WHERE player = $1", row => row[0], caller.PlayerId);
            Limits.Require(held.Count <= Limits.KeysPerPlayer, "The player has too many keys.", BackendError.TooLarge);
        });
    }

    public KeyedTexts Read(Caller caller, IReadOnlyList<string> keys)
    {
        Limits.RequireKeys(keys);
        // A repeated key would make ToDictionary throw, so duplicates go first. A key with nothing
        // stored yields no row and is left out of the answer.
        return new(keys.Distinct()
            .SelectMany(key => database.Read(
                "SELECT sealed FROM player_data WHERE player = $1 AND key = $2",
                row => (key, caller.Unseal((byte[])row[0])), caller.PlayerId, key))
            .ToDictionary());
    }
}

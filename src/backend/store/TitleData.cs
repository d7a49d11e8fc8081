namespace Wispshot.Backend;

/// <summary>The texts that every player may read and only the backend writes.</summary>
sealed class TitleData(Database database)
{
    const string Select = "SELECT text FROM title_data WHERE key = $1";

    public void Write(string key, string text) => database.Execute("REPLACE INTO title_data VALUES ($1, $2)", key, text);

    /// <summary>Reads on the writer's connection, for a change that depends on what it reads.</summary>
    public KeyedTexts Read(IEnumerable<string> keys) =>
        Find(keys, key => database.Query(Select, row => (key, row.GetString(0)), key));

    /// <summary>Reads what has been committed, for a player, without waiting for changes under way.</summary>
    public KeyedTexts ReadCommitted(IEnumerable<string> keys) =>
        Find(keys, key => database.Read(Select, row => (key, row.GetString(0)), key));

    static KeyedTexts Find(IEnumerable<string> keys, Func<string, List<(string, string)>> lookup) =>
        new(keys.Distinct().SelectMany(lookup).ToDictionary());
}

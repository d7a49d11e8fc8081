namespace Wispshot.Backend;

/// <summary>The texts that every player may read and only the backend writes.</summary>
sealed class TitleData(Database database)
{
    public void Write(string key, string text) => database.Execute("REPLACE INTO title_data VALUES ($1, $2)", key, text);

    public KeyedTexts Read(IEnumerable<string> keys) => new(keys.Distinct()
        .SelectMany(key => database.Query("SELECT text FROM title_data WHERE key = $1", row => (key, row.GetString(0)), key))
        .ToDictionary());
}

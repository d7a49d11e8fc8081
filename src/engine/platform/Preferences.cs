/*
 * Keeps a run's values as text in one dictionary, which the first access fills from a JSON file;
 * numbers pass through the same text. Each change rewrites the whole file from memory. File errors
 * are logged and not thrown, so the game goes on with what memory holds.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wispshot.Engine;

/// <summary>Small values that outlast a run. Every change is written to the data folder at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Store Values => PerRun<Store>.Value;

    public static bool Has(string key) => Values.Items.ContainsKey(key);

    /// <summary>0 for a key that holds no number.</summary>
    public static int GetInt(string key) => int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Empty for a key that holds nothing.</summary>
    public static string GetText(string key) => Values.Items.GetValueOrDefault(key, "");

    public static void SetText(string key, string value)
    {
        // A missing key gives null here, not empty text, so storing "" under a new key is still
        // saved.
        if (Values.Items.GetValueOrDefault(key) == value)
            return;
        Values.Items[key] = value;
        Values.Save();
    }

    public static void Remove(string key)
    {
        if (Values.Items.Remove(key))
            Values.Save();
    }

    public static void Clear()
    {
        Values.Items.Clear();
        Values.Save();
    }

    /// <summary>The run's preferences, read from their file when first asked for.</summary>
    sealed class Store
    {
        readonly string _path = Path.Combine(Run.Current.DataFolder, FileName);
        /// <summary>
        /// Set when the file exists but could not be read; the next Save then moves it aside before
        /// writing.
        /// </summary>
        bool _unreadable;

        public Store()
        {
            if (!File.Exists(_path))
                return;
            try
            {
                using var document = JsonDocument.Parse(BoundedFile.ReadAllText(_path));
                // A JSON number 5 becomes the text "5", which GetInt can parse. A root that is no
                // object, such as [1], throws InvalidOperationException, handled below like broken
                // JSON.
                foreach (var item in document.RootElement.EnumerateObject())
                    Items[item.Name] = item.Value.ToString();
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException || AtomicFile.IsFileError(error))
            {
                _unreadable = true;
                Log.Warning($"{FileName} cannot be read, so the defaults apply: {error.Message}");
            }
        }

        /// <summary>
        /// Ordinal sorting gives the file the same order whatever the culture or the order of the
        /// changes.
        /// </summary>
        public SortedDictionary<string, string> Items { get; } = new(StringComparer.Ordinal);

        public void Save()
        {
            var document = new JsonObject(Items.Select(item => KeyValuePair.Create(item.Key, (JsonNode?)item.Value)));
            try
            {
                // If setting aside fails, the exception skips both the reset of the flag and the
                // write, so the old file stays and the next Save tries again.
                if (_unreadable && File.Exists(_path))
                    AtomicFile.SetAside(_path);
                _unreadable = false;
                AtomicFile.Write(_path, document.ToString());
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // The change stays in Items, so a later Save that succeeds writes it too.
                Log.Error($"{FileName} cannot be written: {error.Message}");
            }
        }
    }
}

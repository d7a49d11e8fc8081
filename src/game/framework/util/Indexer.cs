/*
 * Finds values by integer key; AddValues derives each key with keyOf and files through AddValue,
 * so a repeat is logged and skipped while the rest still go in.
 */
namespace Orn.UTIL;

/// <summary>A plain map from integer keys that refuses and reports a repeated key.</summary>
public sealed class Indexer<TValue>
{
    readonly Dictionary<int, TValue> _values = [];

    public bool AddValue(int key, TValue value)
    {
        var added = _values.TryAdd(key, value);
        if (!added)
            Debug.LogErrorFormat("error Indexer AddValue!!!{0}={1}", _values, key);
        return added;
    }

    public void AddValues(IEnumerable<TValue> values, Func<TValue, int> keyOf)
    {
        foreach (var value in values)
            AddValue(keyOf(value), value);
    }

    public bool HasKey(int key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key gives the default, for an int the same 0 that may be stored; HasKey tells them
    /// apart.
    /// </summary>
    public TValue? GetValue(int key) => _values.GetValueOrDefault(key);
}

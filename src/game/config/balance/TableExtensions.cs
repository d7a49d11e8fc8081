using Orn.UTIL;

namespace Datastructure;

/// <summary>How the tables are indexed, grouped and drawn from.</summary>
static class TableExtensions
{
    /// <summary>Lays the rows' shares end to end and answers the row in which the roll lands, or -1.</summary>
    public static int IndexOfShare<T>(this List<T> rows, float roll, Func<T, float> share)
    {
        var sum = 0f;
        return rows.FindIndex(row => roll <= (sum += share(row)));
    }

    /// <summary>Of two rows with the same chapter and key, the first stays.</summary>
    public static Dictionary<int, IndexList<T>> IndexByChapter<T>(this List<T> rows, Func<T, int> chapter) where T : IKeyHint =>
        rows.GroupBy(chapter).ToDictionary(group => group.Key, group => new IndexList<T>().Create([.. group]));

    public static Dictionary<int, List<T>> ListsBy<T>(this IEnumerable<T> rows, Func<T, int> key) =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    public static T? Find<T>(this Dictionary<int, IndexList<T>> table, int chapter, int key) where T : IKeyHint =>
        table.TryGetValue(chapter, out var rows) ? rows.GetValue(key) : default;

    /// <summary>Indexes the rows of a table that gives each key once.</summary>
    /// <exception cref="FormatException">Two rows have the same key.</exception>
    public static ListIndexer<T> CreateOnce<T>(this ListIndexer<T> index, List<T>? rows) where T : IKeyHint
    {
        _ = (rows ?? []).ByKeyOnce(row => row._key);
        return index.Create(rows);
    }

    /// <summary>The rows of a table that gives each key once, by their keys.</summary>
    /// <exception cref="FormatException">Two rows have the same key.</exception>
    public static Dictionary<TKey, T> ByKeyOnce<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull
    {
        var keyed = new Dictionary<TKey, T>();
        foreach (var row in rows)
        {
            if (!keyed.TryAdd(key(row), row))
                throw new FormatException($"Two rows of {typeof(T).Name} have the key {key(row)}.");
        }

        return keyed;
    }
}

using Orn.UTIL;

namespace Datastructure;

/// <summary>How the fight's tables are grouped and drawn from.</summary>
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
}

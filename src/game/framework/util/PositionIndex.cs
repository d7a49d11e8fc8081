namespace Orn.UTIL;

/// <summary>Finds the records of a list by key in constant time. A missing key or position gives the empty value.</summary>
public abstract class PositionIndex<TKey, TValue> where TKey : notnull
{
    private protected Dictionary<TKey, int> Index { get; } = [];
    private protected List<TValue>? Items { get; set; }

    public int Count => Items?.Count ?? 0;
    public bool IsEmpty => Count == 0;

    public bool HasValue(TKey key) => Index.ContainsKey(key);

    public bool HasValue(TValue value) => HasValue(KeyOf(value));

    public TValue? GetValue(TKey key) => Index.TryGetValue(key, out var position) ? Items![position] : default;

    public TValue? GetAt(int index) => index >= 0 && index < Count ? Items![index] : default;

    /// <summary>The last record takes the freed position.</summary>
    public bool Delete(TKey key)
    {
        if (!Index.TryGetValue(key, out var position))
            return false;
        Items![position] = Items[^1];
        Index[KeyOf(Items[position])] = position;
        Index.Remove(key);
        Items.RemoveAt(Items.Count - 1);
        return true;
    }

    public bool Delete(TValue value) => Delete(KeyOf(value));

    private protected abstract TKey KeyOf(TValue value);
}

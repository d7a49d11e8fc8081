namespace Orn.UTIL;

/// <summary>Values under keys of the caller's choosing, kept in the order in which they were added.</summary>
public sealed class IndexListSimpleT<TKey, TValue> where TKey : notnull
{
    readonly OrderedDictionary<TKey, TValue> _items = [];

    public int Count => _items.Count;
    public bool IsEmpty => Count == 0;

    public bool Add(TKey key, TValue value) => _items.TryAdd(key, value);

    public bool Delete(TKey key) => _items.Remove(key);

    public bool HasValue(TKey key) => _items.ContainsKey(key);

    public TValue? GetValue(TKey key) => _items.GetValueOrDefault(key);

    public TValue? GetAt(int index) => index >= 0 && index < Count ? _items.GetAt(index).Value : default;

    /// <summary>The action may add and delete; what it adds is visited in the same walk.</summary>
    public void ForEach(Action<TValue> action) => ForEach(action, static (value, action) => action(value));

    /// <summary>The same walk without a closure, for the frame path.</summary>
    public void ForEach<TArgument>(TArgument argument, Action<TValue, TArgument> action)
    {
        for (var index = 0; index < Count; index++)
            action(_items.GetAt(index).Value, argument);
    }

    public void Clear() => _items.Clear();
}

namespace Orn.UTIL;

/// <summary>A list that owns its records and finds them by key. Of two records with one key the first stays.</summary>
public abstract class IndexListBase<TKey, TValue, TSelf> : PositionIndex<TKey, TValue>
    where TKey : notnull where TSelf : IndexListBase<TKey, TValue, TSelf>
{
    public IReadOnlyList<TValue> Values => Items ?? (IReadOnlyList<TValue>)[];

    public TSelf Create(IEnumerable<TValue> values)
    {
        foreach (var value in values)
            Add(value);
        return (TSelf)this;
    }

    public bool Add(TValue value)
    {
        if (!Index.TryAdd(KeyOf(value), Count))
            return false;
        (Items ??= []).Add(value);
        return true;
    }

    /// <summary>Adds a record whose key finds nothing. Value records always find something, and so are never added.</summary>
    public void Update(TValue value)
    {
        if (GetValue(KeyOf(value)) is null)
            Add(value);
    }

    public void ForEach(Action<TValue> action) => ContainerExtension.ForEach(Items, action);

    public void Clear()
    {
        Index.Clear();
        Items?.Clear();
    }
}

/// <summary>An owning list of records with integer keys.</summary>
public sealed class IndexList<TValue> : IndexListBase<int, TValue, IndexList<TValue>> where TValue : IKeyHint
{
    private protected override int KeyOf(TValue value) => value._key;
}

/// <summary>An owning list of records with keys of any type.</summary>
public sealed class IndexListT<TKey, TValue> : IndexListBase<TKey, TValue, IndexListT<TKey, TValue>>
    where TKey : notnull where TValue : IKeyHintT<TKey>
{
    private protected override TKey KeyOf(TValue value) => value._key;
}

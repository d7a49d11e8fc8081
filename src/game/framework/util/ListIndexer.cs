namespace Orn.UTIL;

/// <summary>An index over a list that somebody else owns, and changes only through the index from then on.</summary>
public abstract class ListIndexerBase<TKey, TValue, TSelf> : PositionIndex<TKey, TValue>
    where TKey : notnull where TSelf : ListIndexerBase<TKey, TValue, TSelf>
{
    /// <summary>The attached list itself; empty when there is none.</summary>
    public IReadOnlyList<TValue> RefTable => Items ?? (IReadOnlyList<TValue>)[];

    /// <exception cref="ArgumentException">The list repeats a key.</exception>
    public TSelf Create(List<TValue>? table)
    {
        Items = table;
        Build();
        return (TSelf)this;
    }

    public void Build()
    {
        Index.Clear();
        for (var position = 0; position < Count; position++)
        {
            var key = KeyOf(Items![position]);
            if (!Index.TryAdd(key, position))
                throw new ArgumentException("key is already", $"TyeName : {Items},Key:{key}");
        }
    }

    /// <summary>The caller has made sure that the key is new.</summary>
    public TValue Add(TValue value)
    {
        if (Items is not null)
        {
            Index.Add(KeyOf(value), Count);
            Items.Add(value);
        }

        return value;
    }

    /// <summary>Files a record under a new key; the caller then gives the record that key.</summary>
    public TValue? Swap(TValue value, TKey newKey)
    {
        if (!Index.Remove(KeyOf(value), out var position))
            return default;
        Index[newKey] = position;
        return value;
    }

    public void Foreach(Action<TValue> action) => ContainerExtension.ForEach(Items, action);
}

/// <summary>An index over records with integer keys.</summary>
public sealed class ListIndexer<TValue> : ListIndexerBase<int, TValue, ListIndexer<TValue>> where TValue : IKeyHint
{
    private protected override int KeyOf(TValue value) => value._key;
}

/// <summary>An index over records with keys of any type.</summary>
public sealed class ListIndexerT<TKey, TValue> : ListIndexerBase<TKey, TValue, ListIndexerT<TKey, TValue>>
    where TKey : notnull where TValue : IKeyHintT<TKey>
{
    private protected override TKey KeyOf(TValue value) => value._key;
}

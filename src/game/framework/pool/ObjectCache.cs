/// <summary>A stack of free objects: the last one added is the first one taken.</summary>
public sealed class ObjectCache<T> where T : class
{
    readonly List<T> freeObjects = new(16);

    public int Count => freeObjects.Count;

    public void Add(T obj) => freeObjects.Add(obj);

    public T? Pop()
    {
        if (freeObjects is not [.., var last])
            return null;
        freeObjects.RemoveAt(Count - 1);
        return last;
    }

    public void ForEachValues(Action<T> action) => freeObjects.ForEach(action);
}

/// <summary>One <see cref="ObjectCache{T}"/> for each key.</summary>
public sealed class ObjectCacheDictionary<K, T> where K : notnull where T : class
{
    readonly Dictionary<K, ObjectCache<T>> _caches = [];

    public void Add(K key, T obj) => (_caches.GetValueOrDefault(key) ?? (_caches[key] = new())).Add(obj);

    public T? Pop(K key) => _caches.GetValueOrDefault(key)?.Pop();

    public void ForEachValues(Action<T> action)
    {
        foreach (var cache in _caches.Values)
            cache.ForEachValues(action);
    }

    public void Clear() => _caches.Clear();
}

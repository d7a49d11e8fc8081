/// <summary>A pool that is filled once with hidden copies of a pattern, and grows when they run out.</summary>
public sealed class SimpleObjectPool<T> where T : Component
{
    readonly ObjectCacheWithComponentPrefab<T> _copies = new();

    public T Prefab => _copies.Prefab;
    public Node? Parent => _copies.Parent;
    public int InitialSize { get; private set; }
    public bool IsInitialized { get; private set; }

    public void TryInit(T template, int size, Node parent)
    {
        if (IsInitialized)
            return;
        (IsInitialized, InitialSize, _copies.Parent) = (true, size, parent);
        _copies.TryInit(template);
        while (_copies.FreeCount < size)
            _copies.Alloc();
    }

    public T Pop()
    {
        var item = _copies.Pop(autoActive: true);
        item.Node.SetParent(Parent);
        return item;
    }

    public void OnFree(T item) => _copies.Free(item);
}

/// <summary>A <see cref="SimpleObjectPool{T}"/> as a component, filled when it starts.</summary>
public sealed class SimpleObjectPoolLogic : Component
{
    readonly SimpleObjectPool<SimpleComponentPoolObject> _pool = new();

    public required SimpleComponentPoolObject Prefab { get; init; }
    public int InitialSize { get; init; }

    /// <summary>The copies go beside the pattern instead of under this node.</summary>
    public bool IsBesidePrefab { get; init; }

    public bool IsInitialized => _pool.IsInitialized;
    public Node Parent => (IsBesidePrefab ? Prefab.Node.Parent : null) ?? Node;

    public SimpleComponentPoolObject Pop()
    {
        var item = _pool.Pop();
        item.TryInit(this);
        return item;
    }

    public void OnFree(SimpleComponentPoolObject item) => _pool.OnFree(item);

    protected override void OnStarted() => _pool.TryInit(Prefab, InitialSize, Parent);
}

/// <summary>An item of a <see cref="SimpleObjectPoolLogic"/>, which knows the pool that it came from.</summary>
public class SimpleComponentPoolObject : Component
{
    public SimpleObjectPoolLogic? Context { get; private set; }

    public void TryInit(SimpleObjectPoolLogic context) => Context = context;
}

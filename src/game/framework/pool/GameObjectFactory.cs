/// <summary>Pools of nodes, one for each template path.</summary>
public sealed class GameObjectFactory
{
    readonly Dictionary<string, GameObjectFactoryWithPrefab> _Factories = [];

    public GameObjectFactoryWithPrefab? CreateFactory(string? path) =>
        string.IsNullOrEmpty(path) ? null : _Factories.GetValueOrDefault(path) ?? (_Factories[path] = new(path));

    public void PreAllocObject(string path, int count)
    {
        for (var factory = CreateFactory(path); count > 0 && factory?.Prefab is { } template; count--)
            factory.Free(template.Instantiate());
    }

    /// <summary>Null when there is no such template. A reused node comes hidden; the caller shows and places it.</summary>
    public Node? CreateObject(string? path) => CreateFactory(path)?.Create();

    public void FreeObject(string path, Node g)
    {
        if (_Factories.TryGetValue(path, out var factory))
        {
            factory.Free(g);
            return;
        }

        Log.Info("WorldObjectFactory.Destroy.. " + g.Name);
        g.Destroy();
    }
}

/// <summary>One template with its free copies.</summary>
public sealed class GameObjectFactoryWithPrefab
{
    readonly ObjectCache<Node> _FreeObjects = new();

    public GameObjectFactoryWithPrefab(string name)
    {
        (Name, Prefab) = (name, Template.Find(name));
        if (Prefab is null)
            Orn.Debug.Log($"<color=red>Failed Load prefab : {name} </color>");
    }

    public Template? Prefab { get; }
    public string Name { get; }

    public Node? Create() => _FreeObjects.Pop() is { IsDestroyed: false } free ? free : Prefab?.Instantiate();

    public void Free(Node g)
    {
        g.SetActive(false);
        _FreeObjects.Add(g);
    }
}

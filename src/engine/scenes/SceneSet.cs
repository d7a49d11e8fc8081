namespace Wispshot.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
sealed class SceneSet
{
    readonly List<SceneLoad> _loads = [];
    readonly Queue<string> _unloads = new();
    readonly Queue<Node> _doomed = new();
    bool _unloadsGuests;

    public event Action<Scene>? SceneLoaded;

    public List<Scene> Loaded { get; } = [];

    /// <summary>Holds the nodes that outlive scenes, and those made while no scene is loaded.</summary>
    public Scene Lasting { get; } = new("Lasting");

    public Scene Active => Loaded.Count > 0 ? Loaded[^1] : Lasting;

    public SceneLoad Begin(SceneLoad load)
    {
        if (!Run.Current.Catalog.Scenes.ContainsKey(load.Name))
            throw new ArgumentException($"There is no scene '{load.Name}'.");

        // Of two scenes that would replace each other the later is meant, and the earlier may be held by an object that is gone.
        if (load.Mode == SceneLoadMode.Single)
            _loads.RemoveAll(earlier => earlier.Mode == SceneLoadMode.Single);
        _loads.Add(load);
        return load;
    }

    public void BeginUnload(string name) => _unloads.Enqueue(name);

    public void BeginUnloadGuests() => _unloadsGuests = true;

    public void AdvanceLoads()
    {
        if (_unloadsGuests)
        {
            _unloadsGuests = false;
            UnloadGuests();
            _loads.Clear();
        }

        while (_unloads.TryDequeue(out var name))
            if (Scenes.Find(name) is { } scene)
                Unload(scene);
        if (_loads.Count == 0)
            return;
        foreach (var load in _loads.ToArray())
            Log.Guard(load, Advance);
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    public void DestroyAll()
    {
        while (Loaded.Count > 0)
            Unload(Active);
        Lasting.DestroyNodes();
    }

    void Advance(SceneLoad load)
    {
        // Off the list first, so that a builder that throws is not tried again in every frame.
        if (!_loads.Remove(load))
            return;
        if (load.Advance() is not { } roots)
        {
            _loads.Add(load);
            return;
        }

        if (load.Mode == SceneLoadMode.Single)
            UnloadGuests();
        var scene = new Scene(load.Name);
        Loaded.Add(scene);
        foreach (var root in roots)
            root.Link(null, scene);
        load.IsDone = true;
        Node.RefreshActivity(roots);
        SceneLoaded?.Invoke(scene);
    }

    void UnloadGuests() => Loaded.FindAll(loaded => !loaded.IsResident).ForEach(Unload);

    void Unload(Scene scene)
    {
        scene.DestroyNodes();
        Loaded.Remove(scene);
    }
}

namespace Orn;

/// <summary>Loads each resource at most once, and also remembers which paths name nothing.</summary>
public sealed class ResourcesCashUtil<OBJECT_TYPE>(Func<string, OBJECT_TYPE?> load) where OBJECT_TYPE : class
{
    readonly Dictionary<string, OBJECT_TYPE> _resources = [];
    readonly HashSet<string> _nullResources = [];

    public OBJECT_TYPE? GetResources(string name, bool errormsg)
    {
        var resource = IsKnown(name) ? _resources.GetValueOrDefault(name) : Remember(name, load(name));
        if (resource is null && errormsg)
            Debug.LogErrorFormat("ResourcesCashUtil : {0} is not exist ", name);
        return resource;
    }

    /// <summary>Answers at once when the path is known, otherwise after loading it on a worker thread.</summary>
    public void ExecGetResourcesLegacyAsync(string name, Action<OBJECT_TYPE?>? callback)
    {
        if (callback is null)
            return;
        if (IsKnown(name))
            callback(_resources.GetValueOrDefault(name));
        else
            MainThread.When(Task.Run(() => load(name)), loading => callback(Remember(name, loading.Result)));
    }

    public bool IsNullResources(string name) => _nullResources.Contains(name);

    public void AddResources(string name, OBJECT_TYPE resource)
    {
        if (_resources.TryAdd(name, resource))
            _nullResources.Remove(name);
    }

    public void DestoryResources(Action<OBJECT_TYPE> destroy)
    {
        foreach (var resource in _resources.Values)
            destroy(resource);
        DoCleanUp();
    }

    public void DoCleanUp()
    {
        _resources.Clear();
        _nullResources.Clear();
    }

    bool IsKnown(string name) => _resources.ContainsKey(name) || IsNullResources(name);

    OBJECT_TYPE? Remember(string name, OBJECT_TYPE? resource)
    {
        if (resource is null)
            _nullResources.Add(name);
        else
            AddResources(name, resource);
        return resource;
    }
}

namespace Wispshot.Engine;

/// <summary>Loads and unloads the run's scenes. Every change takes place at the start of a later frame.</summary>
public static class Scenes
{
    static SceneSet Set => PerRun<SceneSet>.Value;

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Set.SceneLoaded += value;
        remove => Set.SceneLoaded -= value;
    }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>The scene loaded last, which takes the nodes that are made without a parent.</summary>
    public static Scene Active => Set.Active;

    /// <summary>The top nodes of all scenes, and those that outlive scenes.</summary>
    public static IEnumerable<Node> AllRoots => Set.Loaded.Append(Set.Lasting).SelectMany(scene => scene.Roots);

    public static Scene? Find(string name) => Set.Loaded.Find(scene => scene.Name == name);

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Set.Begin(new(name, mode, preloads: false));

    /// <summary>Loads a scene once its slow resources have been prepared in the background.</summary>
    public static SceneLoad LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Set.Begin(new(name, mode, preloads: true));

    public static void Unload(string name) => Set.BeginUnload(name);

    /// <summary>Unloads every scene that is not resident, and calls off the loads that are under way by then.</summary>
    public static void UnloadGuests() => Set.BeginUnloadGuests();

    /// <summary>The components on active nodes anywhere. Allocates, so keep it off the frame path.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        AllRoots.Where(root => root.IsActive).SelectMany(root => root.GetAll<T>());
}

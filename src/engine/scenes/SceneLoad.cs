namespace Wispshot.Engine;

/// <summary>What a new scene does to those that are loaded.</summary>
public enum SceneLoadMode
{
    /// <summary>The scene replaces all that are not resident.</summary>
    Single,

    /// <summary>The scene joins those that are loaded.</summary>
    Additive,
}

/// <summary>A scene on its way: built, waiting for its resources, and then for leave to come to life.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    readonly bool _preloads;
    readonly List<Task> _work = [];
    Node[]? _roots;

    internal SceneLoad(string name, SceneLoadMode mode, bool preloads) => (Name, Mode, _preloads) = (name, mode, preloads);

    public string Name { get; }
    public SceneLoadMode Mode { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : _roots is null ? 0 : _work.Count == 0 ? Ready : Ready * Prepared() / _work.Count;

    /// <summary>Answers the scene's top nodes once they may come to life.</summary>
    internal Node[]? Advance()
    {
        if (_roots is null)
        {
            _roots = [.. Run.Current.Catalog.Scenes[Name]()];
            if (_preloads)
                Preload(_roots);
        }

        // The work is looked at itself rather than heard of through the main thread's mail, which comes later in the frame, so
        // that the scene comes to life in the frame in which its last resource is ready.
        return Prepared() == _work.Count && AllowActivation ? _roots : null;
    }

    int Prepared()
    {
        var prepared = 0;
        foreach (var work in _work)
            if (work.IsCompleted)
                prepared++;
        return prepared;
    }

    void Preload(Node[] roots)
    {
        foreach (var component in roots.SelectMany(root => root.GetAll<IPreloadable>(includeInactive: true)))
        {
            var work = component.Preload();
            if (work.IsCompletedSuccessfully)
                continue;
            _work.Add(work);
            MainThread.When(work, ended =>
            {
                if (ended.Exception is { } failure)
                    Log.Error(failure.GetBaseException());
            });
        }
    }
}

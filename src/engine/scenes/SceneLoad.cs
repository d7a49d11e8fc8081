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
    Node[]? _roots;
    int _resources, _prepared;

    internal SceneLoad(string name, SceneLoadMode mode, bool preloads) => (Name, Mode, _preloads) = (name, mode, preloads);

    public string Name { get; }
    public SceneLoadMode Mode { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : _roots is null ? 0 : _prepared == _resources ? Ready : Ready * _prepared / _resources;

    /// <summary>Answers the scene's top nodes once they may come to life.</summary>
    internal Node[]? Advance()
    {
        if (_roots is null)
        {
            _roots = [.. Run.Current.Catalog.Scenes[Name]()];
            if (_preloads)
                Preload(_roots);
        }

        return _prepared == _resources && AllowActivation ? _roots : null;
    }

    void Preload(Node[] roots)
    {
        foreach (var component in roots.SelectMany(root => root.GetAll<IPreloadable>(includeInactive: true)))
        {
            var work = component.Preload();
            if (work.IsCompletedSuccessfully)
                continue;
            _resources++;
            MainThread.When(work, ended =>
            {
                _prepared++;
                if (ended.Exception is { } failure)
                    Log.Error(failure.GetBaseException());
            });
        }
    }
}

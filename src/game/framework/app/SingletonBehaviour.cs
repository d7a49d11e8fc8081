namespace Orn;

/// <summary>A component that is made on first use and outlives scenes. Once destroyed it is never made again.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    public static T? Instance => Shared.instance ?? CreateInstance();
    public static bool HasInstance => Shared.instance is not null;

    static Statics Shared => PerRun<Statics>.Value;

    public static T? CreateInstance()
    {
        var shared = Shared;
        if (!shared.isFirst)
            return shared.instance;
        shared.isFirst = false;
        var node = new Node(typeof(T).FullName!);
        node.KeepAcrossScenes();
        shared.instance = node.Add<T>();
        shared.instance.Init();
        return shared.instance;
    }

    public virtual void CheckInit() { }

    /// <summary>Runs once, when <see cref="Instance"/> already answers this object.</summary>
    protected virtual void Init() { }

    protected virtual void OnBeforeDestroy() { }

    protected override void OnDestroyed()
    {
        if (Shared.instance != this)
            return;
        OnBeforeDestroy();
        Shared.instance = null;
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public T? instance;
        public bool isFirst = true;
    }
}

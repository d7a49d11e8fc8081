namespace Orn;

/// <summary>The run's built-in settings, made from the template <see cref="SystemResFile"/>.</summary>
public sealed class SystemData : Component
{
    public const string SystemResFile = "SystemData";

    public static SystemData? Instance
    {
        get
        {
            if (Shared is { instance: null, destroyed: false } && Template.Find(SystemResFile) is { } template)
                Shared.instance = OrnUtil.Instantiate<SystemData>(template, null);
            return Shared.instance;
        }
    }

    /// <summary>The resource path of each language's table, in the order of <see cref="InGameLanguage"/> without None.</summary>
    public IReadOnlyList<string> _Translations { get; init; } = [];

    public Font? DefaultFont { get; init; }
    public Font? NumberFont { get => field ?? DefaultFont; init; }

    /// <summary>Where a configuration download fetches its document.</summary>
    public string gameDatatableUrl { get; init; } = "";

    static Statics Shared => PerRun<Statics>.Value;

    public string? TryGetTranslations(InGameLanguage lang) =>
        IsNodeActive && lang is > InGameLanguage.None and < InGameLanguage.NumValues && (int)lang <= _Translations.Count
            ? Run.Current.Content.ReadText(_Translations[(int)lang - 1])
            : null;

    protected override void OnCreated()
    {
        if (Shared is not { instance: null, destroyed: false })
            return;
        Shared.instance = this;
        Debug.Log("Orn.SystemData.Awake");
        Node.Name = "Orn.SystemData";
        Node.KeepAcrossScenes();
    }

    protected override void OnStarted() => Node.SetActive(Shared.instance == this);

    protected override void OnDestroyed()
    {
        if (Shared.instance != this)
            return;
        Debug.Log("Orn.SystemData.OnDestroy");
        (Shared.instance, Shared.destroyed) = (null, true);
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public SystemData? instance;
        public bool destroyed;
    }
}

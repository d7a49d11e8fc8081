namespace Orn;

/// <summary>Makes something beside it follow the language: when it starts, and whenever another table has been loaded.</summary>
public abstract class LocalizedComponent : Component
{
    public virtual void OnChangeLanguage() { }

    protected override void OnStarted() => OnChangeLanguage();
}

/// <summary>Chooses a resource by language ending, such as "_kr".</summary>
public abstract class LocalizedResource : LocalizedComponent
{
    /// <summary>The languages that have a resource of their own.</summary>
    public IReadOnlyList<InGameLanguage> UsingLanguage { get; init; } = [];

    /// <summary>Stands in for the other languages.</summary>
    public InGameLanguage DefaultLanguage { get; init; }

    protected InGameLanguage Language => UsingLanguage.Contains(Application.Language) ? Application.Language : DefaultLanguage;

    protected string WithEnding(string path) => $"{path}_{Language.ToPreFix()}";
}

/// <summary>Shows its node only in some languages.</summary>
public sealed class LocalizedOnOffObejct : LocalizedComponent
{
    public IReadOnlyList<InGameLanguage> UsingLanguage { get; init; } = [];

    public override void OnChangeLanguage() => Node.SetActive(UsingLanguage.Contains(Application.Language));
}

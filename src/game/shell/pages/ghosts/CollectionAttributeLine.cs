/// <summary>One line on what a collection gives besides damage.</summary>
public sealed class CollectionAttributeLine : Component
{
    public required Label Info { get; init; }
}

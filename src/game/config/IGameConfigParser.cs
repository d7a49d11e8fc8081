using Orn;

/// <summary>A table with work to do once the document is mapped, or when the language changes.</summary>
public interface IGameConfigParser
{
    void OnAfterParsing(GameConfigs configs);

    void OnUpdateTranslations(Translations translations);
}

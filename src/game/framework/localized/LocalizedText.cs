using Orn.UTIL;

namespace Orn;

/// <summary>Gives the label beside it the font of the current language.</summary>
public class LocalizedFont : LocalizedComponent
{
    protected Label? _TextObject => Node.Get<Label>();

    public override void OnChangeLanguage() => _TextObject?.Font = Translations.Instance.CurrentFont;

    protected void Show(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            _TextObject?.Text = Translations.Instance.GetTextValue(key);
    }
}

/// <summary>Shows the translation of a key in the label beside it.</summary>
public sealed class LocalizedText : LocalizedFont
{
    public string localizedKey { get; set; } = "";

    public override void OnChangeLanguage()
    {
        base.OnChangeLanguage();
        Show(localizedKey);
    }
}

/// <summary>Shows the translation of one of several keys, drawn anew each time that it is enabled.</summary>
public sealed class LocalizedTextRandom : LocalizedFont
{
    public IReadOnlyList<string> LocalizedKey { get; init; } = [];

    public string? PickTranslationKey() => LocalizedKey.PickRandom();

    public override void OnChangeLanguage()
    {
        base.OnChangeLanguage();
        Show(PickTranslationKey());
    }

    protected override void OnEnabled() => OnChangeLanguage();

    protected override void OnStarted() { }
}

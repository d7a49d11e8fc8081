/*
 * Holds a choice of language that takes effect only when it is confirmed. Each opening starts from
 * Application.Language; a press on a language stores it in _selectedLanguage and redraws the
 * buttons from that field, and ConfirmButton passes the field to NetLogic. Languages drives both
 * the wiring and the redraw, so a further language needs an entry there, a button, and a case in
 * GetLanguageButtonControl.
 */
using Orn;
using Orn.UI;

/// <summary>Lets the player pick a language. Confirming a new one starts again from the title, in that language.</summary>
public sealed class LanguageSettingPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/LanguageSettingPopupDialog";

    static readonly InGameLanguage[] Languages =
        [InGameLanguage.English, InGameLanguage.Korean, InGameLanguage.ChineseTraditional];

    /// <summary>
    /// Only what the buttons show as chosen. Closing without confirming changes nothing else, and
    /// the next opening overwrites it.
    /// </summary>
    InGameLanguage _selectedLanguage;

    public required Color LangButtonSelectColor { get; init; }
    public required Color LangButtonBaseColor { get; init; }

    /// <summary>Like the other two, it has a child "Check".</summary>
    public required ButtonControl ButtonEnglish { get; init; }

    public required ButtonControl ButtonKorean { get; init; }
    public required ButtonControl ButtonChineseT { get; init; }
    public required ButtonControl ConfirmButton { get; init; }

    public static LanguageSettingPopupDialog? OpenPopup() =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<LanguageSettingPopupDialog>(Path, nameof(LanguageSettingPopupDialog));

    public ButtonControl? GetLanguageButtonControl(InGameLanguage language) => language switch
    {
        InGameLanguage.English => ButtonEnglish,
        InGameLanguage.Korean => ButtonKorean,
        InGameLanguage.ChineseTraditional => ButtonChineseT,
        _ => null,
    };

    /// <summary>
    /// Does nothing for null, which GetLanguageButtonControl returns for a language without a
    /// button.
    /// </summary>
    public void SetButtonState(ButtonControl? button, bool selected)
    {
        button?.Node.Require("Check").SetActive(selected);
        button?.Button.TargetGraphic?.Color = selected ? LangButtonSelectColor : LangButtonBaseColor;
    }

    public void OnUpdateView()
    {
        foreach (var language in Languages)
            SetButtonState(GetLanguageButtonControl(language), language == _selectedLanguage);
    }

    public void OnExecuteChooseLanguage(InGameLanguage language)
    {
        _selectedLanguage = language;
        OnUpdateView();
    }

    public void OnFireChangeLanguage() => AppContext.NetLogic?.OnExecuteChangeLanguage(_selectedLanguage);

    protected override void OnCreated()
    {
        // Each turn of a foreach has its own variable, so each handler keeps the language of its
        // own button.
        foreach (var language in Languages)
            GetLanguageButtonControl(language)?.action = () => OnExecuteChooseLanguage(language);
        ConfirmButton.action = OnFireChangeLanguage;
    }

    protected override void OnWillOpen() => OnExecuteChooseLanguage(Application.Language);
}

/*
 * Builds the language window: Build makes the dialog with its two tints and its buttons, and
 * Language gives each button its label and its tick.
 */
using static Kit;

/// <summary>The three languages, each under its own name so that anybody can find theirs.</summary>
static class LanguageSettingPopupLayout
{
    public static Node Build()
    {
        var dialog = new LanguageSettingPopupDialog
        {
            LangButtonSelectColor = Color.White,
            LangButtonBaseColor = Theme.Dusk,
            ButtonEnglish = Language("ButtonEnglish", "English"),
            ButtonKorean = Language("ButtonKorean", "한국어"),
            ButtonChineseT = Language("ButtonChineseT", "繁體中文"),
            ConfirmButton = OkButton("ConfirmButton"),
        };
        return Dialog(dialog, Window(
            Ribbon("settings/language", Theme.Secondary),
            Inset(dialog.ButtonEnglish, dialog.ButtonKorean, dialog.ButtonChineseT).Spaced(16),
            dialog.ConfirmButton,
            CloseButton<BackButtonControl>()));
    }

    /// <summary>
    /// The label is plain text and not a translation key, so it reads the same whatever language is
    /// active. The tick must keep the name "Check", by which SetButtonState finds it to show it on
    /// the chosen button alone.
    /// </summary>
    static ButtonControl Language(string name, string ownName) =>
        Button(Theme.Secondary,
                Text(ownName, Theme.Heading),
                Icon("Check", 60).Named("Check").CenteredOn(Anchor.Left, 58, 6).With(new SpringOpen()))
            .Named(name).StretchX();
}

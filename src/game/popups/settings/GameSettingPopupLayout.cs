/*
 * Builds the settings window together with the GameSettingPopupDialog that drives it. Build first
 * makes the controls as members of the dialog, then lays the same members out in MainView, so what
 * the dialog switches is what the player sees. Setting shapes a row, and Choice and ServiceButton
 * shape the buttons in it.
 */
using static Kit;

/// <summary>The settings: sound and language, the cloud backup, the game service's screens and the small print.</summary>
static class GameSettingPopupLayout
{
    const float ChoiceWidth = 226, ChoiceHeight = 84;

    /// <summary>
    /// Rich text is off because these labels get text put together while the game runs, such as the
    /// user's id, which must not be read as markup.
    /// </summary>
    static readonly TextStyle PlainPrint = Theme.SmallPrint with { RichText = false };

    public static Node Build()
    {
        // The sound buttons carry the present state, not what a press does: AudioOFFButton reads
        // "settings/on", shows while the sound is on, and turns it off.
        var dialog = new GameSettingPopupDialog
        {
            AudioOFFButton = Choice<ButtonControl>("AudioOFFButton", "Sound", "settings/on", Theme.Primary),
            AudioONButton = Choice<ButtonControl>("AudioONButton", "Mute", "settings/off", Theme.Quiet),
            LanguageButton = Choice<ButtonControl>("LanguageButton", "Language", "settings/language/own", Theme.Secondary),
            SaveDataButton = Choice<GrayScaleButtonControl>("SaveDataButton", "CloudSave", "settings/save", Theme.Primary),
            LoadDataButton = Choice<GrayScaleButtonControl>("LoadDataButton", "CloudLoad", "settings/load", Theme.Secondary),
            LeaderboardBtn = ServiceButton("LeaderboardBtn", "Trophy", "main/ranking"),
            AchievementBtn = ServiceButton("AchievementBtn", "Star", "settings/achievements"),
            MainView = Window(Ribbon("settings/title", Theme.Secondary)),
            BackendUserIdText = Text("", PlainPrint).Wrapped(),
            VersionText = Text("", PlainPrint).StretchX(),
        };
        // MainView starts with its ribbon alone. The rest is added here, since the rows need the
        // buttons that the finished dialog holds.
        return Dialog(dialog, dialog.MainView.Holding(
            Inset(
                Setting("settings/sound", dialog.AudioOFFButton, dialog.AudioONButton),
                Divider(),
                Setting("settings/language", dialog.LanguageButton)),
            Inset(
                Translated("settings/cloud", Theme.GoldBody),
                Row(Theme.Gap, dialog.SaveDataButton, dialog.LoadDataButton),
                dialog.BackendUserIdText),
            Row(Theme.Gap, dialog.LeaderboardBtn, dialog.AchievementBtn).StretchX(),
            dialog.VersionText,
            CloseButton<BackButtonControl>()));
    }

    static RectNode Setting(string key, params IEnumerable<NodeRef> buttons) =>
        Row(Theme.SmallGap, [Translated(key, Theme.Outlined(36)), Spring(), .. buttons]).StretchX().Padded(new(Left: 10));

    /// <summary>
    /// The control's type is left to the caller, so that plain, greying and platform buttons share
    /// one look and size.
    /// </summary>
    static TControl Choice<TControl>(string name, string icon, string key, Tone tone) where TControl : Component, new() =>
        Button<TControl>(tone, Icon(icon, 44), Translated(key, Theme.Outlined(30))).Named(name).Sized(ChoiceWidth, ChoiceHeight);

    static PlatformButtonContorl ServiceButton(string name, string icon, string key)
    {
        // Wide follows the size that Choice has set, so the width goes from 226 to 246 and the
        // height stays 84.
        var button = Choice<PlatformButtonContorl>(name, icon, key, Theme.Quiet).Wide(246);
        button.AndroidSprite = button.IosSprite = Theme.Quiet.Button;
        return button;
    }
}

/// <summary>The templates of the settings, the choice of language and the sibling game's popup.</summary>
static class SettingsCatalog
{
    public static Catalog AddSettings(this Catalog catalog) => catalog
        .Add(GameSettingPopupDialog.Path, GameSettingPopupLayout.Build)
        .Add(LanguageSettingPopupDialog.Path, LanguageSettingPopupLayout.Build)
        .Add(CrossGameAdsPopupDialog.Path, CrossGameAdsPopupLayout.Build);
}

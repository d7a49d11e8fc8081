/*
 * Registers the title and loading scenes, the system data and the message and popup templates,
 * each name or path paired with the method that builds its content. AddShell hands back the
 * catalog, so further registrations can be chained onto it.
 */
using Orn;

/// <summary>The scenes and templates that frame the game: title, loading and messages.</summary>
static class ShellCatalog
{
    public static Catalog AddShell(this Catalog catalog) => catalog
        .AddScene(StartSceneLogic.SceneUniqName, StartSceneLayout.Build)
        .AddScene(LoadingSceneLogic.SceneName, LoadingSceneLayout.Build)
        .Add(SystemData.SystemResFile, BuildSystemData)
        .Add(MessageBox.OkPath, MessageLayouts.Ok)
        .Add(MessageBox.YesNoPath, MessageLayouts.YesNo)
        .Add(MessageBox.ShortTimePath, MessageLayouts.ShortTime)
        .Add(UpdateJobScreenUI.Path, MessageLayouts.Busy)
        .Add(FatalErrorScreenUI.Path, MessageLayouts.FatalError)
        .Add(LoadGameDataPopupDialog.Path, LoadGameDataPopupLayout.Build);

    /// <summary>
    /// The range [1..^1] leaves out the lowest and the highest language value: of five values the
    /// middle three get a translation path.
    /// </summary>
    static Node BuildSystemData() => new Node().With(new SystemData
    {
        _Translations = [.. Enum.GetValues<InGameLanguage>()[1..^1].Select(TranslationsLoader.ResourcePath)],
        DefaultFont = Font.Default,
    });
}

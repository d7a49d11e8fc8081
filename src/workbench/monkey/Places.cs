using Orn;
using Orn.UI;

namespace Wispshot.Workbench;

/// <summary>The scenes, pages, dialogs and windows that there are to be reached, each known by the type of its logic.</summary>
public static class Places
{
    static readonly Type[] Kinds =
    [
        typeof(SceneLogic), typeof(LoadingSceneLogic), typeof(LevelToolSceneLogic), typeof(DevConsoleSceneLogic),
        typeof(MainPageViewBase), typeof(DialogUI), typeof(ToolEditorWindow), typeof(DevView), typeof(MessageBox),
        typeof(LeaderBoardOverlay), typeof(AdPlacard), typeof(UpdateJobScreenUI),
    ];

    static readonly HashSet<Type> Known =
    [
        .. typeof(WispshotGame).Assembly.GetTypes().Where(type => type.IsSealed && Array.Exists(Kinds, type.IsAssignableTo)),
    ];

    public static IEnumerable<Type> All => Known.OrderBy(type => type.Name, StringComparer.Ordinal);

    public static IEnumerable<Component> Showing => Scenes.FindAll<Component>().Where(logic => Known.Contains(logic.GetType()));
}

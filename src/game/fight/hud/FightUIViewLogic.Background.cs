using Datastructure;

// The place behind the field.
public sealed partial class FightUIViewLogic
{
    public required RectNode FightBGParent { get; init; }

    /// <summary>Named after the template that it was made from.</summary>
    public Node? FightBGView { get; private set; }

    /// <summary>A boss stage names its own background; one that names none is fought in the first arena.</summary>
    public static string GetBGFileName(FightPlayMode mode, int chapter, IFightStageConfig? config) => mode switch
    {
        FightPlayMode.SingleNormal or FightPlayMode.SingleSurvival => FightBackgrounds.PathOf(mode, chapter),
        FightPlayMode.SingleSurvivalBoss =>
            config?.FightBGFileName is { Length: > 0 } path ? path : FightBackgrounds.PathOf(mode, 1),
        _ => "",
    };

    public void LoadFightBGView(FightSingleStartup start, IFightStageConfig? config)
    {
        var path = GetBGFileName(start.Fight.Mode, start.Fight.Chapter, config);
        if (FightBGView?.Name != path)
        {
            FightBGView?.DestroyNow();
            FightBGView = Template.Find(path)?.Instantiate(FightBGParent).Named(path);
        }
        FightBGView?.SetActive(true);
    }
}

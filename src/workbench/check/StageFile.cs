using Datastructure;

namespace Wispshot.Workbench;

/// <summary>A stage, with the place where it was found.</summary>
public sealed record StageFile(string Path, FightPlayMode Mode, int Chapter, int Number, FightStageConfig Stage)
{
    /// <summary>A wave's monsters, their parts and its obstacles.</summary>
    public static IEnumerable<IFieldObjectBuilder> ObjectsOf(FightSubStageConfig wave) =>
        [.. wave.Monsters, .. wave.Monsters.SelectMany(monster => monster.CollisionObjects ?? []), .. wave.Obstacles];

    /// <summary>The resource path of an object's template, which is that of its picture too.</summary>
    public static string ViewOf(IFieldObjectBuilder placed) => placed switch
    {
        FightMonsterBuilderConfig => $"Fight/Monster/{placed.ViewResources}",
        FightMonsterCollisionObjectConfig => $"Fight/CollisionObject/{placed.ViewResources}",
        _ => $"Fight/Obstacle/{placed.ViewResources}",
    };

    public Problem Fault(string message) => new(Path, "", message);

    public Problem Fault(FightSubStageConfig wave, string message) => new(Path, $"wave {wave.SubStageNumber}", message);

    public Problem Fault(FightSubStageConfig wave, IFieldObjectBuilder placed, string message) =>
        new(Path, $"wave {wave.SubStageNumber}, {placed.ViewResources} {placed.UniqueName}", message);
}

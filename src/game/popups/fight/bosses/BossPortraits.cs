using Datastructure;
using static FightPlayMode;
using static Kit;

/// <summary>The picture of each boss stage: the boss before the arena, as the stage's file names them.</summary>
public static class BossPortraits
{
    /// <summary>The stages that have one. The content check holds the boss chapter to this.</summary>
    public const int Count = 12;

    public static string PathOf(int stage) => $"Prefab/Popup/SurvivalBoss/StageImg/{stage:D3}";

    /// <summary>It fills a square parent. A stage that cannot be read shows the first arena, empty.</summary>
    public static Node Build(int stage)
    {
        const int Chapter = 1;
        var config = FightSingleLogic.ReadStage(new() { Fight = new(SingleSurvivalBoss, Chapter, stage, Count) }, stage);
        var portrait = Box("StageImg").Stretch();
        if (FightBackgrounds.ArtOf(FightUIViewLogic.GetBGFileName(SingleSurvivalBoss, Chapter, config)) is { } art)
        {
            var arena = Picture(art).Stretch();
            (arena.RectNode.AnchorMin, arena.RectNode.AnchorMax) = (new(0, -0.4f), new(1, 1.4f));
            portrait.Holding(arena);
        }

        var monsters = config?.SubStages.SelectMany(wave => wave.Monsters);
        if (monsters?.LastOrDefault(monster => monster.Monster == MonsterType.Boss) is { } boss)
            portrait.Holding(Figure(FieldPaths.Monster(boss.ViewResources)).Stretch().Scaled(1.12f));
        return portrait;
    }

    /// <summary>A golden frame round the node that holds a portrait.</summary>
    public static Image Frame(RectNode view, float side)
    {
        var (rim, radius) = (side * 0.025f + 1, side * 0.18f);
        return Plate(Theme.Ink, radius).Named("Frame").Sized(side).Holding(
            Plate(Theme.Amber, radius - rim).Stretch(rim),
            view.Stretch(rim * 1.8f).Masked(radius - rim * 1.8f));
    }

    /// <summary>Puts a stage's portrait in the place of an earlier one, and answers it.</summary>
    public static Node? Replace(Node? earlier, int stage, Node parent)
    {
        earlier?.DestroyNow();
        return Template.Find(PathOf(stage))?.Instantiate(parent);
    }
}

using static Kit;

/// <summary>The picture of each boss stage: its boss before its arena. It fills a square parent.</summary>
static class BossPortraits
{
    static readonly string[] Bosses = ["Monarch", "Crone", "Kraken", "Yeti", "Drake", "Eclipse"];
    static readonly int[] Arenas = [1, 2, 3, 4, 5, 6, 7, 2, 3, 8, 5, 6];

    public static int Count => Arenas.Length;

    public static string PathOf(int stage) => $"Prefab/Popup/SurvivalBoss/StageImg/{stage:D3}";

    public static Node Build(int stage)
    {
        var arena = Picture(FightBackgrounds.ArtOf(FightPlayMode.SingleSurvivalBoss, Arenas[stage - 1])).Stretch();
        (arena.RectNode.AnchorMin, arena.RectNode.AnchorMax) = (new(0, -0.4f), new(1, 1.4f));
        var boss = Figure($"Fight/Monster/{Bosses[(stage - 1) % Bosses.Length]}").Stretch().Scaled(1.12f);
        return Box("StageImg", arena, boss).Stretch();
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

/// <summary>What the game shows in place of advertisements: a piece of advice, and a little scene that acts it out.</summary>
/// <param name="Place">The campaign chapter whose background the scene plays before.</param>
/// <param name="Flight">The corners of the arrow's way, from the middle of the scene.</param>
public sealed record GameTip(string Name, int Place, Vector2[] Flight, params GameTip.Prop[] Props)
{
    public static readonly Vector2 Bow = new(0, -110);

    public static IReadOnlyList<GameTip> All { get; } =
    [
        new("lead", 2, [Bow, new(118, 125)], new Prop("Monster/Gourd", 135, 160) { Drift = -280 }),
        new("bank", 5, [Bow, new(246, 20), new(10, 150)], new("Monster/Shard", -25, 170), new("Obstacle/Log", -20, 45)),
        new("crystal", 10, [Bow, new(0, 130), new(140, 130)], new("Monster/Flurry", 175, 135), new("Obstacle/Prism", -12, 142)),
        new("barrel", 6, [Bow, new(0, 10)],
            new("Obstacle/Barrel", 0, 45), new("Monster/Buccaneer", 0, 175),
            new("Obstacle/Urn", -150, 45), new("Obstacle/Urn", 150, 45)),
        new("gap", 3, [Bow, new(0, 135)], new("Monster/Lantern", 0, 170),
            new("Obstacle/Crate", -160, 40), new("Obstacle/Crate", -80, 40),
            new("Obstacle/Crate", 80, 40), new("Obstacle/Crate", 160, 40)),
        new("weakspot", 11, [Bow, new(118, 60)], new("Monster/Puffer", -20, 155), new("CollisionObject/Heart", 130, 80)),
        new("soul", 1, [Bow, new(-105, 115)], new("Monster/Wisp", -120, 150),
            new("Reward/Soul", 30, 185), new("Reward/Soul", 145, 130)),
        new("level", 18, [Bow, new(0, 50)], new Prop("Monster/Monarch", 0, 125) { Scale = 0.62f }),
    ];

    /// <summary>The first prop is the one that takes the hit.</summary>
    public Prop Target => Props[0];

    public string TitleKey => $"tip/{Name}/title";
    public string TextKey => $"tip/{Name}/text";

    /// <summary>The advice in one line, for the banner.</summary>
    public string LineKey => $"tip/{Name}/line";

    /// <summary>A picture from the "Fight" folder, placed from the middle of the scene.</summary>
    public sealed record Prop(string Art, float X, float Y)
    {
        public float Scale { get; init; } = 0.85f;

        /// <summary>How far to the side it starts, to reach its place together with the arrow.</summary>
        public float Drift { get; init; }

        public bool IsMonster => Art.StartsWith("Monster/", StringComparison.Ordinal);
    }
}

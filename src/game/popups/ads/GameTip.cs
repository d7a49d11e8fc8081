/// <summary>What the game shows in place of advertisements: a piece of advice, and a little scene that acts it out.</summary>
/// <param name="Place">The campaign chapter whose background the scene plays before.</param>
/// <param name="Flight">The corners of the arrow's way, from the middle of the scene.</param>
public sealed record GameTip(string Name, int Place, Vector2[] Flight, params GameTip.Prop[] Props)
{
    public static readonly Vector2 Bow = new(0, -130);

    public static IReadOnlyList<GameTip> All { get; } =
    [
        new("lead", 2, [Bow, new(115, 150)], new Prop("Monster/Gourd", 130, 180) { Drift = -290 }),
        new("bank", 5, [Bow, new(244, 20), new(-20, 190)],
            new("Monster/Shard", -45, 195), new("Obstacle/Log", -30, 70)),
        new("crystal", 10, [Bow, new(0, 140), new(150, 140)],
            new("Obstacle/Prism", -8, 148), new("Monster/Flurry", 175, 145)),
        new("barrel", 6, [Bow, new(0, 60)],
            new("Monster/Buccaneer", -140, 170), new("Monster/Jelly", 140, 185), new("Obstacle/Barrel", 0, 90)),
        new("gap", 3, [Bow, new(0, 165)],
            new("Obstacle/Crate", -160, 60), new("Obstacle/Crate", -80, 60), new("Obstacle/Crate", 80, 60),
            new("Obstacle/Crate", 160, 60), new("Monster/Lantern", 0, 190)),
        new("weakspot", 11, [Bow, new(135, 70)], new("Monster/Puffer", -20, 180), new("CollisionObject/Heart", 145, 85)),
        new("soul", 1, [Bow, new(-105, 130)],
            new("Monster/Wisp", -120, 160), new("Reward/Soul", 40, 200), new("Reward/Soul", 150, 140)),
        new("level", 18, [Bow, new(0, 60)], new Prop("Monster/Monarch", 0, 140) { Scale = 0.62f }),
    ];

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
    }
}

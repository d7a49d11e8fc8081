/// <summary>The resource paths of the field's templates.</summary>
public static class FieldPaths
{
    public const string Monsters = "Fight/Monster";
    public const string Parts = "Fight/CollisionObject";
    public const string Obstacles = "Fight/Obstacle";
    public const string BonusStageView = "Fight/Reward/BonusStageView";
    public const string DeathBlue = "Fight/Particle/DeathBlue";
    public const string DeathRed = "Fight/Particle/DeathRed";
    public const string Bounce = "Fight/Particle/Bounce";
    public const string Impact = "Fight/Particle/Impact";

    /// <summary>
    /// Padded to two digits: hero 1 gives HeroChar01.
    /// </summary>
    public static string Hero(int hero) => $"Fight/Hero/HeroChar{hero:D2}";

    /// <summary>
    /// Hero 2 at level 15 gives Fight/Bullet/02/015.
    /// </summary>
    public static string Bullet(int hero, int level) => $"Fight/Bullet/{hero:D2}/{level:D3}";

    /// <summary>
    /// A null name yields the folder and a bare slash, not null, so callers still go on to look it
    /// up.
    /// </summary>
    public static string Monster(string? name) => $"{Monsters}/{name}";

    public static string Part(string? name) => $"{Parts}/{name}";

    public static string Obstacle(string? name) => $"{Obstacles}/{name}";

    /// <summary>
    /// The grade's enum name is part of the path, so renaming a member changes it.
    /// </summary>
    public static string GhostDrop(GradePosition grade) => $"Fight/RewardDrop/Ghost{grade}";
}

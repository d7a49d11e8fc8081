/// <summary>Game-wide numbers and names that are compiled in rather than configured.</summary>
public static class Const_Values
{
    public const int USER_DBSET_VERSION = 2;
    /// <summary>
    /// GameConfigLoader refuses a document whose ConfigInfo Version is any other number, so raising
    /// this without changing the shipped document makes the built-in load fail and leaves the game
    /// without tables.
    /// </summary>
    public const int MODEL_VERSION = 1;

    public const int MAX_CHAPTER_NORMAL = 18;
    public const int FIRST_SURVIVAL_CHAPTER = 2;
    public const int MAX_CHAPTER_SURVIVAL = 8;
    public const int MAX_CHAPTER_SURVIVAL_BOSS = 1;
    public const int SURVIVAL_LEADERBOARD_CHAPTER = 1;

    public const int ACQUIRE_BULLET_WITH_ADS = 5;

    public const string SURVIVAL_LEADERBOARD = "survival-rank";
    public const string SURVIVAL_LEADERBOARD_TOP_RANK = "survival-top";
}

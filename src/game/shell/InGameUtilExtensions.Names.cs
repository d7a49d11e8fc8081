/*
 * Turns grades, possessions, heroes and rewards into the words and colours that the screens show.
 * RewardItemName builds on PossessionToString and HeroName, and names are translated at each call,
 * so they follow the current language. Values without a case give an empty text, or red for a
 * colour, and do not throw.
 */
using Datastructure;

// The names of grades, possessions, heroes and rewards as the screens show them.
public static partial class InGameUtilExtensions
{
    /// <summary>
    /// Depends on the order and the names of the enum: A_PLUS becomes "A+" from its member name,
    /// and REINFORCE_03 becomes the awaken word and 3, its distance from SSS_PLUS.
    /// </summary>
    public static string GradeToStringENG(this GradePosition position) => position switch
    {
        >= GradePosition.C and <= GradePosition.SSS_PLUS => position.ToString().Replace("_PLUS", "+"),
        _ when position.HeroReinforceGradeLevel() is > 0 and var level => $"{"common/awaken".Translated()} {level}",
        _ => "",
    };

    /// <summary>1 to 20 for the reinforce grades, −1 for all others.</summary>
    public static int HeroReinforceGradeLevel(this GradePosition position) =>
        position is >= GradePosition.REINFORCE_01 and <= GradePosition.REINFORCE_20 ? position - GradePosition.SSS_PLUS : -1;

    public static Color HeroGradeFxColor(this GradePosition position) => position switch
    {
        GradePosition.A => Color.Hex(0x00FF00),
        GradePosition.A_PLUS => Color.Hex(0x00FFFF),
        GradePosition.S => Color.Hex(0xB400FF),
        GradePosition.S_PLUS => Color.Hex(0xFF00FF),
        _ => Color.Red,
    };

    public static string PossessionToString(this PossessionType type) => type switch
    {
        PossessionType.Gold => "possession/gold".Translated(),
        PossessionType.Jewel => "possession/jewel".Translated(),
        _ => "",
    };

    public static string ToCharString(this HeroIds id) => id is HeroIds.Torvin or HeroIds.Mael ? HeroName((int)id) : "";

    /// <summary>
    /// AppContext hands out no game data while the app quits, and the name is then empty.
    /// </summary>
    public static string RewardItemName(this InGameRewardInfo reward) => AppContext.GameData is null ? "" : reward.Reward switch
    {
        InGameRewardType.Gold or InGameRewardType.Jewel => reward.AsPossession.PossessionToString(),
        InGameRewardType.HeroChar => HeroName(reward.Identity),
        _ => "",
    };

    public static bool IsAcqureIngameItem(this InGameRewardInfo reward) => true;

    /// <summary>
    /// The number is padded to two digits, so hero 3 needs the key "hero/03/name".
    /// </summary>
    static string HeroName(int number) => $"hero/{number:D2}/name".Translated();
}

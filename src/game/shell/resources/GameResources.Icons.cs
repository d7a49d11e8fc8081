/*
 * Turns game values into sprites, mostly by building a path below "Sprite/Icon/" and handing it to
 * Icon. From there TryFindSprite looks in the scene's cache, so a missing picture brings the error
 * image instead of null. Gold and jewels skip the path and use the sprites that PreLoadRes already
 * holds. The switches answer null for a value they do not list.
 */
using Datastructure;

// The icons, found by what they stand for: possessions, rewards, heroes, grades, ghosts and flags.
public sealed partial class GameResources
{
    public Sprite? GetPossessionImage(PossessionType type) => type switch
    {
        PossessionType.Gold => PreLoadRes.PossessionGoldSprite,
        PossessionType.Jewel => PreLoadRes.PossessionJewelSprite,
        _ => null,
    };

    public Sprite? GetRewardIcon(InGameRewardInfo reward) => reward.Reward switch
    {
        InGameRewardType.Gold => PreLoadRes.PossessionGoldSprite,
        InGameRewardType.Jewel => PreLoadRes.PossessionJewelSprite,
        InGameRewardType.Ghost => GetGhostIcon(reward.Identity),
        InGameRewardType.HeroChar => Icon($"Hero/Hero{reward.Identity:D2}"),
        _ => null,
    };

    /// <summary>
    /// Numbers are padded with zeros to match the file names: hero 3 with arrowLv 12 asks for
    /// "Arrow/03/012".
    /// </summary>
    public Sprite? GetHeroArrowImage(int hero, int arrowLv) => Icon($"Arrow/{hero:D2}/{arrowLv:D3}");

    public Sprite? GetHeroDamageIcon(bool white) => Icon(white ? "Icon_Attack_Get" : "Icon_Attack");

    /// <summary>The reinforce grades have no picture of their own.</summary>
    public Sprite? GetGradePosition(GradePosition position) =>
        position is >= GradePosition.C and <= GradePosition.SSS_PLUS ? Icon($"Grade/{position}") : null;

    public Sprite? GetGhostIcon(int number) => Icon($"Ghost/G{number:D3}");

    public Sprite? GetGhostLockIcon(GradePosition position) => Icon($"{position}_Lock");

    public Sprite? GetGhostNewIcon(GradePosition position) => Icon($"G_New_{position}");

    public Sprite? GetHeroInstantPropertyIcon(int id) => Icon($"InstantHeroProperty/{id:D2}");

    /// <summary>
    /// Asks the cache directly, because Icon would answer a missing flag with the error image and
    /// the fallback to Flag_Unknown would not be reached.
    /// </summary>
    public Sprite? GetCountryFlagIcon(string? countryCode) => string.IsNullOrEmpty(countryCode)
        ? null
        : SpriteResourcesCash.GetResources("Sprite/Icon/Flag/Flag_" + countryCode, errormsg: false) ?? Icon("Flag/Flag_Unknown");

    Sprite? Icon(string name) => TryFindSprite("Sprite/Icon/" + name);
}

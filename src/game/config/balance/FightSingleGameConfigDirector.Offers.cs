/*
 * Answers which boons a survival or boss stage offers, from two tables keyed by chapter and then
 * stage. The callback draws choose one row by its percentage, fill the offer with other rows of
 * the stage, shuffle it and report where the first pick landed. The overload without a callback
 * returns a single row and draws no value for it.
 */
using Orn.UTIL;
using OfferCallback = System.Action<System.Collections.Generic.List<Datastructure.FightInstantHeroPropertyInfo>?, int>;

namespace Datastructure;

// The instant hero properties that survival and boss stages offer, and the weighted draw among them.
public sealed partial class FightSingleGameConfigDirector
{
    Dictionary<int, Dictionary<int, List<FightInstantHeroPropertyConfig>>> DicSurvivalInstantHeroProperty = [];
    Dictionary<int, Dictionary<int, List<FightInstantHeroPropertyConfig>>> DicSurvivalBossInstantHeroProperty = [];

    /// <summary>
    /// Null when either the chapter or the stage has no rows. The list is the table's own, so a
    /// caller must not change it.
    /// </summary>
    public List<FightInstantHeroPropertyConfig>? TryFindSurvivalInstantHeroProperty(int chapter, int stage) =>
        DicSurvivalInstantHeroProperty.GetValueOrDefault(chapter)?.GetValueOrDefault(stage);

    public List<FightInstantHeroPropertyConfig>? TryFindSurvivalBossInstantHeroProperty(int chapter, int stage) =>
        DicSurvivalBossInstantHeroProperty.GetValueOrDefault(chapter)?.GetValueOrDefault(stage);

    public bool HasInstantHeroPropertyStage(int chapter, int stage) =>
        TryFindSurvivalInstantHeroProperty(chapter, stage) is not null;

    public bool HasInstantHeroPropertySurvivalBossStage(int chapter, int stage) =>
        TryFindSurvivalBossInstantHeroProperty(chapter, stage) is not null;

    /// <summary>Calls back at once with the offer and the place of the weighted pick in it, or with (null, -1).</summary>
    public void TryGetRandomPickSurvivalInstantHeroProperty(int chapter, int stage, int range, OfferCallback callback) =>
        DrawOffer(TryFindSurvivalInstantHeroProperty(chapter, stage), range, callback);

    /// <inheritdoc cref="TryGetRandomPickSurvivalInstantHeroProperty(int, int, int, OfferCallback)"/>
    public void TryGetRandomPickSurvivalBossInstantHeroProperty(int chapter, int stage, int range, OfferCallback callback) =>
        DrawOffer(TryFindSurvivalBossInstantHeroProperty(chapter, stage), range, callback);

    /// <summary>
    /// When the weighted draw picks no row, this falls back to PickRandom, whereas the callback
    /// overload then makes no offer.
    /// </summary>
    public FightInstantHeroPropertyConfig? TryGetRandomPickSurvivalInstantHeroProperty(int chapter, int stage) =>
        TryFindSurvivalInstantHeroProperty(chapter, stage) is { } rows ? PickByWeight(rows) ?? rows.PickRandom() : null;

    static void DrawOffer(List<FightInstantHeroPropertyConfig>? rows, int range, OfferCallback callback)
    {
        if (rows is null || PickByWeight(rows) is not { } first)
        {
            callback(null, -1);
            return;
        }

        // FindAll makes a new list, so picking from it cannot take rows out of the table.
        var rest = rows.FindAll(row => row != first);
        List<FightInstantHeroPropertyInfo> offer = [first.BuildPropertyInfo()];
        // The range counts the first pick: 3 adds at most two rows, and 1 or less leaves the first
        // alone. Too few rows give a shorter offer.
        while (offer.Count < range && rest.PickupRandom() is { } row)
            offer.Add(row.BuildPropertyInfo());
        RandomUtil.Shuffle(offer);
        // The place is looked up after the shuffle, which has moved the first pick from index 0.
        callback(offer, offer.FindIndex(boon => boon.PropertyID == first.PropertyID));
    }

    /// <summary>
    /// The roll is on the scale of ProbPercent, 0 to 100. An index outside the list, such as -1,
    /// becomes null.
    /// </summary>
    static FightInstantHeroPropertyConfig? PickByWeight(List<FightInstantHeroPropertyConfig> rows) =>
        rows.ElementAtOrDefault(rows.IndexOfShare(Rng.Range(0f, 100f), row => row.ProbPercent));

    /// <summary>
    /// Rows sharing chapter and stage stay together: (1,5), (1,5) and (2,5) give two rows under
    /// chapter 1, stage 5, and one under chapter 2.
    /// </summary>
    static Dictionary<int, Dictionary<int, List<FightInstantHeroPropertyConfig>>> ByChapterAndStage(
        List<FightInstantHeroPropertyConfig> rows) =>
        rows.GroupBy(row => row.ChapterNumber)
            .ToDictionary(chapter => chapter.Key, chapter => chapter.ListsBy(row => row.StageNumber));
}

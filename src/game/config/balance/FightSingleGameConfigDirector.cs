/*
 * Holds the reward tables of normal, survival and boss fights and answers lookups on them by hero
 * level, chapter, stage, drop sequence or season. The public lists are the raw rows;
 * OnAfterParsing builds the private indexes from them and has to run before the lookups, which
 * read the indexes and not the lists. Chapter tables are searched in two steps, the chapter first
 * and then the row's own key within it. Season rewards are grouped by version instead, and a
 * version beyond the last one falls back to the last.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>What fights pay. A lookup that finds nothing gives a row of zeros, or null where rows are classes.</summary>
[DataSerializable]
public sealed partial class FightSingleGameConfigDirector : IGameConfigParser
{
    [DataName("FightGoldRewards")] public List<FightRewardGoldConfig> GoldRewards = [];
    [DataName("FightBonusStageReward")] public List<FightBonusStageReward> BonusStageReward = [];
    [DataName("FightGhostSoulWeightConfig")] public List<FightGhostSoulWeightConfig> FightGhostSoulWeightConfigs = [];
    [DataName("FightSurvivalGoldRewardConfig")] public List<FightSurvivalGoldRewardConfig> FightSurvivalGoldRewardConfigs = [];
    [DataName("FightSurvivalGhostRewardConfig")] public List<FightSurvivalGhostRewardConfig> FightSurvivalGhostRewardConfigs = [];
    [DataName("FightSurvivalGhostDropGroup")] public List<FightSurvivalGhostDropGroupInfo> FightSurvivalGhostDropGroup = [];
    [DataName("FightSurvivalInstantProperty")] public List<FightInstantHeroPropertyConfig> SurvivalInstantHeroProperty = [];
    /// <summary>
    /// Order counts within a season: the first row whose range holds a position wins, and the last
    /// row is the fallback.
    /// </summary>
    [DataName("FightSurvivalRankReward")] public List<FightSurvivalRankRewardConfig> FightSurvivalRankRewardConfigs = [];

    [DataName("FightSurvivalBossGoldRewardConfig")]
    public List<FightSurvivalBossGoldRewardConfig> FightSurvivalBossGoldRewardConfigs = [];

    [DataName("FightSurvivalBossStageRewardConfig")]
    public List<FightSurvivalBossStageRewardConfig> FightSurvivalBossStageRewardConfigs = [];

    [DataName("FightSurvivalBossInstantProperty")]
    public List<FightInstantHeroPropertyConfig> SurvivalBossInstantHeroProperty = [];

    /// <summary>
    /// Filled in place through CreateOnce, which throws a FormatException on a repeated key, here
    /// the hero level.
    /// </summary>
    readonly ListIndexer<FightRewardGoldConfig> IdGoldRewards = new();
    readonly ListIndexer<FightGhostSoulWeightConfig> IdFightGhostSoulWeightConfigs = new();
    /// <summary>
    /// The outer key is the chapter and the inner one the row's _key, which is the stage here and
    /// the drop sequence in IdFightSurvivalGhostDropGroup.
    /// </summary>
    Dictionary<int, IndexList<FightSurvivalGoldRewardConfig>> IdFightSurvivalGoldRewardConfigs = [];
    Dictionary<int, IndexList<FightSurvivalGhostRewardConfig>> IdFightSurvivalGhostRewardConfigs = [];
    Dictionary<int, IndexList<FightSurvivalGhostDropGroupInfo>> IdFightSurvivalGhostDropGroup = [];
    /// <summary>
    /// Keyed by Version, with rows in table order. Grouping makes no empty lists, so taking the
    /// last row of a list that was found cannot fail.
    /// </summary>
    Dictionary<int, List<FightSurvivalRankRewardConfig>> DicFightSurvivalRankRewardConfigs = [];
    Dictionary<int, IndexList<FightSurvivalBossGoldRewardConfig>> IdFightSurvivalBossGoldRewardConfigs = [];
    Dictionary<int, IndexList<FightSurvivalBossStageRewardConfig>> IdFightSurvivalBossStageRewardConfigs = [];

    public IReadOnlyList<FightBonusStageReward> BonusStageRewards => BonusStageReward;

    /// <summary>Seasons after this one pay as it does.</summary>
    public int LastFightSurvivalRankRewardVersion { get; private set; } = 1;

    /// <summary>
    /// The row is a struct, so a missing level shows as HeroLevel 0 and not as null.
    /// </summary>
    public FightRewardGoldConfig TryGetGoldReward(int herolevel) => IdGoldRewards.GetValue(herolevel);

    public FightGhostSoulWeightConfig GetGhostSouleWeight(int chapter) => IdFightGhostSoulWeightConfigs.GetValue(chapter);

    /// <summary>
    /// An unknown chapter and an unknown stage look the same to the caller: a row with StageNumber
    /// 0, for which IsValid is false.
    /// </summary>
    public FightSurvivalGoldRewardConfig GetSurvivalGoldRewardConfig(int chapter, int stage) =>
        IdFightSurvivalGoldRewardConfigs.Find(chapter, stage);

    public FightSurvivalBossGoldRewardConfig GetSurvivalBossGoldRewardConfig(int chapter, int stage) =>
        IdFightSurvivalBossGoldRewardConfigs.Find(chapter, stage);

    public FightSurvivalGhostRewardConfig GetSurvivalGhostReward(int chapter, int stage) =>
        IdFightSurvivalGhostRewardConfigs.Find(chapter, stage);

    public FightSurvivalBossStageRewardConfig GetSurvivalBossStageReward(int chapter, int stage) =>
        IdFightSurvivalBossStageRewardConfigs.Find(chapter, stage);

    public FightSurvivalGhostDropGroupInfo? TryFindSurvivalGhostDropGroup(int chapter, int sequence) =>
        IdFightSurvivalGhostDropGroup.Find(chapter, sequence);

    /// <summary>The first ghost reward beyond a stage. A chapter's rows must be in ascending order of stage.</summary>
    public FightSurvivalGhostRewardConfig? FindNextSurvivalGhostReward(int chapter, int already)
    {
        // The result is a nullable struct, so here a miss is a real null and not a row of zeros.
        if (!IdFightSurvivalGhostRewardConfigs.TryGetValue(chapter, out var rows))
            return null;
        // Skips the first half when its rows cannot match. With stages 10, 20, 30, 40 and already
        // 35, the middle row is 30, so the scan starts there and returns 40; with already 25 it
        // starts at 0 and returns 30. Rows out of order could be skipped wrongly.
        var half = rows.Count / 2;
        for (var i = rows.Count > 2 && rows.GetAt(half).StageNumber < already ? half : 0; i < rows.Count; i++)
        {
            // Strictly beyond: a reward at the stage already reached is passed over.
            if (rows.GetAt(i).StageNumber > already)
                return rows.GetAt(i);
        }

        return null;
    }

    /// <summary>
    /// Only versions above the last are pulled down. With seasons 1, 2 and 4 in the table, 7 reads
    /// season 4, but 3 gives null.
    /// </summary>
    public IReadOnlyList<FightSurvivalRankRewardConfig>? TryFindSurvivalRankRewardConfigList(int version) =>
        DicFightSurvivalRankRewardConfigs.GetValueOrDefault(Math.Min(version, LastFightSurvivalRankRewardVersion));

    /// <summary>A season's last row catches every position that the others do not.</summary>
    public FightSurvivalRankRewardConfig? TryFindSurvivalRankRewardConfig(int version, int position) =>
        TryFindSurvivalRankRewardConfigList(version) is { } rows
            ? rows.FirstOrDefault(row => row.RankPositionRange.Contains(position), rows[^1])
            : null;

    public void OnAfterParsing(GameConfigs configs)
    {
        IdGoldRewards.CreateOnce(GoldRewards);
        IdFightGhostSoulWeightConfigs.CreateOnce(FightGhostSoulWeightConfigs);

        // Unlike CreateOnce, IndexByChapter accepts a repeated chapter and key and keeps the first
        // row.
        IdFightSurvivalGoldRewardConfigs = FightSurvivalGoldRewardConfigs.IndexByChapter(row => row.ChapterNumber);
        IdFightSurvivalGhostRewardConfigs = FightSurvivalGhostRewardConfigs.IndexByChapter(row => row.ChapterNumber);
        IdFightSurvivalGhostDropGroup = FightSurvivalGhostDropGroup.IndexByChapter(row => row.ChapterNumber);
        DicSurvivalInstantHeroProperty = ByChapterAndStage(SurvivalInstantHeroProperty);
        DicFightSurvivalRankRewardConfigs = FightSurvivalRankRewardConfigs.ListsBy(row => row.Version);
        // Reads the dictionary assigned just above, so it must come after it. The appended 1 keeps
        // Max from throwing on an empty table and makes 1 the lowest possible result.
        LastFightSurvivalRankRewardVersion = DicFightSurvivalRankRewardConfigs.Keys.Append(1).Max();

        IdFightSurvivalBossGoldRewardConfigs = FightSurvivalBossGoldRewardConfigs.IndexByChapter(row => row.ChapterNumber);
        DicSurvivalBossInstantHeroProperty = ByChapterAndStage(SurvivalBossInstantHeroProperty);
        IdFightSurvivalBossStageRewardConfigs = FightSurvivalBossStageRewardConfigs.IndexByChapter(row => row.ChapterNumber);
    }

    /// <summary>
    /// The reward rows carry no text to translate.
    /// </summary>
    public void OnUpdateTranslations(Translations translations) { }
}

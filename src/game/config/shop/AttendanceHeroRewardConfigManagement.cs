/*
 * Finds the attendance gift of a day by its number, through an index that OnAfterParsing builds
 * from the list and that rejects repeated numbers.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The calendar of attendance gifts.</summary>
[DataSerializable]
public sealed class AttendanceHeroRewardConfigManagement : IGameConfigParser
{
    [DataName("AttendanceHeroRewardConfig")] public List<AttendanceHeroRewardConfig> AttendanceHeroRewardList = [];

    public ListIndexer<AttendanceHeroRewardConfig> IdAttendanceHeroReward { get; } = new();

    public void ForEachRewardList(Action<AttendanceHeroRewardConfig> action) => AttendanceHeroRewardList.ForEach(action);

    public AttendanceHeroRewardConfig? GetAttendanceReward(int num) => IdAttendanceHeroReward.GetValue(num);

    /// <summary>
    /// Last means last in the list, not the highest number, so the rows must be in calendar order.
    /// An empty list gives false.
    /// </summary>
    public bool IsLastReward(int num) => AttendanceHeroRewardList is [.., var last] && last.UniqueNum == num;

    public void OnAfterParsing(GameConfigs configs) => IdAttendanceHeroReward.CreateOnce(AttendanceHeroRewardList);

    public void OnUpdateTranslations(Translations translations) { }
}

/*
 * Claims the day after the last claimed one as soon as the dialog opens, and draws the calendar
 * only once that claim answers. OpenPopup refuses a finished calendar and OnWillOpen checks again
 * before it starts the Claim routine. The claim's callback leaves its outcome in IsRewarded and
 * RewardNum, from which OnUpdateView fills a box per day, stamps the new one and scrolls to it.
 */
using Datastructure;
using Orn.UI;

/// <summary>The calendar of daily gifts. It claims today's by itself as it opens.</summary>
public sealed class AttendanceHeroRewardPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/AttendanceHeroRewardPopupDialog";

    const HeroIds CheckHero = HeroIds.Mael;
    const float ScrollTime = 0.1f;

    readonly InHierarchyPrefabFactory<AttendanceDayBox> RewardBoxUI = new();
    bool IsExistHero, IsRewarded;
    int RewardNum;

    /// <summary>A new calendar day has begun since the last claim.</summary>
    public static bool IsAvailableOpen =>
        AppContext.NetLogic is { } player && TimeManager.IsOneDayPasses(player.AttendanceHeroRewardInfo.RewardTime);

    public required ScrollView ScrollView { get; init; }
    public required AttendanceDayBox BoxPrefabView { get; init; }
    public required Node ExistHeroView { get; init; }
    public required Node NoExistHeroView { get; init; }

    static AttendanceHeroRewardConfigManagement? Calendar => AppContext.GameData?.AttendanceHeroRewardManagement;
    static int LastClaimedDay => AppContext.NetLogic?.AttendanceHeroRewardInfo.RewardNum ?? 0;
    static bool IsCalendarFinished => Calendar?.IsLastReward(LastClaimedDay) ?? true;

    /// <summary>Opens nothing once the last day has been claimed.</summary>
    public static AttendanceHeroRewardPopupDialog? OpenPopup(Action? onClose = null) => IsCalendarFinished
        ? null
        : DialogUISystem.Instance?.OpenDialogWithPrefab<AttendanceHeroRewardPopupDialog>(
            Path, nameof(AttendanceHeroRewardPopupDialog), beforeClose: onClose);

    protected override void OnCreated() => RewardBoxUI.TryInit(BoxPrefabView);

    protected override void OnWillOpen()
    {
        IsExistHero = AppContext.NetLogic?.FindUserHeroChar(CheckHero) is not null;
        if (IsCalendarFinished)
            CloseDialog();
        else
            StartRoutine(Claim(LastClaimedDay));
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        RewardBoxUI.DoCleanup();
        RewardNum = 0;
    }

    /// <summary>
    /// Requests lastDay + 1. With lastDay 4, success stores the day in the answer; failure keeps 4,
    /// so days 1 to 4 still show as claimed and none is stamped.
    /// </summary>
    IEnumerable<Wait> Claim(int lastDay)
    {
        yield return Wait.EndOfFrame;
        AppContext.NetLogic?.OnExecuteGetAttendanceHeroReward(CheckHero, lastDay + 1, (claimed, day) =>
        {
            // The answer can arrive after the dialog has closed and given up its boxes.
            if (!IsVisible)
                return;
            (IsRewarded, RewardNum) = (claimed, claimed ? day : lastDay);
            OnUpdateView();
        });
    }

    void OnUpdateView()
    {
        ExistHeroView.SetActive(IsExistHero);
        NoExistHeroView.SetActive(!IsExistHero);
        Calendar?.ForEachRewardList(day => RewardBoxUI.Pop().Show(day, IsExistHero, isClaimed: day.UniqueNum <= RewardNum));
        ScrollView.Content.CalculateLayoutHeightFromLayout();
        ScrollView.NormalizedPosition = 1;
        if (RewardNum < 1 || RewardNum > RewardBoxUI.LiveCount)
            return;

        // Box indexes start at 0, so day 5 is box 4. This relies on the calendar listing its days
        // in order from 1.
        var latest = RewardBoxUI.GetAt(RewardNum - 1);
        if (IsRewarded)
            latest.GetBase.Play(AttendanceDayBox.StampClip);
        ScrollTo(latest.RectNode);
    }

    void ScrollTo(RectNode box)
    {
        // The view was just set to its top, so this is the lower limit. With top 0 and Range 300,
        // a place of 340 is held at 300.
        var top = ScrollView.Content.LocalPosition.Y;
        var place = ScrollView.GetSnapToPositionToBringChildIntoView(box).Y - box.Height / 2;
        ScrollView.Content.TweenLocalPosition(Axis.Y, Math.Clamp(place, top, top + ScrollView.Range), ScrollTime);
    }
}

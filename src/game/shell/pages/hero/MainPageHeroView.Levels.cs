/*
 * Keeps the level list in step with the hero shown and carries out a level-up. ListLevels makes
 * the rows for a grade, and ShowLevelInList then draws them and scrolls to the hero's level, so it
 * has to run second. LevelUp sends the request; if it succeeds, Celebrate plays the effect,
 * announces a changed bullet and refreshes the whole page through OnUpdateView.
 */
using Datastructure;
using Orn.UI;

// The list of the grade's levels, and the step from one to the next.
public sealed partial class MainPageHeroView
{
    const float LevelUpFxTime = 1;

    readonly InHierarchyPrefabFactory<HeroLeveInfoBoxUI> HeroLevelStatusBoxUIs = new();
    Routine? CoroutineLevelupFx;

    public required GrayScaleButtonControl LevelupButton { get; init; }
    public required HeroLeveInfoBoxUI HeroLevelStatusBoxUIPrefab { get; init; }
    public required ScrollView ScrollView { get; init; }

    /// <summary>Its parent holds the rest of the effect, which goes off when the parent is switched on.</summary>
    public required SkeletonGraphic LevelUpFXView { get; init; }

    void ListLevels(HeroCharacterConfig hero, GradePosition grade)
    {
        // Clears the rows of the former grade or hero first, or the new ones would be added to
        // them.
        HeroLevelStatusBoxUIs.DoCleanup();
        foreach (var row in hero.GetLevelConfigs(grade) ?? [])
            HeroLevelStatusBoxUIs.Pop().TryInit(hero.FindLevelConfig(row.Level - 1), row, hero.HeroNumber);
        // Must follow the last row, because centring a row relies on the height of the content.
        ScrollView.Content.CalculateLayoutHeightFromLayout();
    }

    void ShowLevelInList(int level)
    {
        HeroLeveInfoBoxUI? target = null;
        // Goes through all the rows even after a match, since each has to learn the new level to
        // pick its look.
        HeroLevelStatusBoxUIs.ForEach(box =>
        {
            if (box.OnUpdateHeroLevel(level).OnUpdateView().CurrentConfig?.Level == level)
                target = box;
        });

        // A glide still under way would go on moving the list against the new position.
        Tweens.Kill(ScrollView);
        if (target is null)
            ScrollView.NormalizedPosition = 1;
        else
            GlideTo(ScrollView.PositionThatCenters(target.MainView));
    }

    void GlideTo(float position) => Tweens
        .To(() => ScrollView.NormalizedPosition, value => ScrollView.NormalizedPosition = value, position, GlideTime)
        .WithTarget(ScrollView);

    void LevelUp()
    {
        if (AppContext.NetLogic is not { } player || !player.IsAvailableHeroLevelUp(CurrentHeroNumber))
            return;
        // Read before the request, because success changes the player's hero; the callback reads
        // the row again to compare the two.
        var before = CurrentRow();
        player.OnExecuteHeroLevelup(CurrentHeroNumber, raised =>
        {
            if (!IsNodeActive)
                return;
            if (raised)
                Celebrate(before, CurrentRow());
            else
                MessageBox.ShowOKMessage("error/default".Translated());
        });

        FightHeroLevelConfig? CurrentRow() =>
            player.FindUserHeroChar(CurrentHeroNumber) is { } hero ? hero.Config?.FindLevelConfig(hero.Level) : null;
    }

    void Celebrate(FightHeroLevelConfig? before, FightHeroLevelConfig? after)
    {
        // The former run would otherwise reach its final step and hide the effect in the middle of
        // the new one.
        CoroutineLevelupFx?.Stop();
        CoroutineLevelupFx = StartRoutine(PlayLevelUpFx());
        if (before is not null && after is not null)
        {
            // The popup opens for a changed bullet and not for damage alone: going from bullet
            // level 2 to 3 with the same count passes true, false and 3.
            var levelChanged = (int)after.BulletLevel != before.BulletLevel;
            var countChanged = (int)after.BulletCount != before.BulletCount;
            if (levelChanged || countChanged)
                HeroLevelSubChangePopup.OpenPopup(levelChanged, countChanged, after.BulletLevel);
        }

        AudioFx.Instance?.Play("fx/gauge");
        OnUpdateView(CurrentHeroNumber);
    }

    IEnumerable<Wait> PlayLevelUpFx()
    {
        yield return Wait.EndOfFrame;
        // The effect goes off on being switched on, so one that is still active must be switched
        // off first to start over.
        HideLevelUpFx();
        LevelUpFXView.Node.Parent?.SetActive(true);
        LevelUpFXView.Skeleton?.Play("absorb", fade: 0);
        CurrentHeroView?.Skeleton?.Play("cheer").Queue("idle", loop: true);
        yield return Wait.Seconds(LevelUpFxTime);
        HideLevelUpFx();
    }

    void HideLevelUpFx() => LevelUpFXView.Node.Parent?.SetActive(false);
}

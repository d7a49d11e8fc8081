/*
 * Shows one level of a hero with the gain it brings over the level before. TryInit gives the row
 * its two configs, OnUpdateHeroLevel tells it how far the hero is, and OnUpdateView draws it; the
 * first two mark the row as stale, and drawing clears the mark. Two faces lie in the same place,
 * one for reached levels and one for those ahead, and just one is active after a drawing.
 */
using Datastructure;
using static System.FormattableString;
using static Datastructure.FightHeroLevelConfig;

/// <summary>One row of the hero page's list: a level and what it adds.</summary>
public sealed class HeroLeveInfoBoxUI : Component
{
    FightHeroLevelConfig? PreviousConfig;
    int CurrentHeroLevel = -1, HeroNum = -1;
    bool IsNeedUpdateView;

    public required Label LevelText { get; init; }

    /// <summary>The look of a level that the hero has reached.</summary>
    public required Face PreviousView { get; init; }

    /// <summary>The look of a level still ahead.</summary>
    public required Face CurrentView { get; init; }

    public RectNode MainView => RectNode;
    public FightHeroLevelConfig? CurrentConfig { get; private set; }

    public void TryInit(FightHeroLevelConfig? previous, FightHeroLevelConfig row, int heroNumber)
    {
        (PreviousConfig, CurrentConfig, HeroNum, IsNeedUpdateView) = (previous, row, heroNumber, true);
        // Padding to three digits names level 7 "level007".
        Node.Name = $"level{row.Level:D3}";
    }

    public HeroLeveInfoBoxUI OnUpdateHeroLevel(int heroLevel)
    {
        (CurrentHeroLevel, IsNeedUpdateView) = (heroLevel, true);
        return this;
    }

    public HeroLeveInfoBoxUI OnUpdateView()
    {
        // Without a previous config there is nothing to subtract from, so the row is left undrawn
        // and still marked as stale.
        if (!IsNeedUpdateView || PreviousConfig is not { } previous || CurrentConfig is not { } row)
            return this;
        IsNeedUpdateView = false;
        // The hero's own level counts as reached: at level 12, row 12 has the reached look and row
        // 13 does not.
        var isReached = CurrentHeroLevel >= row.Level;
        LevelText.Text = Invariant($"LV.{row.DisplayLevel}");
        PreviousView.Root.SetActive(isReached);
        CurrentView.Root.SetActive(!isReached);

        // Only the visible face is filled. The other may hold old content, but a new hero level
        // marks the row as stale, so a face is filled again before it is switched on.
        var face = isReached ? PreviousView : CurrentView;
        var resources = GameResources.Instance;
        var arrow = resources?.GetHeroArrowImage(HeroNum, row.BulletLevel);
        var (damage, damageTint) = (resources?.GetHeroDamageIcon(white: isReached), isReached ? Color.Black : Color.White);
        // A row shows one kind of gain. For a bullet level that is the new arrow; otherwise it is
        // a difference, so a hit damage of 120 after 100 reads " + 20".
        if (row.Display == LevelupDisplay.BulletLv)
            face.ShowNewArrow(arrow);
        else if (row.Display == LevelupDisplay.BulletCount)
            face.ShowGain(arrow, Color.White, row.BulletCount - previous.BulletCount);
        else
            face.ShowGain(damage, damageTint, row.HitDamage - previous.HitDamage);
        return this;
    }

    /// <summary>
    /// Without its configs the row ignores OnUpdateView and matches no level in a search, until
    /// TryInit is called again.
    /// </summary>
    public void OnCleanup() => PreviousConfig = CurrentConfig = null;

    protected override void OnDestroyed() => OnCleanup();

    /// <summary>One of the row's two looks.</summary>
    public sealed record Face(Node Root, Image Icon, Image IconArrow, Label Point)
    {
        internal void ShowNewArrow(Sprite? arrow)
        {
            IconArrow.Sprite = arrow;
            Switch(toArrow: true);
        }

        internal void ShowGain(Sprite? icon, Color tint, int gain)
        {
            (Icon.Sprite, Icon.Color, Point.Text) = (icon, tint, Invariant($" + {gain:N0}"));
            Switch(toArrow: false);
        }

        /// <summary>
        /// Sets all three nodes each time, so a row that changes from one kind of gain to the other
        /// keeps nothing of the former.
        /// </summary>
        void Switch(bool toArrow)
        {
            IconArrow.Node.SetActive(toArrow);
            Icon.Node.SetActive(!toArrow);
            Point.Node.SetActive(!toArrow);
        }
    }
}

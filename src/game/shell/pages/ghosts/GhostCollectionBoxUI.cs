/*
 * Shows one ghost collection and reports presses of its level-up button. TryInit binds a
 * collection and fixes what depends on its configuration alone: grade, slots, attribute lines and
 * height. OnUpdateView then fills in what depends on the player, but only while IsNeedUpdate is
 * set, so it can be called repeatedly at little cost. TryInit must run first, because the
 * attribute texts go into lines that it has created. The level-up itself is left to the callback
 * given to TryInit.
 */
using System.Globalization;
using Datastructure;
using Orn.UI;
using static System.FormattableString;

/// <summary>One collection: its ghosts against the next level's cost, what it gives, and the button that raises it.</summary>
public sealed class GhostCollectionBoxUI : Component
{
    public const string LevelUpClip = "LevelUp", RestClip = "Rest";

    /// <summary>
    /// NoNextLevel stands in for the cost when no further level is found, and the ghost slots
    /// receive it as well. AttributesThatFit is the number of lines that HasAttributeDefaultHeight
    /// already has room for.
    /// </summary>
    const int NoNextLevel = -1, AttributesThatFit = 2;

    static readonly Color GradeAColor = new(0.521f, 0, 1);

    /// <summary>The theme's red: a pure one glared against the page's violet.</summary>
    static readonly Color GradeSColor = Theme.Red;

    Action<GhostCollectionBoxUI>? OnFireActiveCollection;

    public required Label NameText { get; init; }
    public required Image GradeIcon { get; init; }
    public required Label DamagePointText { get; init; }
    public required Label LevelText { get; init; }
    public required IReadOnlyList<GhostShortBoxUI> GhostBoxUIs { get; init; }

    /// <summary>Shown at the last level.</summary>
    public required Node ComplatedView { get; init; }

    /// <summary>Shown while the next level still lacks ghosts.</summary>
    public required Node ProceedingView { get; init; }

    /// <summary>The share of the next level's cost that the player holds.</summary>
    public required Image ProceedingBar { get; init; }

    public required Node LevelView { get; init; }
    public required ButtonControl LevelUpButton { get; init; }
    public required ClipPlayer GetEffectAnimation { get; init; }
    public required RectNode AttributeGroupView { get; init; }
    public required CollectionAttributeLine AttributeViewPrefab { get; init; }
    public required ParticleGraphic GradeParticleView { get; init; }
    public required float DefaultHeight { get; init; }
    public required float HasAttributeDefaultHeight { get; init; }
    public required float AttributePieceHeight { get; init; }

    /// <summary>
    /// Set this after the player's data has changed. The mark is dropped only once both a
    /// collection and the player logic are present, so a redraw asked for too early is not lost.
    /// </summary>
    public bool IsNeedUpdate { get; set; }
    public GhostCollectionConfig? Config { get; private set; }
    public RectNode MainView => RectNode;

    /// <summary>
    /// Made on first use, when AttributeViewPrefab has been assigned, and then kept for the life of
    /// this box.
    /// </summary>
    InHierarchyPrefabFactory<CollectionAttributeLine> AttributeViewUIs =>
        field ??= new InHierarchyPrefabFactory<CollectionAttributeLine>().TryInit(AttributeViewPrefab);

    /// <param name="levelUp">Called when the button is pressed.</param>
    public GhostCollectionBoxUI TryInit(GhostCollectionConfig? collection, Action<GhostCollectionBoxUI>? levelUp)
    {
        (IsNeedUpdate, Config, OnFireActiveCollection) = (true, collection, levelUp);
        // With no collection the box keeps its present look, and OnUpdateView and LevelUp do
        // nothing while Config is null.
        if (collection is null)
            return this;

        Node.Name = $"Collection{collection.GroupNumber:D3}";
        ShowGrade(collection.Grade);
        // Slots beyond the collection's ghosts are hidden and given null: with three ghosts, the
        // slots from index 3 on go dark.
        foreach (var (index, slot) in GhostBoxUIs.Index())
        {
            slot.Node.SetActive(index < collection.Ghosts.Count);
            slot.TryInit(collection.Ghosts.ElementAtOrDefault(index));
        }

        MakeRoomForAttributes(collection.AttributesCount);
        return this;
    }

    /// <summary>Redraws the box if it is marked by <see cref="IsNeedUpdate"/>.</summary>
    public void OnUpdateView()
    {
        if (!IsNeedUpdate || Config is not { } collection || AppContext.NetLogic is not { } player)
            return;
        IsNeedUpdate = false;
        var record = player.FindGhostCollection(collection.GroupNumber);
        var level = record?.Level ?? 0;
        // The cost is that of the next level, so a player without a record, counted as level 0,
        // sees the cost of level 1.
        var cost = collection.FindLevelUp(level + 1)?.GhostCost ?? NoNextLevel;
        // Without a record the collection's own damage is shown; with one, a level of 0 is looked
        // up as level 1.
        var damage = record is null ? collection.Damage : collection.FindDamage(Math.Max(level, 1));

        NameText.Text = TextOf(collection, "name");
        LevelView.SetActive(record is { IsActive: true });
        LevelText.Text = Invariant($"Lv.{level}");
        DamagePointText.Text = Invariant($"+{damage:N0}");
        // Text keys count from 1, so index 0 reads attr/01. The invariant culture keeps the number
        // format the same on each device.
        foreach (var (index, attribute) in collection.Attributes.Index())
        {
            AttributeViewUIs.GetAt(index).Info.Text = string.Format(
                CultureInfo.InvariantCulture, TextOf(collection, $"attr/{index + 1:D2}"), attribute.CalcAttributeToFloat(level));
        }

        foreach (var member in GhostBoxUIs)
            member.OnUpdateView(cost);

        var canRise = player.IsAvailableLevelUpGhostCollection(collection.GroupNumber);
        // A missing cost alone does not mean complete; the player must also have a record of the
        // collection.
        var isComplete = record is not null && cost == NoNextLevel;
        LevelUpButton.Node.SetActive(canRise);
        ComplatedView.SetActive(isComplete);
        ProceedingView.SetActive(!canRise && !isComplete);
        // Each ghost counts up to the cost, so a surplus of one cannot make up for another. At
        // cost 5 with 7, 3 and 0 held, that is 5 + 3 + 0 = 8 of 15, or about 0.53. The 1f avoids
        // dividing by zero for an empty collection and makes the division a float one.
        var held = collection.Ghosts.Sum(ghost => Math.Min(player.FindUserGhostChar(ghost.UniqueNumber)?.Count ?? 0, cost));
        ProceedingBar.FillAmount = held / Math.Max(cost * collection.Ghosts.Count, 1f);
    }

    protected override void OnCreated() => LevelUpButton.action = LevelUp;

    protected override void OnEnabled()
    {
        IsNeedUpdate = true;
        GetEffectAnimation.Play(RestClip);
    }

    /// <summary>
    /// Without a Config, a late call to OnUpdateView or LevelUp returns at once.
    /// </summary>
    protected override void OnDestroyed() => Config = null;

    static string TextOf(GhostCollectionConfig collection, string entry) =>
        $"collection/{collection.GroupNumber:D3}/{entry}".Translated();

    void ShowGrade(GradePosition grade)
    {
        GradeIcon.Sprite = GameResources.Instance?.GetGradePosition(grade);
        GradeParticleView.Node.SetActive(grade is GradePosition.S or GradePosition.A);
        if (grade == GradePosition.S)
            GradeParticleView.Color = GradeSColor;
        // Children without a particle graphic are skipped. Grades other than S also get the A
        // colour, which does not show, since their parent node is hidden unless the grade is A.
        foreach (var child in GradeParticleView.Node.Children)
            child.Get<ParticleGraphic>()?.Color = grade == GradePosition.S ? GradeSColor : GradeAColor;
    }

    void MakeRoomForAttributes(int count)
    {
        AttributeGroupView.SetActive(count > 0);
        if (count == 0)
        {
            MainView.Height = DefaultHeight;
            return;
        }

        // Lines of an earlier collection are cleared before new ones are made, because TryInit may
        // be called again on the same box.
        AttributeViewUIs.DoCleanup();
        AttributeViewUIs.CreateCount(count);
        AttributeGroupView.CalculateLayoutHeightFromLayout();
        // One or two attributes leave the default height. From three on, the extra covers all the
        // lines and not just those past the second: three add three pieces.
        MainView.Height = HasAttributeDefaultHeight + (count > AttributesThatFit ? AttributePieceHeight * count : 0);
    }

    void LevelUp()
    {
        if (Config is null)
            return;
        // The callback gets the box itself, so it can read Config to learn which collection to
        // raise and set IsNeedUpdate afterwards.
        OnFireActiveCollection?.Invoke(this);
        GetEffectAnimation.Play(LevelUpClip);
    }
}

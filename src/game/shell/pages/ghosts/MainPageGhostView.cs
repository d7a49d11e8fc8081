/*
 * Fills the ghost page from the game's data and the player's records. The factory is readied on
 * creation, the boxes are made at the first update, and later updates only redraw them. A box asks
 * for its level-up through the LevelUp callback it was given, and the reply redraws that box and
 * the total.
 */
using Orn.UI;
using static System.FormattableString;

/// <summary>The collection page: every set of ghosts, and the damage that the raised ones add together.</summary>
public sealed class MainPageGhostView : MainPageViewBase
{
    readonly InHierarchyPrefabFactory<GhostCollectionBoxUI> CollectionBoxUIs = new();
    bool IsInitialized;

    public required GhostCollectionBoxUI BoxUIPrefab { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required Label DamagePointText { get; init; }

    public override MainPageViewBase OnFireOpenPage()
    {
        base.OnFireOpenPage();
        OnUpdateView();
        AppContext.BGM?.PlayAudio("Audio/BGM/Main/ghost");
        return this;
    }

    public void OnUpdateView()
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            AppContext.GameData?.ForEachGhostCollection(collection => CollectionBoxUIs.Pop().TryInit(collection, LevelUp));
            // The height can be worked out only once the boxes are in the content.
            ScrollView.Content.CalculateLayoutHeightFromLayout();
        }

        ScrollView.NormalizedPosition = 1;
        CollectionBoxUIs.ForEach(box => box.OnUpdateView());
        OnUpdateFightDamage();
    }

    public void OnUpdateFightDamage()
    {
        if (!IsNodeActive)
            return;
        var collections = AppContext.NetLogic?.GetGhostCollection() ?? [];
        // A record without a config gives null, which Sum skips; with no active record the total
        // is 0 and reads "+0".
        var total = collections.Where(record => record.IsActive).Sum(record => record.Config?.FindDamage(record.Level));
        DamagePointText.Text = Invariant($"+{total:N0}");
    }

    protected override void OnCreated() => CollectionBoxUIs.TryInit(BoxUIPrefab);

    void LevelUp(GhostCollectionBoxUI box)
    {
        if (!IsNodeActive || box.Config?.GroupNumber is not { } group || AppContext.NetLogic?.FindGhostCollection(group) is null)
            return;
        AppContext.NetLogic.OnExecuteGhostCollectionLevelUp(group, raised =>
        {
            // The reply may come after the page was left, and then it is dropped without a
            // message.
            if (!IsNodeActive)
                return;
            if (!raised)
            {
                MessageBox.ShowOKMessage("error/default".Translated());
                return;
            }

            box.IsNeedUpdate = true;
            box.OnUpdateView();
            OnUpdateFightDamage();
        });
    }
}

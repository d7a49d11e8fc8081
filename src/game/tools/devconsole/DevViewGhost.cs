/*
 * Builds one row for each ghost in the game data and keeps the rows for later openings. A row
 * refreshes itself after its own grant, while the button that grants all ghosts refreshes the
 * whole list.
 */
using Orn.UI;

/// <summary>The console's list of all ghosts, with how many of each the player holds.</summary>
public sealed class DevViewGhost : DevView
{
    readonly InHierarchyPrefabFactory<DevGhostShortBoxUI> BoxUIs = new();

    public required ButtonControl AllAcquireGhostBtn { get; init; }
    public required DevGhostShortBoxUI BoxUIPrefab { get; init; }
    public required ScrollView ScrollRect { get; init; }

    public override void OnUpdateView()
    {
        // Rows are made only while none is live, so reopening the view adds no duplicates. If
        // GameData was missing, the next update tries again.
        if (BoxUIs.LiveCount == 0)
            AppContext.GameData?.ForEachGhostConfig(ghost => BoxUIs.Pop().TryInit(ghost.UniqueNumber, Context));
        ScrollRect.Content.CalculateLayoutHeightFromLayout();
        ScrollRect.NormalizedPosition = 1;
    }

    protected override void OnCreated()
    {
        BoxUIs.TryInit(BoxUIPrefab);
        AllAcquireGhostBtn.action = () =>
        {
            DevOperations.Apply(player => player.DevOnFireAllAcquireGhost());
            BoxUIs.ForEach(row => row.OnUpdateView());
        };
    }
}

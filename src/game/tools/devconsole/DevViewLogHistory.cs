/*
 * Shows the messages that LogHistory holds at the moment of listing, one row each. The menu
 * buttons and SetActive all go through List, which empties the rows and fills them anew, so later
 * messages appear only with the next listing.
 */
using Orn;
using Orn.UI;

/// <summary>The console's list of log messages, which can be narrowed to one kind.</summary>
public sealed class DevViewLogHistory : DevView
{
    readonly InHierarchyPrefabFactory<DevLogHistoryPieceUI> BoxUIs = new();

    public required DevLogHistoryPieceUI PiecePrefab { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>
    /// Also called on leaving the view, so a chosen kind does not outlast it.
    /// </summary>
    public override void SetActive(bool active)
    {
        base.SetActive(active);
        List(kind: null);
    }

    public override void OnUpdateView() => ScrollRect.Content.CalculateLayoutHeightFromLayout();

    protected override void OnCreated()
    {
        BoxUIs.TryInit(PiecePrefab);
        Bind("All", () => List(kind: null));
        foreach (var kind in Enum.GetValues<LogType>())
            Bind(kind.ToString(), () => List(kind));
        Bind("Clear", () =>
        {
            LogHistory.Instance.Clear();
            List(kind: null);
        });
    }

    /// <summary>
    /// A button missing from the menu is passed over. The names come from LogType, so errors are
    /// bound to "MenuView/Error".
    /// </summary>
    void Bind(string button, Action action) => Node.Find("MenuView/" + button)?.Get<ButtonControl>()?.action = action;

    void List(LogType? kind)
    {
        BoxUIs.DoCleanup();
        LogHistory.Instance.ForeachEntries(entry =>
        {
            // The row calls OnUpdateView back after a click, because its new height changes that
            // of the content.
            if (kind is null || entry.type == kind)
                BoxUIs.Pop().OnUpdateView(entry, OnUpdateView);
        });
        OnUpdateView();
        ScrollRect.NormalizedPosition = 1;
    }
}

/*
 * Runs the shop's list as a dialog that a page borrows. OpenPopup hands the host to TryInit, which
 * has to come before OnWillOpen, as that reads Parent to move the list into the page. While open,
 * the list refreshes after each purchase event. Closing moves it back under the dialog system,
 * forgets the host and unsubscribes.
 */
using Orn.UI;

/// <summary>The shop's shelves: a dialog that lives inside the shop page while that is open.</summary>
public sealed class IngameShopPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/InGameCommonShopPopupDialog";

    public required RectNode NoAdsItemView { get; init; }
    public required IReadOnlyList<ShopProductTimeLimitBoxUI> TimeLimitItemBox { get; init; }
    public required ScrollView ScrollRectView { get; init; }

    /// <summary>The rectangle that hosts it.</summary>
    public RectNode? Parent { get; private set; }

    public static IngameShopPopupDialog? OpenPopup(RectNode? parent) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<IngameShopPopupDialog>(
            Path, nameof(IngameShopPopupDialog), dialog => dialog.TryInit(parent));

    public static void ClosePopup() => DialogUISystem.Instance?.CloseDialog(nameof(IngameShopPopupDialog));

    public override bool OnBackButtonCloseAction() => false;

    public void TryInit(RectNode? parent)
    {
        Parent = parent;
        // Zip ends with the shorter side: of three boxes and two offers the third box gets none,
        // and without game data no box does.
        foreach (var (box, offer) in TimeLimitItemBox.Zip(AppContext.GameData?.ShopProductTimeLimitList ?? []))
            box.TryInit(offer);
    }

    protected override void OnWillOpen()
    {
        if (Parent is not null)
            MoveInto(Parent);
        OnUpdateView();
        // Set after the refresh, which can change the height of the content, so that each opening
        // starts from the same place.
        ScrollRectView.NormalizedPosition = 1;
        AppContext.NetLogic?.OnUpdateItemPurchase += OnUpdateView;
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        if (Parent is not null)
            MoveInto(DialogUISystem.Instance?.Node);
        Parent = null;
        AppContext.NetLogic?.OnUpdateItemPurchase -= OnUpdateView;
    }

    protected override void OnDestroyed() => AppContext.NetLogic?.OnUpdateItemPurchase -= OnUpdateView;

    void MoveInto(Node? parent)
    {
        // The placement is reset after the move, so nothing is carried over from the former
        // parent.
        Node.SetParent(parent);
        (RectNode.AnchoredPosition, Node.LocalScale, Node.LocalRotation) = (Vector2.Zero, Vector3.One, 0);
    }

    void OnUpdateView()
    {
        foreach (var box in TimeLimitItemBox)
            box.OnUpdateView();
        // Without a NetLogic the pattern holds as well, so the banner stays. The height is worked
        // out after this line because hiding the banner shortens the list.
        NoAdsItemView.SetActive(AppContext.NetLogic is not { IsPurchaseNoAds: true });
        ScrollRectView.Content.CalculateLayoutHeightFromLayout();
    }
}

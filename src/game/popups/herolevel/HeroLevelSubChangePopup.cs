/*
 * Shows one of two announcements, chosen by the flags given to OpenPopup, with the arrow's picture
 * for the active hero and arrow level. The dialog system runs OnUpdateView as the callback of the
 * opening, and OK, which closes the dialog, stays disabled until that has finished.
 */
using Orn.UI;

/// <summary>Announces the active hero's new kind of arrow or, failing that, a fuller quiver.</summary>
public sealed class HeroLevelSubChangePopup : DialogUI
{
    public const string Path = "Prefab/Popup/HeroLevelSubChangePopup";

    public required Node ArrowCountChangeView { get; init; }
    public required Node ArrowLevelChangeView { get; init; }
    public required Image ArrowIconCountChange { get; init; }
    public required Image ArrorIconLevelChange { get; init; }
    public required ButtonControl OKButton { get; init; }

    public static HeroLevelSubChangePopup? OpenPopup(bool levelChanged, bool countChanged, int arrowLevel) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<HeroLevelSubChangePopup>(
            Path, nameof(HeroLevelSubChangePopup), popup => popup.OnUpdateView(levelChanged, countChanged, arrowLevel));

    protected override void OnCreated() => (OKButton.action, OKButton.IsInteractable) = (CloseDialog, false);

    void OnUpdateView(bool levelChanged, bool countChanged, int arrowLevel)
    {
        ArrowLevelChangeView.SetActive(levelChanged);
        // A new kind of arrow takes precedence: with both flags set only that view shows, and with
        // neither set both are hidden.
        ArrowCountChangeView.SetActive(countChanged && !levelChanged);
        if (AppContext.NetLogic is { } player)
        {
            // Both pictures get the same sprite, so it doesn't matter which view is active.
            // Without a player they keep what they had.
            ArrorIconLevelChange.Sprite = ArrowIconCountChange.Sprite =
                GameResources.Instance?.GetHeroArrowImage(player.ActiveHeroNumber, arrowLevel);
        }

        OKButton.IsInteractable = true;
    }
}

/*
 * Handles two displays of the hero properties gained in a fight. OnFireAppendProperty fills the
 * cards from an offer, plays the clip that belongs to the chosen card and reports back when it
 * ends. OnFireUpdatePropertyDescView adds a value to the running total of one property, taking a
 * slot from the pool the first time that property comes up. Neither path calls the other, and both
 * need the node to be active. OnCreated readies the pool, so it must run before a total is shown.
 */
using System.Globalization;
using Datastructure;
using Orn;
using Orn.UTIL;

/// <summary>The reel that settles on a drawn hero property, and the list of those that the run has gained.</summary>
public sealed class FightInstantHeroPropertyUILogic : Component
{
    public const int OfferSize = 3;

    /// <summary>
    /// A property gets its entry on its first gain and keeps it, so later gains add to the same
    /// slot's total.
    /// </summary>
    readonly Dictionary<InstantHeroPropertyIDs, InstantHeroPropertySlotUI> DicPropertySlotUIs = [];
    readonly InHierarchyPrefabFactory<InstantHeroPropertySlotUI> PropertySlotUIs = new();

    public required CanvasGroup MainCanvas { get; init; }
    public required InstantHeroPropertySlotUI SlotUIPrefab { get; init; }

    /// <summary>The cards. Each is an icon with the children "On", "Text" and "InfoBase/Info".</summary>
    public required RectNode[] AcquirePropertyPiceView { get; init; }

    public required RectNode AcquirePropertyMainView { get; init; }
    public required RectNode AcquirePropertyPiceMainView { get; init; }
    public required ClipPlayer AcquireAnimationControl { get; init; }

    /// <summary>
    /// Cards count from zero and clips from one, in two digits: card 0 plays
    /// FightSurvivalRandomItem_LoadSlot01.
    /// </summary>
    public static string ClipFor(int card) => $"FightSurvivalRandomItem_LoadSlot{card + 1:D2}";

    public FightInstantHeroPropertyUILogic OnStartupLogic() => Show(true);

    public FightInstantHeroPropertyUILogic OnDisableLogic() => Show(false);

    /// <summary>Calls back with true when the reel has settled, or at once with false if it cannot run.</summary>
    public void OnFireAppendProperty(IReadOnlyList<FightInstantHeroPropertyInfo> range, int selected, Action<bool>? callback)
    {
        if (selected < 0 || selected >= AcquirePropertyPiceView.Length || !IsNodeActive)
        {
            // A refusal is reported too, so that a caller waiting for the reel can go on.
            callback?.Invoke(false);
            return;
        }
        AcquirePropertyMainView.SetActive(true);
        foreach (var (index, card) in AcquirePropertyPiceView.Index())
        {
            // With two properties and three cards, the third card is switched off; a later, longer
            // offer switches it on again.
            card.SetActive(index < range.Count);
            if (index < range.Count)
                Fill(card, range[index]);
        }
        this.PlayAnimation(AcquireAnimationControl, ClipFor(selected), _ =>
        {
            // Hidden before the callback, so that a reel started from within the callback is not
            // hidden by this one.
            AcquirePropertyMainView.Hidden();
            callback?.Invoke(true);
        });
    }

    public void OnFireUpdatePropertyDescView(InstantHeroPropertyIDs id, float value)
    {
        // A value that arrives while the node is inactive is dropped, not kept for later.
        if (!IsNodeActive || !FightInstantHeroPropertyInfo.IsVisibleFightUIs(id))
            return;
        if (!DicPropertySlotUIs.TryGetValue(id, out var slot))
            DicPropertySlotUIs[id] = slot = PropertySlotUIs.Pop().TryInit(id);
        slot.OnUpdateProperty(value);
    }

    protected override void OnCreated()
    {
        MainCanvas.Alpha = 0;
        PropertySlotUIs.TryInit(SlotUIPrefab);
        AcquirePropertyMainView.Hidden();
    }

    static void Fill(Node card, FightInstantHeroPropertyInfo property)
    {
        card.Require<Image>().Sprite = card.Require("On").Require<Image>().Sprite =
            GameResources.Instance?.GetHeroInstantPropertyIcon((int)property.PropertyID);
        card.Require("Text").Require<Label>().Text = property.Name;
        // FmtDesc is a composite format with the value as argument 0: "+{0}%" and 5 give "+5%".
        // The invariant culture keeps the decimal point the same everywhere.
        card.Require("InfoBase/Info").Require<Label>().Text =
            string.Format(CultureInfo.InvariantCulture, property.FmtDesc, property.Value);
    }

    FightInstantHeroPropertyUILogic Show(bool shown)
    {
        MainCanvas.Node.SetActive(shown);
        MainCanvas.Alpha = shown ? 1 : 0;
        return this;
    }
}

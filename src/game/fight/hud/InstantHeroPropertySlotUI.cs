/*
 * Adds up the gains of one property and shows the total beside its icon. TryInit ties the slot to
 * a property, zeroes the total and makes it transparent; it must run before OnUpdateProperty. The
 * first update slides the slot in, and later ones change the digits in place.
 */
using Datastructure;
using static System.FormattableString;
using static Datastructure.InstantHeroPropertyIDs;

/// <summary>The running total of one kind of hero property.</summary>
public sealed class InstantHeroPropertySlotUI : Component
{
    const float SlideWidth = 100;

    public required CanvasGroup MainCanvas { get; init; }
    public required RectNode MainView { get; init; }
    public required Image IconImage { get; init; }
    public required Label PropertyText { get; init; }
    public InstantHeroPropertyIDs PropertyID { get; private set; }
    public float CurrentValue { get; private set; }

    public InstantHeroPropertySlotUI TryInit(InstantHeroPropertyIDs id)
    {
        (PropertyID, CurrentValue, MainCanvas.Alpha) = (id, 0, 0);
        IconImage.Sprite = GameResources.Instance?.GetHeroInstantPropertyIcon((int)id);
        return this;
    }

    public void OnUpdateProperty(float value)
    {
        // The value is a gain, not a new total: 5 and then 3 show 8.
        CurrentValue += value;
        // The stored total is clamped, not just its text: 95 plus 10 is kept as 100.
        if (PropertyID is FightCriticalProbPer or FightFatalCriticalProbPer)
            CurrentValue = Math.Clamp(CurrentValue, 0, 100);
        var text = PropertyID switch
        {
            FightCriticalProbPer or FightFatalCriticalProbPer or FightCriticalMultiplePer => Invariant($"+ {CurrentValue:N1}%"),
            FightBulletDamageAdd or FightMultipleBullet => Invariant($"+ {CurrentValue:N0}"),
            _ => "",
        };
        // Alpha doubles as the sign that the slot is already on view.
        if (MainCanvas.Alpha > 0)
        {
            PropertyText.TweenDigits(text, 0.2f);
            return;
        }
        (PropertyText.Text, MainView.AnchoredPosition) = (text, new(-SlideWidth, 0));
        MainView.TweenAnchoredPosition(Axis.X, 0, 0.3f).Eased(Ease.OutSine).Delayed(0.1f).OnStart(() => MainCanvas.Alpha = 1);
    }
}

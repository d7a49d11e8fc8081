/*
 * Wraps Tweens.To in extension methods whose getters and setters close over the component, so the
 * starting value is read when the tween begins, not when it is made.
 */
namespace Wispshot.Engine;

/// <summary>Tweens of graphics and groups. The component is the tween's target.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).WithTarget(group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).WithTarget(graphic);

    /// <summary>
    /// Sets alpha too, so it competes with a TweenAlpha on the same graphic. Relative leaves the
    /// goal unchanged, since colours are given no addition.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, to, seconds).WithTarget(graphic);

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds).WithTarget(image);

    /// <summary>Changes to a text whose digits spin at random, and settle from left to right.</summary>
    public static ValueTween<float> TweenDigits(this Label label, string to, float seconds)
    {
        // With four characters, progress 0.5 settles two; 1 settles all, so the text ends as
        // exactly the goal.
        return Tweens.To(() => 0, progress => label.Text = Scrambled(settled: (int)(progress * to.Length)), 1, seconds)
            .Eased(Ease.Linear).WithTarget(label);

        // Characters other than digits show from the first update.
        string Scrambled(int settled) => string.Concat(to.Select((character, index) =>
            index >= settled && char.IsAsciiDigit(character) ? (char)('0' + Rng.Cosmetic.Next(10)) : character));
    }
}

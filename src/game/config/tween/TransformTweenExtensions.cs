/*
 * Bridges stored play-order entries and loop settings to engine tweens, and lists enum names.
 */
namespace Datastructure.TransformTween;

/// <summary>Where stored motions meet the engine's tweens and the level tool's lists.</summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// The cut relies on ease values running from 0 without gaps, which makes NumValues its own
    /// index.
    /// </summary>
    public static IReadOnlyList<string> TweenCurveEaseString { get; } =
        Enum.GetNames<TransformTweenCurveEase>()[..(int)TransformTweenCurveEase.NumValues];

    public static IReadOnlyList<string> TweenLoopTypeString { get; } = Enum.GetNames<TransformTweenLoopType>();

    /// <summary>
    /// An interval of zero or less adds no pause.
    /// </summary>
    public static Sequence AppendSequence(this TransformTweenSequence entry, Sequence sequence, Tween tween) =>
        (entry.Interval > 0 ? sequence.AppendPause(entry.Interval) : sequence).Append(tween);

    /// <summary>
    /// Any other loop type also drops the count.
    /// </summary>
    internal static Tween Looped(this Tween tween, int count, TransformTweenLoopType type) => type switch
    {
        TransformTweenLoopType.Restart => tween.Looped(count, LoopStyle.Restart),
        TransformTweenLoopType.Yoyo => tween.Looped(count, LoopStyle.Yoyo),
        _ => tween,
    };
}

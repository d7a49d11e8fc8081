/*
 * Moves the listed tweens that have no parent on by the frame clock, then drops those that have
 * stopped or gained a parent.
 */
namespace Wispshot.Engine;

/// <summary>The playing tweens of a run, advanced in the order in which they were made.</summary>
sealed class TweenLoop
{
    readonly FrameClock _clock = PerRun<FrameClock>.Value;

    public List<Tween> Playing { get; } = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            Playing.Add(tween);
        tween.IsListed = true;
    }

    public void Advance()
    {
        // The count is taken first, so a tween added during the pass waits for the next one.
        for (int index = 0, count = Playing.Count; index < count; index++)
            if (Playing[index] is { Parent: null } tween)
                Advance(tween);
        // Clearing IsListed here lets Add list a dropped tween again.
        Playing.RemoveAll(static tween => !(tween.IsListed = tween is { Parent: null, IsPlaying: true }));
    }

    void Advance(Tween tween)
    {
        try
        {
            tween.Advance(_clock);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }
}

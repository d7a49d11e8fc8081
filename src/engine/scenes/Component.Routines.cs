namespace Wispshot.Engine;

public abstract partial class Component
{
    /// <summary>Routines remember this number when they start, and end when it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs an iterator up to its first wait now, and on from there in later frames. It ends when the node is switched off,
    /// and does not begin on a node that is off.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => PerRun<RoutineLoop>.Value.Start(this, steps);

    /// <summary>A routine that calls once, after a time on the scaled clock.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A routine that calls after <paramref name="delay"/> and then at every interval.</summary>
    public Routine CallEvery(float interval, Action action, float delay = 0)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var wait = delay; ; wait = interval)
            {
                yield return Wait.Seconds(wait);
                action();
            }
        }
    }

    /// <summary>Ends every routine and pending call of this component.</summary>
    public void StopRoutines() => RoutineEpoch++;
}

namespace Wispshot.Engine;

/// <summary>The routines of a run, resumed in the order in which they were started.</summary>
sealed class RoutineLoop
{
    readonly List<Routine> _routines = [];
    readonly FrameClock _clock = PerRun<FrameClock>.Value;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(_clock, onlyIfDue: false);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void ResumeAfterFrame() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(bool atEndOfFrame)
    {
        for (int index = 0, count = _routines.Count; index < count; index++)
            if (_routines[index].WaitsForEndOfFrame == atEndOfFrame)
                _routines[index].Resume(_clock, onlyIfDue: !atEndOfFrame);
    }
}

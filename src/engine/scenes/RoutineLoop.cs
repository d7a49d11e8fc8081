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
        else
            routine.Release();
        return routine;
    }

    public void ResumeAfterFrame() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);

        // A routine that is released may start another, which joins the end of the list and is looked at in turn.
        var kept = 0;
        for (var index = 0; index < _routines.Count; index++)
        {
            var routine = _routines[index];
            if (routine.IsRunning)
                _routines[kept++] = routine;
            else
                routine.Release();
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    void Resume(bool atEndOfFrame)
    {
        for (int index = 0, count = _routines.Count; index < count; index++)
            if (_routines[index].WaitsForEndOfFrame == atEndOfFrame)
                _routines[index].Resume(_clock, onlyIfDue: !atEndOfFrame);
    }
}

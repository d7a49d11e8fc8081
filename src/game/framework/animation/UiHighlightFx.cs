/// <summary>Runs the routine of a <see cref="UiHighlightFx"/> and shows its pulse.</summary>
public interface IUiHighlightFxContext
{
    Routine StartTimedRoutine(IEnumerable<Wait> routine);

    void StopTimedRoutine(Routine handle);

    void UpdateAnimation(float factor);
}

/// <summary>A pulse that holds while changes keep coming and then dies out.</summary>
public sealed class UiHighlightFx(IUiHighlightFxContext context)
{
    const float timeoutLength = 1;

    float aniTime, eventTime, powerFactor, powerFactorVel;
    Routine? _routine;

    public bool IsOnAnimation { get; private set; }

    public void Fire()
    {
        (IsOnAnimation, eventTime) = (true, 0);

        // Hiding the owner ends its routines, so the handle alone does not prove that one runs.
        if (_routine is not { IsRunning: true })
            _routine = context.StartTimedRoutine(Pulse());
    }

    public void OnEndAnimation()
    {
        IsOnAnimation = false;
        aniTime = eventTime = powerFactor = powerFactorVel = 0;
        context.UpdateAnimation(0);
    }

    public void Reset() => OnEndAnimation();

    public void OnDisable()
    {
        OnEndAnimation();
        if (_routine is not null)
            context.StopTimedRoutine(_routine);
        _routine = null;
    }

    IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (IsOnAnimation)
                Advance(Clock.DeltaTime);
        }
    }

    void Advance(float seconds)
    {
        aniTime += seconds;
        eventTime += seconds;
        var holding = eventTime < timeoutLength / 2;
        SpringToward(holding ? 1 : 0, seconds);
        if (holding || powerFactor >= 0.001f)
            context.UpdateAnimation(MathF.Sin(aniTime * MathF.PI * 4) * powerFactor);
        else
            OnEndAnimation();
    }

    /// <summary>One exact step of a critically damped spring.</summary>
    void SpringToward(float goal, float seconds)
    {
        const float Stiffness = 2 / (timeoutLength / 10);
        var (offset, decay) = (powerFactor - goal, MathF.Exp(-Stiffness * seconds));
        var push = (powerFactorVel + Stiffness * offset) * seconds;
        powerFactorVel = (powerFactorVel - Stiffness * push) * decay;
        powerFactor = goal + (offset + push) * decay;
    }
}

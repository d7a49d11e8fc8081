/// <summary>Hears the values that a <see cref="NumberAnimation"/> passes through.</summary>
public interface INumberAnimationContext
{
    void OnValueChanged(double v, bool firstUpdate);

    void OnValueChangedEnd(bool firstUpdate);
}

/// <summary>Moves a shown number toward its target with a speed that builds up. The first value is shown at once.</summary>
public sealed class NumberAnimation(INumberAnimationContext context)
{
    double currentValue, targetValue, speed, targetSpeed;
    int changeTime;

    public bool IsOnAnimation => currentValue != targetValue;

    public static double MoveTowards(double cur, double target, double delta) =>
        cur < target ? Math.Min(cur + delta, target) : Math.Max(cur - delta, target);

    public void SetValue(double v)
    {
        if (changeTime++ == 0)
            Reset(v);
        else
            (targetValue, targetSpeed) = (v, Math.Abs(v - currentValue) * 2);
    }

    public void Reset(double v)
    {
        targetValue = v;
        StopAnimation();
        context.OnValueChanged(v, firstUpdate: true);
        context.OnValueChangedEnd(firstUpdate: true);
    }

    /// <summary>Jumps to the target without a report.</summary>
    public void StopAnimation() => (currentValue, speed, targetSpeed) = (targetValue, 0, 0);

    public void Advance(float deltaTime)
    {
        if (!IsOnAnimation)
            return;

        var before = currentValue;
        if (Math.Abs(targetValue - currentValue) < 0.0001)
            StopAnimation();
        else
        {
            speed = MoveTowards(speed, targetSpeed, Math.Max(targetSpeed, 1000) * deltaTime);
            currentValue = MoveTowards(currentValue, targetValue, speed * deltaTime);
        }

        if (currentValue != before)
            context.OnValueChanged(currentValue, firstUpdate: false);
        else
            context.OnValueChangedEnd(firstUpdate: false);
    }
}

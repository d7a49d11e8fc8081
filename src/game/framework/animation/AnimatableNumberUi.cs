/// <summary>A counter that counts toward each new amount and pulses while it does. Its owner advances it every frame.</summary>
public sealed class AnimatableNumberUi : INumberAnimationContext, IUiHighlightFxContext
{
    readonly Component mb;
    readonly NumberAnimation numberAnimation;
    readonly UiHighlightFx highlightFx;
    double doubleValue;
    int intValue;

    public AnimatableNumberUi(Component owner) => (mb, numberAnimation, highlightFx) = (owner, new(this), new(this));

    public Action<double>? onDoubleValueChanged { get; set; }
    public Action<int>? onIntValueChanged { get; set; }
    public Action<float>? onUpdateAnimation { get; set; }

    /// <summary>Pulse for the first value too.</summary>
    public bool IsForceFireAnimation { get; set; }

    public bool IsOnAnimation => numberAnimation.IsOnAnimation || highlightFx.IsOnAnimation;

    public void SetValue(double v) => numberAnimation.SetValue(v);

    public void Advance(float deltaTime) => numberAnimation.Advance(deltaTime);

    public void Fire() => highlightFx.Fire();

    public void Reset(double v)
    {
        numberAnimation.Reset(v);
        highlightFx.Reset();
    }

    /// <summary>For an owner that is enabled again: the counter shows no pulse until its next change.</summary>
    public void OnEnable() => highlightFx.Reset();

    /// <summary>For an owner that is disabled: the pulse ends and its routine stops; the next change starts a new one.</summary>
    public void OnDisable() => highlightFx.OnDisable();

    void INumberAnimationContext.OnValueChanged(double v, bool firstUpdate)
    {
        var reported = false;
        if (v != doubleValue)
        {
            doubleValue = v;
            onDoubleValueChanged?.Invoke(v);
            reported = onDoubleValueChanged is not null;
        }

        var whole = (int)(v + 0.01);
        if (whole != intValue || firstUpdate)
        {
            intValue = whole;
            onIntValueChanged?.Invoke(whole);
            reported |= onIntValueChanged is not null;
        }

        if ((reported && !firstUpdate) || IsForceFireAnimation)
            Fire();
    }

    void INumberAnimationContext.OnValueChangedEnd(bool firstUpdate) { }

    Routine IUiHighlightFxContext.StartTimedRoutine(IEnumerable<Wait> routine) => mb.StartRoutine(routine);

    void IUiHighlightFxContext.StopTimedRoutine(Routine handle) => handle.Stop();

    void IUiHighlightFxContext.UpdateAnimation(float factor) => onUpdateAnimation?.Invoke(factor);
}

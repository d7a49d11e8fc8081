using System.Globalization;
using Orn;

/// <summary>What the gold and jewel counters share: the number counts toward each new amount, and the box pulses.</summary>
public abstract class PossessionCounter : Component
{
    static readonly Vector3 PulseScale = new(0.98f, 1.5f, 1);

    readonly AnimatableNumberUi _animationFx;
    int _textValue = -1;

    protected PossessionCounter() => _animationFx = new(this) { onIntValueChanged = Show, onUpdateAnimation = UpdateAnimation };

    public required PossessionType Possession { get; init; }
    public required Label ValueText { get; init; }
    public required Image IconImage { get; init; }
    public string TextValue { get => ValueText.Text; set => ValueText.Text = value; }

    /// <summary>Pulse for the first amount too.</summary>
    public bool IsForceFireAnimation
    {
        get => _animationFx.IsForceFireAnimation;
        set => _animationFx.IsForceFireAnimation = value;
    }

    /// <summary>The amount that the number is counting toward.</summary>
    protected int CurrentValue { get; private set; }

    protected void CountTo(int amount) => _animationFx.SetValue(CurrentValue = amount);

    protected void Advance(float deltaTime) => _animationFx.Advance(deltaTime);

    protected void Show(int value)
    {
        if (value != _textValue)
            (_textValue, TextValue) = (value, value.ToString("N0", CultureInfo.InvariantCulture));
    }

    void UpdateAnimation(float factor) =>
        Node.LocalScale = Vector3.Lerp(Vector3.One, PulseScale, Maths.Clamp01(Math.Abs(factor)));
}

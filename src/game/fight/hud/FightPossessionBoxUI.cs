using System.Globalization;
using Datastructure;
using Orn;

/// <summary>The fight's gold counter. It counts up on the game clock, and so stands still in a pause.</summary>
public sealed class FightPossessionBoxUI : Component
{
    static readonly Vector3 PulseScale = new(0.98f, 1.5f, 1);

    readonly AnimatableNumberUi _animationFx;
    int _currentValue, _textValue = -1;

    public FightPossessionBoxUI() => _animationFx = new(this) { onIntValueChanged = Show, onUpdateAnimation = Pulse };

    public required PossessionType Possession { get; init; }
    public required Label ValueText { get; init; }
    public required Image IconImage { get; init; }
    public IUserPossessionContext? Context { get; private set; }
    public int LastDeltaValue { get; private set; }
    public RectNode IconRect => IconImage.RectNode;
    public string TextValue { get => ValueText.Text; set => ValueText.Text = value; }
    public bool IsForceFireAnimation { get => _animationFx.IsForceFireAnimation; set => _animationFx.IsForceFireAnimation = value; }

    /// <param name="auto">Follow the source's changes without being told.</param>
    public void TryInit(IUserPossessionContext context, bool auto)
    {
        DoClenaup();
        Context = context;
        if (auto)
            context.OnUpdatePossession += UpdateStat;
        UpdateStat();
    }

    public void UpdateStat()
    {
        if (Context?.GetUserPossessionOf(Possession) is not { } value)
            return;
        if (value != _currentValue)
            (LastDeltaValue, _currentValue) = (value - _currentValue, value);
        _animationFx.SetValue(value);
    }

    public void DoClenaup()
    {
        Context?.OnUpdatePossession -= UpdateStat;
        Context = null;
    }

    protected override void OnFrame() => _animationFx.Advance(GameClock.DeltaTime);

    protected override void OnDestroyed() => DoClenaup();

    void Show(int value)
    {
        if (value != _textValue)
            (_textValue, TextValue) = (value, value.ToString("N0", CultureInfo.InvariantCulture));
    }

    void Pulse(float factor) => Node.LocalScale = Vector3.Lerp(Vector3.One, PulseScale, Math.Abs(factor));
}

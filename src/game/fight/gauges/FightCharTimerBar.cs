using System.Globalization;

/// <summary>The countdown of a monster that has a time limit. It follows the time once it has filled up.</summary>
public sealed class FightCharTimerBar : Component
{
    const float FillSeconds = 1, PulseSeconds = 0.5f;

    float _LeftTime, _LimiteTime;
    int _DisplayTime;

    /// <summary>The number swells from half its size to one and a half and settles back; kept, and played for every second.</summary>
    Sequence? _pulse;

    public required Image TimerBarImage { get; init; }
    public required Label TimerText { get; init; }
    public required CanvasGroup MainView { get; init; }

    public bool IsActive { get; private set; }

    /// <summary>Setting it also sets the time left.</summary>
    public float LimitTime
    {
        get => _LimiteTime;
        set => _LimiteTime = _LeftTime = value;
    }

    public float LeftTime
    {
        get => _LeftTime;
        set
        {
            if (value == _LeftTime)
                return;
            _LeftTime = value;
            if (IsActive && IsNodeActive)
                ShowChange();
        }
    }

    int WholeSeconds => Math.Max(0, (int)_LeftTime);

    protected override void OnCreated() => _pulse = new Sequence()
        .Append(TimerText.Node.TweenScale(1.5f, PulseSeconds).Eased(Ease.InOutSine))
        .Append(TimerText.Node.TweenScale(1, PulseSeconds).Eased(Ease.InOutSine))
        .Held();

    public void OnPrepare()
    {
        MainView.Node.SetActive(true);
        (MainView.Alpha, TimerBarImage.Enabled, IsActive) = (1, true, false);
    }

    public void OnStartup()
    {
        (MainView.Alpha, TimerBarImage.FillAmount, TimerBarImage.Enabled) = (1, 0, true);
        ShowSeconds();
        TimerBarImage.TweenFill(1, FillSeconds).OnComplete(() => IsActive = true);
    }

    public void OnClenaup()
    {
        (MainView.Alpha, TimerBarImage.Enabled, IsActive) = (0, false, false);
        Tweens.Kill(TimerBarImage);
        _pulse?.Kill();
        TimerText.Node.LocalScale = Vector3.One;
        MainView.Node.SetActive(false);
    }

    void ShowChange()
    {
        TimerBarImage.FillAmount = _LeftTime / _LimiteTime;
        if (WholeSeconds == _DisplayTime)
            return;
        ShowSeconds();
        TimerText.Node.LocalScale = new Vector3(0.5f);
        _pulse?.Restart();
    }

    void ShowSeconds() => TimerText.Text = (_DisplayTime = WholeSeconds).ToString(CultureInfo.InvariantCulture);
}

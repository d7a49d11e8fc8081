using System.Globalization;

/// <summary>The countdown of a monster that has a time limit. It follows the time once it has filled up.</summary>
public sealed class FightCharTimerBar : Component
{
    const float FillSeconds = 1, PulseSeconds = 0.5f;

    float _LeftTime, _LimiteTime;
    int _DisplayTime;

    /// <summary>How far the number's pulse has gone; it rests once this reaches twice the pulse's half.</summary>
    float _pulseTime = 2 * PulseSeconds;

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
        _pulseTime = 2 * PulseSeconds;
        TimerText.Node.LocalScale = Vector3.One;
        MainView.Node.SetActive(false);
    }

    void ShowChange()
    {
        TimerBarImage.FillAmount = _LeftTime / _LimiteTime;
        if (WholeSeconds == _DisplayTime)
            return;
        ShowSeconds();
        _pulseTime = 0;
        TimerText.Node.LocalScale = new Vector3(0.5f);
    }

    /// <summary>
    /// The number swells from half its size to one and a half and settles back. It is played here rather than by tweens,
    /// since it comes every second and a frame of the fight makes nothing new.
    /// </summary>
    protected override void OnFrame()
    {
        if (_pulseTime >= 2 * PulseSeconds)
            return;
        _pulseTime = Math.Min(_pulseTime + Clock.DeltaTime, 2 * PulseSeconds);
        var scale = _pulseTime < PulseSeconds
            ? Ease.InOutSine.Between(0.5f, 1.5f, _pulseTime / PulseSeconds)
            : Ease.InOutSine.Between(1.5f, 1, _pulseTime / PulseSeconds - 1);
        TimerText.Node.LocalScale = new Vector3(scale);
    }

    void ShowSeconds() => TimerText.Text = (_DisplayTime = WholeSeconds).ToString(CultureInfo.InvariantCulture);
}

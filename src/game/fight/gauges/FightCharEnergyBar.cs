using System.Globalization;

/// <summary>A hit-point bar that appears at the first hit. A second fill trails it to show the damage just taken.</summary>
public class FightCharEnergyBar : Component
{
    const float FadeSeconds = 0.5f, MoveSeconds = 0.3f, TrailSeconds = 0.5f, TrailDelay = 0.2f;

    int _currentEnergy;

    public required Image EnergyBarImage { get; init; }
    public required Image EnergyBarFxImage { get; init; }
    public required CanvasGroup MainCanvas { get; init; }

    /// <summary>The trailing fill starts anew at every hit instead of finishing its move.</summary>
    public bool IsImmediatelyBarFx { get; init; }

    public bool IsActive { get; private set; }

    /// <summary>Setting it also fills the bar, without animation.</summary>
    public virtual int MaxEnergy
    {
        get => Capacity;
        set => Capacity = _currentEnergy = value;
    }

    public int CurrentEnergy
    {
        get => _currentEnergy;
        set
        {
            if (value == _currentEnergy)
                return;
            _currentEnergy = value;
            if (IsActive && IsNodeActive)
                ShowChange();
        }
    }

    protected int Capacity { get; set; }
    protected float Ratio => Capacity > 0 ? (float)_currentEnergy / Capacity : 0;

    public void OnPrepare() => (MainCanvas.Alpha, IsActive) = (0, false);

    public void OnStartup()
    {
        EnergyBarImage.FillAmount = EnergyBarFxImage.FillAmount = 1;
        EnergyBarImage.Enabled = EnergyBarFxImage.Enabled = IsActive = true;
        MainCanvas.Alpha = 0;
    }

    public void OnClenaup()
    {
        MainCanvas.Alpha = 0;
        Tweens.Kill(MainCanvas);
        Tweens.Kill(EnergyBarImage);
        Tweens.Kill(EnergyBarFxImage);
    }

    protected virtual void ShowChange()
    {
        MainCanvas.TweenAlpha(1, FadeSeconds);
        Tweens.Kill(EnergyBarImage);
        EnergyBarImage.TweenFill(Ratio, MoveSeconds);

        if (Ratio <= 0 || IsImmediatelyBarFx)
            Tweens.Kill(EnergyBarFxImage);
        if (Ratio <= 0)
            EnergyBarFxImage.TweenFill(Ratio, TrailSeconds);
        else if (!Tweens.IsPlaying(EnergyBarFxImage))
            EnergyBarFxImage.TweenFill(Ratio, TrailSeconds).Delayed(TrailDelay).OnComplete(CatchUp);
    }

    void CatchUp()
    {
        if (IsNodeActive && EnergyBarFxImage.FillAmount != Maths.Clamp01(Ratio))
            EnergyBarFxImage.TweenFill(Ratio, MoveSeconds).OnComplete(CatchUp);
    }
}

/// <summary>The boss's bar, which also shows the hit points as a percentage.</summary>
public sealed class FightCharEnergyPercentBar : FightCharEnergyBar
{
    public required Label EnergyPercent { get; init; }

    /// <summary>Sets the maximum alone.</summary>
    public override int MaxEnergy
    {
        get => Capacity;
        set => Capacity = value;
    }

    protected override void ShowChange()
    {
        base.ShowChange();
        EnergyPercent.Text = string.Create(CultureInfo.InvariantCulture, $"{Ratio * 100:F1}%");
    }
}

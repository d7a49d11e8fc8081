using static Kit;

/// <summary>The gauges that a fight's HUD shows for its monsters.</summary>
public static class FightGaugeLayout
{
    /// <summary>A slim bar just above the head and, for a monster with a time limit, a dial above that.</summary>
    public static FightCharStatusUI Status()
    {
        var (energy, timer) = (EnergyBar(), TimerDial());
        return Box("CharStatus", energy.At(0, 6), timer.At(0, 46))
            .Add(new FightCharStatusUI { EnergyBar = energy, TimerBar = timer });
    }

    /// <summary>The boss's bar, as wide as its parent.</summary>
    public static FightCharEnergyPercentBar BossBar()
    {
        var (trail, fill) = (Fill(Theme.Reward), Fill(Theme.Danger));
        var (percent, group) = (Text("100.0%", Theme.Small), new CanvasGroup());
        return Bar(trail, fill, percent).Named("BossEnergyBar").With(group).Add(new FightCharEnergyPercentBar
        {
            EnergyPercent = percent, EnergyBarImage = fill, EnergyBarFxImage = trail, MainCanvas = group,
        });
    }

    static FightCharEnergyBar EnergyBar()
    {
        var (trail, fill, group) = (Strip(Color.White), Strip(Color.Hex(0xff5470)), new CanvasGroup());
        return Plate(Theme.Ink, radius: 9).Named("EnergyBar").Sized(96, 18).Holding(trail, fill).With(group).Node
            .Add(new FightCharEnergyBar { EnergyBarImage = fill, EnergyBarFxImage = trail, MainCanvas = group });

        static Image Strip(Color color) => Plate(color, radius: 5.5f).Sized(89, 11);
    }

    static FightCharTimerBar TimerDial()
    {
        var (fill, seconds, group) = (Disc(Color.Hex(0xffc23d), 47), Text("0", Theme.Outlined(24)), new CanvasGroup());
        fill.FillOrigin = FillOrigin.Clockwise;
        return Disc(Theme.Ink, 54).Named("TimerBar").Holding(fill, Disc(Theme.Night, 35), seconds).With(group).Node
            .Add(new FightCharTimerBar { TimerBarImage = fill, TimerText = seconds, MainView = group });

        static Image Disc(Color color, float side) => Plate(color, radius: side / 2).Sized(side);
    }
}

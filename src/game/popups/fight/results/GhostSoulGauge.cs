/*
 * Keeps a bar and its label on the same percentage. Callers pass 0 to 100, and Set converts that
 * to the bar's fill of 0 to 1. Show jumps, RiseTo moves from the present value, and Drain empties
 * the bar; the bar is the target of the rising tween, so killing its tweens stops a rise.
 */
using System.Globalization;
using static Kit;

/// <summary>The ghost-soul gauge: a bar and a percentage that move together.</summary>
/// <param name="format">The number format of the percentage.</param>
public sealed class GhostSoulGauge(string format) : Component
{
    const float RiseSeconds = 0.5f, DrainSeconds = 0.75f;

    public required Label GhostSoulPer { get; init; }
    public required Image GhostSoulPerBar { get; init; }

    public static GhostSoulGauge Build(string format)
    {
        var gauge = new GhostSoulGauge(format)
        {
            GhostSoulPer = Text("", Theme.Body with { Color = Theme.Cyan }),
            GhostSoulPerBar = Fill(Theme.Secondary, 0),
        };
        var title = Translated("possession/ghostsoul", Theme.Caption);
        return Column(4,
            Row(Theme.SmallGap, Icon("Soul"), title, Spring(), gauge.GhostSoulPer).StretchX(),
            Bar(gauge.GhostSoulPerBar)).Named("Gauge").StretchX().Add(gauge);
    }

    public void Show(float percent)
    {
        // A rise still running would overwrite the new value on its next step.
        Tweens.Kill(GhostSoulPerBar);
        Set(percent);
    }

    public void RiseTo(float percent)
    {
        // The sound is for a real rise only: from a fill of 0.4, a target of 55 plays it and a
        // target of 40 does not.
        if (percent * 0.01f > GhostSoulPerBar.FillAmount)
            AudioFx.Instance?.Play("fx/gauge");
        Tweens.To(() => GhostSoulPerBar.FillAmount * 100, Set, percent, RiseSeconds)
            .Eased(Ease.OutQuad).WithTarget(GhostSoulPerBar);
    }

    public void Drain()
    {
        // The label drops to 0% at once while the bar takes 0.75 seconds. A rise left running
        // would write the label again through Set.
        Tweens.Kill(GhostSoulPerBar);
        GhostSoulPerBar.TweenFill(0, DrainSeconds);
        GhostSoulPer.Text = "0%";
    }

    void Set(float percent)
    {
        GhostSoulPerBar.FillAmount = percent * 0.01f;
        GhostSoulPer.Text = percent.ToString(format, CultureInfo.InvariantCulture) + "%";
    }
}

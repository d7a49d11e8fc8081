namespace Wispshot.Game.Tests;

/// <summary>The curve along which the calibration fits a stage's load.</summary>
public sealed class WinCurveTests
{
    /// <summary>Tries spread over loads round the midpoint, each load won as often as the curve says.</summary>
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.12, 0.0)]
    [InlineData(-0.2, 0.1)]
    public void TheMidpointIsFoundWhereTheTriesPutIt(double midpoint, double triedNear)
    {
        var tries = Enumerable.Range(-4, 9).Select(step => triedNear + 0.05 * step).SelectMany(load =>
        {
            var wins = (int)Math.Round(100 * WinCurve.Chance(midpoint - load));
            return Enumerable.Range(0, 100).Select(index => (load, index < wins));
        });

        Assert.Equal(midpoint, WinCurve.Midpoint(tries, triedNear), precision: 2);
    }

    [Fact]
    public void AStageThatIsAlwaysWonAsksForMoreAndOneThatIsNeverWonForLess()
    {
        (double, bool)[] won = [(0, true), (0, true), (0, true)], lost = [(0, false), (0, false), (0, false)];

        Assert.Equal(WinCurve.Reach, WinCurve.Midpoint(won, near: 0), precision: 3);
        Assert.Equal(-WinCurve.Reach, WinCurve.Midpoint(lost, near: 0), precision: 3);
    }
}

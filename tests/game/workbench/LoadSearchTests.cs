namespace Wispshot.Game.Tests;

/// <summary>The search for a stage's load, on made-up stages whose chances are known.</summary>
public sealed class LoadSearchTests
{
    const int TriesPerHero = 4;

    /// <summary>
    /// Heroes each win along the curve about a midpoint of their own, given as the logarithm of a load; the search starts
    /// from a load of 1. The load answered is one that was tried, its wins are the ones measured there, and what the heroes
    /// would really win there is near what was asked: the share meant by all, or the fair share by the weakest, whichever
    /// asks for the lighter load. A few tries of each hero leave one search far off, but over many it is that on average, a
    /// little on the lighter side.
    /// </summary>
    [Theory]
    [InlineData(0.65, 0.5, new[] { 0.0, 0.0, 0.0 })]
    [InlineData(0.3, 0.45, new[] { 0.4, 0.3, 0.35 })]
    [InlineData(0.8, 0.5, new[] { -0.3, -0.2, -0.35 })]
    [InlineData(0.65, 0.5, new[] { 0.3, 0.3, -0.1 })]
    public void TheLoadAnsweredWasTriedAndIsWonAboutAsOftenAsAsked(double meant, double fair, double[] midpoints)
    {
        var shortfalls = Enumerable.Range(1, 40).Select(seed =>
        {
            var stage = new Stage(load => midpoints.Select(midpoint => WinCurve.Chance(midpoint - Math.Log(load))), new(seed));

            var (load, wins) = LoadSearch.Fit(start: 1, meant, fair, stage.Play);

            Assert.Contains((load, wins), stage.Tried);
            var chances = midpoints.Select(midpoint => WinCurve.Chance(midpoint - Math.Log(load))).ToList();
            return Math.Max(meant - chances.Average(), fair - chances.Min());
        }).ToList();

        Assert.All(shortfalls, shortfall => Assert.InRange(shortfall, -0.35, 0.3));
        Assert.InRange(shortfalls.Average(), -0.08, 0.03);
    }

    /// <summary>
    /// A stage whose chance drops at once from four wins in five to one in ten, as one where a ghost takes a hit more: the
    /// tries on both sides put the target past the drop, but the tries there say otherwise.
    /// </summary>
    [Fact]
    public void AStageWithADropIsNotAnsweredWhereItIsMostlyLost()
    {
        var answers = Enumerable.Range(1, 40).Select(seed =>
        {
            var stage = new Stage(load => Enumerable.Repeat(load < 1 ? 0.8 : 0.1, 3), new(seed));
            return LoadSearch.Fit(start: 1.2, meant: 0.3, fair: 0.45, stage.Play).Load;
        }).ToList();

        Assert.True(answers.Count(load => load >= 1) <= 6, $"{answers.Count(load => load >= 1)} of 40 past the drop");
    }

    /// <summary>
    /// A stage far steeper than the curve: always won below a load of 1 and never above it. Started where it is never won,
    /// the search must not answer a load past the cliff, where the curve alone would put a share of wins.
    /// </summary>
    [Fact]
    public void AStageWithACliffIsAnsweredOnTheSideWhereItIsWon()
    {
        foreach (var start in new[] { 1.4, 1.05, 0.7 })
        {
            var stage = new Stage(load => Enumerable.Repeat(load < 1 ? 1.0 : 0, 3), new Random(1));

            var (load, wins) = LoadSearch.Fit(start, meant: 0.65, fair: 0.5, stage.Play);

            Assert.InRange(load, 0.8, 1);
            Assert.Equal(1, wins);
        }
    }

    /// <summary>A stage that each hero wins with a chance that hangs on the load, and the loads tried with their wins.</summary>
    sealed class Stage(Func<double, IEnumerable<double>> chances, Random random)
    {
        public List<(double Load, double Wins)> Tried { get; } = [];

        public IReadOnlyList<IReadOnlyList<bool>> Play(double load)
        {
            var won = chances(load).Select(chance =>
                (IReadOnlyList<bool>)Enumerable.Range(0, TriesPerHero).Select(_ => random.NextDouble() < chance).ToList()).ToList();
            Tried.Add((load, won.SelectMany(tries => tries).Average(isWon => isWon ? 1.0 : 0)));
            return won;
        }
    }
}

namespace Wispshot.Workbench;

/// <summary>
/// A scripted player. It changes nothing in the game: it watches the field, and clicks on it through real input.
/// </summary>
public abstract class Archer
{
    /// <summary>
    /// A practised person: leads the target, uses the walls and crystals, wastes nothing, and is about 60 ms out.
    /// </summary>
    public static Archer Steady => new SteadyArcher();

    /// <summary>Clicks at random.</summary>
    public static Archer Careless => new CarelessArcher();

    /// <summary>Follows from the run's seed, and takes nothing from the game's own random numbers.</summary>
    private protected static Random Chance => PerRun<Dice>.Value.Source;

    /// <summary>Plays whatever fight is on until the condition holds. Popups are left to the caller.</summary>
    /// <exception cref="TimeoutException">It did not hold within that much game time.</exception>
    public void FightUntil(TestGame game, Func<bool> done, float seconds = 1800)
    {
        game.Run.MakeCurrent();
        for (var frames = (int)(seconds / HeadlessHost.FrameTime); !done(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException(string.Join('\n', game.Errors.Prepend($"The archer fought for {seconds} s in vain.")));
            if (game.FightOrNone is { IsActiveFight: true, IsGamePaused: false } fight && Clicks(fight))
                game.Tap(fight.ViewLogic.MainCamera.PixelRect.Center);
            else
                game.Step();
        }
    }

    /// <summary>Asked before every frame of a running fight.</summary>
    private protected abstract bool Clicks(FightSingleLogic fight);

    /// <summary>Clicks at random moments, about one and a half times a second.</summary>
    sealed class CarelessArcher : Archer
    {
        const float ClicksPerSecond = 1.5f;

        private protected override bool Clicks(FightSingleLogic fight) =>
            Chance.NextSingle() < ClicksPerSecond * HeadlessHost.FrameTime;
    }

    /// <summary>The archers' random source for one run.</summary>
    sealed class Dice
    {
        public Random Source { get; } = new(unchecked(Run.Current.Options.Seed * 31 + 17));
    }
}

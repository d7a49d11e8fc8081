using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>Does at random what a person can do to the program, through its real input.</summary>
/// <param name="note">Hears of each move before it is made.</param>
sealed partial class Monkey(TestGame game, Random chance, Entrance entrance, Action<string> note)
{
    int _framesOfEarlierRuns;

    public int Frames => _framesOfEarlierRuns + Clock.FrameCount;

    /// <summary>Mostly presses that are sure to land, because only those lead anywhere.</summary>
    (int Weight, Action Make)[] Moves => field ??=
    [
        (560, PressControl), (50, PressTwice), (25, PressTwoAtOnce), (10, HoldControl), (50, ClickBlindly), (35, Drag),
        (25, TurnWheel), (45, PressEscape), (10, PressKeys), (8, TypeBlindly),
        (entrance == Entrance.LevelTool ? 120 : 0, HandleFieldObject),
        (20, Idle), (8, Stutter), (8, Resize), (8, LookAway), (5, ChangeDay), (2, Restart), (2, Draw),
    ];

    /// <summary>Makes any move.</summary>
    public void Play()
    {
        if (game.FightOrNone is { IsActiveLogic: true, IsGamePaused: false } && !OneIn(4))
        {
            Make(Shoot);
            return;
        }

        var lot = chance.Next(Moves.Sum(move => move.Weight));
        Make(Moves.First(move => (lot -= move.Weight) < 0).Make);
    }

    /// <summary>Makes a move of someone who is looking for the way out.</summary>
    public void Press() => Make(OneIn(4) ? ClickBlindly : OneIn(8) ? PressEscape : PressControl);

    void Make(Action move)
    {
        move();

        // Short gaps catch things half-way; long ones let them finish. At the tool's desk there is nothing to wait for.
        var isAtDesk = entrance == Entrance.LevelTool && Orn.SceneLogic.Current is null;
        game.Step(chance.Next(isAtDesk || OneIn(3) ? 6 : OneIn(4) ? 70 : 25));
        if (game.Run.IsQuitRequested)
            Restart();
    }

    void Note(FormattableString move) => note(Invariant($"{Frames,6} {Invariant(move)}"));

    bool OneIn(int times) => chance.Next(times) == 0;

    T OneOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}

/*
 * Moves that change what surrounds the running game: its clock, window, focus and process. They
 * write a note first and then act on the test game. LookAway can nest Resize and ChangeDay between
 * losing and regaining the focus, so those two must work both alone and inside it.
 */
namespace Wispshot.Workbench;

// What the computer around the game does to it.
sealed partial class Monkey
{
    static readonly (int Width, int Height)[] TallScreens = [(180, 320), (405, 720), (541, 961), (720, 1280), (1215, 2160)];
    static readonly (int Width, int Height)[] WideScreens = [(180, 320), (900, 900), (1280, 720), (1600, 900), (2560, 700)];

    void Idle()
    {
        Note($"wait");
        game.Step(chance.Next(240));
    }

    void Stutter()
    {
        var seconds = OneOf([0, 0.001f, 0.1f, 0.5f, 30]);
        Note($"take {seconds} s for each of three frames");
        game.Step(3, seconds);
    }

    void Resize()
    {
        var (width, height) = OneOf(entrance == Entrance.LevelTool ? WideScreens : TallScreens);
        Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
        // One frame runs at the new size without letting game time pass.
        game.Step(frameTime: 0);
    }

    void LookAway()
    {
        Note($"lose the focus");
        game.Run.SetFocus(false);
        if (OneIn(4))
            Resize();
        if (OneIn(4))
            ChangeDay();
        game.Run.SetFocus(true);
    }

    void ChangeDay()
    {
        var hours = OneOf([1, 9, 24, 24, 24, 24 * 7, 24 * 400, -1, -30]);
        Note($"move the clock by {hours} h");
        game.WallClock.Advance(TimeSpan.FromHours(hours));
    }

    void Restart()
    {
        Note($"restart");
        // Must be read before the restart, because Frames adds the new run's count to it: 400
        // earlier frames and 30 new ones give 430.
        _framesOfEarlierRuns = Frames;
        game.Restart();
        game.Step();
    }

    void Draw()
    {
        Note($"draw");
        game.TakePicture().Dispose();
    }
}

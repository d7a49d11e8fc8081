/*
 * Prints a line on standard output when the screen size, a click, the wheel, a key, a pause or the
 * quit reaches the component, so that a test in another process can wait for it. Main launches
 * either the prompter or the game, whose start spawns a camera, this component and a playing sound
 * source. The red rectangle it paints gives a reading of the screen something to be checked
 * against.
 */
namespace Wispshot.Desktop.Tests;

/// <summary>Lives in the real window, in a process of its own, and prints what happens to it.</summary>
sealed class Witness : Renderer, IKeyboardHandler
{
    /// <summary>
    /// No size equals this first value, so the first frame prints one.
    /// </summary>
    string _screen = "";

    static int Main(string[] args) =>
        args[1] == Prompter.Role
            ? Launcher.Launch(dataFolder: args[0], isWide: false, WispshotGame.ReadSettings, Prompter.Start)
            : Launcher.Launch(dataFolder: args[0], isWide: false, _ => { }, _ => Start(args[1]));

    public void OnKeyboardGained() { }

    public void OnKeyboardLost() { }

    public void OnKey(KeyStroke stroke) => Say($"key {stroke.Key}");

    public void OnTyped(char character) => Say($"typed {character}");

    protected override void OnStarted() => Input.Focus = this;

    protected override void OnFrame()
    {
        if (_screen != $"{Screen.Width}x{Screen.Height}")
            Say($"screen {_screen = $"{Screen.Width}x{Screen.Height}"}");
        if (Input.WentDown(PointerButton.Left))
            Say($"click {(int)Input.PointerPosition.X},{(int)Input.PointerPosition.Y}");
        if (Input.Wheel != 0)
            Say($"wheel {Input.Wheel}");
        if (Input.WentDown(PointerButton.Right))
        {
            // Rows count from the bottom, so Height - 5 lies near the top edge.
            using var picture = Texture.ReadScreen();
            Say($"top {picture.GetPixel(5, Screen.Height - 5) == Color.Red}, bottom {picture.GetPixel(5, 5) == Color.Red}");
            // Thrown after the line is printed: a test waits for that line, then looks for this
            // message in the log.
            throw new InvalidOperationException("A fault in a component.");
        }
    }

    protected override void OnPauseChanged(bool paused) => Say($"{(paused ? "paused" : "resumed")} in frame {Clock.FrameCount}");

    protected override void OnQuit() => Say("quit");

    protected override void Draw(Painter painter) => painter.DrawRect(new Rect(-10, 0, 20, 10), Color.Red);

    static void Start(string sound) => Node.Spawn("Witness").With(new Camera(), new Witness())
        .Add(new AudioSource { Clip = AudioClip.Find(sound) }).Play();

    static void Say(string line) => Console.WriteLine(line);
}

using System.Numerics;

namespace Wispshot.Desktop.Tests;

/// <summary>
/// Runs beside the game in the real window, and prints where a new player clicks next to get into a fight, and then the key
/// that pauses it.
/// </summary>
sealed class Prompter : Component
{
    public const string Role = "prompter", Idle = "nothing to press in", Pause = "key Escape", Done = "the fight is paused";

    /// <summary>Those of the popups come first, since they cover the others.</summary>
    static readonly string[] Buttons = ["ExitButton", MessageBox.Yes, "OKButton", "CloseButton", "BtnPlay", "NewGameButton"];

    static FightSingleLogic? Fight => Scenes.FindAll<FightSingleLogic>().FirstOrDefault();

    static Vector2? NextClick => Fight is { IsActiveFight: true }
        ? Screen.Size / 2
        : (from name in Buttons
           from button in Scenes.FindAll<Button>()
           where button.Node.Name == name && button.IsInteractable
           select Canvas.RootOf(button.Node)?.WorldToScreen(button.RectNode.WorldBounds.Center)).FirstOrDefault();

    public static void Start(Run run)
    {
        WispshotGame.Install(run);
        Node.Spawn("Prompter").With(new Prompter()).KeepAcrossScenes();
        Scenes.LoadAsync(StartSceneLogic.SceneUniqName);
    }

    protected override void OnStarted() => StartRoutine(Prompt());

    /// <summary>A click that a fade has swallowed is simply asked for again.</summary>
    static IEnumerable<Wait> Prompt()
    {
        while (Fight?.HeroCharLogic is not { } hero || hero.CurrentBulletCount == hero.MaxBulletCount)
        {
            yield return Wait.Seconds(1);
            if (NextClick is not { } point)
            {
                Console.WriteLine($"{Idle} {Scenes.Active.Name}");
                continue;
            }

            Console.WriteLine($"{(int)point.X} {Screen.Height - (int)point.Y}");
            yield return Wait.Until(() => Input.WentDown(PointerButton.Left));
            yield return Wait.NextFrame;
        }

        while (!Scenes.FindAll<PausePopupDialog>().Any(menu => menu.IsVisible))
        {
            Console.WriteLine(Pause);
            yield return Wait.Until(() => Input.WentDown(Key.Escape));
            yield return Wait.Seconds(1);
        }

        Console.WriteLine(Done);
    }
}

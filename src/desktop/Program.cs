/*
 * Turns the command line into a data folder and a first scene, and hands both to the launcher.
 * With or without arguments, a game start goes through Open, whose result is the exit code: 0
 * after a normal end, 1 after a refusal. Arguments that cannot be parsed end in Read with 2,
 * before a folder is claimed or a window opened.
 */
using System.CommandLine;
using System.Runtime.CompilerServices;

namespace Wispshot.Desktop;

/// <summary>The game's command line.</summary>
static class Program
{
    const int BadUsage = 2;

    /// <remarks>
    /// A start without arguments, as from a desktop's menu, opens the game at once: the command-line library that reads the
    /// others takes some 20 ms to load, and the title would come that much later.
    /// </remarks>
    static int Main(string[] args)
    {
        // Comes first so that a signal during parsing is already heard; Launch calls it again and
        // gets the same token.
        QuitSignals.Listen();
        return args.Length == 0 ? Open(DataFolder.Usual, StartSceneLogic.SceneUniqName) : Read(args);
    }

    static int Open(string dataFolder, string scene) =>
        Launcher.Launch(
            dataFolder,
            isWide: scene == LevelToolSceneLogic.SceneName,
            WispshotGame.ReadSettings,
            run =>
            {
                WispshotGame.Install(run);
                Scenes.LoadAsync(scene);
            },
            showsRefusal: true);

    /// <summary>
    /// Inlined into Main, this could load the command-line library even for a start without
    /// arguments.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Read(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var levelTool = new Option<bool>("--level-tool") { Description = "Open the stage editor instead of the game." };
        var devConsole = new Option<bool>("--dev-console") { Description = "Open the developers' console instead of the game." };
        var command = new RootCommand("Wispshot: one click, one arrow, and never enough arrows.")
        {
            dataFolder, levelTool, devConsole,
        };
        command.Validators.Add(given =>
        {
            // An option is implicit when it was not typed, so even "--level-tool false" counts as
            // given here.
            if (given.GetResult(levelTool) is { Implicit: false } && given.GetResult(devConsole) is { Implicit: false })
                given.AddError($"{levelTool.Name} and {devConsole.Name} cannot be used together.");
        });
        command.SetAction(given => Open(given.GetRequiredValue(dataFolder),
            given.GetValue(levelTool) ? LevelToolSceneLogic.SceneName
            : given.GetValue(devConsole) ? DevConsoleSceneLogic.SceneUniqName
            : StartSceneLogic.SceneUniqName));

        var parsed = command.Parse(args);
        // Only the first error is reported. The null timeout turns off the library's own handling
        // of termination signals, which leaves them to QuitSignals.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        Launcher.Complain($"{error.Message} See --help.");
        return BadUsage;
    }
}

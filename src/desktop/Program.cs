using System.CommandLine;

namespace Wispshot.Desktop;

/// <summary>The game's command line.</summary>
static class Program
{
    const int BadUsage = 2;

    static int Main(string[] args)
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
            if (given.GetResult(levelTool) is { Implicit: false } && given.GetResult(devConsole) is { Implicit: false })
                given.AddError($"{levelTool.Name} and {devConsole.Name} cannot be used together.");
        });
        command.SetAction(given =>
        {
            var scene = given.GetValue(levelTool) ? LevelToolSceneLogic.SceneName
                : given.GetValue(devConsole) ? DevConsoleSceneLogic.SceneUniqName
                : StartSceneLogic.SceneUniqName;
            return Launcher.Launch(given.GetRequiredValue(dataFolder), isWide: given.GetValue(levelTool), run =>
            {
                WispshotGame.Install(run);
                Scenes.LoadAsync(scene);
            });
        });

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        Launcher.Complain($"{error.Message} See --help.");
        return BadUsage;
    }
}

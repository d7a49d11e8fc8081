using Wispshot.Desktop;

namespace Wispshot.Bench;

/// <summary>Plays a prepared game in the real window, as <see cref="Conductor"/> says, and prints what it measured.</summary>
static class Program
{
    /// <param name="args">
    /// The data folder, then the mode, chapter and stage of the fight to measure; or the folder alone, to time the start only.
    /// </param>
    static int Main(string[] args)
    {
        Conductor.Stage? fight = args.Length == 1
            ? null
            : new(Enum.Parse<FightPlayMode>(args[1]), int.Parse(args[2]), int.Parse(args[3]));
        var log = new FrameLog();
        return Launcher.Launch(args[0], isWide: false, WispshotGame.ReadSettings, run =>
        {
            WispshotGame.Install(run);
            Node.Spawn("Conductor").With(new Conductor(log, fight)).KeepAcrossScenes();
            Scenes.LoadAsync(StartSceneLogic.SceneUniqName);
        }, log.Hook);
    }
}

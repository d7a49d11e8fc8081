using System.Text.Json;

namespace Wispshot.Workbench;

/// <summary>The whole game without a window, for the tests and the workbench's verbs.</summary>
public sealed partial class TestGame : HeadlessHost
{
    /// <param name="start">
    /// Runs after the game is installed, at every start: the place to load a scene or replace a service.
    /// </param>
    public TestGame(
        Action<Run>? start = null, int seed = 1, ContentFolder? content = null, IDisplay? display = null, IAudioDevice? audio = null)
        : base(run => Install(run, start), seed, content, display, audio) { }

    /// <summary>Puts a tree into the active scene, lets it start, and answers it.</summary>
    public TNode Show<TNode>(TNode node) where TNode : Node
    {
        node.SetParent(null);
        Step();
        return node;
    }

    /// <summary>Makes these members the settings of the next start.</summary>
    public void WriteSettings(object settings) =>
        File.WriteAllText(Path.Combine(DataFolder, GameSettings.FileName), JsonSerializer.Serialize(settings));

    static void Install(Run run, Action<Run>? start)
    {
        WispshotGame.Install(run);
        start?.Invoke(run);
    }
}

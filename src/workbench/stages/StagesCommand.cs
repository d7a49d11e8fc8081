using System.CommandLine;

namespace Wispshot.Workbench.Stages;

/// <summary>The verb "stages". It touches only the files that differ, and names the level files that no recipe writes.</summary>
static class StagesCommand
{
    public static Command Create()
    {
        var command = new Command("stages", "Writes the balance tables and the stage files from their recipes.");
        command.SetAction(_ => Write(ContentFolder.Shipped));
        return command;
    }

    /// <summary>Writes what has changed, and answers 0 unless a level file is a stray.</summary>
    public static int Write(ContentFolder content)
    {
        var files = GeneratedContent.Files().ToList();
        var changed = files.FindAll(file => !GeneratedContent.IsCurrent(content, file.Path, file.Text));
        foreach (var (path, text) in changed)
            AtomicFile.Write(Path.Combine(content.Root, path), text);

        var strays = GeneratedContent.Strays(content, files.Select(file => file.Path)).ToList();
        strays.ForEach(path => Console.WriteLine($"{path}: no recipe writes this file"));
        Console.WriteLine($"stages: {files.Count} files, {changed.Count} written");
        return strays.Count == 0 ? 0 : 1;
    }
}

using Datastructure;

/// <summary>The editable level files in the data folder. What goes wrong with them is told in the tool's message box.</summary>
static class LocalLevels
{
    public static string ChapterTable => LevelPaths.LocalFile(LevelPaths.ChapterTable);

    /// <summary>Starts a data folder that has no chapter table from the shipped files. No file of its own is touched.</summary>
    public static void Seed()
    {
        if (File.Exists(ChapterTable))
            return;

        // The table comes last, so that a copy that is cut short goes on at the next start.
        var stages = Run.Current.Content.List(LevelPaths.Folder, LevelPaths.Extension)
            .Where(path => path != LevelPaths.ChapterTable);
        Change(() =>
        {
            foreach (var path in stages.Append(LevelPaths.ChapterTable))
                if (LevelPaths.Find(path, isLocal: true) is null && LevelPaths.Find(path, isLocal: false) is { } shipped)
                    AtomicFile.Write(LevelPaths.LocalFile(path), File.ReadAllBytes(shipped));
            return true;
        });
    }

    /// <summary>Null, with a message, if the file is missing or cannot be understood.</summary>
    public static FightStageConfig? Read(FightPlayMode mode, int chapter, int stage)
    {
        try
        {
            var read = FightStageConfigIOExtention.ReadStageConfigFile(mode, chapter, stage, islocal: true);
            if (read is null)
                DevToolEditor.ShowOKMessageBox("해당스테이지파일이 없습니다.", null);
            else if (read.HasHoles)
                throw new InvalidDataException("A list holds a null.");

            // A stage is saved under its own number, so one in a file that was renamed by hand would overwrite another.
            read?.StageNumber = stage;
            return read;
        }
        catch (Exception error) when (LevelRecords.IsUnreadable(error))
        {
            DevToolEditor.ShowOKMessageBox($"{LevelPaths.Stage(mode, chapter, stage)} cannot be read: {error.Message}", null);
            return null;
        }
    }

    /// <summary>Writes or deletes files. False, with a message, if the file system refuses.</summary>
    public static bool Change(Func<bool> change)
    {
        try
        {
            return change();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            DevToolEditor.ShowOKMessageBox($"The file cannot be changed: {error.Message}", null);
            return false;
        }
    }
}

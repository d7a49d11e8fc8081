/*
 * Moves level records between JSON files and objects, with LevelPaths choosing the file and
 * LevelRecords doing the conversion. Reads take either the built-in file or the local copy and
 * finish with OnAfterDeserialize; writes and deletes go to local copies. An unreadable chapter
 * table is logged and becomes null, whereas an unreadable stage throws to the caller. The methods
 * named after a mode fix the play mode and hand over to the general ones.
 */
using Orn;
using static FightPlayMode;

namespace Datastructure;

/// <summary>Reads the built-in level files, and reads, writes and deletes the level tool's local copies.</summary>
public static class FightStageConfigIOExtention
{
    /// <summary>Null if there is no local copy; null and an error in the log if the table cannot be read.</summary>
    public static FightChapterConfigDirector? ReadChapterConfigsFile(bool islocal)
    {
        if (LevelPaths.Find(LevelPaths.ChapterTable, islocal) is not { } file)
        {
            // A local copy is optional, so its absence is not logged; the built-in table has to
            // exist.
            if (!islocal)
                Debug.LogError($"The resource {LevelPaths.ChapterTable} is missing.");
            return null;
        }

        try
        {
            // OnAfterDeserialize stays inside the try because it throws InvalidDataException for a
            // null or repeated chapter, which IsUnreadable counts as a fault of the file.
            return LevelRecords.FromJson<FightChapterConfigDirector>(BoundedFile.ReadAllText(file)).OnAfterDeserialize();
        }
        catch (Exception error) when (LevelRecords.IsUnreadable(error))
        {
            Debug.LogError($"msg=[{error.Message}],\n trace=[{error.StackTrace}] inner= [{error.InnerException}]");
            return null;
        }
    }

    /// <summary>
    /// True means that the write raised no exception; errors are not caught here.
    /// </summary>
    public static bool WriteChapterConfigsFile(FightChapterConfigDirector director) =>
        WriteLocal(LevelPaths.ChapterTable, director.OnBeforeSerialize());

    /// <summary>Null if there is no such stage.</summary>
    /// <exception cref="Exception">The file cannot be read, as <see cref="LevelRecords.IsUnreadable"/> tells.</exception>
    public static FightStageConfig? ReadStageConfigFile(FightPlayMode mode, int chapter, int stage, bool islocal) =>
        LevelPaths.Stage(mode, chapter, stage) is { } path && LevelPaths.Find(path, islocal) is { } file
            ? LevelRecords.FromJson<FightStageConfig>(BoundedFile.ReadAllText(file)).OnAfterDeserialize()
            : null;

    /// <summary>The stage's own number names the file.</summary>
    public static bool WriteLocalStageConfigFile(FightPlayMode mode, int chapter, FightStageConfig stage) =>
        LevelPaths.Stage(mode, chapter, stage.StageNumber) is { } path && WriteLocal(path, stage.OnBeforeSerialize());

    public static bool WriteCopyLocalStageConfigFile(FightPlayMode mode, int chapter, int stage, FightStageConfig from)
    {
        // The number is changed on a copy so that the caller's stage keeps its own. It also picks
        // the file: stage 12 of normal chapter 2 goes to Levels/Fight/Normal/Chapter/002/0012.txt
        // in the data folder.
        var copy = LevelRecords.DeepCopy(from);
        copy.StageNumber = stage;
        return WriteLocalStageConfigFile(mode, chapter, copy);
    }

    public static bool DeleteLocalStageConfigFile(FightPlayMode mode, int chapter, int stage)
    {
        // Find is asked for the local file, so the built-in one is not deleted. An unknown mode or
        // a missing copy gives false; a failing File.Delete throws.
        if (LevelPaths.Stage(mode, chapter, stage) is not { } path || LevelPaths.Find(path, isLocal: true) is not { } file)
            return false;
        File.Delete(file);
        return true;
    }

    /// <summary>
    /// Null means no such stage; a damaged file throws, as in ReadStageConfigFile.
    /// </summary>
    public static FightStageConfig? ReadNormalModeStageConfigFile(int chapter, int stage, bool islocal) =>
        ReadStageConfigFile(SingleNormal, chapter, stage, islocal);

    public static FightStageConfig? ReadSurvivalModeStageConfigFile(int chapter, int stage, bool islocal) =>
        ReadStageConfigFile(SingleSurvival, chapter, stage, islocal);

    public static FightStageConfig? ReadSurvivalBossModeStageConfigFile(int chapter, int stage, bool islocal) =>
        ReadStageConfigFile(SingleSurvivalBoss, chapter, stage, islocal);

    public static bool WriteLocalNormalModeStageConfigFile(int chapter, FightStageConfig stage) =>
        WriteLocalStageConfigFile(SingleNormal, chapter, stage);

    public static bool WriteLocalSurvivalModeStageConfigFile(int chapter, FightStageConfig stage) =>
        WriteLocalStageConfigFile(SingleSurvival, chapter, stage);

    public static bool WriteLocalSurvivalBossModeStageConfigFile(int chapter, FightStageConfig stage) =>
        WriteLocalStageConfigFile(SingleSurvivalBoss, chapter, stage);

    /// <summary>
    /// Writes under the number in stage, whatever number from carries.
    /// </summary>
    public static bool WriteCopyLocalNormalModeStageConfigFile(int chapter, int stage, FightStageConfig from) =>
        WriteCopyLocalStageConfigFile(SingleNormal, chapter, stage, from);

    public static bool WriteCopyLocalSurvivalModeStageConfigFile(int chapter, int stage, FightStageConfig from) =>
        WriteCopyLocalStageConfigFile(SingleSurvival, chapter, stage, from);

    public static bool WriteCopyLocalSurvivalBossModeStageConfigFile(int chapter, int stage, FightStageConfig from) =>
        WriteCopyLocalStageConfigFile(SingleSurvivalBoss, chapter, stage, from);

    /// <summary>
    /// False if there was no local copy to delete.
    /// </summary>
    public static bool DeleteLocalNormalModeStageConfigFile(int chapter, int stage) =>
        DeleteLocalStageConfigFile(SingleNormal, chapter, stage);

    public static bool DeleteLocalSurvivalModeStageConfigFile(int chapter, int stage) =>
        DeleteLocalStageConfigFile(SingleSurvival, chapter, stage);

    public static bool DeleteLocalSurvivalBossModeStageConfigFile(int chapter, int stage) =>
        DeleteLocalStageConfigFile(SingleSurvivalBoss, chapter, stage);

    /// <summary>
    /// The path comes without root folder or extension, which LocalFile adds. The result is always
    /// true, so a false from the stage writers comes from an unknown play mode.
    /// </summary>
    static bool WriteLocal(string path, object record)
    {
        AtomicFile.Write(LevelPaths.LocalFile(path), LevelRecords.ToJson(record));
        return true;
    }
}

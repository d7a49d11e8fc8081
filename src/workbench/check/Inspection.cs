/*
 * Loads the configs, the translations, the chapter table and the stages in the constructor, so
 * that checks find them ready. A load that fails goes through Note into one list of problems and
 * leaves a null or a missing entry, so readers of these properties must allow for both. The trials
 * in the other part of the class build on what is loaded here, but run only when first asked for.
 * Disposing ends the host that they share.
 */
using Datastructure;
using Orn;
using Orn.JsonIO;

namespace Wispshot.Workbench;

/// <summary>A content folder, read as the game reads it, in a run of its own. What does not load is left out and noted.</summary>
public sealed partial class Inspection : IDisposable
{
    readonly List<Problem> _unreadable = [];

    public Inspection(ContentFolder folder)
    {
        Folder = folder;
        Host = new HeadlessHost(WispshotGame.Install, content: folder);
        Configs = ReadConfigs();
        Words = ReadWords();
        // This must come before Stages, because ReadStages takes the chapters and their stage
        // counts from it.
        Chapters = ReadLevel<FightChapterConfigDirector>(LevelPaths.ChapterTable, table => table.OnAfterDeserialize());
        Stages = [.. Enum.GetValues<FightPlayMode>().SelectMany(ReadStages)];
    }

    public ContentFolder Folder { get; }
    public HeadlessHost Host { get; }

    public GameConfigs? Configs { get; }
    public FightChapterConfigDirector? Chapters { get; }

    /// <summary>The rows of each translation table, by its resource path.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> Words { get; }

    /// <summary>Every stage that the chapter table promises.</summary>
    public IReadOnlyList<StageFile> Stages { get; }

    public IReadOnlyList<Problem> Unreadable => _unreadable;

    public void Dispose() => Host.Dispose();

    GameConfigs? ReadConfigs()
    {
        var configs = new GameConfigs();
        if (new GameConfigLoader(configs).LoadFromString(Folder.ReadText(GameConfigLoader.GameConfigFilePath)))
            return configs;
        Note(GameConfigLoader.GameConfigFilePath, configs.LoadingError);
        return null;
    }

    Dictionary<string, Dictionary<string, string>> ReadWords()
    {
        Dictionary<string, Dictionary<string, string>> tables = [];
        // NumValues ends the loop and is not itself read as a language. A table that fails gets no
        // key at all, rather than an empty table.
        for (var language = InGameLanguage.English; language < InGameLanguage.NumValues; language++)
        {
            var (path, table) = ($"translations/{language}", new TranslationsData());
            if (table.LoadFromString(Folder.ReadText(path)))
                tables[path] = table.Data;
            else
                Note(path, table.LoadingError);
        }

        return tables;
    }

    /// <summary>
    /// A chapter with a MaxStageCount of 3 asks for stages 1, 2 and 3. Range throws on a negative
    /// count, hence the Max. With no chapter table the result is empty.
    /// </summary>
    IEnumerable<StageFile> ReadStages(FightPlayMode mode) =>
        from chapter in Chapters?.ChaptersOf(mode)?.RefTable ?? []
        from number in Enumerable.Range(1, Math.Max(chapter.MaxStageCount, 0))
        let path = LevelPaths.Stage(mode, chapter.ChapterNumber, number)!
        let stage = ReadLevel<FightStageConfig>(path, stage => stage)
        where stage is not null
        select new StageFile(path, mode, chapter.ChapterNumber, number, stage);

    /// <summary>
    /// The finishing step runs inside the try too, so a fault of these kinds that it throws is
    /// noted against the same path.
    /// </summary>
    T? ReadLevel<T>(string path, Func<T, T> finish) where T : class
    {
        try
        {
            return finish(LevelRecords.FromJson<T>(Folder.ReadText(path) ?? ""));
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException || JsonReader.IsReadError(error))
        {
            Note(path, error.Message);
            return null;
        }
    }

    /// <summary>
    /// Looks the text up again to tell a missing file from a broken one, and keeps only the first
    /// line of a longer reason.
    /// </summary>
    void Note(string path, string reason) => _unreadable.Add(
        new(path, "", Folder.FindText(path) is null ? "is missing" : $"does not load: {reason.Split('\n')[0]}"));
}

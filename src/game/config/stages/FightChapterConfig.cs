using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>One chapter of one play mode; its stages are numbered from 1 to <see cref="MaxStageCount"/>.</summary>
[DataSerializable]
public sealed class FightChapterConfig : IKeyHint
{
    [DataName("Ver")] public int Version = LevelRecords.Version;
    [DataName("Number")] public int ChapterNumber;

    /// <summary>For whoever reads the file; the player sees a translated name.</summary>
    [DataName("Name")] public string? Name;
    [DataName("MaxStage")] public int MaxStageCount;

    public int _key => ChapterNumber;
    public bool IsValid => ChapterNumber > 0 && MaxStageCount > 0;
}

/*
 * Covers the files that hold stages and chapters, through the read and write methods of
 * FightStageConfigIOExtention and the JSON of LevelRecords. Local files lie under the data folder
 * of the TestGame, apart from the shipped ones that islocal: false reads. xUnit makes a new
 * instance for each test case, so a case writes into a game of its own, which Dispose takes down.
 */
using System.Globalization;
using Datastructure;
using Datastructure.TransformTween;
using static Datastructure.FightStageConfigIOExtention;

namespace Wispshot.Game.Tests;

/// <summary>Stage files and the local chapter table: reading, writing, defaults and faults.</summary>
public sealed class StageFileTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void ACopyOfAStageReadsBackTheSameUnderAnyCulture(string culture)
    {
        // Set before the first read, so that reading and writing both run under it; German, for
        // one, writes 0.5 with a comma, which JSON does not allow.
        CultureInfo.CurrentCulture = new(culture);
        var source = ReadSurvivalBossModeStageConfigFile(1, 12, islocal: false)!;
        var before = LevelRecords.ToJson(source);

        Assert.True(WriteCopyLocalSurvivalModeStageConfigFile(7, 5, source));

        Assert.True(File.Exists(Path.Combine(_game.DataFolder, "Levels/Fight/Survival/Chapter/007/0005.txt")));
        var copy = ReadSurvivalModeStageConfigFile(7, 5, islocal: true)!;
        Assert.Equal((5, "Nightmare"), (copy.StageNumber, copy.StageLevelString));
        // The copy was stored under its new number, 5; setting it back to 12 lets the whole texts
        // be compared. The source giving its old text shows that writing left its own number
        // alone.
        copy.StageNumber = 12;
        Assert.Equal((before, before), (LevelRecords.ToJson(source), LevelRecords.ToJson(copy)));

        Assert.Equal((true, false), (DeleteLocalSurvivalModeStageConfigFile(7, 5), DeleteLocalSurvivalModeStageConfigFile(7, 5)));
        Assert.False(FightStageConfig.IsExistsStageConfigFile(FightPlayMode.SingleSurvival, 7, 5, isLocal: true));
        Assert.True(FightStageConfig.IsExistsStageConfigFile(FightPlayMode.SingleSurvival, 7, 5, isLocal: false));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        WriteLocalNormalModeStageConfigFile(1, new() { StageNumber = 1, FightLimiteTime = 30 });
        // A folder in the place of the temporary file makes the second write fail before it
        // reaches the real one. It comes after the first write, which has to succeed.
        Directory.CreateDirectory(LevelPaths.LocalFile(LevelPaths.Stage(FightPlayMode.SingleNormal, 1, 1)!) + ".tmp");

        Assert.ThrowsAny<Exception>(() => WriteLocalNormalModeStageConfigFile(1, new() { StageNumber = 1 }));

        Assert.Equal(30, ReadNormalModeStageConfigFile(1, 1, islocal: true)!.FightLimiteTime);
    }

    [Fact]
    public void MissingKeysReadAsTheDefaultsAndWavesGoByPosition()
    {
        var stage = LevelRecords.FromJson<FightStageConfig>("""
            {"SubStages":[{"StageNumber":"4", "Monsters":[{"Tween":{"MovePos":[{"Ease":"Normal"}, {"Ease":"OutSine"}]}}]}]}
            """);
        // FindSubStage counts from 1 by position, so the wave that calls itself 4 is found as 1,
        // and 0 and 4 give null.
        var monster = stage.FindSubStage(1)!.Monsters[0];

        Assert.Equal((2, 70f, 45f), (stage.Version, stage.AnglesMovingWeight, stage.AnglesDegreeMinMax));
        Assert.Equal((null, null), (stage.FindSubStage(0), stage.FindSubStage(4)));
        Assert.Equal((Vector3.Zero, 5, -1f), (monster.Scale, monster.OrderInLayer, monster.LimiteTime));
        // The cast goes by number, and the two enums number their names differently: Normal comes
        // out as OutSine, and OutSine as InOutSine.
        Assert.Equal([Ease.OutSine, Ease.InOutSine], monster.TransformTween!.MovePos!.Select(step => (Ease)step.Ease));
        Assert.Equal(Enum.GetNames<Ease>(), TransformTweenExtensions.TweenCurveEaseString);
    }

    [Fact]
    public void TheLocalChapterTableIsNullWhenMissingOrFaultyAndOnlyTheFaultIsLogged()
    {
        Assert.Null(ReadChapterConfigsFile(islocal: true));
        var table = new FightChapterConfigDirector().OnAfterDeserialize();
        table.AppendChapter(FightPlayMode.SingleSurvival, new() { ChapterNumber = 3, MaxStageCount = 9 });
        WriteChapterConfigsFile(table);
        Assert.Equal(9, ReadChapterConfigsFile(islocal: true)!.FindSurvivalChapter(3)!.MaxStageCount);
        Assert.Empty(_game.Errors);

        // Added straight to the list, the second chapter 3 reaches the file, and reading it back
        // finds the repetition.
        table.SurvivalChapters.Add(new() { ChapterNumber = 3 });
        WriteChapterConfigsFile(table);

        Assert.Null(ReadChapterConfigsFile(islocal: true));
        Assert.Contains("SurvivalChapters gives chapter 3 twice", Assert.Single(_game.Errors));
    }

    [Fact]
    public void NamesMadeWithinOneTickDifferAndACopyOwnsItsParts()
    {
        var source = FightMonsterBuilderConfig.CreateNewBuilder("Fox");
        var part = FightMonsterCollisionObjectConfig.CreateNewBuilder("Orb", source.UniqueName);
        source.CollisionObjects = [part, FightMonsterCollisionObjectConfig.CreateCopyConfig(part)];

        var copy = FightMonsterBuilderConfig.CreateCopyConfig(source);

        IFieldObjectBuilder[] all = [source, copy, .. source.CollisionObjects, .. copy.CollisionObjects!];
        // Names come from the ticks of a clock that stands still here, so ticks alone would
        // repeat; the first one made is the bare ticks in hex. The six are two monsters with two
        // parts each.
        Assert.Equal(6, all.DistinctBy(record => record.UniqueName).Count());
        Assert.Equal(Clock.LocalNow.Ticks.ToString("x"), source.UniqueName);
        Assert.All([source, copy], monster =>
            Assert.All(monster.CollisionObjects!, own => Assert.Equal(monster.UniqueName, own.TargetUniqueName)));
    }

    /// <summary>Each kind of step writes its keys in an order of its own; the jump puts its hops after the ease.</summary>
    [Fact]
    public void EachKindOfStepWritesItsKeysInItsOwnOrder()
    {
        // A jump has its Ease before the hops, so head[1..] leaves it out of the rest.
        string[] head = ["Ease", "Duration", "OnStep", "OnBegin", "OnEnd", "Ver", "Name"];
        (TransformTweenStep Step, string[] Keys)[] cases =
        [
            (new TransformTweenMovePos(), ["Position", .. head, "LoopCount", "LoopType"]),
            (new TransformTweenScale(), ["Scale", .. head, "LoopType", "LoopCount"]),
            (new TransformTweenJump(), ["Position", "Ease", "JumpPower", "NumJumps", .. head[1..], "LoopCount", "LoopType"]),
        ];

        foreach (var (step, keys) in cases)
        {
            step.Name = "a";
            var written = System.Text.Json.JsonDocument.Parse(LevelRecords.ToJson(step)).RootElement;
            Assert.Equal(keys, written.EnumerateObject().Select(key => key.Name));
        }
    }
}

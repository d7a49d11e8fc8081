/*
 * Holds the shipped stage files against what a new player is taught. One test reads the obstacle
 * pictures out of the guide popup and looks up where those obstacles first occur in chapter 1; the
 * other collects the ways arrows react to obstacles over three chapters. Both get their obstacles
 * from Obstacles, which flattens the waves of a stage.
 */
using Datastructure;
using static Datastructure.FightStageConfigIOExtention;

namespace Wispshot.Game.Tests;

/// <summary>The shipped first chapters teach what the guide before the first stage shows.</summary>
public sealed class FirstChaptersTests
{
    const int BonusStage = 6, StagesPerChapter = 10;

    [Fact]
    public void EachObstacleOfTheGuideComesBeforeTheBonusStageInAStageOfItsOwn()
    {
        using var game = TestGame.NewPlayer();
        game.Tap("BtnPlay");
        game.WaitForNextFight().WaitForPopup<FightSimpleGuidePopupDialog>();
        var shown = ((FightSimpleGuidePopupDialog)game.TopDialog!).Node.SelfAndDescendants().Where(node => node.Name == "Hint")
            .SelectMany(hint => hint.GetAll<Image>())
            .Select(image => image.Sprite?.Path)
            .OfType<string>()
            .Where(path => path.StartsWith("Fight/Obstacle/", StringComparison.Ordinal))
            .Select(Path.GetFileName)
            .ToList();

        // FirstOrDefault gives 0 for an obstacle that chapter 1 lacks, and the range check from 1
        // to 5 then fails.
        var firstStages = shown.Select(kind => Enumerable.Range(1, StagesPerChapter)
            .FirstOrDefault(stage => Obstacles(1, stage).Any(obstacle => obstacle.ViewResources == kind))).ToList();

        Assert.NotEmpty(shown);
        Assert.All(firstStages, stage => Assert.InRange(stage, 1, BonusStage - 1));
        // Two obstacles that first appear in the same stage would make the distinct count smaller.
        Assert.Equal(shown.Count, firstStages.Distinct().Count());
    }

    [Fact]
    public void TheFirstThreeChaptersHoldReflectBurstAndReflectOnceArrows()
    {
        using var game = new TestGame();

        var ways = Enumerable.Range(1, 3)
            .SelectMany(chapter => Enumerable.Range(1, StagesPerChapter).SelectMany(stage => Obstacles(chapter, stage)))
            .Select(obstacle => (obstacle.IsUsingReflection, obstacle.IsUsingExplosion))
            .ToHashSet();

        // Tuples sort with false before true, so this order is fixed, and a missing combination
        // fails too.
        Assert.Equal([(false, false), (false, true), (true, false), (true, true)], ways.Order());
    }

    static IEnumerable<FightObstacleBuilderConfig> Obstacles(int chapter, int stage) =>
        ReadNormalModeStageConfigFile(chapter, stage, islocal: false)!.SubStages.SelectMany(wave => wave.Obstacles);
}

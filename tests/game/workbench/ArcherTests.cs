/*
 * Plays real fights with the scripted archers and compares results and arrow counts. Both tests go
 * through Play, which starts a seeded game, so a fight depends only on archer, stage and seed.
 */
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The scripted archers.</summary>
public sealed class ArcherTests
{
    /// <summary>
    /// Stages that take leading, a gap, a bank shot, a burst and a weak spot, with a hero that kills at one hit.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 2)]
    public void TheSteadyArcherWinsWithFarFewerArrowsThanTheCarelessOne(int chapter, int stage)
    {
        // Kept as a list because it is read twice; a lazy sequence would play the fights again.
        var steady = Enumerable.Range(1, 3).Select(seed => Play(Archer.Steady, chapter, stage, seed)).ToList();
        var careless = Enumerable.Range(1, 3).Select(seed => Play(Archer.Careless, chapter, stage, seed));

        Assert.All(steady, fight => Assert.True(fight.IsWon));
        // Totals over three seeds are compared: if the careless archer needs 100 arrows, the
        // steady one may use 70.
        Assert.InRange(steady.Sum(fight => fight.Shots), 1, careless.Sum(fight => fight.Shots) * 0.7);
    }

    [Fact]
    public void ASeedPlaysTheSameWayAgain()
    {
        Assert.Equal(Play(Archer.Steady, 4, 3, seed: 7), Play(Archer.Steady, 4, 3, seed: 7));
        Assert.NotEqual(Play(Archer.Steady, 4, 3, seed: 7), Play(Archer.Steady, 4, 3, seed: 8));
    }

    static (bool IsWon, int Shots, int Frames) Play(Archer archer, int chapter, int stage, int seed)
    {
        using var game = new TestGame(TestGame.AsNewPlayer, seed).StartFight(SingleNormal, chapter, stage);
        // A known supply makes the shots countable: 38 arrows left of 50 means 12 were shot.
        var hero = game.Fight.HeroCharLogic!.CharFightInfo!.OnSetForceBulletCount(50);
        hero.ExtraStat.FatalCriticalProbPer = 100;
        game.FightToTheEnd(archer);
        return (game.Fight.StageStatus.IsClearStage, 50 - hero.CurrentBulletCount, Clock.FrameCount);
    }
}

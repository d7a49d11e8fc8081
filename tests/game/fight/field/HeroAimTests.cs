using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The hero's bow in a real fight, as the aim swings.</summary>
public sealed class HeroAimTests : FightTest
{
    /// <summary>Slack for the arrow's own slant on the bow and for the arm's breathing and its kick on a shot.</summary>
    const float Slack = 10;

    [Fact]
    public void TheBowPointsAlongTheGuideWhileItSwingsAndWhileTheHeroShoots()
    {
        Begin(SingleNormal, Stage(Wave(Ghost(hp: 1_000_000))));
        Fight.InputLogic.OnStartGame(weight: 80, degree: 45);
        Game.Wait(0.2f);
        var (skeleton, arrows) = (Fight.HeroCharLogic!.CharView.Animation.Skeleton, Hero.CurrentBulletCount);
        List<float> aims = [];

        for (var frame = 0; frame < 240; frame++)
        {
            if (frame > 120 && frame % 10 == 0)
                Game.Tap(Screen.Size / 2);
            Game.Step();
            var aim = Fight.InputLogic.CurrentEulerAngles.Z;
            var off = Math.Abs(float.Ieee754Remainder(skeleton.AngleOf("bowArm") - (90 + aim), 360));
            Assert.True(off < Slack, $"Frame {frame}: the bow is {off:F0}° off an aim of {aim:F0}°.");
            aims.Add(aim);
        }

        Assert.True(aims.Min() < -40 && aims.Max() > 40, "The aim did not swing from side to side.");
        Assert.True(Hero.CurrentBulletCount < arrows - 5, "The hero hardly shot.");
    }

    [Fact]
    public void TheBowIsLeftToTheCheerOfAVictory()
    {
        Begin(SingleNormal, Stage(Wave(Ghost())));
        var skeleton = Fight.HeroCharLogic!.CharView.Animation.Skeleton;

        Shoot();
        Game.WaitUntil(() => Fight.Runner.CurrentState == FightRunner.RunnerState.ClearStageTimer);
        Game.Wait(0.3f);

        var cheering = skeleton.AngleOf("bowArm");
        Assert.True(Math.Abs(float.Ieee754Remainder(cheering - 90, 360)) > Slack, $"The arm still aims, at {cheering:F0}°.");
    }
}

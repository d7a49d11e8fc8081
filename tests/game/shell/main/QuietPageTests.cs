using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>A main page that is left alone makes nothing new, though its animations and countdowns go on.</summary>
[Collection(Measuring.Name)]
public sealed class QuietPageTests
{
    [Theory]
    [InlineData(PageView.HeroView)]
    [InlineData(PageView.FightNormalView)]
    [InlineData(PageView.FightSurvivalView)]
    [InlineData(PageView.GhostView)]
    [InlineData(PageView.ShopView)]
    public void AFrameOfAPageLeftAloneAllocatesNothing(PageView page)
    {
        using var game = TestGame.NewPlayer();
        game.GoToPage(page).Wait(1.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
            game.Run.Step(HeadlessHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(game.Errors);
    }
}

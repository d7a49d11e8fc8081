using Orn.UI;

namespace Wispshot.Game.Tests;

/// <summary>The pause menu, which a player may open in any frame of a fight.</summary>
public sealed class PausePopupTests : FightPopupTest
{
    public PausePopupTests() => Game.StartFight(FightPlayMode.SingleNormal, chapter: 1, stage: 1).Wait(1);

    /// <summary>So the frame that shows it first has none of its texts to rasterise.</summary>
    [Fact]
    public void TheFightDrawsThePauseMenuAheadAndOpensThatOne()
    {
        var made = DialogUISystem.Instance!.FindDialog(PausePopupDialog.Name)!;
        DrawAhead(made.Node);
        Assert.False(made.IsVisible || made.IsNodeActive);

        Game.Press(Key.Escape).Wait(1);

        Assert.Same(made, Game.TopDialog);
        Assert.Contains("Resume", Game.VisibleTexts);
    }
}

using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>Steps that the tests of the fight popups share.</summary>
public abstract class FightPopupTest(Action<Run>? start = null) : FightTest(start)
{
    protected int Gold => Game.Player.GetUserPossessionOf(PossessionType.Gold);
    protected int Tickets => Game.Player.GetUserPossessionOf(PossessionType.Ticket);
    protected int GhostCount => Game.Player.Ghosts.Sum(ghost => ghost.Count);
    protected (int Chapter, int Stage) Playing => (Fight.CurrentChapterNumber, Fight.CurrentStageNumber);

    protected void SetPossession(PossessionType type, int amount) =>
        Game.Player.DevOnFireUserPossessionCount(type, amount - Game.Player.GetUserPossessionOf(type));

    protected void SkipAdvertisement(NodeRef button)
    {
        Game.Tap(button).WaitUntil(() => AppContext.Advertisement!.IsShowing);
        Game.Wait(1).Press(Key.Escape).WaitUntil(() => !AppContext.Advertisement!.IsShowing);
        Game.Wait(0.6f);
    }

    /// <summary>Takes pictures until a hidden tree has been drawn ahead; each draws a part of it at least, and none has a hundred.</summary>
    protected void DrawAhead(Node root)
    {
        for (var frame = 0; frame < 100 && !Rehearsals.IsRehearsed(root); frame++)
            Game.TakePicture().Dispose();
        Assert.True(Rehearsals.IsRehearsed(root));
    }

    /// <summary>Clicks again on the same spot while the first click is being answered.</summary>
    protected void DoubleClick(NodeRef button)
    {
        var spot = Game.PointOf(button);
        Game.Tap(button).Tap(spot);
    }
}

/*
 * Hands a new player a number of random ghosts and plays the lottery popup until they have run
 * out. The pending list is read before the popup opens, because it is gone by the end. What each
 * round shows is gathered in order and compared with that list, then with the player's ghosts.
 */
using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>The lottery's rounds of revealed ghosts.</summary>
public sealed class LotteryTests
{
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(7, new[] { 6, 1 })]
    [InlineData(14, new[] { 6, 6, 2 })]
    public void EveryPendingGhostIsRevealedInAsManyRoundsAsItTakes(int ghosts, int[] rounds)
    {
        using var game = TestGame.NewPlayer();
        game.Player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostRandomAll, 0, ghosts), null);
        var drawn = game.Player.GetIngameRewardGhostRandomList()!.Select(AppContext.GameData!.FindGhostConfig).ToList();
        var popup = LotteryGetGhostRandomPopup.OpenPopup()!;

        var seen = new List<(Sprite?, string, bool IsRare)>();
        foreach (var round in rounds)
        {
            // The slots are counted after the back key, so a popup that Escape could close would
            // fail here.
            game.Wait(1).Press(Key.Escape);
            var slots = popup.Node.GetAll<GhostLotterySlot>().ToList();
            Assert.Equal(round, slots.Count);
            Assert.All(slots, slot => Assert.Equal((1, false, false), Look(slot)));

            game.Tap("GetButton").Wait(3);
            Assert.All(slots, slot => Assert.Equal((0, true, true), Look(slot)));
            // Copied before OKButton moves the lottery on. Fourteen ghosts are gathered as 6, 6
            // and 2.
            seen.AddRange(slots.Select(slot => (slot.Get.Sprite, slot.GhostName.Text, slot.Particle_RankA.IsActive)));
            game.Tap("OKButton");
        }

        Assert.Equal(
            from ghost in drawn
            let picture = GameResources.Instance!.GetGhostIcon(ghost.UniqueNumber)
            select (picture, ghost.Name, ghost.Collection!.Grade >= GradePosition.A),
            seen);
        Assert.Null(game.TopDialog);
        Assert.False(game.Player.IsExistIngameRewardGhostRandomList());
        Assert.Equal(ghosts, game.Player.Ghosts.Sum(ghost => ghost.Count));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A closed slot reads (1, false, false) and an opened one (0, true, true).
    /// </summary>
    static (float LockAlpha, bool ShowsGhost, bool ShowsName) Look(GhostLotterySlot slot) =>
        (slot.Locked.Alpha, slot.Get.IsNodeActive, slot.GhostName.IsNodeActive);
}

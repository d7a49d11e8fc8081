/*
 * Opens the boss list from the main scene and follows a player through starting, losing and paying
 * for boss fights. The constructor brings each test to the fight page with no popup in the way, so
 * the first tap reaches BossButton. Progress is set by reporting a fight result to the player, and
 * tickets by setting the possession, both before the list is opened. Rows and PlayableRow then
 * read the open dialog, and the helpers of FightPopupTest handle double clicks and advertisements.
 */
using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>The boss list: its rows, tickets and advertisements.</summary>
public sealed class BossPopupTests : FightPopupTest
{
    public BossPopupTests()
    {
        Preferences.SetInt("guidesv", 1);
        MainSceneLogic.LoadLevel(null, MainSceneLogic.PageView.FightNormalView, chapter: -1);
        Game.WaitForMainScene().DismissPopups();
    }

    /// <summary>
    /// Collected anew on each use from the dialog on top, so the boss list has to be the open one.
    /// </summary>
    List<BossStageRow> Rows => [.. ((Component)Game.TopDialog!).Node.GetAll<BossStageRow>()];
    /// <summary>
    /// Single fails unless exactly one row can be played, so this can't be used once all stages are
    /// beaten.
    /// </summary>
    BossStageRow PlayableRow => Rows.Single(row => row.PlayBase.IsActive);

    /// <summary>
    /// Six of the twelve stages are listed, highest first. The next stage moves up the window from
    /// 1 to 6, then to 4 to 9, and the window stops at 7 to 12, also when nothing is left to play.
    /// </summary>
    [Theory]
    [InlineData(0, "6 locked, 5 locked, 4 locked, 3 locked, 2 locked, 1 next")]
    [InlineData(5, "9 locked, 8 locked, 7 locked, 6 next, 5 beaten, 4 beaten")]
    [InlineData(10, "12 locked, 11 next, 10 beaten, 9 beaten, 8 beaten, 7 beaten")]
    [InlineData(12, "12 beaten, 11 beaten, 10 beaten, 9 beaten, 8 beaten, 7 beaten")]
    public void ReusedRowsFollowTheProgressWithOnePictureEach(int beaten, string expected)
    {
        // The list is opened and closed once with no progress, so the second opening has to refill
        // rows that already show something.
        Game.Tap("BossButton").Wait(1).Press(Key.Escape).Wait(1);
        if (beaten > 0)
            Game.Player.OnExecuteFightSingleSurvivalBossResult(new() { ChapterNumber = 1, ClearStageNumber = beaten }, null);

        Game.Tap("BossButton").Wait(1);

        // Rows are sorted by their place on the screen, because reused rows need not be in that
        // order in the tree.
        Assert.Equal(expected, string.Join(", ", Rows.OrderByDescending(row => Game.PointOf(row).Y).Select(Describe)));
        // A picture left over from the first opening would make two.
        Assert.All(Rows, row => Assert.Single(row.GhostView.Children));

        // Each state adds its own word, so a row showing two states at once would fail the
        // comparison.
        static string Describe(BossStageRow row) => row.StageName.Text["Stage ".Length..]
            + (row.DisBase.IsActive ? " locked" : "")
            + (row.GetBase.IsActive ? " beaten" : "")
            + (row.InBase.IsInteractable ? " next" : "");
    }

    [Fact]
    public void WithNoTicketAnAdvertisementEarnsOneAndTheFightSpendsIt()
    {
        SetPossession(PossessionType.Ticket, 0);
        Game.Tap("BossButton").Wait(1);
        var popup = Popup<FightSurvivalBossMainPopupDialog>();
        Assert.True(popup.NoTicketMentView.IsActive);

        // Without a ticket the tap starts no fight and leads to the offer of an advertisement.
        Game.Tap(PlayableRow.InBase).Wait(0.5f);
        // An advertisement broken off earns nothing; the offer stays and can be taken again.
        SkipAdvertisement(popup.TicketAdsButton);
        Assert.Equal(0, Tickets);
        WatchAdvertisement(popup.TicketAdsButton);
        Assert.Equal(("Tickets: 1", false), (popup.TicketCount.Text, popup.NoTicketMentView.IsActive));

        Game.Tap(PlayableRow.InBase);
        Assert.IsType<FightSingleSurvivalBossLogic>(Game.WaitForNextFight().Fight);
        Assert.Equal((0, (1, 1)), (Tickets, Playing));
    }

    [Fact]
    public void APlayerWithTicketsCanOnlyBuyMore()
    {
        SetPossession(PossessionType.Ticket, 1);
        Game.Tap("BossButton").Wait(1).Tap("AddViewButton");
        var popup = Popup<FightSurvivalBossMainPopupDialog>();
        // The advertisement is only for a player with no ticket; one is enough to close it.
        Assert.False(popup.TicketAdsButton.IsInteractable);

        // "yes" confirms the purchase and "ok" closes the notice after it. One ticket plus the
        // three bought makes 4.
        Game.Tap(popup.TicketPurchaseButton).Wait(1).Tap("yes").Wait(1).Tap("ok").Wait(1);

        Assert.Equal(("Tickets: 4", false), (popup.TicketCount.Text, popup.TicketAddView.IsActive));
    }

    [Fact]
    public void ADoubleClickSpendsOneTicketOnStartingAndOneOnRetrying()
    {
        SetPossession(PossessionType.Ticket, 5);
        // Eleven beaten stages leave the twelfth, the last, as the one to play.
        Game.Player.OnExecuteFightSingleSurvivalBossResult(new() { ChapterNumber = 1, ClearStageNumber = 11 }, null);
        Game.Tap("BossButton").Wait(1);

        // The second click must neither take another ticket nor start another fight: 5 becomes 4.
        DoubleClick(PlayableRow.InBase);
        // The careless archer loses, so the result offers a retry of the same stage.
        Game.WaitForNextFight().FightToTheEnd(Archer.Careless);
        var result = Popup<FightSurvivalBossStageResultPopupDialog>();
        Assert.Equal((4, "Stage 12", false), (Tickets, result.StageText.Text, result.ClearView.IsActive));

        DoubleClick(result.RestartButton);
        Game.WaitForNextFight();
        // The retry costs one more ticket, 4 to 3, and stays on stage 12.
        Assert.Equal((3, (1, 12)), (Tickets, Playing));
    }
}

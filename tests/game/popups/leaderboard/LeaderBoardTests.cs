/*
 * Checks the leaderboard, its reward, guide and hall of fame by playing the game against a real
 * backend. Game, backend and server share one clock, so moving it on by seven days ends a season
 * for all of them. PlayFourSeasons fills the board with rivals and posts the player's runs;
 * Connect alone enters the game without a run. The server must be running before either is called,
 * since its address is known only then, and InitializeAsync sees to that. Rows, Names and Ranks
 * read whichever dialog is on top at that moment.
 */
using Microsoft.AspNetCore.Builder;
using Wispshot.Backend;
using Wispshot.Server;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>The leaderboard's screens, reached from the survival page, against a real server on loopback.</summary>
public sealed class LeaderBoardTests : IAsyncLifetime
{
    /// <summary>
    /// With the player this makes a field of 40.
    /// </summary>
    const int RivalCount = 39;

    readonly TestGame _game = new(TestGame.AtTitle);
    readonly GameBackend _backend;
    readonly WebApplication _server;

    /// <summary>
    /// The game comes first, as the backend borrows its clock and keeps its data under the game's
    /// folder. Port 0 lets the system pick a free one, so tests cannot collide; the real address is
    /// read from the server's Urls once it has started.
    /// </summary>
    public LeaderBoardTests()
    {
        _backend = new(Path.Combine(_game.DataFolder, "server"), _game.WallClock);
        _server = BackendServer.Create(_backend, _game.WallClock, new() { Urls = "http://127.0.0.1:0" });
    }

    /// <summary>
    /// Also asserts that the popup is on top, so using it fails while another dialog covers it.
    /// </summary>
    SurvivalLeaderBoardPopupDialog Popup => Assert.IsType<SurvivalLeaderBoardPopupDialog>(_game.TopDialog);
    /// <summary>
    /// Read anew on each use, so rows kept from before a tap may belong to an earlier list or
    /// dialog.
    /// </summary>
    List<LeaderBoardRow> Rows => [.. ((Component)_game.TopDialog!).Node.GetAll<LeaderBoardRow>()];
    List<string> Names => Rows.ConvertAll(row => row.PlayerNickNameText.Text);
    List<int> Ranks => Rows.ConvertAll(row => int.Parse(row.RankPostionText.Text));

    public Task InitializeAsync() => _server.StartAsync();

    public async Task DisposeAsync()
    {
        // Copied before the game is disposed and asserted last, so that a logged error fails the
        // test without leaving the server or the backend open.
        var errors = _game.Errors.ToList();
        await _server.DisposeAsync();
        _backend.Dispose();
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void TheTopListAndTheListAroundThePlayerShowTheRightRows()
    {
        PlayFourSeasons().OpenLeaderBoard();

        Assert.Equal(Enumerable.Range(1, 30), Ranks);
        Assert.Equal(("Moonbeam", "Flag_US"), (Names[0], Rows[0].CountryFlgIcon.Sprite!.Name));
        Assert.Equal("30Stage <color=#CCCCCC>(24 ghosts)</color>", Rows[0].RecordText.Text);
        // The fourth row has no active badge, for which BadgeOf answers null.
        Assert.Equal(["Medal1", "Medal2", "Medal3", null], Rows.Take(4).Select(row => BadgeOf(row.TopRnakMainView)));
        Assert.Contains("Season 4", _game.VisibleTexts);
        Assert.Contains("This season : 6d 14h left", _game.VisibleTexts);

        _game.Tap("ChangeViewButton").Wait(1);
        // The player is 34th, and the list reaches four places either way: 30 to 38.
        Assert.Equal(Enumerable.Range(30, 9), Ranks);
        // The own row is told by its frame's colour, not by its name, which shows that it is
        // highlighted.
        var own = Rows.Cast<SurvivalLeaderBoardBoxUI>().Single(row => row.BaseFrameImage.Color == Popup.ThisPlayerBaseFrameColor);
        Assert.Equal(("Me", "34"), (own.PlayerNickNameText.Text, own.RankPostionText.Text));
        Assert.Contains("Me", _game.VisibleTexts);
        Assert.Contains("TOP30", _game.VisibleTexts);

        // Both lists are kept while the popup is open, and fetched anew the next time.
        _backend.Import([new("late", "km.Latecomer", null, 99_000)]);
        _game.Tap("ChangeViewButton").Wait(1);
        Assert.Equal((30, "Moonbeam"), (Rows.Count, Names[0]));
        _game.Tap("ChangeViewButton").Wait(1);
        // A fresh list would start at 31, since the latecomer on top pushes the player from 34th
        // to 35th.
        Assert.Equal(30, Ranks[0]);
        _game.DismissPopups().OpenLeaderBoard();
        Assert.Equal("Latecomer", Names[0]);
    }

    [Fact]
    public void AnotherPlayersNameIsPlainTextThatFitsItsRow()
    {
        PlayFourSeasons().OpenLeaderBoard();
        AssertTame(Rows[3..8]);
        _game.Tap("PreviousTopRankButton").Wait(1);
        // The hall of fame is on top by now, so the same expression reads its rows and the names
        // are checked there too.
        AssertTame(Rows[3..8]);

        static void AssertTame(List<LeaderBoardRow> rows)
        {
            var names = rows.ConvertAll(row => row.PlayerNickNameText);
            Assert.Equal(
                "<size=400><color=red>Boo</color>|Zoë Dvořák|Sir Reginald Wobblesworth-Humbug III|Faraway Archer|Pixie",
                string.Join('|', names.Select(name => name.Text)));

            // Read as markup, the first would be three huge letters.
            Assert.InRange(names[0].PreferredSize(Axis.Y), 24, 48);
            // The label keeps the whole name as its text and shortens it only when drawn, so the
            // comparison above cannot tell whether it fits.
            Assert.True(names[2] is { Overflows: true, Style.Ellipsis: true });
            Assert.True(names[2].RectNode.WorldBounds.Max.X < rows[2].RectNode.WorldBounds.Max.X);
        }
    }

    [Fact]
    public void LastSeasonsRewardIsPaidOnceUnderTheBadgeOfItsRank()
    {
        PlayFourSeasons().OpenLeaderBoard();
        // Both are taken before the tap: the jewels to measure the payment, the panel to watch it
        // close.
        var (jewels, panel) = (Jewels, Popup.RewardView);

        _game.Tap("RewardButton").Wait(1);

        Assert.Equal(jewels + 120, Jewels);
        Assert.Equal(("Medal2", "Me"), (BadgeOf(panel.TopRnakMainView), panel.PlayerNickNameText.Text));
        Assert.Equal(("Best : 30Stage", "#2~#3"), (panel.PlayerStatisticsText.Text, panel.RewardBoxUI.RankPostionText.Text));
        // This effect belongs to the first rank alone, and the player came second.
        Assert.False(panel.RewardBoxUI.TopRankAnimObject!.IsActive);
        _game.Tap("ConfirmButton").Wait(1);
        Assert.False(panel.IsNodeActive || Popup.RewardButton.IsNodeActive);
        // The button must stay away after the game is opened again, or the reward could be claimed
        // twice.
        _game.Reopen().OpenLeaderBoard();
        Assert.False(Popup.RewardButton.IsNodeActive);
    }

    [Fact]
    public void TheGuideListsEveryTierHoweverOftenItIsOpened()
    {
        // The guide is opened, closed and opened again, so tiers added a second time would show up
        // as twelve instead of six.
        PlayFourSeasons().OpenLeaderBoard().Tap("GuideButton").Wait(1).Tap("GuideView/Window/CloseButton").Wait(0.3f);
        _game.Tap("GuideButton").Wait(1);

        var tiers = Popup.GuideView.Node.GetAll<SurvivalLeaderBoardGuideRewardBoxUI>().ToList();
        Assert.Equal(
            ["#1~#1", "#2~#3", "#4~#10", "#11~#30", "#31~#100", "From #101 "], tiers.Select(tier => tier.RankPostionText.Text));
        Assert.Equal(tiers[0], Assert.Single(tiers, tier => tier.TopRankAnimObject!.IsActive));
        Assert.Equal(("1× Phoenix\n1× Dragon", ""), (tiers[0].RewardDescText.Text, tiers[5].RewardDescText.Text));
        Assert.Equal(["Jewel", "G045", "G046"], IconsOf(tiers[0]));
        Assert.Equal(["Jewel", "Gold"], IconsOf(tiers[5]));

        _game.Press(Key.Escape).Wait(1);
        // Popup asserts the top dialog as well, so Escape must have closed the guide and not the
        // leaderboard beneath it.
        Assert.False(Popup.GuideView.IsNodeActive);

        // Only an image with a child called "Count" is a reward's icon; frames and other
        // decoration are left out.
        static IEnumerable<string> IconsOf(Component tier) =>
            tier.Node.GetAll<Image>().Where(icon => icon.Node.Children.Any(child => child.Name == "Count"))
                .Select(icon => icon.Sprite!.Name);
    }

    [Fact]
    public void TheGhostsOfEveryTierStandOutFromItsFrame()
    {
        PlayFourSeasons().OpenLeaderBoard().Tap("GuideButton").Wait(1);

        var named = Popup.GuideView.Node.GetAll<SurvivalLeaderBoardGuideRewardBoxUI>().Where(tier => tier.RewardDescText.IsNodeActive);
        Assert.All(named, tier =>
        {
            var frame = tier.Node.GetAll<Image>().Last(image => image.Node.Name == "Frame" && image.Node.IsActive);
            // Equal colours give a contrast of 1 and black on white gives 1.05 / 0.05 = 21, the
            // highest there is, so only the lower bound of 3 can fail.
            Assert.InRange(Contrast(tier.RewardDescText.Color, frame.Color), 3, 21);
        });

        // As the web's guidelines for legible text measure it.
        static double Contrast(Color one, Color other)
        {
            var (lighter, darker) = (Math.Max(Luminance(one), Luminance(other)), Math.Min(Luminance(one), Luminance(other)));
            return (lighter + 0.05) / (darker + 0.05);
        }

        // The weights add up to 1, so white has a luminance of 1 and black 0.
        static double Luminance(Color color) => 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

        // Undoes the sRGB curve, since luminance adds up light and not stored values: a channel of
        // 0.5 is only about 0.21 of full light.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void TheHallOfFameShowsEachSeasonWithItsChampionOnTop()
    {
        PlayFourSeasons().OpenLeaderBoard().Tap("PreviousTopRankButton").Wait(1);
        var hall = Assert.IsType<SurvivalLeaderBoardPreviousTopRankDialog>(_game.TopDialog);
        // Three seasons are over, so the fourth button has nothing to show and must not answer.
        Assert.Equal([true, true, true, false], hall.SeasonSelectedButtons.Select(button => button.IsInteractable));

        // The lead passes to another rival each season. The player took part only in the third and
        // came second there.
        foreach (var (index, podium) in ((string[])["Moonbeam 달빛궁수", "달빛궁수 幽靈獵人", "幽靈獵人 Me"]).Index())
        {
            // All past seasons fit the first group, so the second tap must leave the chosen season
            // as it is.
            _game.Tap($"SeasonButton{index}").Tap("NextSeasonGroupButton").Wait(0.5f);
            Assert.Equal(Enumerable.Range(1, 12), Ranks);
            Assert.Equal(podium, string.Join(' ', Names[..2]));
            Assert.Contains($"Season {index + 1}", _game.VisibleTexts);
            Assert.Equal(index, Chosen());
        }

        // Opened again, the hall must start from the first season rather than the last one chosen.
        _game.Press(Key.Escape).Wait(1).Tap("PreviousTopRankButton").Wait(1);
        Assert.Equal(("Moonbeam", 0), (Names[0], Chosen()));

        // Goes by the sprite the player sees on the buttons; -1 means that none is marked.
        int Chosen() => Array.FindIndex(
            hall.SeasonSelectedButtons, button => ((Image)button.Button.TargetGraphic!).Sprite == hall.SeasonSelectedSprite);
    }

    [Fact]
    public void SeasonsBeyondTheButtonsAreReachedInGroups()
    {
        for (var season = 1; season <= 6; season++)
        {
            // Only the sixth season has two rivals, so the number of rows tells whether it is the
            // one shown.
            _backend.Import(Rivals.Field(season == 6 ? 2 : 1));
            _game.WallClock.Advance(TimeSpan.FromDays(7));
        }

        Connect().OpenLeaderBoard().Tap("PreviousTopRankButton").Wait(1);
        var hall = Assert.IsType<SurvivalLeaderBoardPreviousTopRankDialog>(_game.TopDialog);
        Assert.Single(Rows);

        // Four seasons make a group. Going back from the first group and on from the last does
        // nothing, so the taps end in the group of 5 and 6, where button 1, counted from 0, is
        // season 6.
        _game.Tap("PrevSeasonGroupButton").Tap("NextSeasonGroupButton").Tap("NextSeasonGroupButton").Tap("SeasonButton1");
        Assert.Equal([true, true, false, false], hall.SeasonSelectedButtons.Select(button => button.IsInteractable));
        Assert.Equal((6, 2), (hall.CurrentSelectedSeason, Rows.Count));
        _game.Tap("PrevSeasonGroupButton");
        // Changing the group also chooses its first season.
        Assert.Equal(1, hall.CurrentSelectedSeason);
    }

    [Fact]
    public void TheFirstSeasonStartsEmptyAndHasNeitherPastNorReward()
    {
        Connect().OpenLeaderBoard();
        Assert.Empty(Rows);
        Assert.Contains("ranking/msg/empty".Translated(), _game.VisibleTexts);
        Assert.False(Popup.PreviousTopRankButton.IsNodeActive || Popup.RewardButton.IsNodeActive);
        _game.Tap("ChangeViewButton");
        _game.AssertMessage("ranking/msg/norankeduser");
        // The player has no rank to build a list around, so the view must not change.
        Assert.Equal(SurvivalLeaderBoardPopupDialog.LeaderBoardViewType.Defulat, Popup.CurrentLeaderBoard);

        _game.DismissPopups().PostRankedRun(stage: 3, kills: 1).OpenLeaderBoard();
        Assert.Equal(["Me"], Names);
    }

    [Fact]
    public void WithoutANetworkEachScreenSaysSoAndThePageCanStillBeSwiped()
    {
        PlayFourSeasons().OpenLeaderBoard().Platform.IsNetworkReachable = false;
        _game.Tap("ChangeViewButton");
        _game.AssertMessage("error/default");
        // The network went after the list had loaded; a failed change of view must leave those 30
        // rows in place.
        Assert.Equal(30, Rows.Count);
        _game.Wait(2).Tap("RewardButton");
        _game.AssertMessage("error/default");
        _game.Tap("PreviousTopRankButton").Wait(1);
        Assert.Contains("ranking/msg/norankinfo".Translated(), _game.VisibleTexts);

        _game.DismissPopups().OpenLeaderBoard();
        Assert.Null(_game.TopDialog);
        // A failed opening must give the page its swipe back, or the player would be stuck on it.
        Assert.True(Scenes.FindAll<ChapterSwipe>().Single().IsAvailableDrag);
    }

    [Fact]
    public void ASeasonWhoseEndHasPassedIsNotShown()
    {
        using var late = new TestGame(TestGame.AtTitle);
        // Only this game's clock moves, not the server's. A season lasts seven days, so the one
        // the server calls current is already over here.
        late.WallClock.Advance(TimeSpan.FromDays(7));
        late.Restart(() => late.WriteSettings(new { backendAddress = _server.Urls.Single() }));

        late.EnterMainScene().DismissPopups().OpenLeaderBoard();

        Assert.Contains("ranking/msg/busy".Translated(), late.VisibleTexts);
        Assert.Null(late.TopDialog);
    }

    /// <summary>
    /// Throws if two badges are active at once, so a row with more than one medal fails too.
    /// </summary>
    static string? BadgeOf(Node badges) => badges.Children.SingleOrDefault(badge => badge.IsActive)?.Name;

    TestGame Connect()
    {
        // The settings are written in the midst of the restart, so that the game starts up with
        // the server's address.
        _game.Restart(() => _game.WriteSettings(new { nickname = "Me", backendAddress = _server.Urls.Single() }));
        return _game.EnterMainScene().DismissPopups();
    }

    /// <summary>Three seasons have ended, the last with the player second. In the running one the player is 34th of 40.</summary>
    TestGame PlayFourSeasons()
    {
        for (var season = 0; season < 3; season++)
        {
            _backend.Import(Rivals.Field(RivalCount, lead: season));
            // The run must be posted before the clock moves on, or it would count for the next
            // season and last season's reward would be missing.
            if (season == 2)
                Connect().PostRankedRun(stage: 30, kills: 15);
            _game.WallClock.Advance(TimeSpan.FromDays(7));
        }

        _backend.Import(Rivals.Field(RivalCount));
        return Connect().PostRankedRun(stage: 14, kills: 15);
    }
}

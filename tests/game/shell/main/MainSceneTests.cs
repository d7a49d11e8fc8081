/*
 * Works the main scene as a player would, by moving between its pages, closing its popups and
 * tapping its buttons, and reads the result from the active page, the top dialog, the texts and
 * the badges. Most tests start from a new player, change the progress or possessions through the
 * player object, and then reload the scene or revisit a page where the display has to catch up.
 * The test of every button is a search: it taps whatever has not been tapped yet, compares the
 * state before and after, and returns to the page under test.
 */
using System.Text.RegularExpressions;
using Orn;
using Orn.UI;
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>The main scene: the bar, reserved pages, start popups, every button, badges.</summary>
public sealed class MainSceneTests
{
    [Fact]
    public void QuickTapsOnTheBarLeaveOnePageOpenAndOneIconRaised()
    {
        using var game = TestGame.NewPlayer();
        var bar = game.Main.PageController;
        PageView[] taps = [PageView.ShopView, PageView.FightSurvivalView, PageView.HeroView, PageView.FightSurvivalView];

        // Three frames are too few for a page change to finish, so each tap interrupts the one
        // before. The tap after the loop goes to the page that is already chosen and must not
        // upset it.
        foreach (var page in taps)
            game.Tap(bar.PageViewButton[(int)page]).Step(3);
        game.Tap(bar.PageViewButton[(int)PageView.FightSurvivalView]).Wait(1);

        var open = Assert.Single(game.Main.PagesView.PageView.Values, page => page.IsNodeActive);
        Assert.IsType<MainPageFightViewSurvival>(open);
        Assert.Equal(1, open.MainCanvas.Alpha);
        // Only the chosen icon stands higher than 100, and the marker has to end under that same
        // slot.
        var raised = Assert.Single(bar.PageViewButton, slot => ((RectNode)slot.Node.Require("Icon")).AnchoredPosition.Y > 100);
        Assert.Equal(game.PointOf(raised).X, game.PointOf(bar.NavigationImage).X, tolerance: 0.5);
        Assert.DoesNotContain("Hero", game.VisibleTexts);
        Assert.Equal("Audio/BGM/Lobby/Survival", AppContext.BGM!.ActiveBGMName);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AReservedPageAndChapterHoldForOneVisit()
    {
        using var game = TestGame.NewPlayer();

        MainSceneLogic.LoadLevel(game.Main, PageView.FightSurvivalView, chapter: 5);
        game.WaitForMainScene();
        Assert.Equal(5, Assert.IsType<MainPageFightViewSurvival>(game.Main.PagesView.ActivePage).ChapterNum);

        // This load reserves nothing, so the scene opens on its usual page, and the survival page
        // is back at chapter 2, Firefly Meadow, instead of the reserved 5.
        SceneLogic.LoadLevel(game.Main, SceneUniqName);
        game.WaitForMainScene().DismissPopups();
        Assert.IsType<MainPageFightViewNormal>(game.Main.PagesView.ActivePage);
        game.GoToPage(PageView.FightSurvivalView);
        Assert.Contains("Firefly Meadow", game.VisibleTexts);
    }

    [Fact]
    public void TheStartPopupsWaitForTheAdvertisementAndAreMetFromTheLastToTheFirst()
    {
        using var game = TestGame.NewPlayer();
        // The clock, the boss fight, the thirty runs and the ghost list prepare the popups
        // expected below. They have to be in place before the main scene is loaded.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Wait(2);
        game.StartFight(FightPlayMode.SingleSurvivalBoss, chapter: 1, stage: 1);
        for (var fight = 0; fight < 30; fight++)
            game.BookSurvivalRun(chapter: 2, stages: 1);
        game.Player.AddIngameRewardGhostRandomList(1);

        MainSceneLogic.LoadLevel(SceneLogic.Current, PageView.FightNormalView, chapter: -1);
        game.WaitUntil(() => SceneLogic.Current is MainSceneLogic && AppContext.Advertisement!.IsShowing);
        // The advertisement is showing at this moment, so a dialog here would have opened over it.
        Assert.Null(game.TopDialog);
        game.WaitUntil(() => game.TopDialog is not null);

        List<Type> met = [];
        // Subscribed once the first popup is up and before any is closed, so that no closing is
        // missed.
        DialogUISystem.OnUpdateCloseDialog += (dialog, _) => met.Add(dialog.GetType());
        game.DismissPopups();
        Type[] order =
        [
            typeof(LotteryGetGhostRandomPopup), typeof(AttendanceHeroRewardPopupDialog), typeof(SpecialShopPopupDialog),
            typeof(GrowthPackagePopupDialog), typeof(FightSurvivalBossMainPopupDialog),
        ];
        // The list holds the order of closing, not that of opening.
        Assert.Equal(order, met);

        // A second visit with the same player must not bring the popups back.
        MainSceneLogic.LoadLevel(game.Main, PageView.FightNormalView, chapter: -1);
        Assert.Null(game.WaitForMainScene().TopDialog);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EveryButtonOnEveryPageLeadsSomewhere()
    {
        using var game = TestGame.NewPlayer().WithProgress(chapter: 3, stage: 1).BookSurvivalRun(chapter: 2, stages: 12);
        // Gold and ghosts give the buttons that spend or upgrade something to work with, and the
        // settings supply the pages that links open. Reopen follows so that the game starts with
        // all of it.
        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, 100_000);
        for (var ghost = 1; ghost <= 4; ghost++)
            game.Player.DevOnFireAcquireGhost(ghost, count: 5);
        game.WriteSettings(new { socialPage = "https://a.test/", siblingProgram = "lumoward", siblingStorePage = "https://b.test/" });
        game.Reopen();

        // What was tried is remembered across pages, so a button that several pages share is
        // tapped once. Settle replaces main whenever a tap has led out of the scene.
        var (idle, tried, main) = (new List<string>(), new HashSet<string>(), game.Main);
        // GetValues sorts by value, so the range leaves out the member with the highest one.
        foreach (var page in Enum.GetValues<PageView>()[..^1])
        {
            // The tab of the open page is left out of the search, since tapping it leads nowhere
            // new.
            var ownTab = game.GoToPage(page).Main.PageController.PageViewButton[(int)page].Node;
            game.Wait(1);
            // Each pass adds one kind to tried, so the loop ends when no untried button can be
            // tapped.
            while (Untried(ownTab) is { } button)
            {
                var before = Where();
                game.Tap(button).Wait(1.5f);
                if (Where() == before)
                    idle.Add(button.Path);
                Settle(page);
            }
        }

        Assert.True(idle.Count == 0, $"These do nothing:\n{string.Join('\n', idle)}");
        // Guards against a search that passes because it reached too little. The paths are cut to
        // the part after the last slash before they are compared.
        Assert.Superset(new HashSet<string> { "LevelupButton", "RewardGet", "RankViewButton", "RankedChapterButton", "Btn_Next" },
            tried.Select(path => path[(path.LastIndexOf('/') + 1)..]).ToHashSet());
        Assert.Empty(game.Errors);

        // The buttons of the chapter on show stand for those of every chapter. Those that browse go last, so that what is
        // on show is tried first.
        Node? Untried(Node ownTab)
        {
            string[] browsing = ["Btn_Prev", "Btn_Next", "RankedChapterButton", "PrevHeroButton", "NextHeroButton"];
            // False sorts before true and OrderBy keeps equal items in order, so only the browsing
            // buttons move, to the end.
            foreach (var button in Scenes.FindAll<Button>().Where(button => button.TakesInput && button.Node != ownTab)
                         .OrderBy(button => browsing.Contains(button.Node.Name)))
            {
                // A path with /BG01/ and one with /BG02/ both become /BG/, so one button stands
                // for its copies in other chapters.
                var kind = Regex.Replace(button.Node.Path, "/BG[0-9]+/", "/BG/");
                if (tried.Contains(kind))
                    continue;
                if (!game.CanTap(button.Node) && button.Node.GetInParents<ScrollView>() is not null)
                    game.ScrollTo(button.Node);
                // Skipped without being marked as tried, so a button that is covered now gets
                // another chance on a later pass.
                if (!game.CanTap(button.Node))
                    continue;
                tried.Add(kind);
                return button.Node;
            }

            return null;
        }

        // Any difference in scene, dialog, number of opened links, page or visible texts counts as
        // an effect. A button that changes only a picture would be listed as idle.
        string Where() => string.Join('|',
            SceneLogic.Current?.GetType().Name, game.TopDialog?.GetType().Name, game.Platform.Opened.Count,
            (SceneLogic.Current as MainSceneLogic)?.PagesView.ActivePage?.GetType().Name, string.Join(',', game.VisibleTexts));

        void Settle(PageView page)
        {
            if (SceneLogic.Current != main)
            {
                // A tap may have started a fight. It has to be up before the way back is taken,
                // and the main scene that follows is a new object.
                game.WaitUntil(() => game.FightOrNone is not null);
                MainSceneLogic.LoadLevel(SceneLogic.Current, page, chapter: -1);
                game.WaitForMainScene();
                main = game.Main;
            }

            // Message boxes are closed first, with time for each to go, because they are looked
            // for apart from the dialogs that DismissPopups handles.
            while (Scenes.FindAll<MessageBox>().Any(message => message.IsNodeActive))
                game.Press(Key.Escape).Wait(0.4f);
            // Some panels slide back in when a popup has closed.
            game.DismissPopups().GoToPage(page);
            game.Wait(1);
        }
    }

    [Fact]
    public void TheAttendanceButtonGoesWithTheLastDaysGift()
    {
        using var game = TestGame.NewPlayer();
        var button = ((MainPageFightViewNormal)game.Main.PagesView.ActivePage!).AttendanceHeroRewardButton;
        var days = AppContext.GameData!.AttendanceHeroRewardManagement.AttendanceHeroRewardList.Count;

        // Starting at 2 gives one tap fewer than there are days, so the loop counts on the first
        // day's gift being out of the way.
        for (var day = 2; day <= days; day++)
        {
            game.WallClock.Advance(TimeSpan.FromDays(1));
            game.Tap(button).Wait(0.5f);
            game.DismissPopups();
        }

        Assert.False(button.IsNodeActive);
    }

    [Fact]
    public void CountersBadgesAndTheHeroIconFollowThePlayer()
    {
        using var game = TestGame.NewPlayer();
        var (main, player) = (game.Main, game.Player);
        var cost = player.ActiveHeroInfo!.Config!.FindLevelConfig(player.ActiveHeroInfo.Level + 1)!.Cost;
        // Taking away the whole balance sets gold to exactly zero, so the badge can be checked at
        // the exact cost of the next level.
        player.DevOnFireUserPossessionCount(PossessionType.Gold, -player.GetUserPossessionOf(PossessionType.Gold));
        Assert.False(main.HeroNewIcon.IsNodeActive);

        player.DevOnFireUserPossessionCount(PossessionType.Gold, cost);
        Assert.True(main.HeroNewIcon.IsNodeActive);
        // The level-up spends all the gold, which puts the badge out and makes the later counter
        // read exactly 1,250,000.
        player.OnExecuteHeroLevelup(player.ActiveHeroNumber, null);
        Assert.False(main.HeroNewIcon.IsNodeActive);

        player.DevOnFireUserPossessionCount(PossessionType.Gold, 1_250_000);
        player.DevOnFireUserPossessionCount(PossessionType.Jewel, 4_321);
        // Gold and jewels alone do not light the ghost badge; the ghosts acquired below do.
        Assert.False(main.GhostNewIcon.IsNodeActive);
        for (var ghost = 1; ghost <= 4; ghost++)
            player.DevOnFireAcquireGhost(ghost, count: 30);
        Assert.True(main.GhostNewIcon.IsNodeActive);
        Assert.Superset(new HashSet<string> { "1,250,000", "4,321" }, game.Wait(3).VisibleTexts.ToHashSet());

        // The hero is added while another page is open, so the normal page has to pick up the
        // change when it is shown again.
        game.GoToPage(PageView.FightSurvivalView);
        player.OnExecuteAddHero(2, null);
        player.OnFireEventNotify();
        game.GoToPage(PageView.FightNormalView);
        Assert.Equal("Btn_Menu00_02", main.PageController.HeroIconImage.Sprite!.Name);
        Assert.Equal("Hero02", Assert.Single(game.Find("BG01/HeroView").Children, figure => figure.IsActive).Name);
    }
}

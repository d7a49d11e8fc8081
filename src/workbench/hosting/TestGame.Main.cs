using Orn;
using Orn.UI;
using static MainSceneLogic;

namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    public MainSceneLogic Main => MainOrNone ?? throw new InvalidOperationException("The main scene is not showing.");

    /// <summary>The dialog that lies on top of the others, if any is open.</summary>
    public IDialogUI? TopDialog
    {
        get
        {
            Run.MakeCurrent();
            return DialogUISystem.CurrentOpenDialogCount > 0 ? DialogUISystem.Instance?.CurrentDialog : null;
        }
    }

    MainSceneLogic? MainOrNone
    {
        get
        {
            Run.MakeCurrent();
            return SceneLogic.Current as MainSceneLogic;
        }
    }

    /// <summary>A new game, begun at the title, on the fight page with the start popups closed.</summary>
    public static TestGame NewPlayer(int seed = 1) => new TestGame(AtTitle, seed).EnterMainScene().DismissPopups();

    /// <summary>From the title, starts a new game or goes on with the saved one. The start popups are left open.</summary>
    public TestGame EnterMainScene()
    {
        Wait(1);
        Tap(Player.IsNewbiUser ? "NewGameButton" : "TouchToStart");
        return WaitForMainScene();
    }

    /// <summary>Quits, starts again and comes back through the title to the fight page, with the start popups closed.</summary>
    public TestGame Reopen()
    {
        Restart();
        return EnterMainScene().DismissPopups();
    }

    /// <summary>Quits, and a day later comes back through the title. The start popups are left open.</summary>
    public TestGame ComeBackTomorrow()
    {
        Restart(whileClosed: () => WallClock.Advance(TimeSpan.FromDays(1)));
        return EnterMainScene();
    }

    /// <summary>Waits for the loading screen of a scene change, and shows it at once as it stands when it has faded in.</summary>
    public TestGame WaitForLoadingScreen()
    {
        WaitUntil(() => Scenes.Active.Name == LoadingSceneLogic.SceneName);
        Step();
        Scenes.FindAll<CanvasGroup>().Single().Alpha = 1;
        return this;
    }

    /// <summary>Waits until a main scene other than the present one has faded in and any advertisement has ended.</summary>
    public TestGame WaitForMainScene()
    {
        var before = MainOrNone;
        WaitUntil(() => MainOrNone is { } main && main != before);
        Wait(0.6f);
        WaitUntil(() => AppContext.Advertisement is not { IsShowing: true });
        return this;
    }

    /// <summary>Closes every popup as a player would, with the back key where that is heard, and declines offers.</summary>
    public TestGame DismissPopups()
    {
        for (var presses = 0; TopDialog is { } dialog and not IngameShopPopupDialog; presses++)
        {
            if (presses == 30)
                throw new InvalidOperationException($"The back key does not close {dialog.GetType().Name}.");
            if (dialog is LotteryGetGhostRandomPopup)
                Wait(1).Tap("GetButton").Wait(3).Tap("OKButton").Wait(0.4f);
            else
                Press(Key.Escape).Wait(0.4f);
            if (dialog is OfferPopupDialog { IsVisible: true })
                Wait(0.4f).Tap(MessageBox.Yes).Wait(0.4f);
        }

        return this;
    }

    /// <summary>Taps a page's button on the bar and lets the page fade in.</summary>
    public TestGame GoToPage(PageView page)
    {
        Tap(Main.PageController.PageViewButton[(int)page]).Wait(0.6f);
        return this;
    }
}

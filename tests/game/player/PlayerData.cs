using Datastructure;
using NetDatastructure;
using Orn;
using Orn.IO;
using Orn.JsonIO;

namespace Wispshot.Game.Tests;

/// <summary>What the tests of the player's data share. Import it with <c>using static</c>.</summary>
static class PlayerData
{
    public static NetClientLogic Net => AppContext.NetLogic!;
    public static GameDataLogic Tables => AppContext.GameData!;
    public static int Gold => Net.GetUserPossessionOf(PossessionType.Gold);
    public static int Jewels => Net.GetUserPossessionOf(PossessionType.Jewel);
    public static int Tickets => Net.GetUserPossessionOf(PossessionType.Ticket);
    public static (int Chapter, int Stage) Progress => (Net.FightNormalInfo.ChapterNumber, Net.FightNormalInfo.StageNumber);
    public static string SavePath => Util.AppDataFilePath(NetClientLogic.UserDbSetFn);

    /// <summary>The text of the save file: what would be left if the game crashed now.</summary>
    public static string SavedText
    {
        get => DataFileManager.Instance.ReadFile(NetClientLogic.UserDbSetFn)!;
        set => DataFileManager.Instance.WriteFile(NetClientLogic.UserDbSetFn, value);
    }

    public static PlayerGameDbSet Saved => UserGameDbAccessExtensions.ConvertUserDataFromJson(SavedText)!;
    public static int SavedGold => Saved.UserGameInfo.Possessions.GetPossessionOf(PossessionType.Gold);

    /// <summary>A game that shows an empty scene, with the services started and perhaps a new player.</summary>
    public static TestGame Started(object? settings = null, Action<Run>? provide = null, bool newPlayer = true)
    {
        var game = settings is null ? new TestGame(Start) : OnlineGame.WithSettings(settings, Start);
        if (newPlayer)
            Assert.True(Done(Net.OnExecuteNewbiStart));
        game.Step(3);
        return game;

        void Start(Run run)
        {
            provide?.Invoke(run);
            AppContext.FireCheckInit();
            var popups = Kit.PopupCanvas();
            new Node("Scene").With(new EmptyScene { PopupCanvas = popups }).Holding(popups).SetParent(null);
        }
    }

    /// <summary>A game that has started on a save file with this text.</summary>
    public static TestGame StartedOn(string save)
    {
        var game = Started(newPlayer: false);
        SavedText = save;
        game.Restart();
        return game;
    }

    /// <summary>The one answer of an operation that does not wait for anything.</summary>
    public static bool Done(Action<Action<bool>> operation)
    {
        List<bool> answers = [];
        operation(answers.Add);
        return Assert.Single(answers);
    }

    public static bool Grant(InGameRewardType type, int count, int identity = 0) =>
        Done(done => Net.OnExecuteAcquireIngameReward(new(type, identity, count), done));

    public static FightSingleResultInfo Fight(int chapter, int stage, bool cleared = true, int kills = 0) => new()
    {
        ChapterNumber = chapter,
        ClearStageNumber = stage,
        CurrentStageNumber = stage,
        IsClearStage = cleared,
        AccumulateKillMonster = kills,
        CurrentStageKillMonster = kills,
        AcquireGold = 10,
        AcquireGhostSoulPer = 5,
    };

    public static void Book(FightSingleResultInfo result) =>
        Assert.True(Done(done => Net.OnExecuteFightSingleNormalResult(result, done)));

    public static void BookSurvival(this TestGame game, int chapter, int stage, int kills = 0) => Assert.True(game.AnswerOf<bool>(
        done => Net.OnExecuteFightSingleSurvivalResult(Fight(chapter, stage, cleared: false, kills), done)));

    public static bool SignUp(this TestGame game) =>
        game.AnswerOf<bool>(done => Net.OnExecuteTryRegisterBackendAndGameCenterSign(background: false, showmessage: true, done));

    public static void PassDays(this TestGame game, int days)
    {
        game.WallClock.Advance(TimeSpan.FromDays(days));
        game.Step();
    }

    /// <summary>Asserts that a message box shows that translation, and dismisses it.</summary>
    public static void AssertMessage(this TestGame game, string key)
    {
        game.Wait(0.5f);
        Assert.Contains(key.Translated(), game.VisibleTexts);
        MessageBox.CloseLastMessageBox();
        game.Wait(0.5f);
    }

    /// <summary>A scene with nothing in it.</summary>
    sealed class EmptyScene : SceneLogic
    {
        public override string SceneName => "Empty";
    }
}

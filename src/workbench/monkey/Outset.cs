using System.Globalization;
using Datastructure;
using Wispshot.Backend;

namespace Wispshot.Workbench;

/// <summary>The three ways to start the program.</summary>
public enum Entrance { Game, LevelTool, Console }

/// <summary>How far the player in the data folder has come.</summary>
public enum Career { None, BackupOnly, Middle, Late }

/// <summary>What a visit starts from.</summary>
public sealed record Outset(Entrance Entrance, Career Career, string Culture)
{
    const string Sibling = "sibling";

    static readonly Entrance[] Entrances =
        [Entrance.Game, Entrance.LevelTool, Entrance.Game, Entrance.Console, Entrance.Game, Entrance.LevelTool, Entrance.Game];

    static readonly Career[] Careers = [Career.Late, Career.None, Career.Middle, Career.Late, Career.BackupOnly];
    static readonly string[] Cultures = ["en-US", "ko-KR", "zh-TW"];

    /// <summary>The lengths of the three lists have no common factor, so counting up goes through every combination.</summary>
    public static Outset Numbered(int number) =>
        new(InTurn(Entrances, number), InTurn(Careers, number), InTurn(Cultures, number));

    public TestGame Open(Random chance)
    {
        var isPrepared = false;
        var game = new TestGame(Start, chance.Next(), display: new ProcessorDisplay());
        game.Platform.Culture = CultureInfo.GetCultureInfo(Culture);
        if (Career != Career.None)
            Live(game, chance);

        var save = Orn.JsonIO.Util.AppDataFilePath(NetClientLogic.UserDbSetFn);
        game.Restart(whileClosed: () =>
        {
            if (Career == Career.BackupOnly)
                File.Delete(save);
            if (chance.Next(2) == 0)
                game.WriteSettings(new { SiblingProgram = Sibling, SiblingStorePage = "about:store", SocialPage = "about:fans" });
            if (chance.Next(2) == 0)
                game.Platform.InstalledPrograms.Add(Sibling);
            isPrepared = true;
        });
        if (Entrance == Entrance.LevelTool && chance.Next(3) > 0)
            OpenStage(new Designer(game), chance);

        // The past seasons' screens lie behind a page, a chapter and the leaderboard: half the late players start nearer.
        if (Entrance == Entrance.Game && Career == Career.Late && chance.Next(2) == 0)
            game.EnterMainScene().DismissPopups().GoToRankedChapter();
        return game;

        void Start(Run run)
        {
            if (!isPrepared)
                return;
            if (Entrance == Entrance.LevelTool)
                Designer.AtTool(run);
            else
                Scenes.LoadAsync(Entrance == Entrance.Game ? StartSceneLogic.SceneUniqName : DevConsoleSceneLogic.SceneUniqName);
        }
    }

    public override string ToString() => $"{Entrance}, career {Career}, {Culture}";

    static T InTurn<T>(T[] choices, int number) => choices[(uint)number % choices.Length];

    /// <summary>The windows of a wave lie four and five deep, behind three lists, so most visits begin there.</summary>
    static void OpenStage(Designer tool, Random chance)
    {
        int[] stagesWithWaves = [1, 2, 3, 4, 5, 7, 8, 9, 10];
        var chapter = chance.Next(Const_Values.MAX_CHAPTER_NORMAL) + 1;
        tool.OpenStage(FightPlayMode.SingleNormal, chapter, InTurn(stagesWithWaves, chance.Next()));
        IFieldObjectBuilder[] objects = [.. StageFile.ObjectsOf(tool.Wave)];
        IFieldObjectBuilder[] moving = [.. objects.Where(placed => placed.TransformTween is { TweenSequence: [_, ..] })];
        switch (chance.Next(3))
        {
            case 0:
                tool.Click(InTurn([tool.Stage.CreateMonsterButton, tool.Stage.CreateObstacleButton], chance.Next()));
                break;
            case 1:
                tool.Select(InTurn(objects, chance.Next()));
                break;
            case 2 when moving is not []:
                if (tool.Select(InTurn(moving, chance.Next())).Rows is [_, ..] rows)
                    tool.Click(InTurn([.. rows], chance.Next()).SelectButton);
                break;
        }
    }

    void Live(TestGame game, Random chance)
    {
        TestGame.AsNewPlayer(game.Run);
        var (player, isLate) = (game.Player, Career == Career.Late);
        var chapter = isLate ? Const_Values.MAX_CHAPTER_NORMAL - chance.Next(4) : chance.Next(1, 12);
        game.WithProgress(chapter, chance.Next(1, 11));
        player.DevOnFireHeroLevel(hero: 1, level: isLate ? chance.Next(170, 197) : chapter * 10 + chance.Next(20));
        player.DevOnFireUserPossessionCount(PossessionType.Gold, chance.Next(isLate ? 5_000_000 : 3000));
        player.DevOnFireUserPossessionCount(PossessionType.Jewel, chance.Next(isLate ? 20_000 : 60));
        player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostSoul, 0, chance.Next(60, 101)), null);
        for (var sets = isLate ? chance.Next(1, 6) : 0; sets > 0; sets--)
            player.DevOnFireAllAcquireGhost();
        for (var survival = 1; survival < Const_Values.SURVIVAL_LEADERBOARD_CHAPTER && survival <= chapter / 2; survival++)
            game.BookSurvivalRun(survival, stages: chance.Next(5, 31));

        if (isLate)
            PlaySeasons(game, chance);
        else if (Career == Career.BackupOnly)
            game.BackUp();
    }

    /// <summary>
    /// One to three seasons on the server have ended, and the one after them has begun. The player and rivals have runs
    /// in each, so that the last season's reward and the hall of fame are there.
    /// </summary>
    static void PlaySeasons(TestGame game, Random chance)
    {
        for (var ended = chance.Next(1, 4); ended >= 0; ended--)
        {
            using (var backend = new GameBackend(game.DataFolder, game.WallClock))
                backend.Import(Rivals.Field(chance.Next(40), lead: chance.Next(40)));
            game.PostRankedRun(stage: chance.Next(1, 31), kills: 5);
            if (ended > 0)
                game.WallClock.Advance(TimeSpan.FromDays(7));
        }
    }
}

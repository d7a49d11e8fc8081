using Datastructure;
using NetDatastructure;
using Orn.IO;

namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    public NetClientLogic Player
    {
        get
        {
            Run.MakeCurrent();
            return AppContext.NetLogic!;
        }
    }

    /// <summary>The stage that the campaign plays next.</summary>
    public IUserFightGameInfo Progress => Player.FightNormalInfo;

    /// <summary>A start that makes a fresh save unless there is one.</summary>
    public static void AsNewPlayer(Run run) => AppContext.NetLogic!.OnExecuteNewbiStart(null);

    /// <summary>Makes that stage the one that the campaign plays next, by loading a save that has come so far.</summary>
    public TestGame WithProgress(int chapter, int stage)
    {
        Player.SaveUserIngameData(force: true);
        var text = DataFileManager.Instance.ReadFile(NetClientLogic.UserDbSetFn);
        var save = UserGameDbAccessExtensions.ConvertUserDataFromJson(text) ?? throw new InvalidOperationException("No save.");
        (save.FightNormal.ChapterNumber, save.FightNormal.StageNumber) = (chapter, stage);
        Player.OnExecuteExtraLoadUserData(save, null);
        return this;
    }

    /// <summary>Books a survival run that cleared so many stages, as its scene would.</summary>
    public TestGame BookSurvivalRun(int chapter, int stages)
    {
        Player.OnExecuteFightSingleSurvivalResult(
            new() { ChapterNumber = chapter, ClearStageNumber = stages, CurrentStageNumber = stages + 1 }, null);
        return this;
    }

    /// <summary>Raises the active hero to a level, through the hero page's operation and with gold given for it.</summary>
    public TestGame WithHeroLevel(int level)
    {
        while (Player.ActiveHeroInfo is { } hero && hero.Level < level
            && hero.Config?.FindLevelConfig(hero.Level + 1) is { } next)
        {
            var currency = next.Possession == PossessionType.Jewel ? InGameRewardType.Jewel : InGameRewardType.Gold;
            Player.OnExecuteAcquireIngameReward(new(currency, 0, next.Cost), null);
            Player.OnExecuteHeroLevelup(hero.UniqueNumber, null);
        }
        return this;
    }
}

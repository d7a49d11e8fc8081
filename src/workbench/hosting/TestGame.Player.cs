using Datastructure;
using NetDatastructure;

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

using Datastructure;

namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    /// <summary>Signs in and posts a run of the ranked chapter that ended in this stage.</summary>
    public TestGame PostRankedRun(int stage, int kills)
    {
        var run = new FightSingleResultInfo
        {
            ChapterNumber = Const_Values.SURVIVAL_LEADERBOARD_CHAPTER,
            ClearStageNumber = stage,
            CurrentStageNumber = stage,
            CurrentStageKillMonster = kills,
        };
        var isPosted = false;
        Player.OnExecuteTryRegisterBackendAndGameCenterSign(
            background: true, showmessage: false, _ => Player.OnExecuteFightSingleSurvivalResult(run, _ => isPosted = true));
        WaitUntil(() => isPosted);
        return this;
    }

    /// <summary>Goes to the survival page and, unless it shows already, to its ranked chapter.</summary>
    public TestGame GoToRankedChapter()
    {
        GoToPage(MainSceneLogic.PageView.FightSurvivalView);
        if (Scenes.FindAll<MainPageFightViewSurvival>().Single().ChapterNum != Const_Values.SURVIVAL_LEADERBOARD_CHAPTER)
            Tap("RankedChapterButton").Wait(0.5f);
        return this;
    }

    /// <summary>Goes to the survival page's ranked chapter, taps its trophy, and waits for what comes of it.</summary>
    public TestGame OpenLeaderBoard()
    {
        GoToRankedChapter().Tap("RankViewButton").Wait(1.2f);
        return this;
    }
}

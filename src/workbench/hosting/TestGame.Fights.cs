using Datastructure;
using Orn;

namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    /// <summary>The mode logic of the fight scene that is showing.</summary>
    public FightSingleLogic Fight => FightOrNone ?? throw new InvalidOperationException("No fight scene is showing.");

    public FightSingleLogic? FightOrNone => SceneLogic.Current?.Node.Get<FightSingleLogic>();

    /// <summary>The button that goes on with the fight without an advertisement, if a popup is in its way.</summary>
    ButtonControl? WayOn => TopDialog switch
    {
        FightSimpleGuidePopupDialog guide => guide.ExitButton,
        GhostAcquirePopupDialog ghost => ghost.OkButton,
        InGameAdViewGetPopupDialog prize => prize.NoAdsButton,
        _ => null,
    };

    /// <summary>Loads a fight scene and waits until it has started. The first-time guides count as read.</summary>
    public TestGame StartFight(FightPlayMode mode, int chapter, int stage, bool localfile = false)
    {
        Run.MakeCurrent();
        Preferences.SetInt("guide", 1);
        Preferences.SetInt("guidesv", 1);
        if (mode == FightPlayMode.SingleNormal)
            FightSceneLogic.LoadLevel(SceneLogic.Current, chapter, stage, localfile, isagain: false);
        else if (mode == FightPlayMode.SingleSurvival)
            FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, chapter, stage, localfile);
        else
            FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, chapter, stage, localfile);
        return WaitForNextFight();
    }

    /// <summary>
    /// Play-tests the texts of stage files as chapter 1 of a mode, which they replace among the level tool's copies.
    /// </summary>
    public TestGame StartFight(FightPlayMode mode, params string[] stageFiles)
    {
        Run.MakeCurrent();
        var chapters = new FightChapterConfigDirector().OnAfterDeserialize();
        chapters.AppendChapter(mode, new() { ChapterNumber = 1, MaxStageCount = stageFiles.Length });
        FightStageConfigIOExtention.WriteChapterConfigsFile(chapters);
        foreach (var (index, text) in stageFiles.Index())
            AtomicFile.Write(LevelPaths.LocalFile(LevelPaths.Stage(mode, chapter: 1, index + 1)!), text);
        return StartFight(mode, chapter: 1, stage: 1, localfile: true);
    }

    /// <summary>Waits until a fight scene other than the present one has started.</summary>
    public TestGame WaitForNextFight()
    {
        var before = FightOrNone;
        WaitUntil(() => FightOrNone is { } fight && fight != before);
        return this;
    }

    /// <summary>Lets an archer play until the fight is won or lost. A survival run ends at its first game over.</summary>
    public TestGame FightToTheEnd(Archer archer) => FightUntil(archer, () => false);

    /// <summary>
    /// Lets an archer play until a condition holds or the fight ends, and answers the popups that interrupt it.
    /// </summary>
    public TestGame FightUntil(Archer archer, Func<bool> condition)
    {
        var fight = Fight;
        bool IsDone() => fight.IsGameEnd || condition();
        while (!IsDone())
        {
            archer.FightUntil(this, () => IsDone() || WayOn is not null);
            if (WayOn is not { } button)
                break;
            WaitUntil(() => button.IsInteractable && CanTap(button.Node));
            Tap(button).Wait(0.5f);
        }
        return this;
    }
}

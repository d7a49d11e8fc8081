/// <summary>Starts and stops the game's own scenes beside the level tool. They play on a copy of the player's data.</summary>
static class ToolPlayTest
{
    /// <summary>Far below the game's own, which is meant to tell a swipe from a tap.</summary>
    public const int DragThreshold = 3;

    public static void StartGame()
    {
        Prepare();
        MainSceneLogic.LoadLevel(null, MainSceneLogic.PageView.FightNormalView, -1);
    }

    /// <summary>Plays a stage as its local file has it.</summary>
    public static void StartFight(FightPlayMode mode, int chapter, int stage)
    {
        Prepare();
        if (mode == FightPlayMode.SingleNormal)
            FightSceneLogic.LoadLevel(null, chapter, stage, true, false);
        else if (mode == FightPlayMode.SingleSurvival)
            FightSurvivalSceneLogic.LoadLevel(null, chapter, stage, true);
        else
            FightSurvivalBossSceneLogic.LoadLevel(null, chapter, stage, true);
    }

    /// <summary>Also calls off a play-test that is still loading.</summary>
    public static void Stop(bool stopsMusic)
    {
        Tweens.KillAll();
        if (stopsMusic)
            AppContext.BGM?.StopAudio(force: false);

        GameResources.Instance?.DoEndScene(LoadingSceneLogic.PrevSceneName);
        Run.Current.Platform.ReleaseUnusedMemory();
        Scenes.UnloadGuests();
        Input.DragThreshold = DragThreshold;

        // At the start of the next frame, when the scene is gone: it saves as it goes.
        MainThread.When(Task.CompletedTask, _ => AppContext.NetLogic?.EndPlayTest());
    }

    static void Prepare()
    {
        // The scene change kills all tweens, which would leave previews standing half-way.
        if (DevToolEditor.Instance?.FieldViewLogic is { } field)
        {
            field.OnCancelAllTweenMotion();
            field.SetGameTimeScaleValue(1);
        }

        AppContext.NetLogic?.BeginPlayTest();
    }
}

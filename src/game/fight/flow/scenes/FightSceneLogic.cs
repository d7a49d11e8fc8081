using Orn;
using static FightSingleLogic;
using static MainSceneLogic;

/// <summary>The scene of a campaign stage.</summary>
public sealed class FightSceneLogic : FightSceneLogicBase<FightSingleNormalLogic>
{
    public const string SceneUniqName = "FightScene";

    public required Camera MainCamera { get; init; }

    /// <summary>The record of the fight that is being played.</summary>
    public FightSingleStartup FightStartup => FightLogic.FightStartup;

    public override string SceneName => SceneUniqName;

    protected override FightSingleStartup? FallbackStartup => AppContext.NetLogic?.FightNormalInfo is { } progress
        ? RecordOf(FightPlayMode.SingleNormal, progress.ChapterNumber, progress.StageNumber, localfile: false)
        : null;

    protected override string[] Popups =>
        [PausePopupDialog.Path, FightStageClearPopupDialog.Path, FightStageFailPopupDialog.Path];

    protected override bool IsGuideDue => FightSimpleGuidePopupDialog.IsNeedFightNormalOpenPopup;
    protected override bool CanPause => base.CanPause && !FightLogic.IsBonusStage;

    /// <param name="isagain">The chapter is a cleared one, whose replay has a record of its own.</param>
    public static void LoadLevel(SceneLogic? current, int chapter, int stage, bool localfile, bool isagain)
    {
        var startup = RecordOf(FightPlayMode.SingleNormal, chapter, stage, localfile);
        startup.IsAgainFightChapter = isagain;
        Launch(current, SceneUniqName, startup);
    }

    /// <summary>Plays the start record as it stands or, without one, the player's next stage.</summary>
    public static void LoadLevel(SceneLogic? current) => LoadLevel(current, SceneUniqName);

    public override bool OnBackBtn()
    {
        if (base.OnBackBtn())
            return true;
        TryPause();
        return IsActiveLogic && FightLogic.IsActiveLogic;
    }

    /// <summary>Widens the view on a screen that is taller than the canvas, so that the field keeps its width.</summary>
    public void FixedCameraAspect()
    {
        var ratio = Screen.Size / Theme.CanvasSize;
        if (ratio.Y > ratio.X)
            MainCamera.FieldOfView = ratio.Y / ratio.X * 60 - 2.78f;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ExitButton.Node.SetActive(!FightLogic.IsBonusStage);
    }

    protected override void Restart()
    {
        FightLogic.SetGamePaused(true);
        Launch(this, SceneUniqName, FightStartup);
    }

    protected override void GoHome() => GoToMainScene(PageView.FightNormalView);

    /// <summary>A clear or a game over ends the fight: its result is booked, then shown in the clear or the fail popup.</summary>
    protected override void OnFightStateChanged(LogicState previous, IFightMainLogic logic)
    {
        if (FightLogic.CurrentState is LogicState.ClearStage or LogicState.GameOver)
            HandResultOver();
    }

    /// <summary>The player sees the result whether or not player data has accepted it.</summary>
    void HandResultOver()
    {
        if (PauseForResult() is not var (builder, player, data))
            return;
        builder.BuildNormalMode(player, data, FightLogic.IsAvailableExtraGold, FightStartup.IsAgainFightChapter);
        player.OnExecuteFightSingleNormalResult(builder.Result, _ => ShowResult(builder.Result));
    }

    /// <param name="result">Null if none could be built.</param>
    void ShowResult(FightSingleResultInfo? result)
    {
        if (!IsActiveLogic)
            return;
        CloseBanner();
        if (FightLogic.IsGameOver)
            FightStageFailPopupDialog.OpenPopup(result, Obey);
        else if (result is not null)
            FightStageClearPopupDialog.OpenPopup(result, GoHome);
        else
            MessageBox.ShowOKMessage("error/unknown".Translated(), GoHome);
    }

    void Obey(FightStageFailPopupDialog.Command command)
    {
        if (command == FightStageFailPopupDialog.Command.GoFight)
            Restart();
        else
            GoToMainScene(command == FightStageFailPopupDialog.Command.GoLevelup ? PageView.HeroView : PageView.FightNormalView);
    }
}

using Datastructure;
using Orn;

// From a start record to a stage that stands on the field.
public abstract partial class FightSingleLogic
{
    /// <summary>The hero walks in meanwhile.</summary>
    const float StartDelay = 1.5f;

    public FightSingleStartup FightStartup { get; private set; } = new();
    public FightStageConfig? StageConfig { get; protected set; }
    public int CurrentStageNumber { get; protected set; }
    public int CurrentChapterNumber => FightStartup.Fight.Chapter;
    public int CurrentMaxStageCount => FightStartup.Fight.MaxStage;
    public int MaxStageNum => CurrentMaxStageCount;
    public bool IsUsingLocalStageFile => FightStartup.IsUsingLocal;

    /// <summary>The stage's time limit in seconds; −1 if it has none.</summary>
    public float LimiteTime { get; private set; } = -1;

    public float LeftLimiteTime { get; private set; } = -1;
    public bool IsLimiteTimeStage => LimiteTime > 0;

    protected static FightSingleGameConfigDirector Tables => AppContext.GameData!.FightConfigDirector;

    protected abstract string Music { get; }

    IFightStageConfig? IFightMainLogic.StageConfig => StageConfig;

    /// <summary>Null for a stage file that is missing or cannot be read.</summary>
    public static FightStageConfig? ReadStage(FightSingleStartup startup, int stage)
    {
        var (mode, chapter, _, _) = startup.Fight;
        try
        {
            var config = FightStageConfigIOExtention.ReadStageConfigFile(mode, chapter, stage, startup.IsUsingLocal);
            return config is { StageNumber: > 0, HasHoles: false } ? config : null;
        }
        catch (Exception error) when (LevelRecords.IsUnreadable(error))
        {
            Debug.LogWarning($"{LevelPaths.Stage(mode, chapter, stage)} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Starts the fight on the stage that its scene has read. Without one, the logic stays inactive.</summary>
    /// <param name="stage">What <see cref="ReadStage"/> gave for the record's stage.</param>
    public void OnPrepareStartGame(FightSingleStartup startup, FightStageConfig? stage)
    {
        (FightStartup, CurrentStageNumber, StageConfig) = (startup, startup.Fight.Stage, stage);
        UIViewLogic.LoadFightBGView(startup, StageConfig);
        if (StageConfig is null)
            return;

        GoldBoxUI.UpdateStat();
        AppContext.BGM?.PlayAudio(Music);
        _IsActiveLogic = Runner.IsActiveLogic = IsGameStart = true;
        ViewLogic.OnStartup(Mode);
        if (ViewLogic.CreateHeroChar() is { } hero)
        {
            (HeroCharLogic, hero.CharFightInfo, hero.CharView.Aim) = (hero, Runner.CreateFightHeroInfo(Mode), InputLogic);
            hero.OnStartup();
            OnHeroCreated(hero);
        }
        CurrentState = LogicState.Prepare;
    }

    /// <summary>The place to listen to the hero.</summary>
    protected abstract void OnHeroCreated(FightHeroCharObject hero);

    /// <summary>Puts <see cref="StageConfig"/> on the field, with its own time limit or none.</summary>
    protected virtual void PrepareStage()
    {
        LeftLimiteTime = LimiteTime = StageConfig?.FightLimiteTime is > 0 and float limit ? limit : -1;
        Runner.OnPrepareGame(new(FightStartup.Fight, StageConfig));
    }

    /// <summary>The stage stands ready; this leads on to <see cref="LogicState.Fight"/>.</summary>
    protected virtual void BeginFight() => CurrentState = LogicState.Fight;

    void PrepareFirstStage()
    {
        PrepareStage();
        UIViewLogic.OnPrepareGame(HeroCharLogic, this);
        StartRoutine(StartAfterDelay());
    }

    IEnumerable<Wait> StartAfterDelay()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => !IsGamePaused);
        yield return Wait.Seconds(StartDelay);
        if (StageConfig is { } stage)
            InputLogic.OnStartGame(stage.AnglesMovingWeight, stage.AnglesDegreeMinMax);
        CurrentState = LogicState.Start;
        BeginFight();
    }
}

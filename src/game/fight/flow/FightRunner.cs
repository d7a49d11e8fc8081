using Datastructure;
using Orn;
using Orn.UTIL;

/// <summary>A runner as those see it who only read its tally.</summary>
public interface IFightRunner
{
    IFightStageLevelStatus StageStatus { get; }
}

/// <summary>
/// Runs the waves of a stage for a mode logic, which drives it: counts the kills, and says when the stage is over.
/// </summary>
public sealed partial class FightRunner : Component, IFightRunner
{
    const float ClearDelay = 2;

    readonly IndexListSimpleT<int, IFightMonsterCharLogic> AliveMonsters = new();
    readonly List<int> RemoveCharLogics = [];
    readonly StateMachine<RunnerState, StateCommand> LogicFSM = new(RunnerState.None);
    Action<RunnerState, FightRunner>? InternalStateChangeEvent;
    IFightMainLogicContext? LogicContext;
    bool _IsActiveLogic;

    /// <summary>Where the runner is in a stage: its waves, the pause after the last, or the end.</summary>
    public enum RunnerState { None, Prepare, StartStage, Fight, ChangeStage, ClearStageTimer, ClearStage, Failed }

    /// <summary>What the runner's state machine is told each frame.</summary>
    public enum StateCommand { Run }

    /// <summary>Raised with the state that was left.</summary>
    public event Action<RunnerState, FightRunner> OnUpdateStateChange
    {
        add => Subscribers.Add(ref InternalStateChangeEvent, value);
        remove => InternalStateChangeEvent -= value;
    }

    public FightFieldViewLogic? ViewLogic { get; private set; }
    public IFightUIViewLogic? UIViewLogic { get; private set; }
    public FightStageLevelStatus StageStatus { get; } = new();
    public RunnerStartupSetting? FightStartup { get; private set; }
    public Action<IFightMonsterCharLogic>? CallbackMonsterDead { get; set; }
    public Action<IFightMonsterCharLogic>? CallbackMonsterCreated { get; set; }

    /// <summary>The percent added to each monster's gold.</summary>
    public float AcquireGoldAddPer { get; set; }

    public bool IsGamePaused { get; private set; }
    public bool IsGameClear { get; set; }

    /// <summary>The stage runs in waves, which a bonus stage does not.</summary>
    public bool IsAvailableSubStageChanged { get; private set; }

    /// <summary>Runs on through all waves and stages, so that no two monsters of a scene share a number.</summary>
    public int LastMonsterIndex { get; private set; }

    public IFightStageConfig? StageConfig => FightStartup?.Stage;
    public int AliveMonsterCount => AliveMonsters.Count;
    public bool IsActiveLogic { get => IsNodeActive && _IsActiveLogic; set => _IsActiveLogic = value; }
    public RunnerState CurrentState { get => LogicFSM.State; set => LogicFSM.State = value; }

    IFightStageLevelStatus IFightRunner.StageStatus => StageStatus;

    public void Init(FightFieldViewLogic view, IFightUIViewLogic uiview, IFightMainLogicContext context)
    {
        (ViewLogic, UIViewLogic, LogicContext) = (view, uiview, context);
        LogicFSM.OnEnter(RunnerState.Prepare, PrepareStage)
            .On(RunnerState.Fight, StateCommand.Run, RunStep)
            .OnEnter(RunnerState.ChangeStage, StartNextWave)
            .On(RunnerState.ClearStageTimer, StateCommand.Run, WaitForClear)
            .OnStateChanged += OnStateChanged;
        StageStatus.Clear();
        StageStatus.PreviousGold = AppContext.NetLogic?.GetUserPossessionOf(PossessionType.Gold) ?? 0;
    }

    /// <summary>The kills, gold and souls of earlier stages are kept.</summary>
    public void OnPrepareGame(RunnerStartupSetting setting)
    {
        FightStartup = setting;
        if (setting.Stage is { } stage)
        {
            (StageStatus.Mode, StageStatus.ChapterNumber) = (setting.Fight.Mode, setting.Fight.Chapter);
            (StageStatus.StageNumber, StageStatus.SubStageNumber) = (stage.StageNumber, 0);
            (StageStatus.IsClearStage, StageStatus.CurrentStageKillMonster) = (false, 0);
        }
        CurrentState = RunnerState.Prepare;
    }

    public void OnStartCurrentGame()
    {
        CurrentState = RunnerState.StartStage;
        CurrentState = RunnerState.Fight;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!IsActiveLogic || IsGamePaused)
            return;
        LogicFSM.OnUpdateFrame(deltaTime);
        LogicFSM.Fire(StateCommand.Run);
    }

    public void SetGamePaused(bool paused) => IsGamePaused = paused;

    public void OnGameForceClearStage()
    {
        if (IsActiveLogic && CurrentState != RunnerState.ClearStage)
            CurrentState = RunnerState.ClearStage;
    }

    public void AddExtraInFightReward(InGameRewardInfo reward)
    {
        if (IsActiveLogic && !IsGameClear)
            StageStatus.OnExtraReward(reward);
    }

    public FightHeroCharInfo? CreateFightHeroInfo(FightPlayMode mode) =>
        IsActiveLogic && mode is >= FightPlayMode.SingleNormal and < FightPlayMode.NumValues && AppContext.NetLogic is { } player
            ? new FightHeroCharInfo().CreateChar(player.ActiveHeroNumber).BuildForFightData(mode)
            : null;

    public FightMonsterCharInfo? CreateFightMonsterInfo(FightMonsterBuilderConfig config) => IsActiveLogic
        ? new FightMonsterCharInfo().CreateChar(++LastMonsterIndex).BuildForFightData(config, StageStatus.Mode)
        : null;

    /// <summary>What killing a monster pays in this stage.</summary>
    public int GoldFor(IFightMonsterCharLogic monster) =>
        monster.FightInfo?.Gold is > 0 and int gold ? gold + MathUtil.PercentToInt(gold, Math.Max(AcquireGoldAddPer, 0)) : 0;

    void OnStateChanged(RunnerState previous, RunnerState current)
    {
        StageStatus.IsClearStage |= current == RunnerState.ClearStage;
        InternalStateChangeEvent?.Invoke(previous, this);
    }

    void WaitForClear()
    {
        if (LogicFSM.StateTime >= ClearDelay)
            CurrentState = RunnerState.ClearStage;
    }

    /// <summary>What is played.</summary>
    public sealed record RunnerStartupSetting(FightStageInfo Fight, FightStageConfig? Stage);
}

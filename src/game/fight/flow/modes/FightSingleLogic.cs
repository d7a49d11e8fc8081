using Datastructure;
using Orn;
using Orn.UTIL;

/// <summary>What the three modes share: the frame of a fight, its pause, and the ways to lose it.</summary>
public abstract partial class FightSingleLogic(FightPlayMode mode, FightParts parts)
    : Component, IFightSingleLogicContext, IFightMainLogic, IUserPossessionContext, IFightMainLogicContext
{
    /// <summary>How long the last arrows may fly.</summary>
    const float GameOverDelay = 3;

    Action<LogicState, IFightMainLogic>? InternalStateChangeEvent;
    Action? InternalOnUpdatePossessionInfo;
    bool _IsActiveLogic;

    /// <summary>Where a fight is, from its preparation to its end.</summary>
    public enum LogicState
    {
        None,
        Prepare,
        Start,
        Fight,
        GameOverTimer,
        GameOver,
        ClearStage,

        /// <summary>The same state in the survival modes, where more may follow.</summary>
        ClearCurrentStage = ClearStage,
        PrepareNextStage,
        ClearAllStage,
    }

    /// <summary>What the mode's state machine is told: once a frame, and once a physics step.</summary>
    public enum StateCommand { Run, FixedRun }

    /// <summary>Raised with the state that was left.</summary>
    public event Action<LogicState, IFightMainLogic> OnUpdateStateChange
    {
        add => Subscribers.Add(ref InternalStateChangeEvent, value);
        remove => InternalStateChangeEvent -= value;
    }

    /// <summary>Never raised: the gold box asks again whenever a coin lands in it.</summary>
    public event Action OnUpdatePossession
    {
        add => Subscribers.Add(ref InternalOnUpdatePossessionInfo, value);
        remove => InternalOnUpdatePossessionInfo -= value;
    }

    public FightPlayMode Mode => mode;
    public FightFieldViewLogic ViewLogic => parts.Field;
    public FightUIViewLogic UIViewLogic => parts.Hud;
    public FightInputLogic InputLogic => parts.Input;
    public FightRunner Runner => parts.Runner;
    public FightPossessionBoxUI GoldBoxUI => parts.Hud.PossessionFluid.TargetBoxUI;
    public FightHeroCharObject? HeroCharLogic { get; private set; }

    public bool IsGameStart { get; private set; }
    public bool IsGamePaused { get; private set; }
    public bool IsGameOver { get; private set; }

    /// <summary>The fight has been lost or won, and has a result.</summary>
    public bool IsGameEnd { get; private set; }

    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;
    public bool IsActiveFight => IsActiveLogic && CurrentState is LogicState.Fight or LogicState.GameOverTimer;
    public IFightStageLevelStatus StageStatus => Runner.StageStatus;
    public LogicState CurrentState { get => LogicFSM.State; set => LogicFSM.State = value; }

    protected StateMachine<LogicState, StateCommand> LogicFSM { get; } = new(LogicState.None);
    protected int ArrowsInHand => HeroCharLogic?.CurrentBulletCount ?? 0;
    protected int ArrowsInFlight => HeroCharLogic?.CurrentBulletObjectCount ?? 0;

    bool IsTicking => IsActiveLogic && IsGameStart && !IsGameOver && !IsGamePaused;

    public void SetGamePaused(bool paused)
    {
        if (paused == IsGamePaused)
            return;
        IsGamePaused = paused;
        Runner.SetGamePaused(paused);
        ViewLogic.SetGamePaused(paused);
        GameClock.TimeScale = paused ? 0 : 1;
    }

    public void OnFirePlayerInputAction(Vector3 angle)
    {
        if (IsTicking)
            HeroCharLogic?.OnFirePlayerInputAction(angle);
    }

    /// <summary>The gold gained in this fight, whatever is asked for.</summary>
    public int GetUserPossessionOf(PossessionType t) => IsActiveLogic ? StageStatus.AcquireGold : 0;

    /// <summary>
    /// Shows a rewarded advertisement. The fight waits, or its last arrow could lose it behind the player's back.
    /// </summary>
    public void WatchAdvertisement(Action<bool> callback)
    {
        if (AppContext.NetLogic is not { } player)
            return;
        SetGamePaused(true);
        player.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, watched =>
        {
            if (!IsActiveLogic)
                return;
            SetGamePaused(false);
            callback(watched);
        });
    }

    protected override void OnCreated()
    {
        InputLogic.OnFirePlayerInputEvent += OnFirePlayerInputAction;
        LogicFSM.On(StateCommand.Run, FrameStep)
            .On(StateCommand.FixedRun, () => ViewLogic.OnFixedUpdate(Clock.PhysicsStep))
            .OnEnter(LogicState.Prepare, PrepareFirstStage)
            .OnEnter(LogicState.Start, UIViewLogic.OnStartCurrentGame)
            .OnEnter(LogicState.Fight, Runner.OnStartCurrentGame)
            .On(LogicState.Fight, StateCommand.Run, CheckArrows)
            .On(LogicState.GameOverTimer, StateCommand.Run, WaitForLastArrows)
            .OnEnter(LogicState.GameOver, Lose)
            .OnEnter(LogicState.ClearStage, OnStageCleared)
            .OnEnter(LogicState.ClearAllStage, Win)
            .OnStateChanged += (previous, _) => InternalStateChangeEvent?.Invoke(previous, this);
        GoldBoxUI.TryInit(this, auto: false);
        Runner.Init(ViewLogic, UIViewLogic, this);
        Runner.OnUpdateStateChange += (_, runner) => OnRunnerStateChanged(runner.CurrentState);
        Runner.CallbackMonsterDead = monster =>
        {
            if (IsActiveFight)
                OnMonsterKilled(monster);
        };
    }

    protected override void OnFrame()
    {
        if (!IsTicking)
            return;
        LogicFSM.OnUpdateFrame(GameClock.DeltaTime);
        LogicFSM.Fire(StateCommand.Run);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsTicking)
            return;
        LogicFSM.FixedUpdate(GameClock.DeltaTime);
        LogicFSM.Fire(StateCommand.FixedRun);
    }

    /// <summary>
    /// The way from the last kill to the end: the runner says that the stage is won or lost, and this logic's state follows.
    /// Its scene hears of that state and hands the result over.
    /// </summary>
    protected virtual void OnRunnerStateChanged(FightRunner.RunnerState state)
    {
        switch (state)
        {
            // What the last wave left goes while the new one comes into sight.
            case FightRunner.RunnerState.Prepare or FightRunner.RunnerState.ChangeStage:
                UIViewLogic.OnClearFloating(FightFieldViewLogic.ClearSeconds);
                UIViewLogic.OnUpdateFightStatus();
                break;

            // Only a campaign stage waits before it is cleared, and its hero cheers meanwhile.
            case FightRunner.RunnerState.ClearStageTimer:
                HeroCharLogic?.CharView.OnFireCheer();
                InputLogic.HideGuide();
                UIViewLogic.Herald.Celebrate();
                break;
            case FightRunner.RunnerState.ClearStage:
                CurrentState = LogicState.ClearStage;
                break;
            case FightRunner.RunnerState.Failed:
                CurrentState = LogicState.GameOver;
                break;
        }
    }

    /// <summary>A stage cleared is the fight won, except in a survival run, which goes on to the next.</summary>
    protected virtual void OnStageCleared() => Win();

    protected virtual void OnMonsterKilled(IFightMonsterCharLogic monster)
    {
        if (Runner.GoldFor(monster) is > 0 and var gold)
            UIViewLogic.OnUpdatePossessionGain(PossessionType.Gold, gold, monster.CharPosition);
    }

    /// <summary>Arrows that come in time call the game over off.</summary>
    protected void GiveArrows(int count)
    {
        HeroCharLogic?.OnFireUpdateBulletCount(count);
        if (CurrentState == LogicState.GameOverTimer)
            CurrentState = LogicState.Fight;
    }

    /// <summary>Takes the fight up again where it was lost. If time ran out, the stage's limit starts over.</summary>
    protected void Revive()
    {
        (IsGameOver, IsGameEnd, InputLogic.IsActiveLogic) = (false, false, true);
        if (IsLimiteTimeStage && LeftLimiteTime <= 0)
            LeftLimiteTime = LimiteTime;
        SetGamePaused(false);
        UIViewLogic.OnStartCurrentGame();
        UIViewLogic.OnUpdateLimiteTime();
        CurrentState = LogicState.Fight;
    }

    void FrameStep()
    {
        var delta = GameClock.DeltaTime;
        Runner.OnUpdate(delta);
        ViewLogic.OnUpdate(delta);
        var isClockRunning = IsActiveFight && IsLimiteTimeStage && Runner.CurrentState == FightRunner.RunnerState.Fight;
        if (isClockRunning)
            LeftLimiteTime = Math.Max(LeftLimiteTime - delta, 0);
        UIViewLogic.OnUpdate(delta);
        if (isClockRunning && LeftLimiteTime <= 0)
            CurrentState = LogicState.GameOver;
    }

    void CheckArrows()
    {
        if (ArrowsInHand > 0)
            return;
        if (Runner.AliveMonsterCount > 0)
            CurrentState = LogicState.GameOverTimer;
        // A bonus stage has no monsters, and its last arrow may yet hit a prize.
        else if (ArrowsInFlight <= 0 || Runner.IsAvailableSubStageChanged)
            Runner.OnGameForceClearStage();
    }

    void WaitForLastArrows()
    {
        // With the last monster gone the stage is won, however long the runner takes to say so.
        if (Runner.AliveMonsterCount > 0 && (LogicFSM.StateTime > GameOverDelay || ArrowsInHand + ArrowsInFlight <= 0))
            CurrentState = LogicState.GameOver;
    }

    void Win()
    {
        if (IsGameOver)
            return;
        IsGameEnd = true;
        InputLogic.HideGuide();
        UIViewLogic.OnGameClear();
    }

    void Lose()
    {
        UIViewLogic.OnGameOver();
        (IsGameOver, IsGameEnd, InputLogic.IsActiveLogic) = (true, true, false);
    }
}

/// <summary>What a mode logic drives, as its scene has built it.</summary>
public sealed record FightParts(FightFieldViewLogic Field, FightUIViewLogic Hud, FightInputLogic Input, FightRunner Runner);

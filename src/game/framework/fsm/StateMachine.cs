namespace Orn;

/// <summary>A state machine that its owner drives. A state set during a change waits until that change has ended.</summary>
public sealed class StateMachine<STATE, COMMAND>(STATE initialState) where STATE : notnull where COMMAND : notnull
{
    readonly Dictionary<STATE, StateInfo> _States = [];
    readonly Dictionary<COMMAND, CommandAction> _Actions = [];
    readonly Queue<STATE> _NextState = new();
    STATE _CurState = initialState;
    bool _ChangeStage;

    /// <summary>Raised after every change with the previous and the new state, also when they are the same.</summary>
    public event Action<STATE, STATE>? OnStateChanged;

    public float StateTime { get; private set; }
    public float PreStateTime { get; private set; }
    public float CurrentDeltaTime { get; private set; }
    public float CurrentFixedDeltaTime { get; private set; }

    public STATE State
    {
        get => _CurState;
        set
        {
            if (_ChangeStage)
                EnqueueNextState(value);
            else
                SetState(value);
        }
    }

    public static bool Compare<T>(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    /// <summary>Changes at once, even from inside a change, and drops the changes that were waiting.</summary>
    public void ForceState(STATE state)
    {
        _NextState.Clear();
        SetState(state);
    }

    public StateMachine<STATE, COMMAND> OnEnter(STATE state, Action? action)
    {
        GetStateInfo(state).InternalOnEnterEvent += action;
        return this;
    }

    public StateMachine<STATE, COMMAND> OnExit(STATE state, Action? action)
    {
        GetStateInfo(state).InternalOnExitEvent += action;
        return this;
    }

    /// <summary>Runs the action whenever the command is fired.</summary>
    public StateMachine<STATE, COMMAND> On(COMMAND command, Action? action)
    {
        Ensure(_Actions, command, () => new(command)).CAction += action;
        return this;
    }

    /// <summary>Runs the action when the command is fired in that state.</summary>
    public StateMachine<STATE, COMMAND> On(STATE state, COMMAND command, Action? action)
    {
        Ensure(GetStateInfo(state).CommandActions, command, () => new(command)).CAction += action;
        return this;
    }

    /// <summary>Adds a transition. A second one for the same state and command only adds its action to the first.</summary>
    public StateMachine<STATE, COMMAND> On(STATE state, COMMAND command, STATE nextState, Action? action)
    {
        Ensure(GetStateInfo(state).Transitions, command, () => new(command, state, nextState)).TAction += action;
        return this;
    }

    public StateInfo GetStateInfo(STATE state) => Ensure(_States, state, () => new());

    public Transition? FindTransition(STATE state, COMMAND command) =>
        _States.GetValueOrDefault(state)?.Transitions.GetValueOrDefault(command);

    public CommandAction? FindCommandAction(STATE state, COMMAND command) =>
        _States.GetValueOrDefault(state)?.CommandActions.GetValueOrDefault(command);

    /// <summary>Runs the global actions, the state's own and its transition, each for the state current by then.</summary>
    public void Fire(COMMAND command)
    {
        _Actions.GetValueOrDefault(command)?.CAction?.Invoke();
        FindCommandAction(_CurState, command)?.CAction?.Invoke();
        if (FindTransition(_CurState, command) is not { } transition)
            return;
        transition.TAction?.Invoke();
        SetState(transition.nextState);
    }

    public void OnUpdateFrame(float deltaTime)
    {
        StateTime += deltaTime;
        CurrentDeltaTime = deltaTime;
    }

    public void FixedUpdate(float deltaTime) => CurrentFixedDeltaTime = deltaTime;

    static TValue Ensure<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, Func<TValue> create) where TKey : notnull =>
        map.TryGetValue(key, out var value) ? value : map[key] = create();

    void EnqueueNextState(STATE state) => _NextState.Enqueue(state);

    void SetState(STATE newState)
    {
        var previous = _CurState;
        _ChangeStage = true;
        (PreStateTime, StateTime) = (StateTime, 0);
        _States.GetValueOrDefault(previous)?.InternalOnExitEvent?.Invoke();
        _CurState = newState;
        _States.GetValueOrDefault(newState)?.InternalOnEnterEvent?.Invoke();
        OnStateChanged?.Invoke(previous, newState);
        _ChangeStage = false;
        if (_NextState.TryDequeue(out var next))
            SetState(next);
    }

    /// <summary>What is registered for one state.</summary>
    public sealed class StateInfo
    {
        public Action? InternalOnEnterEvent { get; set; }
        public Action? InternalOnExitEvent { get; set; }
        internal Dictionary<COMMAND, Transition> Transitions { get; } = [];
        internal Dictionary<COMMAND, CommandAction> CommandActions { get; } = [];
    }

    /// <summary>A move from one state to another on a command, with what to do on the way.</summary>
    public sealed record Transition(COMMAND command, STATE prevState, STATE nextState)
    {
        public Action? TAction { get; set; }
    }

    /// <summary>What to do when a command is fired, in any state or in one; it changes no state.</summary>
    public sealed record CommandAction(COMMAND command)
    {
        public Action? CAction { get; set; }
    }
}

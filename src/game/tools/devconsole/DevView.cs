/// <summary>What a view of the developer console sees of the console.</summary>
public interface IDevConsoleSceneContext
{
    void GoHome();

    void GoView(string name);

    void RemoveUserDataFile();

    /// <summary>Asks for a whole number. The callback gets −1 when none is given.</summary>
    void OnProcGetInputCount(string message, Action<int> callback);

    void OnFireShowMessage(string message);

    void OnFireShowOkMessage(string message, Action? callback);

    void ToggleShowScreenDevInfo();
}

/// <summary>One page of the developer console, known by the name of its node.</summary>
public abstract class DevView : Component
{
    bool _isIsActiveView;

    public CanvasGroup MainCanvas => Node.Require<CanvasGroup>();
    public bool IsActiveView => IsNodeActive && _isIsActiveView;

    protected IDevConsoleSceneContext Context
    {
        get => field ?? throw new InvalidOperationException($"{Node.Name} belongs to no console.");
        private set;
    }

    public void Init(IDevConsoleSceneContext context)
    {
        Context = context;
        TryInit();
    }

    public virtual bool IsVisibleMainBackground() => true;

    public virtual string GetViewName() => Node.Name;

    /// <summary>Whether the console should open on this view when it is laid over that scene.</summary>
    public virtual bool MatchScene(string sceneName) => false;

    public virtual void SetActive(bool active) => _isIsActiveView = active;

    public virtual void OnUpdateView() { }

    protected virtual void TryInit() { }
}

namespace Orn;

/// <summary>A service that the app context owns. Each hook is called on all services, in the order of their creation.</summary>
public abstract class AppContextBehaviour : Component
{
    /// <summary>Once, before the service joins the others.</summary>
    public virtual void OnCreate() { }

    /// <summary>When all services exist: at the first start and again after every restart.</summary>
    public virtual void OnStartup() { }

    /// <summary>When all services have started and the translations are loaded.</summary>
    public virtual void CheckInit() { }

    /// <summary>The first pass of a restart.</summary>
    public virtual void DoCleanUp() { }

    public virtual void OnBeforeAplicationQuit() { }

    /// <summary>The second pass of a restart.</summary>
    public virtual void OnBeforeAplicationRestart() { }
}

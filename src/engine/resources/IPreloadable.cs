namespace Wispshot.Engine;

/// <summary>A component with slow resources, which an asynchronous scene load prepares before the scene is shown.</summary>
public interface IPreloadable
{
    /// <summary>Starts the background work. Called on the main thread, before any of the component's hooks.</summary>
    Task Preload();
}

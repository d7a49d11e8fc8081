/// <summary>Player-data operations never throw to their callers: a fault goes to the error log and counts as a refusal.</summary>
static class Faults
{
    /// <summary>The answer of the work, or null or false if it failed.</summary>
    public static T? Logged<T>(Func<T> work, string source = "")
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            Orn.Debug.LogError($"{source}msg=[{error.Message}],\n trace=[{error.StackTrace}]");
            return default;
        }
    }

    /// <summary>Whether the work ran to its end.</summary>
    public static bool Logged(Action work, string source = "") => Logged(
        () =>
        {
            work();
            return true;
        },
        source);
}

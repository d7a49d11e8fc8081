using System.Diagnostics;

/// <summary>The gate between the console's prompts and the player's data.</summary>
static class DevOperations
{
    /// <summary>In any but a developer's build the call vanishes, so the prompts change nothing.</summary>
    [Conditional("DEV_BUILD_VERSERION")]
    public static void Apply(Action<NetClientLogic> change)
    {
        if (AppContext.NetLogic is not { } player)
            return;
        if (player.IsNewbiUser)
            player.OnExecuteNewbiStart(null);
        change(player);
    }

    /// <summary>Asks for a number, and goes on only when one of 0 or more was given.</summary>
    public static void AskCount(this IDevConsoleSceneContext console, string question, Action<int> then) =>
        console.OnProcGetInputCount(question, count =>
        {
            if (count >= 0)
                then(count);
        });
}

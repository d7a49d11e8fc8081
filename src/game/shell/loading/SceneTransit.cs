using static System.FormattableString;

/// <summary>What the two loading scenes share: they let the old scene's resources go, and count the next one in.</summary>
static class SceneTransit
{
    /// <summary>Ends the old scene's tweens and cached resources, and sets the bar and its text to nothing loaded.</summary>
    public static void Leave(string scene, Image bar, Label status)
    {
        Tweens.KillAll();
        GameResources.Instance?.DoEndScene(scene);
        Run.Current.Platform.ReleaseUnusedMemory();
        (bar.FillAmount, status.Text) = (0, "LOADING...");
    }

    /// <summary>The bar is full when the next scene has all it needs, and only waits to be let in.</summary>
    public static void ShowProgress(SceneLoad load, Image bar, Label status)
    {
        bar.FillAmount = load.Progress / SceneLoad.Ready;
        status.Text = Invariant($"LOADING...({bar.FillAmount * 100:N2}%)");
    }
}

// Playing a clip and hearing when it has ended.
public static partial class InGameUtilExtensions
{
    /// <summary>
    /// Plays a clip and calls back with true when it has ended, or at once with false when there is no such clip. No call
    /// comes if the host is, or becomes, hidden.
    /// </summary>
    public static void PlayAnimation(this Component host, ClipPlayer animation, string clipName, Action<bool>? callback)
    {
        if (!host.IsRunning)
            return;
        if (animation.Has(clipName))
            host.StartRoutine(Play());
        else
            callback?.Invoke(false);

        IEnumerable<Wait> Play()
        {
            animation.Stop();
            animation.Play(clipName);
            yield return Wait.Until(() => !animation.IsPlaying);
            callback?.Invoke(true);
        }
    }
}

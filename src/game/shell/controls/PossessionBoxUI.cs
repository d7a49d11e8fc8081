/// <summary>A counter that follows the player's gold or jewels.</summary>
public class PossessionBoxUI : PossessionCounter
{
    public virtual void OnPossessionsChanged() => UpdateStat();

    public virtual void UpdateStat()
    {
        // An inactive box skips the change; OnEnabled reads the amount again and so catches up.
        if (IsNodeActive && AppContext.NetLogic is { } player)
            CountTo(player.GetUserPossessionOf(Possession));
    }

    protected override void OnCreated() => Show(0);

    protected override void OnEnabled()
    {
        // A box switched off in the middle of a pulse would otherwise come back stretched.
        Node.LocalScale = Vector3.One;
        UpdateStat();
    }

    protected override void OnStarted() => AppContext.NetLogic?.OnUpdateUserPossessions += OnPossessionsChanged;

    protected override void OnFrame() => Advance(Clock.DeltaTime);

    /// <summary>
    /// Mirrors OnStarted, so that the event does not keep calling a destroyed box.
    /// </summary>
    protected override void OnDestroyed() => AppContext.NetLogic?.OnUpdateUserPossessions -= OnPossessionsChanged;
}

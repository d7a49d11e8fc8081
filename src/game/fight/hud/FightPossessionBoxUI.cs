using Orn;

/// <summary>The fight's gold counter. It counts up on the game clock, and so stands still in a pause.</summary>
public sealed class FightPossessionBoxUI : PossessionCounter
{
    public IUserPossessionContext? Context { get; private set; }
    public int LastDeltaValue { get; private set; }
    public RectNode IconRect => IconImage.RectNode;

    /// <param name="auto">Follow the source's changes without being told.</param>
    public void TryInit(IUserPossessionContext context, bool auto)
    {
        DoClenaup();
        Context = context;
        if (auto)
            context.OnUpdatePossession += UpdateStat;
        UpdateStat();
    }

    public void UpdateStat()
    {
        if (Context?.GetUserPossessionOf(Possession) is not { } value)
            return;
        if (value != CurrentValue)
            LastDeltaValue = value - CurrentValue;
        CountTo(value);
    }

    public void DoClenaup()
    {
        Context?.OnUpdatePossession -= UpdateStat;
        Context = null;
    }

    protected override void OnFrame() => Advance(GameClock.DeltaTime);

    protected override void OnDestroyed() => DoClenaup();
}

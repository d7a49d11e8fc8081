// Change notifications. A change that is marked but not fired reaches its subscribers with the next operation that fires.
public sealed partial class NetClientLogic
{
    /// <summary>
    /// Holds the handlers by kind of change. The events below keep no delegates of their own: a
    /// subscription goes to the same handler that NeedEventUpdate marks.
    /// </summary>
    readonly NetClientEventHandlerList<EventNotifyType> EventHandler = new();

    public event Action OnUpdateUserPossessions
    {
        add => HandlerOf(EventNotifyType.UpdatePossessions).Handler += value;
        remove => HandlerOf(EventNotifyType.UpdatePossessions).Handler -= value;
    }

    public event Action OnUpdateUserGhost
    {
        add => HandlerOf(EventNotifyType.UpdateGhost).Handler += value;
        remove => HandlerOf(EventNotifyType.UpdateGhost).Handler -= value;
    }

    public event Action OnUpdateUserGhostCollection
    {
        add => HandlerOf(EventNotifyType.UpdateGhostCollection).Handler += value;
        remove => HandlerOf(EventNotifyType.UpdateGhostCollection).Handler -= value;
    }

    public event Action OnUpdateItemPurchase
    {
        add => HandlerOf(EventNotifyType.UpdateItemPurchase).Handler += value;
        remove => HandlerOf(EventNotifyType.UpdateItemPurchase).Handler -= value;
    }

    public event Action OnUpdateUserActiveItem
    {
        add => HandlerOf(EventNotifyType.UpdateActiveItem).Handler += value;
        remove => HandlerOf(EventNotifyType.UpdateActiveItem).Handler -= value;
    }

    /// <summary>
    /// ActivateHero marks this kind after it has set the new hero, so subscribers already read the
    /// new ActiveHeroNumber.
    /// </summary>
    public event Action OnUpdateUserChangeHero
    {
        add => HandlerOf(EventNotifyType.UpdateChangeHero).Handler += value;
        remove => HandlerOf(EventNotifyType.UpdateChangeHero).Handler -= value;
    }

    /// <summary>
    /// Reachable through the interface alone. It forwards to OnUpdateUserPossessions, so both names
    /// share one list of subscribers.
    /// </summary>
    event Action IUserPossessionContext.OnUpdatePossession
    {
        add => OnUpdateUserPossessions += value;
        remove => OnUpdateUserPossessions -= value;
    }

    /// <summary>Marks one kind of change. Firing the answer announces that kind alone.</summary>
    public NetClientEventHandler NeedEventUpdate(EventNotifyType type) => HandlerOf(type).OnNeedUpdate();

    /// <summary>Announces every kind of change that is marked.</summary>
    public void OnFireEventNotify() => EventHandler.OnFireNotify();

    /// <summary>
    /// A kind for which the list has no handler throws at its first subscription or mark. A new
    /// EventNotifyType therefore needs a handler too, or an operation that marks it breaks off
    /// after its data has changed.
    /// </summary>
    NetClientEventHandler HandlerOf(EventNotifyType type) =>
        EventHandler.GetHandler(type) ?? throw new ArgumentOutOfRangeException(nameof(type));
}

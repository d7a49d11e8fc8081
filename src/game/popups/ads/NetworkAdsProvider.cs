/// <summary>What the providers of the two networks have in common: one show at a time, which is answered once.</summary>
public abstract class NetworkAdsProvider : Component, IAdsProvider
{
    IAdsProviderContext? _Context;
    Action<AdsPlayResult>? _Callback;
    bool _IsInitialized, _IsAvailable;

    public virtual bool IsShowing => HasOpened;
    /// <summary>
    /// The show state is tested besides _Callback, because a show accepted with a null callback
    /// leaves no trace there.
    /// </summary>
    public bool IsAvailable => _IsAvailable && !IsShowing && _Callback is null && !IsWaitShowing;
    public bool IsWaitShowing { get; protected set; }
    public abstract AdsProvider Provider { get; }

    /// <summary>
    /// Goes true in OnOpened and false in OnEnded; a show that ends while it is false did not get
    /// on screen.
    /// </summary>
    protected bool HasOpened { get; private set; }

    public IAdsProvider Initialize(IAdsProviderContext context)
    {
        _Context = context;
        if (!_IsInitialized)
        {
            // Set first, so that the network is started once however often Initialize is called.
            _IsInitialized = true;
            StartNetwork();
        }

        return this;
    }

    public abstract bool IsReady(string placement);

    public abstract bool IsReadyNoneReward(string placement);

    public virtual bool IsReadyBanner(string placement) => false;

    public abstract void ShowAdvertisement(string placement, Action<AdsPlayResult>? result);

    public abstract void ShowAdvertisementNoneReward(string placement, Action<AdsPlayResult>? result);

    public virtual void ShowBanner(string placement, Action<AdsBannerResult>? result) { }

    public virtual void CloseBanner(string placement) { }

    /// <summary>
    /// Off at first, so shows are refused until the subclass turns it on for its network.
    /// </summary>
    public void SetUsing(bool use) => _IsAvailable = use;

    protected static IAdsProvider Create<T>(IAdsProviderContext context) where T : NetworkAdsProvider, new() =>
        Node.Spawn(typeof(T).Name, context.Behaviour.Node).Add<T>().Initialize(context);

    protected abstract void StartNetwork();

    /// <summary>Keeps the callback for the show's end, or refuses the show through it.</summary>
    protected bool TryAccept(bool canShow, Action<AdsPlayResult>? result)
    {
        // An accepted show must end in OnEnded, since nothing else releases the callback.
        if (canShow)
            _Callback = result;
        else
            result?.Invoke(AdsPlayResult.Failed);
        return canShow;
    }

    protected void OnOpened()
    {
        (HasOpened, IsWaitShowing) = (true, false);
        // The advertisement is on screen, so the service can stop its timers for silent providers.
        _Context?.OnProcNoneCheckShowAds();
    }

    protected void OnEnded(AdsPlayResult result)
    {
        // Taken out and cleared before it runs, so the callback finds the provider free of this
        // show, and a second OnEnded finds nothing to call.
        var callback = _Callback;
        (_Callback, HasOpened, IsWaitShowing) = (null, false, false);
        callback?.Invoke(result);
    }
}

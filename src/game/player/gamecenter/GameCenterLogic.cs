/*
 * Runs the platform sign-in with retries and tells listeners when the player signs in or out.
 * SignInAsync is the gate: it answers at once or calls Attempt, which waits, asks GameCenterImpl
 * and passes the answer to OnAttemptEnded. That method ends the chain or goes back to SignInAsync
 * with the same callback. TrySignInCount, _IsConnecting and _IsConnected carry the state between
 * these steps.
 */
using Orn;

namespace GameCenter;

/// <summary>Signs the player in to the platform's game service, whose identity is the root of their backend account.</summary>
public sealed partial class GameCenterLogic : SingletonBehaviour<GameCenterLogic>, IGameCenterLogicContext
{
    /// <summary>
    /// A value other than 0 keeps OnFireTryAutoSign from signing in. A cancelled sign-in or
    /// OnCallbackSignout stores 1 and a successful sign-in stores 0; SignInAsync itself does not
    /// look at it.
    /// </summary>
    const string CanceledPreference = "GameCenterCanceled";
    const string PlatformTag = "km";
    const int MaxAttempts = 4;
    const float AttemptDelay = 0.5f;

    bool _IsConnected;
    /// <summary>
    /// Covers the wait before an attempt, when the binding has not been asked yet and its own
    /// IsConnecting is still false.
    /// </summary>
    bool _IsConnecting;

    public event Action<GameCenterLogic> OnSignIn = delegate { };
    public event Action<GameCenterLogic> OnSignOut = delegate { };
    public event Action OnUpdateConnectionStatusChanged = delegate { };

    public static string NeedGameCenterLoginMessage => "gamecenter/error/aos/needlogin".Translated();

    public IGameCenterImpl GameCenterImpl { get; } = new GameCenterImplAndroid();
    public int TrySignInCount { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsConnectedError { get; set; }
    public bool IsConnected => _IsConnected && GameCenterImpl.IsConnected;
    public bool IsConnecting => _IsConnecting || GameCenterImpl.IsConnecting;

    public string? GameCenterUserID => IsConnected ? GameCenterImpl.GameUserID : null;
    public string? GameCenterUserNickName => IsConnected ? GameCenterImpl.GameUserNickName : null;
    /// <summary>
    /// An id of 42 gives km42, without the dot that TaggedName puts before a nickname. It is null
    /// when signed out or when the id is empty.
    /// </summary>
    public string? GameCenterUserIDWithPlatformTag => GameCenterUserID is { Length: > 0 } id ? PlatformTag + id : null;
    public string? GameCenterUserNickNameWithPlatformTag => TaggedName(GameCenterUserNickName);

    static bool IsReachable => Run.Current.Platform.IsNetworkReachable;

    /// <summary>A nickname as the backend stores it; null for an empty one.</summary>
    public static string? TaggedName(string? nickname) => string.IsNullOrEmpty(nickname) ? null : $"{PlatformTag}.{nickname}";

    /// <summary>For a sign-out made on the platform's own screens: the player is not to be signed in again unasked.</summary>
    public static void OnCallbackSignout()
    {
        if (!AppContext.IsAvailable)
            return;
        Preferences.SetInt(CanceledPreference, 1);
        Debug.Log("OnCallbackSignout");
    }

    /// <summary>Signs in unless the player broke off the last sign-in.</summary>
    public void OnFireTryAutoSign()
    {
        if (Preferences.GetInt(CanceledPreference) != 0)
            Debug.Log("AutoSignGameCenterCanceled");
        else
            SignInAsync(null);
    }

    /// <summary>Tries up to four times, half a second apart, and calls back once.</summary>
    public void SignInAsync(Action<AuthenticateResponseCode>? callback)
    {
        // The order of the checks counts. The network is looked at only after one try, so the
        // first attempt runs even when offline. Four failures raise the count from 0 to 4, and the
        // fifth pass through here gives up.
        if (IsConnected)
            callback?.Invoke(AuthenticateResponseCode.Success);
        else if (IsConnecting)
            callback?.Invoke(AuthenticateResponseCode.AlreadyConnecting);
        else if (TrySignInCount > 0 && !IsReachable)
            callback?.Invoke(AuthenticateResponseCode.NetworkNotReachable);
        else if (TrySignInCount >= MaxAttempts)
            GiveUp(callback);
        else
            Attempt(callback);
    }

    public bool SignOut()
    {
        if (!GameCenterImpl.SignOut())
            return false;
        OnSignOut(this);
        return true;
    }

    public string? AuthenticateResponseCodeToString(AuthenticateResponseCode code) =>
        GameCenterImpl.AuthenticateResponseCodeToString(code);

    protected override void Init()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        GameCenterImpl.Init(this);
    }

    void GiveUp(Action<AuthenticateResponseCode>? callback)
    {
        // Reset before the callback, so that a new SignInAsync made from inside it has all its
        // tries again.
        TrySignInCount = 0;
        Debug.LogError("GameCenterLogic.SingInError");
        callback?.Invoke(AuthenticateResponseCode.TryCountOver);
    }

    void Attempt(Action<AuthenticateResponseCode>? callback)
    {
        StopRoutines();
        _IsConnecting = true;
        Debug.LogFormat("GameCenterLogic.SingIn = {0}", TrySignInCount);
        CallAfter(AttemptDelay, () =>
        {
            // Counted before the call, so a binding that answers at once finds this try included:
            // the first attempt logs 0 above and ends with 1.
            TrySignInCount++;
            GameCenterImpl.SignIn(code => OnAttemptEnded(code, callback));
        });
    }

    void OnAttemptEnded(AuthenticateResponseCode code, Action<AuthenticateResponseCode>? callback)
    {
        // Must be cleared before SignInAsync is called again below, or the retry would be answered
        // with AlreadyConnecting and the chain would end there.
        _IsConnecting = false;
        _IsConnected = code == AuthenticateResponseCode.Success;
        if (_IsConnected)
        {
            TrySignInCount = 0;
            Faults.Told(() => OnSignIn(this));
        }
        else
        {
            Debug.LogErrorFormat("GameCenterLogic.Try SingIn {0}", TrySignInCount);
        }

        // Success and a cancel end the chain. Any other code returns to SignInAsync, whose checks
        // decide on another try, so the caller hears only the final outcome.
        if (code is AuthenticateResponseCode.Success or AuthenticateResponseCode.UserCanceled)
        {
            Preferences.SetInt(CanceledPreference, code == AuthenticateResponseCode.UserCanceled ? 1 : 0);
            callback?.Invoke(code);
        }
        else
        {
            SignInAsync(callback);
        }
    }
}

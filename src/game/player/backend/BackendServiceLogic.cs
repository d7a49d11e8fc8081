using GameCenter;
using Orn;
using Wispshot.Backend;

/// <summary>
/// The game's side of the backend: who the player is there, and the few requests that the game makes. Every operation calls back
/// exactly once, on the main thread; none is queued for later or tried again.
/// </summary>
public sealed partial class BackendServiceLogic : SingletonBehaviour<BackendServiceLogic>
{
    public static string APPID => GameSettings.Current.BackendTitleId;

    /// <summary>The last login succeeded.</summary>
    public bool SignIn { get; private set; }

    /// <summary>The player's public id.</summary>
    public string? UserID { get; private set; }

    /// <summary>The secret that the player logs in with.</summary>
    public string? UserSignUpID { get; private set; }

    public string? UserDisplayName { get; private set; }

    /// <summary>The name to give an account that has none.</summary>
    public string? UserSignUpDisplayName { get; private set; }

    /// <summary>A registration waits for its login; every other operation refuses meanwhile.</summary>
    public bool IsConnecting { get; private set; }

    public bool IsInitialized { get; private set; }
    public bool IsConnected => SignIn && !string.IsNullOrEmpty(UserID) && Client.IsLoggedIn;

    static BackendClient Client => Run.Current.Get<BackendClient>();
    static bool IsReachable => Run.Current.Platform.IsNetworkReachable;

    public void OnFireInitUserIDAndName(string? signUpId, string? signUpName) =>
        (UserSignUpID, UserSignUpDisplayName) = (signUpId, signUpName);

    public void OnExecuteAuthenticate(Action<bool>? callback)
    {
        if (IsConnected)
            callback?.Invoke(true);
        else
            EnsureLogin(isLoggedIn => callback?.Invoke(isLoggedIn));
    }

    /// <summary>Opens the account of a platform identity, making and naming it if it is new. Null means failure.</summary>
    public void OnExecuteRegisterWithGameCenter(
        string? customId, string? displayName, Action<(string UserID, string SignUpID, string? DisplayName)?>? callback)
    {
        if (string.IsNullOrEmpty(customId) || IsConnecting || !IsReachable)
        {
            callback?.Invoke(null);
            return;
        }

        if (IsConnected)
        {
            callback?.Invoke((UserID!, UserSignUpID ?? customId, UserDisplayName));
            return;
        }

        IsConnecting = true;
        Login(customId, answer =>
        {
            IsConnecting = false;
            if (answer is null)
            {
                callback?.Invoke(null);
                return;
            }

            OnFireInitUserIDAndName(customId, displayName);
            if (NameToGive(answer) is { } name)
                Await(Client.SetDisplayName(name), isSet => Registered(isSet ? name : UserDisplayName));
            else
                Registered(UserSignUpDisplayName = answer.Profile?.DisplayName);

            void Registered(string? name) => callback?.Invoke((answer.PlayerId, customId, UserDisplayName = name));
        });
    }

    public void OnExecuteUpdateUserNickName(string? name, Action<bool, string?>? callback)
    {
        if (string.IsNullOrEmpty(name))
        {
            callback?.Invoke(false, null);
            return;
        }

        UserSignUpDisplayName = null;
        Change(() => Client.SetDisplayName(name), isSet =>
        {
            if (isSet)
                UserSignUpDisplayName = UserDisplayName = name;
            callback?.Invoke(isSet, isSet ? name : null);
        });
    }

    public void OnExecuteUpdateUserAvatarImageUrl(string url, Action<bool>? callback) =>
        Change(() => Client.SetAvatarUrl(url), callback);

    protected override void Init()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        Client.TitleId = APPID;
    }

    /// <summary>Calls back, in a later frame, whether the request succeeded; if it did not, the log says why.</summary>
    static void Await(Task request, Action<bool>? callback) => MainThread.When(request, _ =>
    {
        if (request.Exception is { } failure)
            Debug.LogError(failure.InnerException?.Message);
        callback?.Invoke(request.IsCompletedSuccessfully);
    });

    /// <summary>Logs in if need be, sends a request that has no answer, and calls back whether all that succeeded.</summary>
    void Change(Func<Task> send, Action<bool>? callback) => EnsureLogin(isLoggedIn =>
    {
        if (isLoggedIn && IsReachable)
            Await(send(), callback);
        else
            callback?.Invoke(false);
    });

    /// <summary>
    /// Like <see cref="Change"/> for a request with an answer, of which the callback gets the reading or null. The reading is
    /// done on a worker, so that however much an answer holds the frame does not wait for it; it must not touch the run, and
    /// gets from its <see cref="Reader"/> what it needs to know of the player.
    /// </summary>
    void Query<TAnswer, TResult>(Func<Task<TAnswer>> send, Func<Reader, TAnswer, TResult?> read, Action<TResult?>? callback)
    {
        Task<TResult?>? reading = null;
        Change(
            () => reading = ReadBeside(send(), new Reader(UserID), read),
            isRead => callback?.Invoke(isRead ? reading!.Result : default));
    }

    static Task<TResult?> ReadBeside<TAnswer, TResult>(
        Task<TAnswer> request, Reader reader, Func<Reader, TAnswer, TResult?> read) =>
        Task.Run(async () => read(reader, await request.ConfigureAwait(false)));

    void EnsureLogin(Action<bool> callback)
    {
        if (!AppContext.IsAvailable || IsConnecting || string.IsNullOrEmpty(UserSignUpID))
            callback(false);
        else if (IsConnected || !IsReachable)
            callback(IsConnected);
        else
            Login(UserSignUpID, answer =>
            {
                if (answer is not null && NameToGive(answer) is { } name)
                    Await(Client.SetDisplayName(name), _ => UserDisplayName = name);
                callback(answer is not null);
            });
    }

    void Login(string customId, Action<LoginAnswer?> callback)
    {
        var login = Client.Login(customId);
        Await(login, isLoggedIn =>
        {
            SignIn = isLoggedIn;
            if (isLoggedIn)
                UserID = login.Result.PlayerId;
            callback(isLoggedIn ? login.Result : null);
        });
    }

    /// <summary>An account keeps the name that it has, unless the player has chosen another in the settings.</summary>
    string? NameToGive(LoginAnswer answer)
    {
        var held = answer.Profile?.DisplayName;
        var wanted = GameCenterLogic.TaggedName(GameSettings.Current.Nickname)
            ?? (string.IsNullOrEmpty(held) ? UserSignUpDisplayName : held);
        return string.IsNullOrEmpty(wanted) || wanted == held ? null : wanted;
    }
}

/*
 * Signs the player in and out through the run's IProfileService and keeps the identity it hands
 * back. SignIn marks an attempt as running and gives the service OnAuthenticated, which clears the
 * mark, stores the user's id, nickname and avatar address, and turns the outcome into one response
 * code. GameCenterLogic drives this and holds the retry rules, so a call to SignIn makes one
 * attempt at most.
 */
using Orn;
using Wispshot.Services;

namespace GameCenter;

/// <summary>The binding to the run's <see cref="IProfileService"/>.</summary>
public sealed partial class GameCenterImplAndroid : IGameCenterImpl
{
    /// <summary>
    /// The last attempt's outcome, which is not enough alone: IsConnected also needs the service to
    /// hold a user at the moment of asking.
    /// </summary>
    bool _IsConnected;

    /// <summary>
    /// The three identity strings are empty until a first success and are not cleared by SignOut,
    /// so read them only while IsConnected is true.
    /// </summary>
    public string GameUserID { get; private set; } = "";
    public string GameUserNickName { get; private set; } = "";
    public string AvatarImageURL { get; private set; } = "";
    public bool IsConnecting { get; private set; }
    public bool IsConnected => _IsConnected && Platform.User is not null;

    static IProfileService Platform => Run.Current.Get<IProfileService>();

    public void Init(IGameCenterLogicContext context) => BuildAchievementTable();

    public void SignIn(Action<AuthenticateResponseCode> callback)
    {
        if (IsConnected || IsConnecting)
        {
            callback(IsConnected ? AuthenticateResponseCode.Success : AuthenticateResponseCode.AlreadyConnecting);
            return;
        }

        Debug.Log("TryGameCenterLogin..");
        // Set before the call, so that an answer arriving inside Authenticate can still clear it.
        IsConnecting = true;
        if (!Faults.Logged(() => Platform.Authenticate((success, message) => OnAuthenticated(success, message, callback))))
        {
            (_IsConnected, IsConnecting) = (false, false);
            callback(AuthenticateResponseCode.Failed);
        }
    }

    public bool SignOut()
    {
        if (!IsConnected)
            return false;
        Debug.Log("GameCenterLogout..");
        Platform.SignOut();
        return true;
    }

    public string? AuthenticateResponseCodeToString(AuthenticateResponseCode code)
    {
        var key = code switch
        {
            AuthenticateResponseCode.NonInitialized => "gamecenter/error/aos/nonInitialized",
            AuthenticateResponseCode.NetworkNotReachable => "error/notreachable",
            AuthenticateResponseCode.AlreadyConnecting => "gamecenter/error/aos/connecting",
            AuthenticateResponseCode.Failed or AuthenticateResponseCode.TryCountOver => "gamecenter/error/aos/loginfailed",
            AuthenticateResponseCode.UserCanceled => "gamecenter/error/aos/needlogin",
            _ => null,
        };
        return key?.Translated();
    }

    void OnAuthenticated(bool success, string message, Action<AuthenticateResponseCode> callback)
    {
        (_IsConnected, IsConnecting) = (success, false);
        LoadAchievements();
        if (!success)
        {
            Debug.LogError(message);
            // A cancel is known only by this exact text. The difference matters to
            // GameCenterLogic, which tries again after Failed but stops at UserCanceled.
            var isCanceled = message == IProfileService.CanceledMessage;
            callback(isCanceled ? AuthenticateResponseCode.UserCanceled : AuthenticateResponseCode.Failed);
            return;
        }

        if (Platform.User is { } user)
        {
            (GameUserID, GameUserNickName, AvatarImageURL) = user;

            // The id opens the player's backend account, so it stays out of the log.
            Debug.LogFormat("GameCenterUserID : {0}-{1}-{2}", "***", GameUserNickName, AvatarImageURL);
        }

        callback(AuthenticateResponseCode.Success);
    }
}

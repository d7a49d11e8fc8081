using Orn;
using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>The kind of game service that a player's account comes from.</summary>
public enum UserLoginPlatform
{
    [DataName("None")] None,
    [DataName("IOSGameCenter")] IOSGameCenter,
    [DataName("AOSGameService")] AOSGameService,
    [DataName("Unknown")] Unknown,
}

/// <summary>Who the player is, as the screens see it.</summary>
public interface IPlayerInfo
{
    UserLoginPlatform Platform { get; }
    DateTime LastLoginDate { get; set; }
    IUserPlayerGameCenterInfo GameCetner { get; }
    IUserBackendInfo Backend { get; }
    bool IsValid { get; }
}

/// <summary>The game-service account, for those who only read it.</summary>
public interface IUserPlayerGameCenterInfo
{
    string? UserID { get; }
    string? UserNickName { get; }
    bool IsValid { get; }
}

/// <summary>The backend account, for those who only read it.</summary>
public interface IUserBackendInfo
{
    string? UserID { get; }
    string? UserNickName { get; }
    string? SignUpUserId { get; }
    string? AvatarImageUrl { get; }
    bool IsValid { get; }
    bool IsValidCheckFull { get; }
}

/// <summary>The player's accounts, language and last login.</summary>
[DataSerializable]
public sealed class PlayerInfo : IPlayerInfo
{
    [DataName("platform")] public UserLoginPlatform Platform { get; set; } = UserLoginPlatform.Unknown;
    [DataName("gamecenter")] public UserPlayerGameCenterInfo UserGameCenter { get; set; } = new();
    [DataName("backend")] public UserBackendInfo UserBackend { get; set; } = new();
    [DataName("language")] public InGameLanguage Language { get; set; }

    /// <summary>The daily reset is due when this lies on an earlier day.</summary>
    [DataName("logindate")] public DateTime LastLoginDate { get; set; }

    public IUserPlayerGameCenterInfo GameCetner => UserGameCenter;
    public IUserBackendInfo Backend => UserBackend;
    public bool IsValid => UserGameCenter.IsValid;
}

/// <summary>The player's account with the platform's game service.</summary>
[DataSerializable]
public sealed class UserPlayerGameCenterInfo : IUserPlayerGameCenterInfo
{
    [DataName("userid")] public string? UserID { get; set; }
    [DataName("name")] public string? UserNickName { get; set; }

    public bool IsValid => !string.IsNullOrEmpty(UserID) && !string.IsNullOrEmpty(UserNickName);
}

/// <summary>The player's account with the backend.</summary>
[DataSerializable]
public sealed class UserBackendInfo : IUserBackendInfo
{
    [DataName("userid")] public string? UserID { get; set; }
    [DataName("name")] public string? UserNickName { get; set; }

    /// <summary>What the account logs in with: a secret.</summary>
    [DataName("signup")] public string? SignUpUserId { get; set; }

    [DataName("avatar")] public string? AvatarImageUrl { get; set; }

    public bool IsValid => !string.IsNullOrEmpty(UserID);
    public bool IsValidCheckFull => IsValid && !string.IsNullOrEmpty(UserNickName);
}

/*
 * Keeps the player's language and accounts, and passes leaderboard changes on to the board stored
 * in the document. The account methods compare the new values with the stored ones and answer
 * false when there is nothing to store. Leaderboard updates go through ChangeLeaderBoard, which
 * marks the document dirty and hands out the board, or gives null while no document is attached,
 * so that the update is dropped.
 */
using Orn;

namespace NetDatastructure;

// Who the player is, and where they stand on the leaderboard.
public sealed partial class UserGameDbAccessor
{
    public IPlayerInfo UserInfo => _document.UserInfo;
    public IUserFightSurvivalLeaderBoard SurvivalLeaderBoard => _document.SurvivalLeaderBoard;

    public void OnChangeIngameLanguage(InGameLanguage language)
    {
        // Compared before the assignment below, since afterwards the two would always be equal.
        // Choosing the same language again adds no dirty mark.
        IsDirty |= _document.UserInfo.Language != language;
        _document.UserInfo.Language = language;
    }

    /// <summary>Answers whether anything changed. An empty name keeps the stored one.</summary>
    public bool OnUpdateGameCenterUser(string? userid, string? name)
    {
        var account = _document.UserInfo.UserGameCenter;
        // An empty name is replaced by the stored one first, so the comparison below then depends
        // on the id alone.
        var user = (userid, string.IsNullOrEmpty(name) ? account.UserNickName : name);
        if (string.IsNullOrEmpty(userid) || user == (account.UserID, account.UserNickName))
            return false;

        (account.UserID, account.UserNickName) = user;
        SetDirty();
        return true;
    }

    /// <summary>Answers whether anything was stored. An empty name keeps the stored one.</summary>
    public bool OnUpdateBackendUser(string? userid, string? signUp, string? nickname)
    {
        var account = _document.UserInfo.UserBackend;
        var (isOtherAccount, isNamed) = (userid != account.UserID, !string.IsNullOrEmpty(nickname));
        // The same id without a name stores nothing. The same id with a name is stored and answers
        // true, even if the name is unchanged.
        if (string.IsNullOrEmpty(userid) || !(isOtherAccount || isNamed))
            return false;

        // The sign-up id is taken only along with a new user id; for the same account a different
        // one is ignored.
        if (isOtherAccount)
            (account.UserID, account.SignUpUserId) = (userid, signUp);
        if (isNamed)
            account.UserNickName = nickname;
        SetDirty();
        return true;
    }

    public bool OnUpdateBackendUserAvatarImageUrl(string? url)
    {
        var account = _document.UserInfo.UserBackend;
        // A picture needs a valid account to belong to, and an unchanged address answers false.
        if (string.IsNullOrEmpty(url) || !account.IsValid || account.AvatarImageUrl == url)
            return false;

        account.AvatarImageUrl = url;
        return true;
    }

    public void OnUpdateSurvivalLeaderBoardStatistics(int stagenum, int currentstagekill) =>
        ChangeLeaderBoard()?.OnUpdateStatistics(stagenum, currentstagekill);

    public void OnUpdateSurvivalLeaderBoardReservedStatistics(int stagenum, int currentstagekill) =>
        ChangeLeaderBoard()?.OnUpdateReservedStatistics(stagenum, currentstagekill);

    /// <summary>Answers whether the board is of a new season.</summary>
    public bool OnUpdateSurvivalLeaderBoard(PlayerSurvivalLeaderBoard? board) =>
        ChangeLeaderBoard()?.OnUpdateCurrentLeaderBoard(board) ?? false;

    public void OnUpdatePreviousSurvivalLeaderBoard(PlayerSurvivalLeaderBoardEntry previous) =>
        ChangeLeaderBoard()?.OnUpdatePreviouLeaderBoard(previous);

    public void OnUpdatePreviousSurvivalLeaderBoardRankReward(int version)
    {
        ChangeLeaderBoard()?.OnUpdatePreviousRankReward(version);
        // Adds the backup mark without removing an earlier one, and leaves the blank document
        // unmarked.
        IsRequireBackup |= IsValid;
    }

    UserFightSurvivalLeaderBoardInfo? ChangeLeaderBoard()
    {
        // Marks before the board is changed, because the caller changes it only after this
        // returns. The mark is therefore set even if the update turns out to alter nothing.
        IsDirty |= IsValid;
        return Db?.SurvivalLeaderBoard;
    }
}

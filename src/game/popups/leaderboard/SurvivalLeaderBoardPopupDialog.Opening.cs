using NetDatastructure;
using Orn;
using Orn.UI;

// The popup opens only once its top list has arrived.
public sealed partial class SurvivalLeaderBoardPopupDialog
{
    /// <summary>Signs in, fetches the top list and opens the popup with it.</summary>
    /// <param name="callback">Hears true just before the popup opens, and false if it stays closed.</param>
    public static void TryOpenPopup(Action<bool>? callback, Action? closeAction)
    {
        if (AppContext.NetLogic is not { } net)
        {
            callback?.Invoke(false);
            return;
        }

        SceneLogic.OnFireBeginJob();
        net.OnExecuteTryRegisterBackendAndGameCenterSign(background: false, showmessage: true, hasAccount =>
        {
            if (hasAccount)
            {
                net.OnExecuteSurvivalLeaderBoard(Open);
                return;
            }

            SceneLogic.OnFireEndJob();
            callback?.Invoke(false);
        });

        void Open(IPlayerSurvivalLeaderBoardInfo? board)
        {
            SceneLogic.OnFireEndJob();
            if (board is null)
                MessageBox.ShowNotice("error/default".Translated());
            else if (TimeLeft(board) <= TimeSpan.Zero)
                MessageBox.ShowNotice("ranking/msg/busy".Translated());
            else if (OpenPopup(board, callback, closeAction) is not null)
                return;
            callback?.Invoke(false);
        }
    }

    static SurvivalLeaderBoardPopupDialog? OpenPopup(
        IPlayerSurvivalLeaderBoardInfo board, Action<bool>? callback, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<SurvivalLeaderBoardPopupDialog>(Path, DialogName, dialog =>
        {
            dialog.LeaderBoard = board;
            callback?.Invoke(true);
        }, close);

    /// <summary>Null for a season without an end.</summary>
    static TimeSpan? TimeLeft(IPlayerSurvivalLeaderBoardInfo board) =>
        board.NextResetTimeUTC == DateTime.MinValue ? null : board.NextResetTimeLocal - TimeManager.Now;
}

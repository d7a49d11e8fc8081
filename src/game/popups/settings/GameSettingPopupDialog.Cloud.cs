using NetDatastructure;
using Orn;

// Saving to the cloud and loading from it. A button is off from its press until there is a reason to press it again.
public sealed partial class GameSettingPopupDialog
{
    /// <summary>The backup that has been fetched since the dialog opened.</summary>
    PlayerGameDbSet? UserDbSet;

    public void InternalOnFireSaveUserDataAction()
    {
        if (!IsVisible || !CheckNetwork())
            return;
        SaveDataButton.IsInteractable = false;
        AskBackend<bool>(
            (player, answer) => player.OnExecutePutInGameDataBackup(answer),
            onAnswer: saved =>
            {
                if (saved)
                    UserDbSet = null;
                else
                    SaveDataButton.IsInteractable = true;
                MessageBox.ShowOKMessage(saved ? "common/msg/saved".Translated() : SaveError(1));
            },
            signInError: SaveError(2));

        static string SaveError(int code) => $"{"error/saveerror".Translated()} ERROR = [{code}]";
    }

    public void InternalOnFireLoadUserDataAction()
    {
        if (!IsVisible || !CheckNetwork())
            return;
        LoadDataButton.IsInteractable = false;
        if (UserDbSet is { } backup)
        {
            Offer(backup);
            return;
        }

        AskBackend<CloudBackup>(
            (player, answer) => player.OnExecuteGetInGameDataBackup(answer),
            onAnswer: fetched =>
            {
                UserDbSet = fetched.Save;
                if (UserDbSet is not null)
                {
                    InternalOnFireLoadUserDataAction();
                    return;
                }

                // Only an answer tells that there is no backup; after a failed transfer the button asks again.
                LoadDataButton.IsInteractable = !fetched.IsAnswered;
                MessageBox.ShowOKMessage((fetched.IsAnswered ? "error/nonesavedata" : "error/notreachable").Translated());
            },
            signInError: "error/default".Translated());
    }

    /// <summary>Signs in, then asks under the busy overlay. An answer that finds the dialog closed is dropped.</summary>
    void AskBackend<T>(Action<NetClientLogic, Action<T>> request, Action<T> onAnswer, string signInError)
    {
        if (AppContext.NetLogic is not { } player)
            return;
        player.OnExecuteTryRegisterBackendAndGameCenterSign(background: false, showmessage: true, signedIn =>
        {
            if (!signedIn)
            {
                MessageBox.ShowOKMessage(signInError);
                return;
            }

            SceneLogic.OnFireBeginJob();
            request(player, answer =>
            {
                SceneLogic.OnFireEndJob();
                if (this.IsAlive() && IsNodeActive)
                    onAnswer(answer);
            });
        });
    }

    void Offer(PlayerGameDbSet backup) => LoadGameDataPopupDialog.OpenPopup(backup, confirmed =>
    {
        if (confirmed)
            AppContext.NetLogic?.OnExecuteExtraLoadUserData(backup, OnBackupLoaded);
        else
            LoadDataButton.IsInteractable = true;
    });

    void OnBackupLoaded(bool loaded)
    {
        if (loaded)
        {
            MainSceneLogic.LoadLevel(SceneLogic.Current, MainSceneLogic.PageView.FightNormalView, chapter: -1);
            return;
        }

        LoadDataButton.IsInteractable = true;
        MessageBox.ShowOKMessage("error/default".Translated());
    }
}

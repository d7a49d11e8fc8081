using Orn.UI;

/// <summary>The pause menu. It reports the choice; the scene carries it out.</summary>
public sealed class PausePopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/PausePopupDialog", Name = "PausePopupDialog";

    public required ButtonControl BackButton { get; init; }
    public required ButtonControl ReStartButton { get; init; }
    public required ButtonControl MainSceneButton { get; init; }

    /// <param name="callBack">Hears true for a restart and false for the main scene; nothing when the fight goes on.</param>
    /// <param name="close">Runs after every closing, and after <paramref name="callBack"/>.</param>
    public static PausePopupDialog? OpenPopup(Action<bool> callBack, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<PausePopupDialog>(
            Path, Name, dialog => dialog.TryInit(callBack), close);

    public override bool OnBackButtonCloseAction() => false;

    public void TryInit(Action<bool> callBack)
    {
        BackButton.action = CloseDialog;
        ReStartButton.action = () => Choose(restarts: true);
        MainSceneButton.action = () => Choose(restarts: false);

        void Choose(bool restarts)
        {
            callBack(restarts);
            CloseDialog();
        }
    }
}

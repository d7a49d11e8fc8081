/*
 * Shows the state of the build, machine and configuration, and offers actions that call for a
 * restart. Downloading or removing the configuration and removing the game data end in
 * AskForRestart, whose message passes the application's quit as its callback. The buttons in
 * DevViewButtonArea lead to the other views by name alone.
 */
using Orn.IO;

/// <summary>The console's first view: the machine and the build, the configuration, and the way to start afresh.</summary>
public sealed class DevViewMain : DevView
{
    const string Deleted = "성공적으로 삭제 하였습니다.\n게임을 재시작해주세요";

    public required Label DeveViewText { get; init; }
    public required Label GameConfigsFileStatusText { get; init; }
    public required ButtonControl ConfigDownloadBtn { get; init; }
    public required ButtonControl RemoveConfigDownloadBtn { get; init; }
    public required ButtonControl RemoveGameDataBtn { get; init; }
    public required ButtonControl ScreenDevToggleBtn { get; init; }

    /// <summary>Each button in it opens the view that has the button's own name.</summary>
    public required Node DevViewButtonArea { get; init; }

    public override void OnUpdateView()
    {
        DeveViewText.Text = DeviceInfo.Describe();
        // Read again with each update, so the button can be pressed only if the downloaded file
        // was there when the view opened.
        RemoveConfigDownloadBtn.IsInteractable = DataFileManager.Instance.HasFile(GameConfigLoader.JsonDataFile);
        GameConfigsFileStatusText.Text = $"{AppContext.GameData?.MetaData}";
    }

    protected override void OnCreated()
    {
        // Context is read at the click and not here, since its getter throws until the console has
        // called Init.
        ScreenDevToggleBtn.action = () => Context.ToggleShowScreenDevInfo();
        (ConfigDownloadBtn.action, RemoveConfigDownloadBtn.action) = (DownloadConfig, RemoveDownloadedConfig);
        RemoveGameDataBtn.action = RemoveGameData;
        // Each handler keeps its own button, as the loop variable is new in each pass. A name that
        // no view has makes GoView return without a change.
        foreach (var button in DevViewButtonArea.GetAll<ButtonControl>())
            button.action = () => Context.GoView(button.Node.Name);
    }

    void DownloadConfig()
    {
        GameConfigsFileStatusText.Text = "파일 다운로드중...";
        AppContext.GameData?.LoadGameData(fromInternet: true, loaded =>
        {
            // A failed download leaves only this text and asks for no restart.
            GameConfigsFileStatusText.Text = loaded ? $"{AppContext.GameData?.MetaData}" : "다운로드에 실패하였습니다.";
            if (loaded)
                AskForRestart("성공적으로 다운로드를 하였습니다.\n게임을 재시작해주세요");
        });
    }

    void RemoveDownloadedConfig()
    {
        DataFileManager.Instance.RemoveFile(GameConfigLoader.JsonDataFile);
        AskForRestart(Deleted);
    }

    void RemoveGameData()
    {
        Preferences.Clear();
        AppContext.NetLogic?.DevOnFireRemoveUserData();
        // Only raises the run's IsRemoveUserDataFile flag; no file is deleted by this call.
        Context.RemoveUserDataFile();
        AskForRestart(Deleted);
    }

    void AskForRestart(string message) => Context.OnFireShowOkMessage(message, AppContext.OnFireApplicationQuit);
}

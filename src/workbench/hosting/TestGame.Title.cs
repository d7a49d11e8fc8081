using Orn.JsonIO;

namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    /// <summary>A start that opens the title, as the desktop program does.</summary>
    public static void AtTitle(Run run) => Scenes.Load(StartSceneLogic.SceneUniqName);

    /// <summary>Makes a cloud backup of the player's data as it is now.</summary>
    public TestGame BackUp()
    {
        bool? saved = null;
        AppContext.NetLogic!.OnExecuteTryRegisterBackendAndGameCenterSign(
            background: true, showmessage: false, _ => AppContext.NetLogic.OnExecutePutInGameDataBackup(done => saved = done));
        WaitUntil(() => saved == true);
        return this;
    }

    /// <summary>Quits, deletes the save file and starts again.</summary>
    public TestGame DeleteSave()
    {
        var save = Util.AppDataFilePath(NetClientLogic.UserDbSetFn);
        Restart(whileClosed: () => File.Delete(save));
        Wait(1);
        return this;
    }
}

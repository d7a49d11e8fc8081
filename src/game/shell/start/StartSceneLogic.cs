using Orn;

/// <summary>The title scene: starts the services, and lets the player go on, begin anew or load a backup.</summary>
public sealed partial class StartSceneLogic : SceneLogic
{
    public const string SceneUniqName = "StartScene";

    public override string SceneName => SceneUniqName;

    public static void Load(SceneLogic? current) => LoadLevel(current, SceneUniqName);
}

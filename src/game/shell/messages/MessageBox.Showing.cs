using Orn;

// Showing boxes: the three templates, the reuse of closed boxes, and the back key.
public sealed partial class MessageBox
{
    public const string OkPath = "Prefab/MessageBox/OkMessageBox";
    public const string YesNoPath = "Prefab/MessageBox/YesNoMessageBox";
    public const string ShortTimePath = "Prefab/MessageBox/ShortTimeMessageBox";
    public const string Yes = "yes";

    const float NoticeSeconds = 1.5f;

    static Boxes Shared => PerRun<Boxes>.Value;

    /// <summary>The action runs once, however the box is closed.</summary>
    public static void ShowOKMessage(string text, Action? action = null) => Show(OkPath, text, 0, _ => action?.Invoke());

    /// <summary>Closing the box with the back key answers no.</summary>
    public static void ShowYesNoMessageT(string text, Action<bool> callback) =>
        Show(YesNoPath, text, 0, button => callback(button == Yes));

    /// <summary>A question to which only yes matters.</summary>
    public static void Ask(string text, Action onYes) => ShowYesNoMessageT(text, agreed =>
    {
        if (agreed)
            onYes();
    });

    /// <summary>A line that leaves by itself, after the usual time.</summary>
    public static void ShowNotice(string text) => ShowMessage(text, NoticeSeconds);

    public static void ShowMessage(string text, float closeTime, string path = ShortTimePath) =>
        Show(path, text, closeTime, null);

    /// <summary>A free or new box on top of the others, or null while no scene can show one.</summary>
    public static MessageBox? GetInstance(string path, Action<MessageBox> setUp)
    {
        var free = Shared._Instance.GetValueOrDefault(path)?.Find(box => box.IsAlive() && !box.Node.IsActiveSelf);
        if ((free ?? CreateInstance(path)) is not { } box)
            return null;
        box.Node.MoveToFront();
        Shared._ActiveInst.Add(box);
        setUp(box);
        return box;
    }

    public static MessageBox? CreateInstance(string path)
    {
        if (SceneLogic.Current?.PopupCanvasContentView is not { } parent || Template.Find(path) is not { } template)
            return null;
        var box = template.Instantiate(parent).Require<MessageBox>();
        Shared._Instance.TryAdd(path, []);
        Shared._Instance[path].Add(box);
        return box;
    }

    /// <summary>The back key. False when no box is open or the newest refuses.</summary>
    public static bool CloseLastMessageBox()
    {
        // A box shown during the fade-out of a scene change is still listed when its scene has gone.
        Shared._ActiveInst.RemoveAll(box => box.IsDestroyed);
        if (Shared._ActiveInst is not [.., { IsOnBackButtonCloseAction: true } newest])
            return false;
        newest.CloseDialog();
        return true;
    }

    public static void ClearInstance()
    {
        Shared._Instance.Clear();
        Shared._ActiveInst.Clear();
    }

    static void Show(string path, string text, float timeout, Action<string?>? onButton) => GetInstance(path, box =>
    {
        (box.Timeout, box.OnButtonAction) = (timeout, onButton);
        box.Message(text);
    });

    /// <summary>The run's message boxes: every one made, by template, and those open.</summary>
    sealed class Boxes
    {
        public readonly Dictionary<string, List<MessageBox>> _Instance = [];
        public readonly List<MessageBox> _ActiveInst = [];
    }
}

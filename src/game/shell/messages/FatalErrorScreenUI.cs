/// <summary>Says why the game cannot go on. Its only button quits.</summary>
public sealed class FatalErrorScreenUI : Component
{
    public const string Path = "Prefab/CommonUI/FatalErrorScreenUI";

    public required RectNode MainView { get; init; }
    public required Label Message { get; init; }
    public required ButtonControl ExitButton { get; init; }

    public static void FireFatalError(string error, Node? parent)
    {
        // Without a parent or a template nothing is shown. A screen opened earlier is not looked
        // for, so a second call instantiates another.
        if (parent is not null)
            Template.Find(Path)?.Instantiate(parent).Named(nameof(FatalErrorScreenUI))
                .Require<FatalErrorScreenUI>().FireOpenUI(error);
    }

    public void FireOpenUI(string error)
    {
        Node.SetActive(true);
        Message.Text = error;
        // The panel swells to 1.2 and settles at 1, in 0.7 seconds altogether.
        MainView.PopIn();
    }

    protected override void OnCreated() => ExitButton.action = Run.Current.RequestQuit;
}

/*
 * Assembles the console's scene as two root nodes, one with the logic and the audio listener, the
 * other with the canvas. Build creates the views and popups, stores them in the logic's properties
 * and then places those same objects on the canvas. The private helpers below give views,
 * sections, lines and buttons a common look, and the view methods in the other half of the class
 * use them too.
 */
using static Kit;

/// <summary>The developer console's scene: a heading, the views and three small popups.</summary>
static partial class DevConsoleLayout
{
    /// <summary>Above everything of a game scene that the console may be laid over.</summary>
    const int Order = Theme.PopupCanvasOrder + 100;

    /// <summary>
    /// The top margin leaves room for the back button and the heading. Views and the "MainView" box
    /// share these margins.
    /// </summary>
    static readonly Insets ViewMargins = new(Left: 24, Top: 124, Right: 24, Bottom: 24);

    public static IEnumerable<Node> Build()
    {
        var main = MainView();
        var logic = new DevConsoleSceneLogic
        {
            BackBtn = IconButton("Left").Named("BackButton").At(Anchor.TopLeft, 24, -16),
            MainDevView = main,
            MainBackGround = Backdrop().Tinted(Theme.Night).Node,
            MainView = Box("MainView").Stretch(ViewMargins),
            DevViewArea = Box("Views", main, GameView(), GhostView(), LogView()).Stretch(),
            InputCountPopupView = Prompt("InputCountPopup",
                Field(InputContent.Integer).Named("InputField").Wide(320),
                Small("Button", "OK", Theme.Primary).Wide(320),
                CloseButton().Named("ExitButton").CenteredOn(Anchor.TopRight, -12, -12)),
            MessageBoxPopupView = Prompt("MessageBox"),
            OkMessageBoxPopupView = Prompt("OkMessageBox", Small("Button", "OK", Theme.Primary).Wide(320)),
            AudioListener = new AudioListener(),
        };
        // The order of children is the order of drawing: the background comes first and the popups
        // last, so that they cover the views.
        var canvas = BareCanvas("ConsoleCanvas", Order, RenderPass.Overlay).Holding(
            logic.MainBackGround,
            logic.BackBtn,
            Text("Developer Console", Theme.Heading).At(Anchor.Top, 0, -34),
            logic.MainView,
            logic.DevViewArea,
            logic.InputCountPopupView,
            logic.MessageBoxPopupView,
            logic.OkMessageBoxPopupView);
        return [new Node(nameof(DevConsoleSceneLogic)).With(logic.AudioListener, logic), canvas.Node];
    }

    /// <summary>
    /// The names "MainView" and "Message", like those of the controls passed in, form the paths by
    /// which DevConsoleSceneLogic finds the parts, so rename them only together. The popup starts
    /// hidden and answers the group that fades it.
    /// </summary>
    static CanvasGroup Prompt(string name, params IEnumerable<NodeRef> controls) =>
        Box(name, Backdrop(), Panel([Text().Wrapped().Named("Message"), .. controls]).Named("MainView"))
            .Stretch().Hidden().Grouped();

    static T View<T>(T view, string name, params IEnumerable<NodeRef> children) where T : DevView =>
        Column(Theme.Gap, children).Named(name).Stretch(ViewMargins).Aligned(Anchor.Top).Grouped().Node.Add(view);

    static RectNode Section(string title, params IEnumerable<NodeRef> children) =>
        Inset([Note(title).Tinted(Theme.Gold).StretchX(), .. children]);

    static RectNode Line(params IEnumerable<NodeRef> children) => Row(Theme.SmallGap, children).StretchX();

    static Label Note(string text = "") => Text(text, Theme.Caption with { Size = 24, Color = Color.White }).LeftAligned();

    /// <summary>
    /// Stretches by default, so buttons share a line; a later Wide, as on the OK buttons, replaces
    /// the stretch.
    /// </summary>
    static ButtonControl Small(string name, string caption, Tone? tone = null) =>
        Button(tone ?? Theme.Secondary, Text(caption, Theme.Small)).Named(name).High(72).StretchX();
}

/// <summary>
/// The widgets that screens are built from. Import it with <c>using static Kit;</c> and place them with <see cref="Placement"/>.
/// </summary>
/// <remarks>
/// A builder answers the component that a screen wires, or else its node. Either can be a child of another builder.
/// </remarks>
public static partial class Kit
{
    /// <summary>A scene's main camera, which its canvases follow.</summary>
    public static Camera MainCamera() =>
        new Node("Main Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Theme.Ink });

    /// <summary>A scene's interface, before its world. The children go into its child "MainView".</summary>
    public static Canvas MainCanvas(params IEnumerable<NodeRef> children) => BareCanvas("MainCanvas").Holding(MainView(children));

    /// <summary>The canvas over a scene's dialogs. The children go into its child "MainView".</summary>
    public static Canvas PopupCanvas(params IEnumerable<NodeRef> children) =>
        BareCanvas("PopupCanvas", Theme.PopupCanvasOrder).Holding(MainView(children));

    /// <summary>
    /// An empty canvas of 720 × 1280 that covers the main camera's viewport, or the screen if there is no camera.
    /// </summary>
    public static Canvas BareCanvas(string name, int order = 0, RenderPass pass = RenderPass.BeforeWorld) =>
        new RectNode(name) { Size = Theme.CanvasSize }
            .With(new CanvasScaler { ReferenceSize = Theme.CanvasSize, MatchHeight = 1 }, new CanvasAspectRatioHelper())
            .Add(new Canvas { Pass = pass, SortingOrder = order });

    /// <summary>A rectangle that draws nothing and leaves its children where they are placed.</summary>
    public static RectNode Box(string name, params IEnumerable<NodeRef> children) => new RectNode(name).Holding(children);

    /// <summary>Children from top to bottom, centred. It is as large as they need unless it is sized or stretched.</summary>
    public static RectNode Column(float spacing, params IEnumerable<NodeRef> children) =>
        Line("Column", Axis.Y, spacing, children);

    /// <summary>Children from left to right, centred. It is as large as they need unless it is sized or stretched.</summary>
    public static RectNode Row(float spacing, params IEnumerable<NodeRef> children) => Line("Row", Axis.X, spacing, children);

    public static RectNode Grid(int columns, Vector2 cell, float spacing, params IEnumerable<NodeRef> children) =>
        Box("Grid", children).With(
            new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), Alignment = Anchor.Top },
            new SizeFitter { FitsWidth = true, FitsHeight = true });

    /// <summary>Empty room of a fixed length in a row or column.</summary>
    public static RectNode Space(float length) => Box("Space").Sized(length);

    /// <summary>Takes the spare room of a row, and so pushes its neighbours apart.</summary>
    public static RectNode Spring() => Box("Spring").StretchX();

    /// <summary>Scrolls a column, row or grid. Size or stretch the view itself.</summary>
    public static ScrollView Scroll(RectNode content, Axis direction = Axis.Y)
    {
        var isUpright = direction == Axis.Y;
        (isUpright ? content.StretchX().At(Anchor.Top) : content.StretchY().At(Anchor.Left)).Named("Content");
        var view = Box("Scroll", Box("Viewport", content).Stretch().Masked())
            .With(new Graphic())
            .Add(new ScrollView(content, direction));
        if (isUpright)
        {
            var (top, bottom) = (ListEdge(Anchor.Top), ListEdge(Anchor.Bottom).Rotated(180));
            view.Holding(top, bottom).With(new ListEdges(view, top, bottom));
        }

        var handle = Plate(Theme.Lilac.WithAlpha(0.55f), radius: 3).Named("Handle").Hidden();
        var track = Box("Scrollbar", handle).With(new Graphic(), new Scrollbar(view, handle.RectNode));
        return view.Holding(isUpright
            ? track.Wide(6).StretchY(8, 8).At(Anchor.Right, 2)
            : track.High(6).StretchX(8, 8).At(Anchor.Bottom));
    }

    static Image ListEdge(Vector2 end) =>
        Picture("Ui/ListEdge").Tinted(Color.White.WithAlpha(0)).StretchX().At(end).Pivoted(Anchor.Top);

    static RectNode MainView(IEnumerable<NodeRef> children) =>
        Box("MainView", children).Stretch().With(new FullScreenSafeAreaHelper());

    static RectNode Line(string name, Axis direction, float spacing, IEnumerable<NodeRef> children) => Box(name, children)
        .With(new LineLayout(direction) { Spacing = spacing }, new SizeFitter { FitsWidth = true, FitsHeight = true });
}

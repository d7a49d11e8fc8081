namespace Wispshot.Engine.Tests;

/// <summary>
/// An opaque backdrop over the whole screen spares the frame what lies under it, and only that. Its ground reaches beyond its
/// frame on one side, as the art's grounds do; one that moves, even by nothing, is not trusted to hide anything.
/// </summary>
[Collection(Measuring.Name)]
public sealed class CoverTests : IDisposable
{
    static readonly Color Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly HeadlessHost _host = new(content: Samples.Content);
    readonly RectNode _dialog = new RectNode("Dialog").With(new Canvas());
    int _drawsUnder;

    public CoverTests()
    {
        Node.Spawn("Camera").Add<Camera>().Background = Color.Red;
        Node.Spawn("Field").Add(new Sketch(painter =>
        {
            _drawsUnder++;
            painter.DrawRect(new Rect(-1, -1, 2, 2), Color.Red);
        }));
        _dialog.SetParent(null);
    }

    public enum Look { Opaque, Faded, Tinted, Translucent, Small, Moving }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Look.Opaque, true)]
    [InlineData(Look.Faded, false)]
    [InlineData(Look.Tinted, false)]
    [InlineData(Look.Translucent, false)]
    [InlineData(Look.Small, false)]
    [InlineData(Look.Moving, false)]
    public void OnlyABackdropThatHidesEveryPixelLeavesWhatIsUnderItUndrawn(Look look, bool hides)
    {
        var backdrop = Backdrop(look switch { Look.Translucent => "Puppet", Look.Moving => "SwayingBackdrop", _ => "Backdrop" });
        if (look == Look.Small)
            backdrop.RectNode.AnchorMax = new(1, 0.5f);
        if (look == Look.Tinted)
            backdrop.Color = Color.White.WithAlpha(0.99f);
        if (look == Look.Faded)
            _dialog.Add(new CanvasGroup { Alpha = 0.99f });
        var before = new RectNode("Before").Add(new Counted());
        before.Node.SetParent(_dialog);
        before.Node.MoveToBack();

        using var picture = Frame();

        Assert.Equal((hides ? 0 : 1, hides ? 0 : 1), (_drawsUnder, before.Draws));
    }

    [Fact]
    public void TheBackdropIsOpaqueToTheScreensEdgeAndWhatIsDrawnOverItStays()
    {
        Backdrop("Backdrop");
        using var picture = Frame();

        Assert.Equal(0, _drawsUnder);
        var (right, top) = (Screen.Width - 1, Screen.Height - 1);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (right, 0), (0, top), (right, top)])
            Assert.Equal(Green, picture.GetPixel(x, y));
        Assert.Equal(Blue, picture.GetPixel(Screen.Width / 2, Screen.Height / 2));

        // Once it fades, what is under it is drawn again in the same frame.
        _dialog.Add(new CanvasGroup { Alpha = 0.5f });
        using var faded = Frame();
        Assert.Equal(1, _drawsUnder);
        Assert.Equal(new Color(0.5f, 0.5f, 0), faded.GetPixel(0, 0), new ColorComparer());
    }

    SkeletonGraphic Backdrop(string art)
    {
        var cover = new RectNode("Backdrop") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }
            .Add(new SkeletonGraphic(new Skeleton(art)) { Covers = true });
        cover.Node.SetParent(_dialog);
        return cover;
    }

    Texture Frame()
    {
        _host.Step();
        _drawsUnder = 0;
        return _host.TakePicture();
    }

    sealed class ColorComparer : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A)) < 0.02f;

        public int GetHashCode(Color color) => 0;
    }

    /// <summary>A renderer that draws whatever it is given.</summary>
    sealed class Sketch(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }

    /// <summary>A graphic that counts how often it is drawn.</summary>
    sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter) => Draws++;
    }
}

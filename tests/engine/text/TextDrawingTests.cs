/*
 * Compares the two ways a text reaches the screen and checks that a changing text allocates no
 * managed memory. Show puts a Painting on a node, and its callback draws the shared _counter
 * layout, so a test changes the picture just by setting the layout's text before the next frame.
 * The class shares a test collection with the other measuring tests, and xUnit does not run
 * classes of one collection in parallel.
 */
using SkiaSharp;

namespace Wispshot.Engine.Tests;

/// <summary>Texts on the screen: a raster while they stay, their letters while they change.</summary>
[Collection(Measuring.Name)]
public sealed class TextDrawingTests : IDisposable
{
    static readonly Color Blue = new(0, 0, 1);

    readonly HeadlessHost _host = new();
    readonly TextLayout _counter = new()
    {
        Text = "88",
        Style = new() { Size = 90, Color = Blue, OutlineColor = Color.White, OutlineWidth = 6, ShadowDrop = 5 },
        Box = new(300, 150),
    };

    public TextDrawingTests() => Node.Spawn("Camera").Add<Camera>();

    public void Dispose() => _host.Dispose();

    /// <summary>The first picture is of the raster; the second, after two changes, of the letters.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 1.7f)]
    public void ACounterThatChangesLooksAsItsRasterDid(float alpha, float scale)
    {
        Show(alpha, scale);
        using var raster = _host.TakePicture();
        _counter.Text = "17";
        // Drawing "17" in between turns the return to "88" into a second change; without it the
        // text would look as if it had stayed.
        _host.TakePicture().Dispose();
        _counter.Text = "88";
        using var letters = _host.TakePicture();

        // The raster stands on whole pixels, so the letters may lie up to half a pixel from it.
        var (inked, unlike) = (0, 0);
        // The outermost pixels are left out because IsNear also reads the neighbours on each side.
        for (var y = 1; y < raster.Height - 1; y++)
            for (var x = 1; x < raster.Width - 1; x++)
            {
                inked += raster.GetPixel(x, y).B > 0.5f ? 1 : 0;
                unlike += IsNear(letters.GetPixel(x, y), x, y) ? 0 : 1;
            }

        // Inked area grows with the square of the scale: 5000 pixels at scale 1, 14450 at 1.7.
        Assert.True(inked > 5000 * scale * scale, $"{inked} pixels inked");
        // Fewer than one pixel for every 200 inked ones may differ, which is 25 for 5000.
        Assert.True(unlike < inked / 200, $"{unlike} of {inked} pixels unlike");

        // Accepts a pixel if any of the nine raster pixels around it has a similar colour, which
        // absorbs the half-pixel shift.
        bool IsNear(Color seen, int x, int y)
        {
            for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                    if (Vector3.Distance(Rgb(seen), Rgb(raster.GetPixel(x + dx, y + dy))) < 0.5f)
                        return true;
            return false;
        }
    }

    [Fact]
    public void ACounterThatTicksEveryFrameAllocatesNothing()
    {
        Show(alpha: 0.8f, scale: 1);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        string[] values = ["100", "99", "98", "7", "…"];
        // Ten frames show each of the five values twice, so whatever is made on first use exists
        // before the measuring starts.
        for (var frame = 0; frame < 10; frame++)
            Frame(values[frame % values.Length]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            Frame(values[frame % values.Length]);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame(string value)
        {
            _counter.Text = value;
            _host.Run.Step(HeadlessHost.FrameTime);
            _host.Run.Draw(surface.Canvas);
        }
    }

    void Show(float alpha, float scale)
    {
        // The offset is minus half the 300 by 150 box, which centres the box on the node.
        var painting = Node.Spawn("Counter").Add(new Painting(painter =>
            painter.DrawText(_counter, new(-150, -75), Color.White.WithAlpha(alpha))));
        painting.Node.LocalScale = new(scale / Sprite.ArtUnits);
        _host.Step();
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>A renderer that draws whatever it is given.</summary>
    sealed class Painting(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }
}

using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Wispshot.Engine.Tests;

/// <summary>
/// On a display, a run's first frames draw each look of an image unseen, so that its shader is compiled before a fight needs
/// it. The frames are drawn as vector documents here, which keep every drawing in its order with its place and opacity.
/// </summary>
[Collection(Measuring.Name)]
public sealed class WarmUpTests : IDisposable
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly HeadlessHost _host = new(display: new PlainDisplay());

    public WarmUpTests()
    {
        Node.Spawn("Camera").Add<Camera>();
        Node.Spawn("Backdrop").Add(new Painting(painter => painter.DrawRect(new Rect(-10, -10, 20, 20), Color.White)));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A display turns a fill of the whole screen into a clear and drops what was drawn before it, so the warm-up comes last;
    /// and a turned, faded or cut image needs a shader other than an upright opaque one.
    /// </summary>
    [Fact]
    public void EachLookIsDrawnAfterTheSceneUprightTurnedAndCutOpaqueAndFaded()
    {
        List<(bool IsTurned, bool IsFaded, bool IsCut)> looks = [];
        for (var frame = 0; frame < 60; frame++)
        {
            var drawings = Frame().Descendants().Where(element => element.Name == Svg + "rect" || element.Name == Svg + "use").ToList();
            var backdrop = drawings.FindLastIndex(element => (string?)element.Attribute("fill") == "white" && element.Name == Svg + "rect");
            var warmUp = drawings.FindIndex(element => element.Name == Svg + "use");
            if (warmUp < 0)
                continue;

            Assert.True(warmUp > backdrop, $"Frame {frame} drew its warm-up before the scene.");
            var matrix = ((string)drawings[warmUp].Attribute("transform")!).Split(['(', ' ', ')'], StringSplitOptions.RemoveEmptyEntries);
            var opacity = (string?)drawings[warmUp].Attribute("fill-opacity") ?? "1";
            looks.Add((float.Parse(matrix[2], CultureInfo.InvariantCulture) != 0, float.Parse(opacity, CultureInfo.InvariantCulture) < 1,
                IsCutByATurnedMask(drawings[warmUp])));
        }

        Assert.Equal([(false, false, false), (false, true, false), (true, false, false), (true, false, true), (true, true, false),
            (true, true, true)], looks.Distinct().Order());
    }

    /// <summary>Whether the drawing's own clip is a shape other than a rectangle upright on the screen.</summary>
    static bool IsCutByATurnedMask(XElement drawing) =>
        drawing.Parent?.Attribute("clip-path")?.Value is { } clip && drawing.Document!.Descendants(Svg + "clipPath")
            .Single(path => "url(#" + (string?)path.Attribute("id") + ")" == clip).Elements(Svg + "path").Any();

    XDocument Frame()
    {
        using var stream = new MemoryStream();
        using (var managed = new SKManagedWStream(stream))
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(Screen.Width, Screen.Height), managed))
            _host.Run.Draw(canvas);
        stream.Position = 0;
        return XDocument.Load(stream);
    }

    /// <summary>Draws on the processor, and holds nothing.</summary>
    sealed class PlainDisplay : IDisplay
    {
        public SKSurface CreateSurface(SKImageInfo format) => SKSurface.Create(format);

        public SKImage? Upload(SKImage image) => null;
    }

    /// <summary>A renderer that draws whatever it is given.</summary>
    sealed class Painting(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }
}

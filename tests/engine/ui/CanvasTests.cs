/*
 * Checks that what a canvas draws agrees with what the pointer can reach. Tests add nodes through
 * the CanvasHost, read single pixels from a picture, and tap by node, name or screen position. Box
 * sizes and offsets count from the middle of the canvas, in pixels unless a test resizes the
 * screen. Tapping throws when the target cannot be reached, so a tap that returns is itself a
 * check.
 */
using static Wispshot.Engine.Tests.CanvasHost;

namespace Wispshot.Engine.Tests;

/// <summary>What a canvas draws, what it hits, and what a test may tap.</summary>
public sealed class CanvasTests : IDisposable
{
    static readonly Color Blue = new(0, 0, 1);

    readonly CanvasHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WhatIsDrawnInFrontIsWhatIsHit()
    {
        var holder = Node.Spawn("Dialogs");
        var (red, blue) = (Sheet("Red", Color.Red), Sheet("Blue", Blue));
        // The sheets are separate root canvases of equal order, so the later sibling, blue, lies
        // in front.
        holder.Holding(red, blue);
        AssertInFront(blue, red);

        red.MoveToFront();
        AssertInFront(red, blue);

        blue.Require<Canvas>().SortingOrder = 1;
        AssertInFront(blue, red);

        // Nested, it covers its new parent and keeps its own order.
        blue.SetParent(_host.Show(Box("Host", 200, 300)));
        AssertInFront(blue, red);
        Assert.Equal(new Vector2(200, 300), blue.Size);

        // Without an order of its own, blue falls back among the contents of the host's canvas,
        // which lies behind red.
        blue.Require<Canvas>().SortingOrder = 0;
        AssertInFront(red, blue);

        static RectNode Sheet(string name, Color color) => new RectNode(name).With(new Canvas(), new Image { Color = color });

        // Steps first so that the change takes effect, then demands that the middle pixel and the
        // pointer agree on which sheet is in front.
        void AssertInFront(Node front, Node back)
        {
            _host.Step();
            Assert.Equal(front.Require<Image>().Color, _host.PixelAt(0, 0));
            Assert.Equal((true, false), (_host.CanTap(front), _host.CanTap(back)));
        }
    }

    [Theory]
    [InlineData(0, 720, 1350)]
    [InlineData(1, 682.7, 1280)]
    public void ACanvasCoversItsCamerasViewport(float matchHeight, float width, float height)
    {
        // The viewport is 0.3 × 1920 = 576 pixels wide and 1080 high. Matching a width of 720
        // gives a scale of 0.8 and a height of 1350; matching a height of 1280 gives 0.84375 and a
        // width of 682.7.
        Screen.Resize(1920, 1080);
        var camera = new Node { Tag = Camera.MainTag }.Add(new Camera { Viewport = new(0, 0, 0.3f, 1) });
        camera.Node.SetParent(null);
        _host.Root.With(new CanvasScaler { MatchHeight = matchHeight }).Require<Canvas>().Pass = RenderPass.BeforeWorld;
        // The box is far wider than the canvas, so only the viewport can stop a tap.
        var wide = _host.Show(Box("Wide", 5000).With(new Graphic()));
        var presses = new List<Vector2>();
        wide.Add<PointerRelay>().Listen(PointerAction.Down, pointer => presses.Add(pointer.PositionIn(wide)));

        // The first tap hits the viewport's left edge, and the second, at 600, lies beyond its 576
        // pixels and must not arrive.
        _host.Tap(new Vector2(0, 540)).Tap(new Vector2(600, 540));

        Assert.Equal(width, _host.Root.Width, tolerance: 0.1);
        Assert.Equal(height, _host.Root.Height, tolerance: 0.1);
        Assert.Equal(-width / 2, Assert.Single(presses).X, tolerance: 0.1);
    }

    [Fact]
    public void MasksAndGroupsApplyToGraphicsRenderersAndThePointer()
    {
        var line =
            new LineRenderer { From = Middle - new Vector2(0, 200), To = Middle + new Vector2(0, 200), Width = 20, Color = Blue };
        // The button reaches 200 to each side but the masked window only 50, so a tap at 60 lies
        // on the button yet outside the mask.
        var button = Box("Button", 400, 20).With(new Image { Color = Color.Red }).Add<Button>();
        var group = _host.Show(Box("Window").With(new RenderMask()).Holding(new Node().With(line), button)).Add<CanvasGroup>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        Assert.Equal((Color.Red, Blue), (_host.PixelAt(0, 0), _host.PixelAt(0, 40)));
        Assert.Equal((Color.Black, Color.Black), (_host.PixelAt(60, 0), _host.PixelAt(0, 60)));
        _host.Tap(Middle + new Vector2(60, 0)).Tap(button);

        (group.Alpha, group.IsInteractable) = (0.5f, false);
        // The group still blocks the pointer, so the tap lands without an error, but the button
        // must not click.
        _host.Tap(button);
        Assert.Equal(1, clicks);
        Assert.Equal(0.5, _host.PixelAt(0, 40).B, tolerance: 0.01);

        group.BlocksPointer = false;
        Assert.False(_host.CanTap(button.Node));
    }

    [Fact]
    public void TappingFailsWhereAPlayerCouldNot()
    {
        _host.Show(Box("Far", x: 900).With(new Graphic(), new Button()));
        _host.Show(Box("Under").With(new Graphic(), new Button()));
        _host.Show(Box("Lid").With(new Graphic()));

        Assert.Contains("out of sight", Assert.Throws<InvalidOperationException>(() => _host.Tap("Far")).Message);
        Assert.Contains("Canvas/Lid", Assert.Throws<InvalidOperationException>(() => _host.Tap("Canvas/Under")).Message);
        // "id" is only the tail of "Lid"; part of a name must not find a node.
        Assert.Throws<InvalidOperationException>(() => _host.Tap("id"));
    }

    [Fact]
    public void TheHostReadsOnlyTextsInSightAndFindsThoseThatDoNotFit()
    {
        _host.Show(Box("Short").Add(new Label { Text = "OK" }));
        _host.Show(Box("Long").Add(new Label { Text = "Far too many words" }));
        // The text itself is opaque; the group above it, at alpha zero, must hide it from the
        // host.
        _host.Show(Box("Faded").With(new CanvasGroup { Alpha = 0 }).Holding(Box("Text").Add(new Label { Text = "Ghost" })));

        Assert.Equal(["OK", "Far too many words"], _host.VisibleTexts);
        Assert.Equal(["Canvas/Long: Far too many words"], _host.OverflowingLabels);
    }
}

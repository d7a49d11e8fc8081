/*
 * Draws small scenes through a headless host and checks the colours at chosen spots, given in
 * world units as the shared camera sees them. Most tests spawn sprites, or a Sketch that hands the
 * painter to a lambda, and end in AssertColors. Several change the scene between two checks, so
 * that the second shows what the change alone does. The allocation test instead steps the host and
 * draws on a Skia surface of its own.
 */
using SkiaSharp;

namespace Wispshot.Engine.Tests;

/// <summary>Pictures drawn on the CPU surface: tints, slices, fills, order, masks and cameras.</summary>
[Collection(Measuring.Name)]
public sealed class DrawingTests : IDisposable
{
    static readonly Color Blue = new(0, 0, 1);

    readonly HeadlessHost _host = new(content: Samples.Content);
    /// <summary>
    /// Fields are initialised from top to bottom, so the host is running before this node is
    /// spawned.
    /// </summary>
    readonly Camera _camera = Node.Spawn("Camera").Add<Camera>();

    /// <summary>
    /// Each row is a tint, a material and the colour that a blue sprite then gives over red. Gray
    /// at half opacity, for one, halves the blue to 0.5, and blending halves it again to 0.25
    /// beside the 0.5 of red left over. Additive sums red and blue, and the flash goes halfway from
    /// blue to white.
    /// </summary>
    public static TheoryData<Color, Material, Color> Looks => new()
    {
        { Color.White, Material.Normal, Blue },
        { Color.Gray, Material.Normal, new(0, 0, 0.5f) },
        { Color.Gray.WithAlpha(0.5f), Material.Normal, new(0.5f, 0, 0.25f) },
        { Color.White, Material.Gray, new(0.068f, 0.068f, 0.068f) },
        { Color.White, Material.Additive, new(1, 0, 1) },
        { Color.White, Material.Flash(Color.White, 0.5f), new(0.5f, 0.5f, 1) },
    };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Looks), DisableDiscoveryEnumeration = true)]
    public void TintAndMaterialColourASpriteOverRed(Color tint, Material material, Color expected)
    {
        _camera.Background = Color.Red;
        Node.Spawn("Flag").Add(new SpriteRenderer { Sprite = Sprite.Require("Flag"), Color = tint, Material = material });
        // The flag stands on its pivot and is one unit high, so 0.3 is inside it and -0.1 just
        // below, where the background shows.
        AssertColors((0, 0.3f, expected), (0, -0.1f, Color.Red));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsRimAndAnEnlargedOneStaysSharpAndWhole()
    {
        var flag = Sprite.Require("Flag");
        // The node's scale turns art units into world units, so the 300 units are three across.
        // The rim stays about 20 deep, ending between 2.75 and 2.85; stretched evenly it would be
        // 60 deep and reach down to 2.4.
        var sliced = Node.Spawn("Sliced")
            .Add(new Sketch(painter => painter.DrawSliced(flag, new(-150, 0, 300, 300), Color.White)));
        sliced.Node.LocalScale = new(1 / Sprite.ArtUnits);
        AssertColors((1.4f, 2.85f, Color.Red), (1.4f, 2.75f, Blue), (1.6f, 1, Color.Black));

        sliced.Enabled = false;
        // Four units high, the flag turns from red to blue at about 3.2. The spots on either side
        // are 0.03 apart, three pixels at 100 to the unit, so a blurred edge would mix the two
        // colours.
        Node.Spawn("Enlarged").Add(new SpriteRenderer { Sprite = flag }).Node.LocalScale = new(4);
        // So large a raster is drawn in bands side by side: each must be there, in its own place.
        AssertColors((0, 3.215f, Color.Red), (0, 3.185f, Blue), (0, 1.9f, Blue), (0, 2.1f, Blue), (1.9f, 0.1f, Blue));
    }

    [Fact]
    public void FineStripesShrunkFarShowTheirMeanGreyEverywhere()
    {
        // Linear sampling alone would pick a few of the stripes for each pixel, which shimmers as the picture moves.
        var side = 2 * (int)(8 * _camera.PixelsPerUnit);
        // At 100 pixels to the unit the side is 1600 texels, drawn 200 pixels wide. Each pixel
        // covers eight columns, four white and four black, hence the mean of 0.5.
        using var stripes = new Texture(side, side);
        for (var x = 0; x < side; x++)
            for (var y = 0; y < side; y++)
                stripes.SetPixel(x, y, x % 2 == 0 ? Color.White : Color.Black);
        Node.Spawn("Stripes").Add(new Sketch(painter => painter.DrawTexture(stripes, new(-1, -1, 2, 2), Color.White)));

        var grey = new Color(0.5f, 0.5f, 0.5f);
        AssertColors([.. Enumerable.Range(0, 9).Select(step => (-0.9f + step * 0.2f, 0.1f * step - 0.4f, grey))]);
    }

    /// <summary>The piece is hidden in its rig, and the rig and its pieces are drawn from one reading of the file.</summary>
    [Fact]
    public void APieceIsDrawnAloneAroundItsJointWithWhatItBorrowsAndBeyondTheFrameWhileItsRigStillHidesIt()
    {
        var puppet = Sprite.Require("Puppet");
        var arm = Node.Spawn("Arm").Add(new SpriteRenderer { Sprite = puppet.Pieces[1] });
        // The node's position is the arm's joint, not the puppet's pivot.
        AssertColors((-0.1f, -0.2f, Blue), (0.1f, -0.2f, Color.Red), (0.35f, -0.2f, Color.Red), (-0.8f, -0.8f, Color.Black));

        arm.Enabled = false;
        Node.Spawn("Puppet").Add(new SpriteRenderer { Sprite = puppet });
        // The joint is at (80, 80) in the rig, so the arm's blue spot at (-0.1, -0.2) would land
        // on (0.7, 0.6). Black there shows that the arm is still hidden.
        AssertColors((0, 0, Color.Red), (0.7f, 0.6f, Color.Black), (0.7f, 0.2f, Color.Black));
    }

    [Theory]
    [InlineData(FillOrigin.Left, -1, -1)]
    [InlineData(FillOrigin.Clockwise, 1, 1)]
    public void AQuarterFillShowsOneCorner(FillOrigin origin, float x, float y)
    {
        Node.Spawn("Dial").Add(new Sketch(painter =>
        {
            // A quarter from the left is a strip 0.6 wide, from -1.2 to -0.6; a quarter clockwise
            // is the upper right square.
            var square = new Rect(-1.2f, -1.2f, 2.4f, 2.4f);
            painter.PushClip(square, origin, 0.25f);
            painter.DrawRect(square, Color.Red);
            painter.PopClip();
        }));
        AssertColors((x, y, Color.Red), (-x, -y, Color.Black), (1, -1, Color.Black));
    }

    /// <summary>Past half a turn a dial is drawn by cutting away what it has not filled.</summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.6f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(0.9f, 4)]
    public void ADialFillsTheCornersClockwiseFromTheTop(float amount, int filled)
    {
        Node.Spawn("Dial").Add(new Sketch(painter =>
        {
            var square = new Rect(-1.2f, -1.2f, 2.4f, 2.4f);
            painter.PushClip(square, FillOrigin.Clockwise, amount);
            painter.DrawRect(square, Color.Red);
            painter.PopClip();
        }));
        (float X, float Y)[] corners = [(1, 1), (1, -1), (-1, -1), (-1, 1)];
        // The corners lie at 0.125, 0.375, 0.625 and 0.875 of a turn, in the order of the array.
        // So 0.6 has passed two of them and 0.75 three.
        AssertColors([.. corners.Select((corner, index) => (corner.X, corner.Y, index < filled ? Color.Red : Color.Black))]);
    }

    [Fact]
    public void LayerComesBeforeOrderAndOrderBeforeThePlaceInTheTree()
    {
        // Both squares cover the same spot, and the one spawned later is drawn on top. Each step
        // below then overturns the last by a stronger rule.
        var (red, blue) = (Square(Color.Red), Square(Blue));
        AssertColors((0, 0, Blue));
        red.Node.MoveToFront();
        AssertColors((0, 0, Color.Red));
        blue.SortingOrder = 1;
        AssertColors((0, 0, Blue));
        red.SortingLayer = "PopupUI";
        AssertColors((0, 0, Color.Red));
    }

    [Fact]
    public void AMaskConfinesOnlyTheRenderersThatAskForIt()
    {
        var square = Square(Color.Red);
        // The mask reaches 0.2 to each side, so 0.3 is outside it and 0.1 inside. Being its child
        // does not yet confine the square.
        new RectNode { Size = new(0.4f) }.With(new RenderMask()).Holding(square).SetParent(null);
        AssertColors((0.3f, 0, Color.Red));
        square.IsMasked = true;
        AssertColors((0.3f, 0, Color.Black), (0.1f, 0, Color.Red));
    }

    [Fact]
    public void EachCameraShowsItsOwnSceneInItsViewportByDepth()
    {
        // A quarter of the 7.2 units across ends at -1.8, between the two spots checked below.
        var strip = new Camera { Viewport = new(0, 0, 0.25f, 1), Depth = 1 };
        _host.Run.Catalog = new Catalog()
            .AddScene("Game", () => [new Node().With(strip), Backdrop(Color.Red)])
            .AddScene("Tool", () => [new Node().With(new Camera()), Backdrop(Blue)]);
        // The shared camera goes beneath the other two, but still serves to place the spots.
        _camera.Depth = -1;
        Scenes.Load("Game");
        Scenes.Load("Tool", SceneLoadMode.Additive);
        _host.Step();

        AssertColors((-2, 0, Color.Red), (-1.6f, 0, Blue));

        static Node Backdrop(Color color) =>
            new Node().With(new Sketch(painter => painter.DrawRect(new(-50, -50, 100, 100), color)));
    }

    [Fact]
    public void TheCameraSeesTheFieldAndConvertsBothWays()
    {
        Assert.InRange(Vector2.Distance(new(3.6f, 6.4f), _camera.ScreenToWorld(Screen.Size)), 0, 1e-3);

        (_camera.Viewport, _camera.FieldOfView, _camera.Node.Position) = (new(0.5f, 0, 0.5f, 0.5f), 30, new(2, 3, -10));
        // The viewport is the lower right quarter of a 720 by 1280 screen. Its middle, (540, 320),
        // is where the camera's own position falls, whatever the field of view.
        Assert.InRange(Vector2.Distance(new(540, 320), _camera.WorldToScreen(new(2, 3))), 0, 1e-3);
        Assert.InRange(Vector2.Distance(Vector2.One, _camera.ScreenToWorld(_camera.WorldToScreen(Vector2.One))), 0, 1e-3);
    }

    [Fact]
    public void ARendererThatThrowsLeavesNoClipBehind()
    {
        Node.Spawn("Faulty").Add(new Sketch(painter =>
        {
            // The default rectangle is empty, so if this clip stayed behind, the square drawn next
            // would not show.
            painter.PushClip(default);
            throw new InvalidOperationException();
        }));
        Square(Blue);

        AssertColors((0, 0, Blue));
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void SteppingAndDrawingFiveHundredAnimatedSpritesAllocatesNothing()
    {
        Screen.Resize(90, 160);
        Material[] materials = [Material.Normal, Material.Gray, Material.Additive, Material.Flash(Color.White, 0.5f)];
        for (var index = 0; index < 500; index++)
        {
            // Seven orders and four materials share no factor, so every one of the 28 pairs
            // occurs.
            var square = Square(Color.White);
            (square.SortingOrder, square.Material) = (index % 7, materials[index % materials.Length]);
            square.Node.TweenScale(0.3f, 0.1f + index / 500f).Looped(-1, LoopStyle.Yoyo);
            var turn = 0.5f + index / 1000f;
            var spin = new Clip("Spin", turn, loops: true).Rotate(square.Node, (0, 0), (turn, 360, Ease.InOutBack));
            square.Node.With(new Wanderer(square, phase: index), new ClipPlayer(spin) { PlayOnEnable = spin.Name });
        }

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        // What is made once, the first time that a loop comes round, is not counted.
        Allocated(frames: 60);

        Assert.Equal(0, Allocated(frames: 20));
        // A renderer's exception is listed here rather than thrown, so without this check a scene
        // that failed to draw could pass.
        Assert.Empty(_host.Errors);

        long Allocated(int frames)
        {
            // The counter covers this thread alone: what a worker allocates goes unseen.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                _host.Step();
                _host.Run.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Squares are spawned at the same place, so they overlap until a test moves them.
    /// </summary>
    static SpriteRenderer Square(Color color) =>
        Node.Spawn("Square").Add(new SpriteRenderer { Sprite = Sprite.Require("Square"), Color = color });

    void AssertColors(params (float X, float Y, Color Color)[] spots) => _host.AssertColors(_camera, spots);

    /// <summary>A renderer that draws whatever it is given.</summary>
    sealed class Sketch(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }

    /// <summary>A sprite that moves, turns and changes colour every frame.</summary>
    sealed class Wanderer(SpriteRenderer renderer, float phase) : Component
    {
        protected override void OnFrame()
        {
            var (sin, cos) = float.SinCos((float)Clock.Time * 5 + phase);
            // The path is an ellipse: at time zero and phase zero the sprite is at (0, 5), opaque
            // and without red. Its opacity sinks to nothing wherever the cosine crosses zero.
            Node.LocalPosition = new(3 * sin, 5 * cos, 0);
            renderer.Color = new Color(Math.Abs(sin), 1, 1, Math.Abs(cos));
        }
    }
}

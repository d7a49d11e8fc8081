using SkiaSharp;

namespace Wispshot.Engine.Tests;

/// <summary>
/// On a display, a rehearsed tree has each of its images held there with all its smaller copies, so that the frames that show
/// it, springing open from nothing, upload no pixels. The display here holds each image as a red one of its size, which shows
/// whether a frame drew what the display holds.
/// </summary>
[Collection(Measuring.Name)]
public sealed class HeldImagesTests : IDisposable
{
    const float FrameTime = 1f / 60;

    readonly HoldingDisplay _display = new();
    readonly Run _run;
    readonly SKSurface _screen;
    readonly Texture _white = new(256, 256);
    readonly Node _popup;

    public HeldImagesTests()
    {
        _run = new Run(new RunOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("wispshot-").FullName,
            Platform = new HeadlessPlatform(),
            Display = _display,
        });
        Node.Spawn("Camera").Add<Camera>();
        _screen = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        for (var x = 0; x < _white.Width; x++)
            for (var y = 0; y < _white.Height; y++)
                _white.SetPixel(x, y, Color.White);

        // Two units across, 200 pixels at this camera's scale: the texture is drawn at rest from its full copy.
        _popup = Node.Spawn("Popup");
        _popup.Add(new Painting(painter => painter.DrawTexture(_white, new(-1, -1, 2, 2), Color.White)));
        _popup.SetActive(false);
        _run.Step(FrameTime);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _run.Dispose();
        _white.Dispose();
        Directory.Delete(_run.DataFolder, recursive: true);
    }

    [Fact]
    public void ARehearsedPictureIsShownAtEverySizeFromWhatTheDisplayHolds()
    {
        Rehearse();
        var held = _display.Held.Count;

        _popup.SetActive(true);
        for (var scale = 1.1f; scale > 1 / 32f; scale /= 2)
        {
            _popup.LocalScale = new(scale, scale, 1);
            _run.Step(FrameTime);
            _run.Draw(_screen.Canvas);
            Assert.Equal(SKColors.Red, MiddlePixel());
        }

        Assert.Equal(held, _display.Held.Count);
    }

    [Fact]
    public void AnImageThatTwoTreesDrawIsHeldUntilBothAreGone()
    {
        var twin = Node.Spawn("Twin");
        twin.Add(new Painting(painter => painter.DrawTexture(_white, new(-1, -1, 2, 2), Color.White)));
        twin.SetActive(false);
        _run.Step(FrameTime);
        Rehearse(twin);
        Rehearse();

        twin.Destroy();
        _run.Step(FrameTime);
        _run.Draw(_screen.Canvas);
        Assert.All(_display.Held, image => Assert.NotEqual(IntPtr.Zero, image.Handle));

        _popup.SetActive(true);
        _popup.LocalScale = new(1 / 8f, 1 / 8f, 1);
        _run.Step(FrameTime);
        _run.Draw(_screen.Canvas);
        Assert.Equal(SKColors.Red, MiddlePixel());
    }

    /// <summary>
    /// What the display holds stays there when the tree goes, so the next to show the picture, at any size, moves no pixels;
    /// it goes with the image.
    /// </summary>
    [Fact]
    public void WhatTheDisplayHoldsOutlivesTheTreeAndGoesWithTheImage()
    {
        Rehearse();
        var held = _display.Held.Count;

        _popup.Destroy();
        var small = Node.Spawn("Small");
        small.Add(new Painting(painter => painter.DrawTexture(_white, new(-1, -1, 2, 2), Color.White)));
        small.LocalScale = new(1 / 8f, 1 / 8f, 1);
        _run.Step(FrameTime);
        _run.Draw(_screen.Canvas);
        Assert.Equal(SKColors.Red, MiddlePixel());
        Assert.Equal(held, _display.Held.Count);
        Assert.All(_display.Held, image => Assert.NotEqual(IntPtr.Zero, image.Handle));

        small.Destroy();
        _run.Step(FrameTime);
        _white.Dispose();
        Assert.All(_display.Held, image => Assert.Equal(IntPtr.Zero, image.Handle));
    }

    /// <summary>The smaller copies are made on workers, which a frame does not wait for.</summary>
    void Rehearse(Node? tree = null)
    {
        tree ??= _popup;
        Rehearsals.Add(tree);
        var patience = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!Rehearsals.IsRehearsed(tree) && DateTime.UtcNow < patience)
        {
            _run.Draw(_screen.Canvas);
            Thread.Sleep(1);
        }

        Assert.True(Rehearsals.IsRehearsed(tree));
    }

    SKColor MiddlePixel()
    {
        using var image = _screen.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(Screen.Width / 2, Screen.Height / 2);
    }

    /// <summary>Holds each image as a red one of the same size.</summary>
    sealed class HoldingDisplay : IDisplay
    {
        public List<SKImage> Held { get; } = [];

        public SKSurface CreateSurface(SKImageInfo format) => SKSurface.Create(format);

        public SKImage Upload(SKImage image)
        {
            using var bitmap = new SKBitmap(image.Width, image.Height);
            bitmap.Erase(SKColors.Red);
            var red = SKImage.FromBitmap(bitmap);
            Held.Add(red);
            return red;
        }
    }

    /// <summary>A renderer that draws whatever it is given.</summary>
    sealed class Painting(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }
}

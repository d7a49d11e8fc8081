using SkiaSharp;

namespace Wispshot.Engine.Tests;

/// <summary>Hidden trees drawn ahead where nobody sees them, so that the frame that first shows them makes nothing new.</summary>
[Collection(Measuring.Name)]
public sealed class RehearsalTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly SKSurface _screen;
    readonly Node _popup;

    public RehearsalTests()
    {
        Node.Spawn("Camera").Add<Camera>();
        _screen = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        // Something is on the screen from the start, so that showing the popup grows no list of the drawing's own.
        Node.Spawn("Backdrop").Add(new Painting(painter => painter.DrawRect(new Rect(-1, -1, 2, 2), Color.White)));
        _popup = Node.Spawn("Popup");
        _popup.Add(new Painting(Text("Ready when shown", size: 60, scale: 1)));
        _popup.SetActive(false);
        _host.Step();
    }

    public void Dispose()
    {
        _screen.Dispose();
        _host.Dispose();
    }

    /// <summary>Rasterising allocates, and drawing a raster that is there allocates nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARehearsedTreeIsShownWithoutRasterisingAnything(bool isRehearsed)
    {
        if (isRehearsed)
            Rehearsals.Add(_popup);
        Frames(3);
        Assert.Equal(isRehearsed, Rehearsals.IsRehearsed(_popup));

        Assert.Equal(isRehearsed, BytesToShowThePopup() == 0);
    }

    /// <summary>A popup may spring open from nothing, through every smaller size of its pictures.</summary>
    [Fact]
    public void ARehearsedPictureIsShownSmallWithoutHalvingItThen()
    {
        using var stripes = new Texture(256, 256);
        for (var x = 0; x < stripes.Width; x += 2)
            for (var y = 0; y < stripes.Height; y++)
                stripes.SetPixel(x, y, Color.White);
        _popup.Get<Painting>()!.Enabled = false;
        _popup.Add(new Painting(painter => painter.DrawTexture(stripes, new(-1, -1, 2, 2), Color.White)));
        Rehearsals.Add(_popup);
        Frames(3);
        Assert.True(Rehearsals.IsRehearsed(_popup));

        _popup.LocalScale = new(1 / 16f, 1 / 16f, 1);
        Assert.Equal(0, BytesToShowThePopup());
    }

    [Fact]
    public void WhatARehearsalDrewFromOutlastsACacheOverItsBudget()
    {
        Rehearsals.Add(_popup);
        Frames(3);

        // Rasters far beyond the cache's budget are drawn once, then left unused for longer than the cache's grace.
        var crowd = Node.Spawn("Crowd");
        for (var index = 0; index < 8; index++)
            crowd.Add(new Painting(Text(new string((char)('A' + index), 8), size: 400, scale: 4)));
        Frames(1);
        crowd.SetActive(false);
        _host.Step();
        Frames(100);

        Assert.Equal(0, BytesToShowThePopup());
    }

    static Action<Painter> Text(string text, float size, float scale)
    {
        var layout = new TextLayout
        {
            Text = text,
            Style = new() { Size = size, OutlineWidth = 4 },
            Box = new(size * text.Length, size * 2),
        };
        return painter =>
        {
            painter.Transform = Matrix3x2.CreateScale(scale / Sprite.ArtUnits) * painter.Transform;
            painter.DrawText(layout, new(-layout.Box.X / 2, -size), Color.White);
        };
    }

    long BytesToShowThePopup()
    {
        _popup.SetActive(true);
        _host.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run.Draw(_screen.Canvas);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            _host.Run.Draw(_screen.Canvas);
    }

    /// <summary>A renderer that draws whatever it is given.</summary>
    sealed class Painting(Action<Painter> draw) : Renderer
    {
        protected override void Draw(Painter painter) => draw(painter);
    }
}

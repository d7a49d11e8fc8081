using SkiaSharp;

namespace Wispshot.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
sealed class GlDisplay : IDisplay, IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    /// <summary>Bounds the textures kept, which with software OpenGL lie in the process's own memory.</summary>
    /// <remarks>The fight's, some 15 MB at 540 × 960, fit; twice the bound kept the main scene's through the fight too.</remarks>
    const long TextureBytesPerPixel = 32;

    /// <summary>
    /// A texture that no frame has drawn for this long is let go of, though it fits within the bound: some 18 s into a fight,
    /// 7 MB of the 15 kept had not been drawn for 2 s. Drawn again, it is uploaded again from its raster, which takes far less
    /// time than rasterising the art did.
    /// </summary>
    const long UnusedMilliseconds = 3000;

    /// <summary>Bounds the atlases of glyphs, from which only short texts that change are painted.</summary>
    /// <remarks>Skia's usual bound took some 3 MB more.</remarks>
    const int GlyphAtlasBytes = 1 << 20;

    static readonly SKColor Surround = new(0x0d, 0x09, 0x1a);

    GRContext _context = null!;
    GRBackendRenderTarget? _target;
    SKSurface? _surface;
    readonly WindowSurround _surround = new();

    /// <summary>Takes the window's OpenGL context, which must be current; nothing is drawn before.</summary>
    public void Connect()
    {
        // Some drivers answer for any name at all, and Skia would then call into an EGL that is not there.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Sdl.GlGetProcAddress(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes };
        _context = (functions is null ? null : GRContext.CreateGl(functions, options))
            ?? throw Video.NoOpenGl("its version is too old.");
    }

    public SKSurface CreateSurface(SKImageInfo format)
    {
        _context.ResetContext();
        return SKSurface.Create(_context, budgeted: false, format, sampleCount: 0, GRSurfaceOrigin.BottomLeft)
            ?? SKSurface.Create(format);
    }

    /// <remarks>Its texture does not count against the bound of those kept, so it pushes none of them out.</remarks>
    public SKImage? Upload(SKImage image) => image.ToTextureImage(_context, mipmapped: false, budgeted: false);

    /// <param name="draw">Draws the run, or whatever stands in for it, with its top-left corner at the origin.</param>
    public void Draw(Action<SKCanvas> draw, Letterbox box)
    {
        _context.ResetContext();
        if (_surface is null || (_target?.Width, _target?.Height) != (box.WindowWidth, box.WindowHeight))
            _surface = Resize(box.WindowWidth, box.WindowHeight);
        var canvas = _surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(Surround);
        canvas.Translate(box.Left, box.Top);
        draw(canvas);
        canvas.ResetMatrix();
        _surround.Draw(_surface, box);
        _context.Flush();
        _context.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        // Software OpenGL can hang on closing the display while a frame is still being rasterised, so finish it first.
        _context.Flush(submit: true, synchronous: true);
        _surface?.Dispose();
        _target?.Dispose();
        _surround.Dispose();
        _context.Dispose();
    }

    SKSurface Resize(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _context.SetResourceCacheLimit(Math.Max(TextureBytesPerPixel * width * height, 16 << 20));
        return SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw Video.NoOpenGl("the window cannot be drawn on.");
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>Pixels that can be read and written, counted from the bottom-left corner.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    readonly SKBitmap _bitmap = Blank(width, height);
    SKImage? _full;
    Halvings? _image;

    public int Width => width;
    public int Height => height;

    internal Halvings Image => _image ??= new(_full = SKImage.FromBitmap(_bitmap));

    /// <summary>Draws the run as it is now into a new texture of the screen's size.</summary>
    public static Texture ReadScreen()
    {
        var texture = new Texture(Screen.Width, Screen.Height);
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = Run.Current.Options.Display?.CreateSurface(format) ?? SKSurface.Create(format);
        Run.Current.Draw(surface.Canvas);
        surface.ReadPixels(texture._bitmap.Info, texture._bitmap.GetPixels(), texture._bitmap.RowBytes, 0, 0);
        return texture;
    }

    /// <summary>A sprite with one pixel to an art unit.</summary>
    public static Texture Of(Sprite sprite)
    {
        var raster = sprite.Image.Rasterise(resolution: 1);
        using var image = raster.Image;
        var texture = new Texture(raster.Width, raster.Height);
        image.ReadPixels(texture._bitmap.Info, texture._bitmap.GetPixels());
        return texture;
    }

    /// <summary>A place beyond the edge reads the nearest pixel.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixel(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Pixel(x, y) = color.ToSkia();
        DropImage();
    }

    /// <summary>The blend of the four pixels around a place that is given in fractions of the size.</summary>
    public Color Sample(float u, float v)
    {
        var (across, up) = (u * Width, v * Height);
        var (x, y) = ((int)MathF.Floor(across), (int)MathF.Floor(up));
        return Color.Lerp(Row(y), Row(y + 1), up - y);

        Color Row(int row) => Color.Lerp(GetPixel(x, row), GetPixel(x + 1, row), across - x);
    }

    /// <summary>All pixels as 0xAARRGGBB, row by row from the top.</summary>
    public uint[] ToArgb() => [.. MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan())];

    public byte[] EncodePng()
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        DropImage();
        _bitmap.Dispose();
    }

    void DropImage()
    {
        _image?.Dispose();
        _full?.Dispose();
        (_image, _full) = (null, null);
    }

    static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    ref SKColor Pixel(int x, int y) =>
        ref MemoryMarshal.Cast<byte, SKColor>(_bitmap.GetPixelSpan())[(Height - 1 - y) * Width + x];
}

using System.Runtime.InteropServices;

namespace Wispshot.Desktop;

/// <summary>A sprite at its own size as an SDL surface, for an icon or a cursor.</summary>
sealed class SdlPicture : IDisposable
{
    readonly GCHandle _pixels;

    public SdlPicture(Sprite sprite)
    {
        using var texture = Texture.Of(sprite);
        _pixels = GCHandle.Alloc(texture.ToArgb(), GCHandleType.Pinned);
        Surface = Sdl.CreateSurface(
            _pixels.AddrOfPinnedObject(), texture.Width, texture.Height, 32, texture.Width * 4, Sdl.Argb8888);
    }

    public nint Surface { get; }

    public void Dispose()
    {
        Sdl.FreeSurface(Surface);
        _pixels.Free();
    }
}

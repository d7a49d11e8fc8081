using SkiaSharp;

namespace Wispshot.Desktop;

/// <summary>Bounds how many sizes of the fonts Skia keeps ready to draw.</summary>
/// <remarks>
/// Each size that has been drawn keeps one of the typeface's scalers, and for a font of many subfonts FreeType gives each of
/// those some 25 KB of hinting tables, which Skia does not weigh against its budget of bytes: it bounds only their number.
/// Text that grows or shrinks is drawn at a new size every frame, so the usual bound of 2,048 let some 480 sizes and 12 MB
/// pile up.
/// </remarks>
static class FontSizes
{
    const int MostKept = 32;

    public static void KeepFew() => SKGraphics.SetFontCacheCountLimit(MostKept);
}

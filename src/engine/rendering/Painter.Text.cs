using SkiaSharp;

namespace Wispshot.Engine;

public sealed partial class Painter
{
    /// <summary>Draws a text with the bottom-left corner of its box at a point. The tint colours its outline too.</summary>
    public void DrawText(TextLayout text, Vector2 bottomLeft, Color tint, Material material = default)
    {
        var toDevice = new Matrix3x2(1, 0, 0, -1, bottomLeft.X, bottomLeft.Y) * ToDevice;
        if (text.Text.Length == 0 || !IsSeen(toDevice, tint))
            return;
        if (text.Image.IsLettered(text) && material == Material.Normal)
        {
            PaintLetters(text, toDevice, tint);
            return;
        }

        // A rehearsal draws the exact raster at once, which the text's motion makes do with later.
        var raster = text.Image.Get(text, Magnification(toDevice), _naturalResolution, mayBeSoft: _isLive && !_isRehearsing);

        // Text at rest is put on whole pixels, where it is sharpest; text in motion would jerk from one to the next.
        var isAtRest = !_isLive || text.Image.LastPlace == toDevice;
        text.Image.LastPlace = toDevice;
        if (isAtRest)
        {
            var corner = Vector2.Transform(new(raster.Area.Left, raster.Area.Top), toDevice);
            toDevice.Translation += Vector2.Round(corner) - corner;
        }

        Blit(raster.Halvings, SKRect.Create(raster.Width, raster.Height), raster.Area, toDevice, tint, material);
    }

    /// <summary>The letters fade together, as a raster would, rather than each outline showing through its letter.</summary>
    void PaintLetters(TextLayout text, in Matrix3x2 toDevice, Color tint)
    {
        Place(toDevice);
        var alpha = tint.A * Opacity;
        if (alpha < 1)
        {
            _layerPaint.Color = Color.White.WithAlpha(alpha).ToSkia();
            _canvas.SaveLayer(text.Image.Bounds(text), _layerPaint);
        }

        text.Image.PaintLetters(_canvas, text, tint.WithAlpha(1), _letterPaint);
        if (alpha < 1)
            _canvas.Restore();
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Wispshot.Engine;

/// <summary>
/// The parser of the art takes several times as long over its first drawings as over any later one, while its code gets ready.
/// A host that has other work for its own thread at the start lets a small drawing pay for that on a worker meanwhile.
/// </summary>
public static class ArtWarmUp
{
    /// <summary>
    /// Paths, shapes, gradients, strokes, groups, clips, copies of groups and opacity, as the art has them: each kind that is
    /// met for the first time in a real drawing costs that drawing dearly.
    /// </summary>
    const string Drawing =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'><defs>" +
        "<linearGradient id='a' x2='0' y2='1'><stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#000' stop-opacity='0.5'/></linearGradient>" +
        "<radialGradient id='b' cx='0.5' cy='0.5' r='0.5'><stop offset='0' stop-color='#f00'/><stop offset='1' stop-color='#00f'/></radialGradient>" +
        "<clipPath id='c'><rect width='6' height='6'/></clipPath>" +
        "<g id='d'><path d='M0 0l2-1 1 2h-1v1q1 1 2 0a1 1 0 0 1 1 1z' fill-rule='evenodd'/></g>" +
        "</defs><g transform='translate(1 1) scale(0.5)' opacity='0.8' clip-path='url(#c)'>" +
        "<path d='M0 0 L4 0 C5 2 3 4 0 4 Z' fill='url(#a)' stroke='#123' stroke-width='1' stroke-linecap='round'/>" +
        "<circle cx='4' cy='4' r='3' fill='url(#b)' stroke='#fff' stroke-opacity='0.5' stroke-dasharray='1 1'/>" +
        "<ellipse cx='2' cy='2' rx='1' ry='2' fill='#abc' display='none'/>" +
        "<rect x='1' y='1' width='2' height='2' rx='1' fill='#0f0' fill-opacity='0.5' stroke-linejoin='round'/>" +
        "<use href='#d' transform='rotate(30) translate(2 2)' fill='#ff0'/></g></svg>";

    public static void Start() => _ = Task.Run(Draw);

    static void Draw()
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Drawing) ?? throw new InvalidDataException("The drawing that warms the art's parser cannot be drawn.");
        Raster.Draw(SKRect.Create(8, 8), 1, picture, static (canvas, picture) => canvas.DrawPicture(picture)).Dispose();
    }
}

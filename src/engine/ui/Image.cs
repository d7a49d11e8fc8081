namespace Wispshot.Engine;

/// <summary>
/// A sprite stretched over the node's rectangle, in nine slices if it has them. Without a sprite, a plain rectangle.
/// </summary>
public sealed class Image : Graphic, IPreloadable
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite is as large as fits without distortion; without a sprite nothing is drawn.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The corner radius of the plain rectangle.</summary>
    public float Radius { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillOrigin FillOrigin { get; set; }

    bool IsSliced => Sprite is { } sprite && sprite.Slice != default && !KeepsAspect;

    public Task Preload() =>
        Sprite?.Preload(IsSliced ? 1 : Math.Max(RectNode.Height / Sprite.Size.Y, 1)) ?? Task.CompletedTask;

    protected internal override void Draw(Painter painter)
    {
        var rect = RectNode.Bounds;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0 || (KeepsAspect && Sprite is null))
            return;
        if (KeepsAspect)
        {
            var ratio = rect.Size / Sprite!.Size;
            var size = Sprite.Size * Math.Min(ratio.X, ratio.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        if (FillAmount < 1)
        {
            painter.PushClip(rect, FillOrigin, FillAmount);

            // A bar keeps its round end by growing shorter rather than being cut.
            if (FillOrigin == FillOrigin.Left && (IsSliced || Radius > 0))
                rect = rect with { Width = Math.Max(rect.Width * FillAmount, Math.Min(rect.Height, rect.Width)) };
        }

        if (Sprite is null)
            painter.DrawRect(rect, Color, Radius);
        else if (IsSliced)
            painter.DrawSliced(Sprite, rect, Color, Material);
        else
            painter.DrawSprite(Sprite, rect, Color, Material);
        if (FillAmount < 1)
            painter.PopClip();
    }
}

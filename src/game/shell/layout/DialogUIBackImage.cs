/// <summary>A backdrop that shows the screen as it was, at half size.</summary>
public class DialogUIBackImage : Component
{
    /// <summary>How a pixel of the smaller picture is taken from the screen's.</summary>
    public enum ImageFilterMode { Nearest, Biliner, Average }

    TextureImage? _image;

    TextureImage rawBgImage => _image ??= Node.Require<TextureImage>();

    /// <summary>
    /// Takes one sample per target pixel, at the same fraction of the source: with a width of 100,
    /// x = 50 samples at 0.5.
    /// </summary>
    public static Texture ScaleTexture(Texture source, int width, int height) =>
        Paint(width, height, (x, y) => source.Sample((float)x / width, (float)y / height));

    public static Texture ResizeTexture(Texture source, ImageFilterMode mode, float scale)
    {
        var size = Vector2.Round(new Vector2(source.Width, source.Height) * scale);
        // Divides by the rounded size, so the steps match the pixels really painted. A 200 by 100
        // source at scale 0.5 becomes 100 by 50 with a ratio of 2, and pixel (3, 4) looks at (6,
        // 8); Average then covers columns 5 and 6 of rows 7 and 8.
        var ratio = new Vector2(source.Width, source.Height) / size;
        return Paint((int)size.X, (int)size.Y, (x, y) =>
        {
            var place = new Vector2(x, y) * ratio;
            return mode switch
            {
                ImageFilterMode.Nearest => source.GetPixel((int)MathF.Round(place.X), (int)MathF.Round(place.Y)),
                ImageFilterMode.Biliner => Blend(source, place),
                _ => Mean(source, place - ratio / 2, place + ratio / 2),
            };
        });
    }

    public void OnStartCaptureBackImage(Action? afterJob)
    {
        Node.SetActive(true);
        StartRoutine(CaptureBgScreenImage(afterJob));
    }

    public IEnumerable<Wait> CaptureBgScreenImage(Action? afterJob)
    {
        // Waits until the frame has been drawn, so that the capture holds the finished picture.
        // The full-size copy is disposed as soon as the half-size one is made.
        yield return Wait.EndOfFrame;
        using (var screen = Texture.ReadScreen())
            Show(ScaleTexture(screen, screen.Width / 2, screen.Height / 2));
        afterJob?.Invoke();
    }

    public void OnClear()
    {
        Show(null);
        Node.SetActive(false);
    }

    /// <summary>
    /// Stays hidden until a capture gives it a texture to show.
    /// </summary>
    protected override void OnCreated() => rawBgImage.Enabled = false;

    protected override void OnDestroyed() => Show(null);

    static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        return texture;
    }

    /// <summary>
    /// Blends the four pixels around the place: at (2.25, 3.5) it goes a quarter of the way from
    /// column 2 to 3 in rows 3 and 4, then halfway between the two rows.
    /// </summary>
    static Color Blend(Texture source, Vector2 place)
    {
        var (x, y) = ((int)place.X, (int)place.Y);
        return Color.Lerp(Across(y), Across(y + 1), place.Y - y);

        Color Across(int row) => Color.Lerp(source.GetPixel(x, row), source.GetPixel(x + 1, row), place.X - x);
    }

    static Color Mean(Texture source, Vector2 from, Vector2 to)
    {
        var (mean, count) = (Color.Clear, 0);
        // Keeps a running mean, the nth pixel weighing 1/n: values 0.2, 0.4 and 0.9 give 0.2, 0.3
        // and 0.5. The bounds are clipped to the source, and the first pixel replaces the clear
        // start entirely.
        for (var y = Math.Max((int)MathF.Floor(from.Y), 0); y < Math.Min(to.Y, source.Height); y++)
            for (var x = Math.Max((int)MathF.Floor(from.X), 0); x < Math.Min(to.X, source.Width); x++)
                mean = Color.Lerp(mean, source.GetPixel(x, y), 1f / ++count);
        return mean;
    }

    /// <summary>
    /// The component owns the texture it shows: the previous one is disposed before it is replaced,
    /// and null frees it and hides the image.
    /// </summary>
    void Show(Texture? texture)
    {
        rawBgImage.Texture?.Dispose();
        (rawBgImage.Texture, rawBgImage.Enabled) = (texture, texture is not null);
    }
}

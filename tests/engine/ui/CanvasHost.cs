namespace Wispshot.Engine.Tests;

/// <summary>A host with one overlay canvas, on which a unit is a pixel and the origin is the screen's middle.</summary>
sealed class CanvasHost : HeadlessHost
{
    public static readonly Vector2 Middle = new(360, 640);

    public CanvasHost() => Root.SetParent(null);

    public RectNode Root { get; } = new RectNode("Canvas").With(new Canvas());

    public static RectNode Box(string name, float width = 100, float height = 100, float x = 0, float y = 0) =>
        new(name) { Size = new(width, height), AnchoredPosition = new(x, y) };

    public static RectNode Cover(string name) => new(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public T Show<T>(T part) where T : IOnNode
    {
        part.Node.SetParent(Root);
        Step();
        return part;
    }

    public Color PixelAt(float x, float y)
    {
        using var picture = TakePicture();
        return picture.GetPixel((int)(Middle.X + x), (int)(Middle.Y + y));
    }
}

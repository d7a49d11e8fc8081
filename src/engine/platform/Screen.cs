namespace Wispshot.Engine;

/// <summary>The area that the game draws on, in pixels from its bottom-left corner. The host sets its size.</summary>
public static class Screen
{
    public static int Width => PerRun<Extent>.Value.Width;
    public static int Height => PerRun<Extent>.Value.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>All of the area, with its bottom-left corner at the origin.</summary>
    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that nothing covers, where the interface belongs. On a desktop window it is all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>
    /// The frames a second that the game asks for. A desktop window keeps 60 whatever it asks, and 15 without the focus.
    /// </summary>
    public static int FrameRate
    {
        get => PerRun<Extent>.Value.FrameRate;
        set => PerRun<Extent>.Value.FrameRate = value;
    }

    public static void Resize(int width, int height)
    {
        var extent = PerRun<Extent>.Value;
        (extent.Width, extent.Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>The run's screen size and frame rate.</summary>
    sealed class Extent
    {
        public int Width = 720, Height = 1280, FrameRate = 60;
    }
}

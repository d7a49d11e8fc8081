using System.Numerics;

namespace Wispshot.Desktop;

/// <summary>The game's screen, centred in the window. All in pixels.</summary>
readonly record struct Letterbox(int WindowWidth, int WindowHeight, int Width, int Height)
{
    public int Left => (WindowWidth - Width) / 2;
    public int Top => (WindowHeight - Height) / 2;

    /// <summary>The whole of a wide window, or else its largest 9:16 part.</summary>
    public static Letterbox In(nint window, bool isWide)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        return Of(width, height, isWide);
    }

    /// <summary>The box of a window of that size.</summary>
    public static Letterbox Of(int width, int height, bool isWide)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        return isWide
            ? new Letterbox(width, height, width, height)
            : new Letterbox(width, height, Math.Min(width, (height * 9 + 8) / 16), Math.Min(height, (width * 16 + 4) / 9));
    }

    /// <summary>The middle of one of the window's pixels, as a point of the screen.</summary>
    public Vector2 ToScreen(int x, int y) => new(x + 0.5f - Left, Top + Height - y - 0.5f);
}

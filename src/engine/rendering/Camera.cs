namespace Wispshot.Engine;

/// <summary>Shows the world around its node's position in a part of the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>How far it stands from the world: at 60 degrees it then sees 12.8 units of height.</summary>
    public const float Distance = 11.085125f;

    /// <summary>The running camera tagged <see cref="MainTag"/> that was enabled last, or null.</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.Node.Tag == MainTag);

    /// <summary>The part of the screen that it draws on, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1, 179); } = 60;

    /// <summary>A camera of greater depth draws over one of less.</summary>
    public int Depth { get; set; }

    /// <summary>What the viewport is filled with first; clear leaves what other cameras drew.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Whether it shows the renderers of its scene, or only the canvases that name it.</summary>
    public bool ShowsWorld { get; set; } = true;

    /// <summary>
    /// Width over height. If set, the camera draws only on the largest part of its viewport that has this shape.
    /// </summary>
    public float? Aspect { get; set; }

    public Rect PixelRect
    {
        get
        {
            var whole = new Rect(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);
            if (Aspect is not { } aspect)
                return whole;

            var size = new Vector2(aspect, 1) * Math.Min(whole.Height, whole.Width / aspect);
            return new Rect(whole.Center - size / 2, size);
        }
    }

    /// <summary>The part of the world that it sees.</summary>
    public Rect WorldRect
    {
        get
        {
            var size = PixelRect.Size / PixelsPerUnit;
            return new Rect(Node.Position.XY() - size / 2, size);
        }
    }

    public float PixelsPerUnit => PixelRect.Height / (2 * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>From world space to the screen's pixels.</summary>
    public Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelRect.Center);

    /// <summary>In the order in which they were enabled.</summary>
    internal static List<Camera> Running => PerRun<List<Camera>>.Value;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - PixelRect.Center) / PixelsPerUnit + Node.Position.XY();

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 world) => (world - WorldRect.Min) / WorldRect.Size;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

/*
 * Collects line segments during a frame and shows them through line renderers on its own node. The
 * draw calls only add to a queue; the late frame step copies the queue into renderers, one for
 * each segment, and then empties it. Renderers are kept and reused, so their number grows to the
 * largest queue drawn so far. Colour is read when the queue is drawn, so one value applies to the
 * whole frame.
 */
namespace Orn;

/// <summary>Draws lines and circles over the main camera's picture for one frame. It starts switched off.</summary>
public sealed class DebugDraw : SingletonBehaviour<DebugDraw>
{
    public const string RenderCamraTag = Camera.MainTag;
    const int CircleSegments = 30;

    readonly List<(Vector2 From, Vector2 To, float Width)> _queued = [];
    readonly List<LineRenderer> _lines = [];

    /// <summary>While this is off, shapes stay queued.</summary>
    public static bool IsVisible
    {
        get => PerRun<Switch>.Value.IsOn;
        set => PerRun<Switch>.Value.IsOn = value;
    }

    public Color Color { get; set; } = Color.Red.WithA(0.5f);

    public void DrawLine(Vector2 from, Vector2 to, float width) => _queued.Add((from, to, width));

    public void DrawCircle(Vector2 centre, float radius, float width)
    {
        // Each segment spans 12 degrees, and the last ends at a full turn, where the first began.
        for (var index = 0; index < CircleSegments; index++)
            DrawLine(Point(index), Point(index + 1), width);

        Vector2 Point(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / CircleSegments);
            return centre + radius * new Vector2(cos, sin);
        }
    }

    protected override void OnLateFrame()
    {
        // Comes before the early return, so that switching off also removes the lines of the last
        // frame.
        _lines.ForEach(static line => line.Enabled = false);
        if (!IsVisible || Camera.Main is null)
            return;

        while (_lines.Count < _queued.Count)
            _lines.Add(Node.Add(new LineRenderer { SortingOrder = int.MaxValue }));
        for (var index = 0; index < _queued.Count; index++)
        {
            var line = _lines[index];
            (line.From, line.To, line.Width) = _queued[index];
            (line.Color, line.Enabled) = (Color, true);
        }

        _queued.Clear();
    }

    /// <summary>Whether the drawing is on, for the run.</summary>
    sealed class Switch
    {
        public bool IsOn;
    }
}

namespace Wispshot.Engine;

/// <summary>
/// Slides a content node behind a viewport: by dragging, with inertia and a spring at the ends, and by the wheel.
/// </summary>
/// <param name="content">A child of the viewport, which should carry a <see cref="RenderMask"/>.</param>
public sealed class ScrollView(RectNode content, Axis direction = Axis.Y) : Component, IDragHandler, IScrollHandler
{
    const float SpeedLeftAfterASecond = 0.08f, RestingSpeed = 8, SpringRate = 14, WheelRate = 22, LongestOverdrag = 0.3f;

    float _velocity, _wheelTravel, _grabOffset, _lastOffset;
    bool _isDragging;

    public RectNode Content { get; } = content;
    public RectNode Viewport => (RectNode)Content.Parent!;
    public Axis Direction { get; } = direction;

    /// <summary>How far one notch of the wheel slides the content.</summary>
    public float WheelStep { get; set; } = 110;

    /// <summary>How much longer the content is than the viewport.</summary>
    public float Range => Math.Max(Content.Size.On(Direction) - Viewport.Size.On(Direction), 0);

    /// <summary>0 shows the content's bottom or left end, 1 its top or right end. Setting it stops any movement.</summary>
    public float NormalizedPosition
    {
        get
        {
            Layout.Flush();
            return Flip(Progress);
        }
        set
        {
            Layout.Flush();
            Progress = Flip(value);
        }
    }

    /// <summary>From 0 at the content's start (top or left) to 1 at its end.</summary>
    internal float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Stop();
            Offset = value * Range;
        }
    }

    /// <summary>The way that the content moves to show its end.</summary>
    float Sign => Direction == Axis.Y ? 1 : -1;

    /// <summary>How much of the content's start has slid out of the viewport.</summary>
    float Offset
    {
        get
        {
            var (inner, outer) = (Content.Bounds, Viewport.Bounds);
            var position = Content.LocalPosition;
            return Direction == Axis.Y ? position.Y + inner.Max.Y - outer.Max.Y : outer.X - position.X - inner.X;
        }
        set => Content.AnchoredPosition += Vector2.Zero.With(Direction, (value - Offset) * Sign);
    }

    public void Stop() => _velocity = _wheelTravel = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        (_isDragging, _lastOffset, _grabOffset) = (true, Offset, Offset - Along(pointer));
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        var wanted = _grabOffset + Along(pointer);
        var (excess, limit) = (Excess(wanted), Viewport.Size.On(Direction) * LongestOverdrag);
        Offset = excess == 0 ? wanted : wanted - excess + excess * limit / (Math.Abs(excess) + limit);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        _velocity = 0;
        _wheelTravel = Math.Clamp(Offset + _wheelTravel - pointer.Wheel * WheelStep, 0, Range) - Offset;
    }

    protected internal override void OnLateFrame()
    {
        var (seconds, offset) = (Clock.UnscaledDeltaTime, Offset);
        if (seconds <= 0)
            return;
        if (_isDragging)
        {
            _velocity = float.Lerp(_velocity, (offset - _lastOffset) / seconds, Share(20));
            _lastOffset = offset;
            return;
        }

        var wheel = Math.Abs(_wheelTravel) < 0.5f ? _wheelTravel : _wheelTravel * Share(WheelRate);
        var excess = Excess(offset);
        _wheelTravel -= wheel;
        _velocity *= excess == 0 ? MathF.Pow(SpeedLeftAfterASecond, seconds) : 1 - Share(SpringRate * 2);
        if (Math.Abs(_velocity) < RestingSpeed)
            _velocity = 0;
        var travel = wheel + _velocity * seconds - (Math.Abs(excess) < 0.5f ? excess : excess * Share(SpringRate));
        if (Math.Abs(travel) > 0.001f)
            Offset = offset + travel;

        float Share(float rate) => 1 - MathF.Exp(-rate * seconds);
    }

    protected override void OnDisabled()
    {
        Stop();
        _isDragging = false;
    }

    float Flip(float fraction) => Direction == Axis.Y ? 1 - fraction : fraction;

    float Along(PointerEvent pointer) => pointer.PositionIn(Viewport).On(Direction) * Sign;

    float Excess(float offset) => offset - Math.Clamp(offset, 0, Range);
}

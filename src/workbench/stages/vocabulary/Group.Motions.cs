using static Datastructure.TransformTween.TransformTweenCurveEase;
using Leg = Wispshot.Workbench.Stages.Motion.Leg;

namespace Wispshot.Workbench.Stages;

// Motions. One that goes to and fro is centred on where the piece was placed, and a negative distance starts the other way.
sealed partial record Group
{
    const int CircleCorners = 12;

    public Group Patrol(double width, double seconds = 2.6) => Glide(width, 0, seconds);

    public Group Float(double height, double seconds = 2) => Glide(0, height, seconds);

    public Group Glide(double x, double y, double seconds = 2.6) =>
        Moving(new(new Leg(Point(x, y), seconds, InOutSine) { AndBack = true, Turns = true }) { Start = Point(x, y) / -2 });

    /// <summary>Jumps across and back, resting at either end.</summary>
    public Group Hop(double width, double height = 1, int hops = 1, double rest = 1.3, double climb = 0) =>
        Shuttle(new(Point(width, climb), 0.75 * hops, Linear) { Height = height, Hops = hops, Rest = rest });

    /// <summary>Jumps on the spot.</summary>
    public Group Bounce(double height, double rest = 1) =>
        Moving(new(new Leg(default, 0.7 + 0.3 * height, Linear) { Height = height, Rest = rest }));

    /// <summary>Waits, then crosses too fast to be hit on the way.</summary>
    public Group Dash(double x, double y = 0, double rest = 1.8) => Shuttle(new(Point(x, y), 0.45, InOutQuart) { Rest = rest });

    /// <summary>Swings like a pendulum, dipping in the middle.</summary>
    public Group Swoop(double width, double dip = 1, double seconds = 2.4) =>
        Shuttle(new(Point(width, 0), seconds, InOutSine) { Height = -dip });

    /// <summary>Shrinks to a share of its size and swells again, without a pause.</summary>
    public Group Breathe(double smallest = 0.5, double seconds = 1.5) =>
        Moving(new(new Leg(default, seconds, InOutSine) { Growth = smallest - 1, AndBack = true }));

    /// <summary>Shows itself for a while, then all but vanishes.</summary>
    public Group Peek(double shown = 2.4, double hidden = 1.1) => Moving(new(Vanish(shown), Appear(hidden)));

    /// <summary>Shrinks, slips across while tiny, and swells on the other side.</summary>
    public Group Blink(double x, double y = 0, double shown = 2.4)
    {
        var across = new Leg(Point(x, y), 0.5, InOutSine);
        var back = across with { By = -across.By };
        return Moving(new(Vanish(shown), across, Appear(0), Vanish(shown), back, Appear(0)) { Start = across.By / -2 });
    }

    /// <summary>Visits the stops, given from where it stands, and comes home, resting at each.</summary>
    public Group Tour(double seconds, double rest, params (double X, double Y)[] stops)
    {
        Vector2[] corners = [default, .. stops.Select(stop => Point(stop.X, stop.Y))];
        return Moving(new(Round(corners, new(default, seconds, InOutSine) { Rest = rest })));
    }

    /// <summary>A ring that turns clockwise, or with negative seconds the other way. A flatness below 1 squashes it.</summary>
    public Group Wheel(int count, double y, double radius = 1.6, double seconds = 9, double flatness = 1) =>
        Line(Enumerable.Range(0, count).Select(slot =>
        {
            var corners = Enumerable.Range(0, CircleCorners)
                .Select(corner => OnCircle((double)slot / count + Math.Sign(seconds) * (double)corner / CircleCorners, radius))
                .Select(corner => Motion.OnGrid(corner * Point(1, flatness)).XY())
                .ToArray();
            var side = new Leg(default, Math.Abs(seconds) / CircleCorners, Linear);
            return At(0, y).Moving(new(Round(corners, side)) { Start = corners[0] });
        }));

    /// <summary>Parts that circle their monster.</summary>
    public Group Orbit(int count, double radius = 1.1, double seconds = 5) => Wheel(count, 0, radius, seconds);

    /// <summary>Each member of a formation starts a little after the one before, which sends a wave through it.</summary>
    public Group Ripple(double seconds = 0.4) =>
        Each(piece => piece.Motion is { } motion ? piece with { Motion = motion with { Delay = piece.Slot * seconds } } : piece);

    /// <summary>Every second member of a formation goes the opposite way.</summary>
    public Group Weave() => Each(piece => piece.Slot % 2 == 1 ? piece with { Motion = piece.Motion?.Reversed() } : piece);

    static Leg Vanish(double after) => new(default, 0.35, InBack) { Growth = -0.8, Rest = after };

    static Leg Appear(double after) => new(default, 0.4, OutBack) { Growth = 0.8, Rest = after };

    static Leg[] Round(Vector2[] corners, Leg leg) =>
        [.. corners.Select((corner, index) => leg with { By = corners[(index + 1) % corners.Length] - corner })];

    Group Shuttle(Leg there) =>
        Moving(new(there with { Turns = true }, there with { By = -there.By, Turns = true }) { Start = there.By / -2 });

    Group Moving(Motion motion) => Each(piece => piece with { Motion = motion });
}

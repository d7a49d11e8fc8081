namespace Wispshot.Workbench.Stages;

// Formations: copies of the group, centred on the middle of the field at the height y.
sealed partial record Group
{
    /// <summary>At x and at -x, as mirror images.</summary>
    public Group Pair(double x, double y) => At(x, y).BothSides();

    public Group Row(int count, double y, double gap = 1.7) => Spread(count, t => (t * gap, y));

    public Group Column(int count, double x, double y, double gap = 1.5) => Spread(count, t => (x, y + t * gap));

    /// <summary>A staircase that climbs to the right, or with a negative rise to the left.</summary>
    public Group Stairs(int count, double y, double rise = 1, double gap = 1.7) => Spread(count, t => (t * gap, y + t * rise));

    /// <summary>A V with its tip at y; a negative rise turns the tip away from the hero.</summary>
    public Group Wedge(int count, double y, double rise = 1.1, double gap = 1.25) =>
        Spread(count, t => (t * gap, y + Math.Abs(t) * rise));

    /// <summary>A rainbow with its top at y; a negative sag makes a bowl.</summary>
    public Group Arch(int count, double y, double sag = 0.35, double gap = 1.35) =>
        Spread(count, t => (t * gap, y - t * t * sag));

    public Group Zigzag(int count, double y, double height = 1.5, double gap = 1.25) =>
        Spread(count, t => (t * gap, y + height * ((t + (count - 1) / 2.0) % 2 - 0.5)));

    /// <summary>Round a circle, the first at its top.</summary>
    public Group Ring(int count, double y, double radius = 1.6) =>
        Line(Enumerable.Range(0, count).Select(slot => OnCircle((double)slot / count, radius)).Select(at => At(at.X, y + at.Y)));

    static Vector2 OnCircle(double turns, double radius) =>
        Point(radius * double.SinPi(2 * turns), radius * double.CosPi(2 * turns));

    /// <summary>The places count from the middle: -1, 0, 1 for three, and -0.5, 0.5 for two.</summary>
    Group Spread(int count, Func<double, (double X, double Y)> place) =>
        Line(Enumerable.Range(0, count).Select(slot => place(slot - (count - 1) / 2.0)).Select(at => At(at.X, at.Y)));
}
